/*
 * Holds the farmland's palette and assembles its Theme: sky and fog, ground, small trifles,
 * groves, giant hills and the landmarks from FarmSights. Build passes the scenery as functions
 * that draw into a MeshBuilder, so one method such as Tree yields several props that differ in
 * size and colour. Horizon paints the backdrop through a Skyline, apart from the solid scenery.
 * FarmSights draws with the public colours too, so changing one recolours the landmarks.
 */
namespace Muster.Content;

/// <summary>Green farmland on a summer's day.</summary>
internal static class Meadow
{
    public static readonly Rgba Grass = Rgba.Hex(0x74CF4A);
    public static readonly Rgba Shade = Rgba.Hex(0x55B345);
    public static readonly Rgba Leaf = Rgba.Hex(0x35B84E);
    public static readonly Rgba Blossom = Rgba.Hex(0xFFA6CB);

    /// <summary>
    /// Goes to both the atmosphere and the skyline, so that distant ground and the foot of the sky
    /// fade to one colour.
    /// </summary>
    private static readonly Rgba Fog = Rgba.Hex(0xCFF1F2);
    private static readonly Rgba Lime = Rgba.Hex(0xA5DE3A);
    private static readonly Rgba Fir = Rgba.Hex(0x1E9C62);
    private static readonly Rgba Amber = Rgba.Hex(0xFFBE3B);
    private static readonly Rgba Stone = Rgba.Hex(0xB9C0D4);

    public static Theme Build() => new(
        new Atmosphere
        {
            Zenith = Rgba.Hex(0x2E9BFF),
            Fog = Fog,
            FogStart = 95,
            FogEnd = 235,
            Skyline = Skyline.Paint(Fog, Horizon),
        },
        Terrain.Faceted(Grass, Grass.Lighter(0.05f), Rgba.Hex(0x6BC948), Rgba.Hex(0x80D44B)),
        Trifles:
        [
            new(b => Flowers(b, Rgba.White)),
            new(b => Flowers(b, Rgba.Hex(0xFF7FB6))),
            new(b => b.Patch(2.3f, Shade).At(0, 1.1f, 0).Crown(1.8f, Leaf)),
            new(b => b.Patch(2, Shade).Boulder(1.6f, Stone, Stone.Lighter(0.3f))),
            new(Toadstool),
        ],
        Groves:
        [
            new(b => Tree(b, 10, Leaf)),
            new(b => Tree(b, 8.5f, Lime)),
            new(b => Tree(b, 9.5f, Blossom)),
            new(b => Tree(b, 11, Leaf.Darker(0.08f))),
            new(b => Tree(b, 8, Amber)),
            new(b => Poplars(b, Fir)),
        ],
        Giants: [new(b => Hill(b, 19, 13, 1)), new(b => Hill(b, 15, 16, 2)), new(b => Hill(b, 22, 19, 3))],
        FarmSights.Build());

    public static void Tree(MeshBuilder b, float height, Rgba leaves)
    {
        // The trunk stops 2 below the crown's centre, well inside its radius of 3.8, so its top
        // stays hidden.
        b.Patch(4, Shade).Post(1, height - 2, Hues.Leather);
        // The cast drops the fraction, so the trees of height 8.5 and 8 pass the same number here.
        b.At(0, height, 0).Crown(3.8f, leaves, (int)height);
        b.At(2.4f, height - 2.4f, -0.8f).Crown(2.3f, leaves.Lighter(0.1f));
    }

    public static void Flowers(MeshBuilder b, Rgba petals) => b.AllRound(3, spot =>
    {
        // The tilt comes before the patches, so petals and gold centre lean together. The centre
        // has layer 1 over the petals' 0.
        var head = spot.At(0.3f, 0.5f, 1.3f).Turned(14, 0, 0).Glowing(0.4f);
        head.Patch(0.85f, petals, 0, 6).Patch(0.34f, Hues.Gold, 1, 5);
        spot.At(-0.6f, 0, 0.5f).Post(0.35f, 1.2f, Leaf, 3, 0);
    });

