/*
 * Checks that a runner enlarged for the battle grid does not keep that size when units are reused
 * for the next run.
 */
using ZVK;

namespace Muster.Playtest.Tests;

public sealed class LooksTests
{
    [Fact]
    public void RunnersGrowOnTheGridAndComeBackFromThePoolAtTheirOwnSize()
    {
        using var session = new Session(new Setup(Seed: 1), Saves.Writing(Saves.AtLevel(1)));
        var player = new Player(session, Skill.Careless);
        player.PlayUntil(() => Player.IsPreparing);
        session.Wait(1);
        var unit = LevelController.Instance.currentBattleController.gridAlly[0].character!;
        Assert.True(unit.holderAndroid.Require<Figure>().Magnification > 1);

        player.PlayUntil(() => Player.IsRunning);
        // The careless player carries on into a new run, where every visible figure must be back
        // at 1.
        Assert.All(World.Current.Root.FindAll<Figure>(shownOnly: true), figure => Assert.Equal(1, figure.Magnification));
    }
}
