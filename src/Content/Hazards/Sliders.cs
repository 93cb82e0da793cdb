/*
 * Builds the wall, the block, the panel and the grinder, which slide across the road. Each reader
 * lays a rail on the fixed root and starts its moving part half a range from the middle, so the
 * travel is centred on the site. The rail is as long as the range and the width of the thing
 * together, so nothing overhangs it at either end. AddRail also serves the saws.
 */
using static Muster.Content.HazardShapes;
using static Utilities;

namespace Muster.Content;

/// <summary>Things that go to and fro across the road, about their x.</summary>
internal static class Sliders
{
    private const float BlockSize = 2.6f;
    private const float PanelWidth = 3.2f;
    private const float PanelHeight = 4.6f;
    private const float GrinderHeight = 4.6f;

    private static readonly Mesh Block = Mesh.Build(b =>
    {
        b.At(0, 0.25f, 0).Box(2.2f, 0.5f, 2.2f, Dark);
        var cube = b.At(0, 0.4f + BlockSize / 2, 0);
        cube.Loud().Box(new Vector3(BlockSize), Red, 0.3f).BothFaces(BlockSize, face => face.Glare(1.45f));
        // Spikes go on the two sides and the top. The bottom is left bare, and front and back
        // carry the glare.
        foreach (int roll in (int[])[-90, 0, 90])
        {
            cube.Turned(0, 0, roll).At(0, BlockSize / 2, 0).Turned(0, 45, 0)
                .AllRound(4, corner => corner.At(0.85f, 0, 0).Spike(0.85f));
        }
    });

    private static readonly Mesh Panel = Mesh.Build(b =>
    {
        var board = b.At(0, PanelHeight / 2 + 0.3f, 0);
        board.Loud().Box(PanelWidth, PanelHeight - 0.6f, 0.8f, Red, 0.2f).BothFaces(0.8f, face => face.Glare(1.7f));
        b.At(0, 0.45f, 0).Band(PanelWidth + 0.1f, 0.9f, 1.2f);
        b.At(0, PanelHeight, 0).Band(PanelWidth + 0.1f, 0.6f, 1);
        for (int i = 0; i < 3; i++)
            b.BothSides(side => side.At(PanelWidth / 2, 1.55f + 1.1f * i, 0).Turned(0, 0, -90).Spike(0.7f));
    });

    private static readonly Mesh Grinder = Mesh.Build(b =>
        b.At(0, GrinderHeight / 2, 0).Drum(1, GrinderHeight).At(0, GrinderHeight / 2, 0).Spike(1.3f));

    public static TrackItem ReadWall(YamlValue line, bool backward)
    {
        float width = line.Width(5);
        float seconds = line.Seconds(2);
        bool moving = line.Find("moving")?.Bool() ?? false;
        // A wall that does not move has no range, so it stands at the site's own x and its rail is
        // just as long as the wall.
        float range = moving ? OBS1_LONG_BOX_MOVEMENT_RANGE : 0;
        return Site.OnRoad(line, site =>
        {
            AddRail(site, range + width);
            site.Moving(new Obstacle1_MovingLongBox { moving = moving, movingTime = seconds }, x: range / 2)
                .Showing("Wall", width, b => BuildWall(b, width))
                .LethalBox(new(width, 3, 1.8f), new(0, 1.5f, 0));
        });
    }

    public static TrackItem ReadBlock(YamlValue line, bool backward)
    {
        var (range, seconds) = (line.Range(10), line.Seconds(2));
        return Site.OnRoad(line, site =>
        {
            AddRail(site, range + BlockSize);
            // It starts at the left end, and the offset takes it the full range to the right: a
            // range of 6 goes from -3 to 3.
            var block = site.Moving(new Obs_Moving { offset = range, duration = seconds, delay = 0.3f }, x: -range / 2);
            site.Shade(block.Showing(Block).LethalBox(new(BlockSize + 0.8f, 3.4f, BlockSize), new(0, 1.7f, 0)), 2.2f);
        });
    }

    public static TrackItem ReadPanel(YamlValue line, bool backward) => Site.OnRoad(line, site =>
    {
        const float Range = OBS1_MOVING_PANEL_HORIZONTAL_MOVEMENT_RANGE;
        AddRail(site, Range + PanelWidth);
        // The same motion class drives the crusher in Smashers, there up and down. Its range is a
        // shared constant, so the rail and the start must be worked out from that constant and not
        // from the line.
        site.Moving(new Obstacle1_MovingPanel { horizontalMove = true, movingFromLeft = true }, x: -Range / 2)
            .ShowingTall(Panel)
            .LethalBox(new(PanelWidth + 0.4f, PanelHeight, 0.8f), new(0, PanelHeight / 2, 0));
    });

    public static TrackItem ReadGrinder(YamlValue line, bool backward)
    {
        var (range, seconds) = (line.Range(10), line.Seconds(2));
        return Site.OnRoad(line, site =>
        {
            AddRail(site, range + 3);
            var motion = new Obstacle_XMovement
            {
                moving = range > 0,
                movingRange = range,
                movingTime = seconds,
                stallTime = 0.6f,
            };
            // Starts at the right end. The bar is 2 longer than the drum and has the same centre,
            // so it reaches 1 beyond the drum at the top, where the spike is.
            site.Moving(motion, x: range / 2).LethalBar(Axis.Y, 1.4f, GrinderHeight + 2, new(0, GrinderHeight / 2, 0))
                .Twirling(spinAxis.y, 0.9f).ShowingTall(Grinder);
        });
    }

    /// <summary>
    /// On the root, which stays put while the part slides above it. The length goes along with the
    /// name because the mesh depends on it.
    /// </summary>
    public static void AddRail(Site site, float length) => site.Root.Showing("Rail", length, b => b.Slot(length, 2.2f));

    private static void BuildWall(MeshBuilder b, float width)
    {
        b.At(0, 1.5f, 0).Loud().Box(width, 2.2f, 1.5f, Red, 0.25f);
        b.At(0, 0.4f, 0).Band(width, 0.8f, 1.7f);
        // One column of spikes for each full 1.2 of width, rounded down: a width of 5 gives 4.
        int count = (int)(width / 1.2f);
        for (int i = 0; i < count; i++)
        {
            // Centres the columns about 0 and keeps them off the ends. For a width of 5 they are
            // 1.15 apart, at -1.725, -0.575, 0.575 and 1.725.
            var column = b.At((i - (count - 1) / 2f) * (width - 0.4f) / count, 0, 0);
            column.At(0, 2.6f, 0).Spike(1.1f);
            column.At(0, 1.65f, 0).BothFaces(1.5f, face => face.Turned(90, 0, 0).Spike(0.9f));
        }
    }
}
