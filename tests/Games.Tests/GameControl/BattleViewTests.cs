/*
 * Checks that the battle camera frames both full grids between the parts of the screen layout.
 * Corners and a head-height point of each tile are projected to the screen and compared with edges
 * read from the live panel. This happens twice, because the upper limit changes: the control dock
 * before the fight, the banner once it has started. Screen y grows downwards, so "above" is the
 * smaller number.
 */
using Muster.Content;
using ZVK;

namespace Muster.Tests;

public class BattleViewTests
{
    // A unit's head, with its health bar, is about this high above its tile.
    private const float UnitHeight = 4;

    [Fact]
    public void BothGridsStayWholeBetweenTheHealthBarsAndTheControlsOrTheBanner()
    {
        string full = Battlefield.Times(ArenaPlan.Columns * ArenaPlan.Rows, "M1");
        using var field = new Battlefield(full, full).Arrive();
        // The topmost edge among the boxes of the ally health bar is the lower limit for both
        // checks.
        float bars = field.Panel.healthBarAlly.Entity.FindAll<UiBox>().Min(box => box.ScreenRect.Min.Y);
        float dock = field.Panel.controlPanel.FindNamed("Dock")!.Require<UiBox>().ScreenRect.Max.Y;
        AssertInPicture(field, above: dock, below: bars);

        field.Tap("StartBattle");
        field.App.Run(1);
        AssertInPicture(field, above: Widgets.BannerHeight, below: bars);
    }

    private static void AssertInPicture(Battlefield field, float above, float below)
    {
        // Half-tile steps along the arena's own axes, so the corners stay right when the arena is
        // turned.
        var (across, along) = (field.Battle.Entity.Right * ArenaPlan.TileSize / 2, field.Battle.Entity.Forward * ArenaPlan.TileSize / 2);
        foreach (var tile in field.Battle.gridAlly.Concat(field.Battle.gridEnemy))
        {
            var middle = tile.Entity.Position;
            Vector3[] points =
                [middle - across - along, middle + across - along, middle - across + along, middle + across + along,
                 middle + Vector3.UnitY * UnitHeight];
            foreach (var point in points)
            {
                var seen = field.Battle.cam.ToScreen(point);
                Assert.True(
                    seen.X >= 0 && seen.X <= Screen.Width && seen.Y >= above && seen.Y <= below,
                    $"tile {tile.index} at {seen.XY()}, not within x 0 to {Screen.Width} and y {above} to {below}");
            }
        }
    }
}