    /// <summary>
    /// The cap begins at 1.3, below the stem's top at 1.5, which leaves no gap between them.
    /// </summary>
    private static void Toadstool(MeshBuilder b) => b.Patch(1.5f, Shade).Post(0.6f, 1.5f, Hues.Cream)
        .Mound(7, 1, 0.04f, new(1.5f, 1.3f), new(1.1f, 2.2f, Hues.Fire), new(0.4f, 2.55f, Hues.Fire), new(0, 2.6f, Hues.Cream));

    private static void Poplars(MeshBuilder b, Rgba leaves)
    {
        // The move to x comes before the scaling, so x is a true distance, while a size of 0.72
        // brings the tree from 17 down to 12.24.
        foreach (var (x, size) in (ValueTuple<float, float>[])[(-1.9f, 1), (2.2f, 0.72f)])
        {
            b.At(x, 0, 0).Scaled(size).Patch(2.6f, Shade).Post(0.6f, 3, Hues.Leather, 4)
                .Mound(6, 1, 0.06f, new(1, 2.4f), new(2.5f, 6, leaves), new(1.9f, 11.5f, leaves),
                    new(0, 17, leaves.Lighter(0.12f)));
        }
    }

    private static void Hill(MeshBuilder b, float radius, float height, int seed)
    {
        // The profile is written for a hill of radius 1 and height 1 and stretched by the frame:
        // with 19 and 13, the ring at 0.76 and 0.52 lies 14.4 out and 6.8 up.
        b.Scaled(radius, height, radius).Mound(
            9, seed, 0.1f, new(1, 0), new(0.76f, 0.52f, Shade), new(0.42f, 0.9f, Grass), new(0, 1, Rgba.Lerp(Grass, Lime, 0.6f)));
        // Drawn on the unstretched frame, so the firs keep their proportions. At 0.3 of the radius
        // the slope is about 0.93 of the height, so a start at 0.86 buries the foot of each trunk.
        // A seed of 1 gives two firs, 3 gives four.
        b.At(0, height * 0.86f, 0).AllRound(seed + 1, spot => spot.At(0, 0, radius * 0.3f).Post(0.5f, 2.5f, Hues.Leather, 3)
            .Mound(5, seed, 0.05f, new(2.3f, 2), new(0, 8, Fir)));
    }

    private static void Horizon(Skyline sky)
    {
        sky.Sun(11.5f, 11.5f, 2.8f, Rgba.Hex(0xFFF7B8));
        sky.Clouds(17, 8, 14, Rgba.White);
        // The peaks reach higher than the hills of the next ring, so they show above them.
        sky.Ring(20, (b, dice) => sky.Peak(b, dice.Between(17f, 23f), dice.Between(5.5f, 9.5f), Rgba.Hex(0x7FB5EE), 0.2f));
        sky.Ring(24, (b, dice) => sky.Hill(b, dice.Between(17f, 24f), dice.Between(0.5f, 3f), Rgba.Hex(0x7AD0A6)));
        foreach (float bearing in (float[])[-11, -82, 47, 98])
            Balloon(sky.At(bearing, 9.5f).Scaled(1.7f));
    }

    private static void Balloon(MeshBuilder b)
    {
        // The three shapes share one plane, so their order matters: widest first, then each
        // narrower one on top, which leaves stripes. The corners at 0.85 and -0.52 lie almost
        // exactly on the unit circle, where the basket's skirt meets the envelope.
        foreach (var (width, color) in (ValueTuple<float, Rgba>[])[(1, Hues.Fire), (0.66f, Hues.Cream), (0.26f, Hues.Fire)])
        {
            b.Scaled(width, 1, 1)
                .Face(color, new(-0.85f, -0.52f, 0), new(0.85f, -0.52f, 0), new(0.25f, -1.3f, 0), new(-0.25f, -1.3f, 0))
                .Turned(-90, 0, 0).Disc(1, color, 16);
        }

        b.At(0, -1.6f, 0).Pane(0.42f, 0.32f, Hues.Leather);
    }
}
