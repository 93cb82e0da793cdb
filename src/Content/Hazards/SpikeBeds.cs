/*
 * Turns level lines into three spike hazards: a bed built with stabbing on, a bed worked by a trap
 * button, and a spiked pit that slides on a rail. Each Read method takes its numbers from the line
 * at once, and the lambda in the item it returns builds the entities. AddBed makes both kinds of
 * bed, and Grid spaces the spikes of beds and pit alike.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

internal static class SpikeBeds
{
    private const float Depth = 4.4f;
    private const float PitWidth = 4.6f;
    private const float TrapLead = 9;
    private const float Rise = Obstacle12_StabbingSpikes_Stab.Rise;

    // How much of a sunken spike shows, as a warning; that much of its tip is harmless.
    private const float Tip = 0.55f;

    private static readonly Mesh Pit = Mesh.Build(b =>
    {
        b.At(0, 0.2f, 0).Band(PitWidth, 0.4f, Depth).At(0, 0.22f, 0).Floor(PitWidth - 0.5f, Depth - 0.5f, Dark);
        Grid(b.At(0, 0.4f, 0), PitWidth, spot => spot.Loud().Thorn(0.55f, 1.7f, Red));
    });

    public static TrackItem ReadSpikes(YamlValue line, bool backward)
    {
        float width = line.Width(7);
        return Site.OnRoad(line, site => AddBed(site, width, stabbing: true));
    }

    /// <summary>
    /// The bed's middle lies 9 units past the button and its far edge at 9 + 2.2 = 11.2, within the
    /// 13.4 units given to Site.Ahead.
    /// </summary>
    public static TrackItem ReadTrap(YamlValue line, bool backward)
    {
        float width = line.Width(7);
        return Site.Ahead(line, backward, TrapLead + Depth, frame => TrapButtons.Add(
            frame, helpful: false, AddBed(Site.At(frame, new Vector3(0, 0, TrapLead), right: false), width, stabbing: false)));
    }

    public static TrackItem ReadPit(YamlValue line, bool backward)
    {
        const float Range = Utilities.OBS13_SPIKEPIT_MOVEMENT_RANGE;
        float seconds = line.Seconds(2.5f);
        return Site.OnRoad(line, site =>
        {
            // The pit starts Range / 2 off the middle and is PitWidth across, so the rail must be
            // longer than Range by one whole pit to reach its outer edge.
            Sliders.AddRail(site, Range + PitWidth);
            site.Moving(new Obstacle13_SpikePit { movingTime = seconds }, x: Range / 2)
                .Showing(Pit)
                .LethalBox(new(PitWidth - 1, 2, Depth - 1), Vector3.UnitY);
        });
    }

    private static Obstacle12_StabbingSpikes_Stab AddBed(Site site, float width, bool stabbing)
    {
        site.Root.Showing("SpikePlate", width, b =>
            Grid(b.Slot(width, Depth).At(0, 2 * Road.PaintHeight, 0), width, spot => spot.Loud().Disc(0.55f, Red, 6)));
        var spikes = new Obstacle12_StabbingSpikes_Stab { stabbing = stabbing };
        // The spikes are modelled standing on y = 0 and sunk by Rise, which leaves just Tip above
        // the road. The lethal box spans 0 to Rise - 0.2 in the same space, so its top rests 0.2
        // below the road until they come up.
        site.Moving(spikes, y: -Rise)
            .Showing("Spikes", width, b => Grid(b, width, BuildSpike))
            .LethalBox(new(width - 1.4f, Rise - 0.2f, Depth - 1.4f), new(0, Rise / 2 - 0.1f, 0));
        return spikes;
    }

    private static void BuildSpike(MeshBuilder b) => b.Loud()
        .Lathe(Blade, 5, smooth: false, new(0.48f, 0), new(0.38f, Rise - 0.6f))
        .Lathe(Red, 5, smooth: false, new(0.55f, Rise - 0.6f), new(0, Rise + Tip));

    /// <summary>
    /// Sets out three rows, centred on the origin. A width of 7 gives (int)5.19 = 5 columns with x
    /// from -2.5 to 2.5 and z at -1.2, 0 and 1.2. The width must be at least 2.7, since a single
    /// column would divide by zero.
    /// </summary>
    private static void Grid(MeshBuilder b, float width, Action<MeshBuilder> build)
    {
        const int Rows = 3;
        const float Margin = 2;
        int columns = (int)(width / 1.35f);
        for (int i = 0; i < columns * Rows; i++)
            build(b.At((i % columns / (columns - 1f) - 0.5f) * (width - Margin), 0, (i / columns - 1) * (Depth - Margin) / 2));
    }
}
