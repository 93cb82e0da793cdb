/*
 * Plays the treasure hunt through real taps on its board. Start saves a level number, launches the
 * app in hunt mode and sets _hunt, which Player and Board read, so it must come first; StartEmpty
 * also clears the board for tests that place their own pieces with Put. WalkTo taps a cell and
 * runs until the player is idle, while FindPath is also called directly.
 */
using FindTreasure;
using Muster.Content;

namespace Muster.Games.Tests;

public sealed class TreasureHuntTests : IDisposable
{
    private readonly TestApp _app = new();
    private FindTreasureAdventure _hunt = null!;

    private PlayerObj Player => _hunt.playerObj;

    private FindTreasureLevel Board => _hunt.levelController;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// There is no level 99, so that number falls back to level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(99, 1)]
    public void TheSavedLevelLoadsAndItsTreasureCanBeReached(int saved, int loaded)
    {
        Start(saved);
        var level = Board.levelContainer.GetLevel(loaded)!;
        Assert.Same(Board.GetNode(level.startPos), Player.currentNodeStand);
        Assert.All(level.objInLevels, obj => Assert.Equal(obj.id, Board.GetNode(obj.coord)!.obj!.typeID));

        // The filter runs as the loop goes, so a monster already beaten on the way to another is
        // skipped.
        foreach (var monster in Board.grid.grid.Cast<Node>().Where(node => node.obj is Mob))
            WalkTo(monster);
        WalkTo(Board.GetNode(level.endPos)!);
        Assert.IsType<EndPoint>(Player.currentNodeStand.obj);
    }

    [Fact]
    public void PathsAreShortestAndMaySlipBetweenWalls()
    {
        StartEmpty();
        Assert.Equal([Cell(1, 1), Cell(2, 1)], Board.FindPath(Cell(0, 0), Cell(2, 1))!);
        // A diagonal step costs 14 and a straight one 10, and a path leaves out its starting cell.
        Assert.Equal(24, Cell(2, 1).gCost);

        foreach (var (x, y) in ((int, int)[])[(1, 0), (1, 1), (1, 2), (0, 3)])
            Put(TreasurePieces.Rock, x, y);
        // The step from (0, 2) to (1, 3) slips diagonally between the rocks at (1, 2) and (0, 3).
        // A rock on (1, 3) then closes the only way.
        Assert.Equal([Cell(0, 1), Cell(0, 2), Cell(1, 3), Cell(2, 2), Cell(2, 1)], Board.FindPath(Cell(0, 0), Cell(2, 1))!);
        Put(TreasurePieces.Rock, 1, 3);
        Assert.Null(Board.FindPath(Cell(0, 0), Cell(2, 1)));
        Assert.All<Coord>([new(TreasureMaps.Rows, 0), new(0, TreasureMaps.Columns), new(-1, 0)],
            off => Assert.Null(Board.GetNode(off)));
    }

    [Fact]
    public void TapsWithNoPathAndTapsOnTheWayAreIgnored()
    {
        StartEmpty();
        Put(TreasurePieces.Crate, 2, 2);
        Tap(Cell(2, 2));
        Tap(Cell(0, 0));
        Assert.False(Player.isInteracting);

        Tap(Cell(6, 0));
        // This tap lands while the player is still walking, so it changes nothing and the walk
        // ends at (6, 0).
        WalkTo(Cell(0, 5));
        Assert.Equal(Cell(6, 0).Entity.Position, Player.Entity.Position);
        Assert.Equal(0, Player.animator.GetFloat("MoveAmount"));
    }

    [Fact]
    public void WhatThePlayerPassesSetsItsHealthAndATappedMonsterOpensTheWay()
    {
        StartEmpty();
        Put(TreasurePieces.Heart, 1, 0, health: 30);
        Put(TreasurePieces.Monster, 3, 0, health: 20);
        Assert.Equal(100, Player.currentHealth);

        WalkTo(Cell(2, 0));
        // The path leads round the monster, so health stays at the 30 that the heart set in place
        // of 100.
        WalkTo(Cell(4, 0));
        Assert.Equal(30, Player.currentHealth);
        WalkTo(Cell(3, 0));
        Assert.Equal(-20, Player.currentHealth);
        // Once beaten, the monster no longer blocks its cell, and the straight way runs through
        // it.
        Assert.Contains(Cell(3, 0), Board.FindPath(Cell(2, 0), Cell(4, 0))!);
    }

    [Fact]
    public void ALevelReplacesItsNamesakeAndTheEndMarkWhatStoodThere()
    {
        Start();
        var (count, corner) = (Board.levelContainer.listLevel.Count, new Coord(5, 5));
        // The rock shares its cell with the end mark, which must replace it or the level could not
        // be finished.
        Board.levelContainer.AddLevel(new TreasureLevel(1, default, corner, [new(TreasurePieces.Rock, corner, new ObjStats())]));
        Board.LoadLevel(1);
        Assert.Equal(count, Board.levelContainer.listLevel.Count);
        Assert.IsType<EndPoint>(Assert.Single(Cell(5, 5).Entity.FindAll<ObjOnMap>()));
        Assert.True(Cell(5, 5).walkable);
    }

    private void Start(int level = 1)
    {
        _app.With("prefs.json", new { find_treasure_level = level, key_mem_rm_ads = 2 });
        _app.Start(options => options with { TreasureHunt = true });
        // Waits until the board exists and no interface element covers the middle of the screen,
        // since it would catch the taps.
        _app.RunUntil(() => World.Current.Root.Find<Node>() is not null && World.Current.Ui.Pick(Screen.Size / 2) is null);
        _hunt = _app.Find<FindTreasureAdventure>();
    }

    private void StartEmpty()
    {
        Start();
        foreach (var node in Board.grid.grid)
            node.ClearObj();
        // Start leaves the player on the loaded level's starting cell, so it is moved to a known
        // corner.
        Player.SetToNode(Cell(0, 0));
    }

    private Node Cell(int x, int y) => Board.GetNode(new Coord(x, y))!;

    private void Put(int id, int x, int y, int health = 0)
    {
        var obj = Board.objectContainer.GetObj(id)!.Create();
        obj.Initialize(_hunt, new ObjStats(health));
        Cell(x, y).SetObj(obj);
    }

    private void Tap(Node node) => _app.Tap(_hunt.mainCamera.ToScreen(node.Entity.Position).XY());

    private void WalkTo(Node node)
    {
        Tap(node);
        // An ignored tap leaves the player idle, so this then returns without any walk.
        _app.RunUntil(() => !Player.isInteracting);
    }
}
