/*
 * Checks the help that flies in before a battle: the supply carrier and the air support. Saved
 * counters decide whether either comes, so each test sets them before Arrive brings the crowd to
 * the battlefield.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public class AidTests
{
    [Fact]
    public void TheCarrierPaysForAVideoAndDoesNotComeTwiceRunning()
    {
        using var field = new Battlefield("M1", saved: ("count_show_supply", 2)).Arrive();
        field.App.Run(3);

        field.TapInTheSky(field.Battle.supplyCoin);
        field.Tap("CollectSupply");

        Assert.InRange(PlayerProgress.Gold, 200, 400);
        Assert.False(field.Panel.supplyPanel.IsShown || field.Battle.supplyCoin.IsLive);
        field.NextLevel();
        Assert.False(field.Battle.supplyCoin.IsLive);
    }

    /// <summary>
    /// The fight starts at once, after 0.9 seconds or after 4, so the support may still be on its
    /// way down and must be put on its tile.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.9f)]
    [InlineData(4)]
    public void ACalledSupportFightsOnceHoweverSoonTheFightBegins(float secondsBeforeFight)
    {
        using var field = new Battlefield("M1", "M4", saved: ("count_lose", 2)).Arrive();
        var support = field.Battle.characterSupport!;
        Assert.Equal((5, 0), (support.level, PlayerPrefsUtil.countLose));

        field.TapInTheSky(field.Battle.airSupport);
        field.Tap("CallSupport");
        // A second acceptance must not add a second support; the grid shows it just once, as M-1.
        field.Battle.AcceptSupport();
        Assert.Equal("M1 M-1", field.Grid);
        field.App.Run(secondsBeforeFight);
        field.Tap("StartBattle");
        Near.Equal(field.Battle.gridAlly[1].Entity.Position, support.Entity.Position, 0.3f);
        Assert.False(support.animatorHandle.animator.GetBool("IsFloating"));

        field.App.RunUntil(() => GameManager.BattleState == BattleState.FINISH);
        Assert.Empty(field.Battle.enemyCrowd);
        Assert.True(support.IsDestroyed);
        // The support is not saved with the army, which still holds only M1.
        Assert.Single(ChessManager.Load().chessPieces);
    }

    [Fact]
    public void NoAircraftComesToAFullGrid()
    {
        using var field = new Battlefield(Battlefield.Times(20, "M1"), saved: ("count_lose", 2)).Arrive();

        Assert.False(field.Battle.airSupport.IsLive);
        // The losses are kept, not reset to 0 as when the support comes.
        Assert.Equal(2, PlayerPrefsUtil.countLose);
    }
}
