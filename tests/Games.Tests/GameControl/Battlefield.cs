/*
 * Drives the running game to a battle and gives tests short ways to act on it. The constructor
 * starts the app with saved preferences, writes the grids and waits for the level. Arrive must
 * follow before units are dragged or a fight is started, since it puts the crowd at the arena and
 * prepares the battle. Pieces and Grid translate between the written form and the game's units, so
 * a test can compare plain text.
 */
using System.Globalization;
using Muster.Content;
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

/// <summary>The real game at the arena of a level past the hand-made ones. Grids are written tile by tile: "M1 . R2".</summary>
internal sealed class Battlefield : IDisposable
{
    public Battlefield(string allies = "", string enemies = "M1", string inventory = "", params (string, object)[] saved)
    {
        var prefs = new Dictionary<string, object>
        {
            ["check_firstplay"] = 1,
            ["first_time"] = 1,
            ["key_mem_rm_ads"] = 2,
            ["game_res_lv_normal"] = 100,
        };
        // Saved values come after the defaults and replace them, so a test can set first_time to 0
        // here.
        foreach (var (key, value) in saved)
            prefs[key] = value;

        App.With("prefs.json", prefs).Start();
        // A record passed through saved wins: allies and inventory are then ignored, and enemies
        // likewise under its own key.
        if (!prefs.ContainsKey(ChessManager.PlayerKey))
            new ChessManager { chessPieces = Pieces(allies), reinforcement = Pieces(inventory) }.Save();
        if (!prefs.ContainsKey(ChessManager.EnemyKey))
            new ChessManager { chessPieces = Pieces(enemies) }.Save(ChessManager.EnemyKey);
        WaitForLevel();
    }

    public TestApp App { get; } = new();

    /// <summary>
    /// Looked up on each use, so after NextLevel or Restart it gives the current level's battle,
    /// not the old one.
    /// </summary>
    public BattleController Battle => LevelController.Instance.currentBattleController!;

    public BattlePanel Panel => Battle.BattlePanel!;

    /// <summary>
    /// Trailing empty tiles are trimmed: a lone level 4 melee unit on tile 1 reads ". M4", and an
    /// empty grid reads as an empty string.
    /// </summary>
    public string Grid => string.Join(' ', Battle.gridAlly.Select(tile => Describe(tile.character))).TrimEnd(' ', '.');

    /// <summary>
    /// Cells are numbered before the dots are dropped, so gaps keep their place: "M1 . R2" gives
    /// indexes 0 and 2. A letter other than M makes a ranger.
    /// </summary>
    public static List<ChessStats> Pieces(string grid) =>
    [
        .. grid.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index().Where(cell => cell.Item != ".")
            .Select(cell => new ChessStats(
                cell.Item[0] == 'M' ? ChessType.MELEE : ChessType.RANGER,
                int.Parse(cell.Item[1..], CultureInfo.InvariantCulture),
                cell.Index)),
    ];

    public static string Times(int count, string cell) => string.Join(' ', Enumerable.Repeat(cell, count));

    /// <summary>Brings a crowd of melee runners to the end of the track, and waits for the battle screen.</summary>
    public Battlefield Arrive(int runners = 0)
    {
        var crowd = CrowdController.Instance;
        // The runners go back to their pool before the list is cleared, as the list is what leads
        // to their entities.
        foreach (var runner in crowd.crowd)
            GamePools.Character.Return(runner.Entity);
        crowd.crowd.Clear();
        crowd.Entity.Position = Battle.Entity.Position;
        for (int i = 0; i < runners; i++)
            AllyRunner.Spawn(BattleUnits.Runner(ChessType.MELEE), crowd.holder).OnCollect(playSound: false);

        // With nobody to cross the finish line, the saved grid fights alone.
        if (runners == 0)
            Battle.PrepareBattle();
        App.Run(2);
        return this;
    }

    public void NextLevel(int runners = 0)
    {
        PlayerPrefsUtil.currentModeGame = 0;
        GameManager.Instance.CreateLevel();
        App.Step();
        Arrive(runners);
    }

    /// <summary>
    /// Starts the same app again without writing any grid, so what the game itself has saved is
    /// what gets loaded.
    /// </summary>
    public void Restart()
    {
        App.Start();
        WaitForLevel();
    }

    public Vector2 ScreenPoint(Entity thing) => Battle.cam.ToScreen(thing.Position).XY();

    public Vector2 TilePoint(int tile) => ScreenPoint(Battle.gridAlly[tile].Entity);

    public void Drag(int from, int to) => App.Drag(TilePoint(from), TilePoint(to));

    /// <summary>
    /// Only shown buttons count, and First throws when none has the name, so a tap on a hidden
    /// button fails the test.
    /// </summary>
    public void Tap(string button) =>
        App.Tap(Panel.Entity.FindAll<UiButton>(shownOnly: true).First(shown => shown.Entity.Name == button));

    /// <summary>Taps the carrier or the aircraft, and waits for its offer to open.</summary>
    public void TapInTheSky(Component flier)
    {
        App.Tap(ScreenPoint(flier.Entity));
        App.Run(0.5f);
    }

    public void CollectUnlock()
    {
        App.Run(2.1f);
        Tap("CollectUnit");
        App.Run(0.6f);
    }

    public void Fight()
    {
        Tap("StartBattle");
        App.RunUntil(() => GameManager.BattleState == BattleState.FINISH, 40);
    }

    public void WaitForResult() => App.RunUntil(() => App.Find<EndGame>().IsLive, 2.1f);

    public void Dispose() => App.Dispose();

    /// <summary>
    /// The reverse of Pieces: the first letter of the type's name, then the level.
    /// </summary>
    private static string Describe(AICharacter? unit) => unit is null ? "." : $"{unit.chessType.ToString()[0]}{unit.level}";

    /// <summary>
    /// Battle can't be used until a controller is in the world, so this waits for one and then lets
    /// the level settle.
    /// </summary>
    private void WaitForLevel()
    {
        App.RunUntil(() => World.Current.Root.Find<BattleController>() is not null);
        App.Run(1);
    }
}
