/*
 * Builds the hammer and the crusher, which strike the road from a kerb. Both are laid out for the
 * left side, with the target painted on the root where the blow lands. The moving part starts
 * raised, so it waits in that pose if the line gives a phase. Its shadow is kept at the height of
 * the road and shows where the blow will fall.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

/// <summary>Things that come down on half of the road, again and again.</summary>
internal static class Smashers
{
    private const float HingeX = -Road.HalfWidth - 1.6f;
    private const float HeadRadius = 2.3f;
    private const float HeadLength = 4;
    private const float Handle = 6.2f;
    private const float SlabWidth = 7;
    private const float SlabDepth = 4;
    /// <summary>
    /// Lines up the slab's outer edge with the left edge of the road.
    /// </summary>
    private const float SlabX = SlabWidth / 2 - Road.HalfWidth;
    /// <summary>
    /// The height at which the slab starts. It is the panel motion's own vertical range, so the two
    /// must stay the same for the slab to land on the road.
    /// </summary>
    private const float Drop = Utilities.OBS1_MOVING_PANEL_VERTICAL_MOVEMENT_RANGE;

    private static readonly Mesh Anvil = Mesh.Build(b => b.At(HingeX + Handle, 0, 0).Target(HeadRadius + 0.6f));
    private static readonly Mesh HammerCase = Mesh.Build(b => b.Housing(HeadLength / 2 + 0.4f, 3));
    private static readonly Mesh Hammer = Mesh.Build(b =>
    {
        b.Hub(1.1f, 3.4f).Rod(default, new(Handle + HeadRadius + 0.3f, 0, 0), 0.5f, Hues.Wood, 8);
        var head = b.At(Handle, 0, 0).Loud();
        head.Cylinder(HeadRadius - 0.25f, HeadLength - 1, Red, 12)
            .BothFaces(0, face => face.Scaled(HeadRadius - 0.2f, 1.9f, HeadRadius - 0.15f).Snarl(Rgba.White));
        foreach (int end in (int[])[-1, 1])
            head.Scaled(1, end, 1).At(0, HeadLength / 2 - 0.4f, 0).Cylinder(HeadRadius, 0.8f, Yellow, 12, HeadRadius - 0.2f);
    });

    private static readonly Mesh SlabZone = Mesh.Build(b => b.At(SlabX, 0, 0).Zone(SlabWidth, SlabDepth + 1));
    private static readonly Mesh Mast = Mesh.Build(b =>
    {
        b.Housing(2, 3).At(HingeX, Drop / 2 + 2.5f, 0).Cylinder(0.6f, Drop + 2, Blade, 8);
        b.At(HingeX, Drop + 3.7f, 0).Loud().Sphere(0.9f, Red);
    });

    private static readonly Mesh Slab = Mesh.Build(b =>
    {
        b.At(0, 2.7f, 0).Loud().Box(SlabWidth - 0.2f, 2.8f, SlabDepth - 0.2f, Red, 0.35f)
            .BothFaces(SlabDepth - 0.2f, face => face.Glare(2.1f));
        b.At(0, 1.15f, 0).Band(SlabWidth, 0.7f, SlabDepth);
        // The arm that joins slab and mast. HingeX - SlabX is -5.1, where the mast stands; the arm
        // runs from -6 to -2.8, and the slab begins at -3.4.
        b.At(HingeX - SlabX + 0.7f, 2.7f, 0).Box(3.2f, 1.2f, 1.8f, Dark, 0.2f);
        for (int i = -2; i <= 2; i++)
            b.At(1.35f * i, 0.85f, 0).BothFaces(SlabDepth - 1.1f, row => row.Turned(180, 0, 0).Thorn(0.5f, 0.9f, Blade));
    });

    public static TrackItem ReadHammer(YamlValue line, bool backward) => Site.OnKerb(line, site =>
    {
        site.Root.Showing(Anvil).Showing(HammerCase);
        var head = new Vector3(Handle, 0, 0);
        // The hinge is half a head above the road, so that the head's face meets the road when the
        // handle lies level.
        var hammer = site.Moving(new Obstacle8_SlamHammer(), HingeX, HeadLength / 2)
            .ShowingTall(Hammer)
            .LethalBox(new(1.8f * HeadRadius, HeadLength, 1.8f * HeadRadius), head)
            .LethalBar(Axis.X, 0.5f, Handle, head / 2);
        // The angle comes from the motion's class, so the start pose agrees with the swing. Box,
        // bar and shadow sit on the hammer and turn with it.
        hammer.LocalEuler = new Vector3(0, 0, Obstacle8_SlamHammer.Swing);
        site.Shade(hammer, HeadRadius, head);
    });

    public static TrackItem ReadCrusher(YamlValue line, bool backward)
    {
        float seconds = line.Seconds(1);
        return Site.OnKerb(line, site =>
        {
            site.Root.Showing(SlabZone).ShowingTall(Mast);
            var motion = new Obstacle1_MovingPanel { verticalMovingTime = seconds, movingFromTop = true };
            var slab = site.Moving(motion, SlabX, Drop).ShowingTall(Slab);
            // The slab's origin is at the tips of its thorns, so the box from 0.1 to 4.1 covers
            // both thorns and body.
            site.Shade(slab.LethalBox(new(SlabWidth, 4, SlabDepth), new(0, 2.1f, 0)), 3);
        });
    }
}
