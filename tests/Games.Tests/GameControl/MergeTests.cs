/*
 * Plays the merge board through real pointer drags and compares the resulting grid as text. A drop
 * can merge two units, move one or send it back, and the tutorial, unlock card and catalogue each
 * change what a drag may do. The tests rely on Battlefield's notation, in which a cell's position
 * is its tile number.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public class MergeTests
{
    /// <summary>
    /// A pair merges only when type and level both match, and gives one unit a level higher on the
    /// target tile. Level 11 is the top, so that pair stays apart, while an empty tile simply takes
    /// the unit.
    /// </summary>
    [Theory]
    [InlineData("M3 M3", 1, ". M4")]
    [InlineData("R1 . R1", 2, ". . R2")]
    [InlineData("M3 M2", 1, "M3 M2")]
    [InlineData("M3 R3", 1, "M3 R3")]
    [InlineData("M11 M11", 1, "M11 M11")]
    [InlineData("M3", 3, ". . . M3")]
    public void ADropMergesMovesOrReturnsTheUnit(string before, int onto, string after)
    {
        using var field = new Battlefield(before).Arrive();

        field.Drag(0, onto);

        Assert.Equal(after, field.Grid);
        // The crowd list has to shrink with a merge: "M3 M3" must leave one unit, standing on the
        // tile its index names.
        Assert.Equal(Battlefield.Pieces(after).Count, field.Battle.allyCrowd.Count);
        foreach (var unit in field.Battle.allyCrowd)
            Near.Equal(field.Battle.gridAlly[unit.index].Entity.Position, unit.Entity.Position);
    }

    [Fact]
    public void EveryTileIsInReachOfThePointerAndAUnitLetGoOffTheGridReturns()
    {
        using var field = new Battlefield("M1", inventory: "M1 M2 M3 M4 M5 M6 M7 R1").Arrive();

        // Each drag starts where the last one ended, so one unit walks through all 20 tiles. A
        // single missed tile breaks the chain.
        for (int tile = 1; tile < 20; tile++)
        {
            field.Drag(tile - 1, tile);
            Assert.NotNull(field.Battle.gridAlly[tile].character);
        }

        // First a drop on the unit's own tile, then one at a point off the grid. Both must leave
        // it on tile 19.
        field.Drag(19, 19);
        field.App.Drag(field.TilePoint(19), new Vector2(540, 1800), steps: 2);
        Near.Equal(field.Battle.gridAlly[19].Entity.Position, field.Battle.allyCrowd[0].Entity.Position);
        Assert.All(field.Battle.gridEnemy, tile => Assert.InRange(field.ScreenPoint(tile.Entity).Y, 960, 1650));
    }

    [Fact]
    public void TheTutorialTeachesAMergeAndAMoveOnceEvenOnAFullGrid()
    {
        // Setting first_time to 0 undoes Battlefield's default of 1 and lets the tutorial start.
        // The 20 runners match the 20 tiles.
        using var field = new Battlefield(saved: ("first_time", 0)).Arrive(runners: 20);
        var tutorial = field.Panel.battleTutorial;
        Assert.False(field.Panel.controlPanel.IsShown);

        // The first lesson merges the second unit into the first: tile 0 becomes M2 and tile 1
        // empties. The second lesson then moves that M2 to the free tile.
        field.App.Drag(tutorial.area.ToWorld(tutorial.pos2).XY(), tutorial.area.ToWorld(tutorial.pos1).XY());
        Assert.StartsWith("M2 . M1", field.Grid, StringComparison.Ordinal);
        // The merge made a new level, so its card has to be collected before the arrow for the
        // move appears.
        field.CollectUnlock();
        Assert.True(tutorial.arrowT.IsShown);

        field.App.Drag(tutorial.area.ToWorld(tutorial.pos1).XY(), tutorial.area.ToWorld(tutorial.pos2).XY());
        Assert.StartsWith(". M2 M1", field.Grid, StringComparison.Ordinal);
        Assert.True(field.Panel.controlPanel.IsShown);

        // An ordinary move after the lessons must bring back neither the tutorial nor the unlock
        // card.
        field.Drag(2, 3);
        field.App.Run(1);
        Assert.False(tutorial.IsLive || field.Panel.unlockCard.IsLive);
    }

    [Fact]
    public void APairThatCannotMergeStartsNoTutorial()
    {
        using var field = new Battlefield("M11 M11", saved: ("first_time", 0)).Arrive();

        Assert.True(field.Panel.controlPanel.IsShown);
        // The flag stays 0, so the tutorial is skipped here without being marked as done.
        Assert.Equal(0, PlayerPrefsUtil.firstTime);
    }

    [Fact]
    public void ANewLevelUnlocksItsCardAndTheOpenCatalogueHoldsTheGrid()
    {
        using var field = new Battlefield("R1 R1").Arrive();
        field.Drag(0, 1);
        field.CollectUnlock();

        field.Tap("OpenCatalogue");
        field.App.Run(0.5f);
        field.Tap("RangerTab");
        var cards = field.Panel.chessInfoCtrl.Entity.FindAll<Card>(shownOnly: true);
        // The merge of two level 1 rangers opened level 2, so the third card is the first one
        // still locked.
        Assert.Equal(["Level 1", "Level 2", "LOCKED"], cards.Take(3).Select(card => card.statusTxt.Text));
        Assert.All(field.Panel.chessInfoCtrl.cards, card => Assert.NotNull(card.iconImg.Sprite));

        // The same drag is made twice: it does nothing while the catalogue is open and moves the
        // unit once it is closed.
        field.Drag(1, 2);
        Assert.Equal(". R2", field.Grid);
        field.Tap("Close");
        field.Drag(1, 2);
        Assert.Equal(". . R2", field.Grid);
    }
}
