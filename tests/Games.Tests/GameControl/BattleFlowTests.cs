/*
 * Follows a battle from the crowd's arrival through preparation, fight and result to the next
 * level, checking grid, gold and saved data. Battlefield takes the two grids as text, where M and
 * R stand for melee and ranger, the number is the level and a dot is an empty tile. Arrive brings
 * the runners in, Fight plays the battle, WaitForResult lets the outcome be recorded and NextLevel
 * starts again from what was saved. Restart and Quit show what outlives the app.
 */
using System.Text.Json.Nodes;
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public class BattleFlowTests
{
    [Fact]
    public void RunnersFillTheFreeTilesAndTheRestWaitInTheInventory()
    {
        string veterans = Battlefield.Times(17, "R2");
        using var field = new Battlefield(". " + veterans).Arrive(runners: 5);
        // Three of the five runners take tiles 0, 18 and 19; the other two wait.
        Assert.Equal($"M1 {veterans} M1 M1", field.Grid);
        var summon = Assert.Single(field.Panel.allyInventory.listButton);

        field.Tap("Summon");
        // With no tile free, summoning must not use up a unit.
        Assert.Equal(2, summon.amount);

        // Dropping one M1 on another makes an M2 and frees tile 0, where the next summoned unit
        // goes.
        field.Drag(0, 18);
        field.CollectUnlock();
        field.Tap("Summon");
        Assert.Equal($"M1 {veterans} M2 M1", field.Grid);
        Assert.Equal("1", summon.amountText.Text);
        Assert.Single(field.Battle.chessManager.reinforcement);
    }

    [Fact]
    public void AWinSavesTheFallenTooAndDiscardsTheEnemyGrid()
    {
        using var field = new Battlefield($"R4 {Battlefield.Times(16, ".")} R1", ". M2 M3", saved: ("count_lose", 1));
        field.Arrive();

        field.Fight();
        // One of the two allies falls, yet both are in the record below, on their old tiles 0 and
        // 17.
        Assert.Single(field.Battle.allyFighter);
        field.WaitForResult();

        Assert.Equal(
            """{"chessPieces":[{"type":1,"level":4,"index":0},{"type":1,"level":1,"index":17}],"reinforcement":[],"""
            + "\"highestMeleeLevel\":1,\"highestRangerLevel\":1}",
            PlayerPrefsUtil.chessInfo);
        Assert.Equal((101, 0, ""), (PlayerProgress.Level, PlayerPrefsUtil.countLose, Host.Prefs.GetString("chess_enemy_pref")));
        Assert.Contains("level_100_win", field.App.Folder.Events());
    }

    [Fact]
    public void AFirstDefeatKeepsTheEnemyAndBringsTheBuyingHintWithTheGoldForIt()
    {
        using var field = new Battlefield("M1", "M4").Arrive();
        field.Fight();
        field.WaitForResult();
        Assert.Equal((100, 1), (PlayerProgress.Level, PlayerPrefsUtil.countLose));
        Assert.Contains("level_100_lose", field.App.Folder.Events());

        field.NextLevel();
        Assert.Equal("M1", field.Grid);
        Assert.Equal(4, Assert.Single(field.Battle.enemyCrowd).level);
        Assert.True(field.Panel.buyAllyTutorial.IsLive);
        // The 100 gold is exactly the price of a first unit, so the hint can be followed.
        Assert.Equal(100, PlayerProgress.Gold);

        // The hint comes once: it is gone at the next level even though nothing was bought.
        field.NextLevel();
        Assert.False(field.Panel.buyAllyTutorial.IsLive);
    }

    [Fact]
    public void ABattleWithNobodyOnOneSideEndsAtOnce()
    {
        using var field = new Battlefield().Arrive();
        field.Tap("StartBattle");
        Assert.Equal(BattleState.FINISH, GameManager.BattleState);
    }

    [Fact]
    public void AResultStillToBeShownEndsWithItsLevel()
    {
        using var field = new Battlefield("M5").Arrive();
        field.Fight();

        // A new level is made before the result appears. The old result must then neither open its
        // screen nor raise the level.
        GameManager.Instance.CreateLevel();
        field.App.Run(3);

        Assert.Equal((false, 100), (field.App.Find<EndGame>().IsLive, PlayerProgress.Level));
    }

    [Fact]
    public void UnitsGotForGoldOrAVideoSurviveAQuitWhilePreparing()
    {
        using var field = new Battlefield().Arrive();
        DataManager.Instance.AddCoin(400, 0, "test");
        // The gold was added behind the panel's back, so its buttons have to be refreshed.
        field.Panel.UpdateDisplay();

        field.Tap("BuyMelee");
        var button = field.Panel.buyMeleeBtn[0];
        // The first melee unit cost 100 and the next costs 402. With 300 left, the button offers a
        // video instead.
        Assert.Equal((300, "402", true), (PlayerProgress.Gold, button.textPrice.Text, button.adsDisplay.IsShown));
        field.Tap("BuyRanger");
        field.Tap("BuyMelee");
        field.Restart();

        Assert.Equal(("M1 R1 M1", 200), (field.Grid, PlayerProgress.Gold));
        // The second melee unit came from a video, so it neither cost gold nor raised the price.
        Assert.Equal(402, DataManager.Instance.GetPriceChess(ChessType.MELEE));
    }

    [Fact]
    public void UnitsBoughtWithGoldAloneAreInTheSavedFileAtOnce()
    {
        using var field = new Battlefield("R3").Arrive();
        DataManager.Instance.AddCoin(200, 0, "test");
        field.Panel.UpdateDisplay();

        field.Tap("BuyMelee");
        field.Tap("BuyRanger");
        field.App.Quit();

        // Reads the file itself after the app has quit, so values held only in memory do not
        // count. Type 0 is melee and type 1 ranger.
        var saved = JsonNode.Parse(File.ReadAllText(field.App.Folder["prefs.json"]))!;
        Assert.Equal(
            """{"chessPieces":[{"type":1,"level":3,"index":0},{"type":0,"level":1,"index":1},{"type":1,"level":1,"index":2}],"""
            + "\"reinforcement\":[],\"highestMeleeLevel\":1,\"highestRangerLevel\":1}",
            (string?)saved["chess_info"]);
        Assert.Equal(0, (int?)saved["game_res_gold"]);
    }

    [Fact]
    public void OnAFullGridNothingIsSoldAndAVideosUnitGoesToTheInventory()
    {
        using var field = new Battlefield(Battlefield.Times(20, "M1")).Arrive();
        DataManager.Instance.AddCoin(100, 0, "test");

        // The gold would be enough, so it is the full grid that stops the sale.
        field.Battle.BuyAlly(ChessType.MELEE);
        field.Battle.TakeAllyFromReward(ChessType.RANGER);

        Assert.False(field.Panel.buyRangerBtn.button.Interactable);
        Assert.Equal(100, PlayerProgress.Gold);
        Assert.Equal(ChessType.RANGER, Assert.Single(ChessManager.Load().reinforcement).type);
        Assert.Equal(1, Assert.Single(field.Panel.allyInventory.listButton).amount);
    }

    [Fact]
    public void OfflineAButtonDoesNotSellWhatThePlayerCanNoLongerPayFor()
    {
        using var field = new Battlefield(saved: ("cf_lv_checkcon", 0));
        field.App.With("local-services.json", new { online = false });
        field.Restart();
        DataManager.Instance.AddCoin(100, 0, "test");
        field.Arrive();

        // The first press spends the 100 gold. The second would need a video, which cannot be had
        // offline, so it must add nothing.
        for (int press = 0; press < 2; press++)
        {
            field.Tap("BuyMelee");
            // Closes the notice so that it cannot cover the button at the next press.
            field.App.Find<PopupNoConnectionCtr>().Entity.Active = false;
        }

        Assert.Equal("M1", field.Grid);
    }

    [Fact]
    public void AFullBattleAllocatesLittleAndLeavesNothingBehind()
    {
        const string melee = "M1 M2 M3 M4 M5 M6 M7 M8 M9 M10";
        const string ranged = "R1 R2 R3 R4 R5 R6 R7 R8 R9 R10";
        using var field = new Battlefield($"{ranged} {melee}").Arrive();
        var leftOver = new List<int>();
        for (int battle = 0; battle < 4; battle++)
        {
            // The enemy grid has to be saved before NextLevel, which reads it.
            new ChessManager { chessPieces = Battlefield.Pieces($"{melee} {ranged}") }.Save(ChessManager.EnemyKey);
            // Losses carried over could bring the air support and change what is counted.
            PlayerPrefsUtil.countLose = 0;
            field.NextLevel(runners: 5);
            // Counted with a fresh level standing and before its fight, so the rounds can be
            // compared.
            leftOver.Add(World.Current.Root.FindAll<AICharacter>().Count + World.Current.Root.FindAll<BattleProjectile>().Count);

            var (bytes, steps) = (GC.GetAllocatedBytesForCurrentThread(), Clock.Steps);
            field.Fight();
            // An average over the steps of the battle: up to 2048 bytes each, not a limit on any
            // single step.
            Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - bytes) / (Clock.Steps - steps), 0, 2048);
            field.WaitForResult();
        }

        // The levels drawn differ in how many runners wait by the road; a leak would add a grid's worth each time.
        Assert.InRange(leftOver[^1], 45, leftOver[0] + 20);
    }
}
