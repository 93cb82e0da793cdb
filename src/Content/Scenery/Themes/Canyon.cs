/*
 * Builds the desert theme: its air, ground mesh, skyline and the sets of props that the planter
 * picks from. Build passes the mesh recipes below to Prop, which runs each once and measures the
 * radius used for spacing; the one-of-a-kind sights come from DesertSights. Horizon is the
 * callback that paints the skyline, whose cut-outs all stand on one ring, so it must go from the
 * furthest to the nearest.
 */
namespace Muster.Content;

/// <summary>Red rock and cactus under a hot sky.</summary>
internal static class Canyon
{
    public static readonly Rgba Sand = Rgba.Hex(0xF4B45F);
    /// <summary>
    /// DesertSights paints with Shade, Rust, Clay and Chalk too, so a change to one of them also
    /// recolours the sights.
    /// </summary>
    public static readonly Rgba Shade = Rgba.Hex(0xDC9450);
    public static readonly Rgba Rust = Rgba.Hex(0xD65F35);
    public static readonly Rgba Clay = Rgba.Hex(0xEE8745);
    public static readonly Rgba Chalk = Rgba.Hex(0xFFD7A0);

    /// <summary>
    /// Shared by the air and the skyline, whose hazy shapes fade to exactly this colour at their
    /// foot; two different values would show a seam there.
    /// </summary>
    private static readonly Rgba Fog = Rgba.Hex(0xFFDFAA);
    private static readonly Rgba Cactus = Rgba.Hex(0x38B568);

    public static Theme Build() => new(
        new Atmosphere
        {
            Zenith = Rgba.Hex(0x27BFD6),
            Fog = Fog,
            FogStart = 90,
            FogEnd = 235,
            Sun = new(0.5f, 0.44f, 0.32f),
            SkyLight = new(0.66f, 0.65f, 0.72f),
            GroundLight = new(0.72f, 0.62f, 0.68f),
            Skyline = Skyline.Paint(Fog, Horizon),
        },
        Terrain.Faceted(Sand, Sand.Lighter(0.08f), Rgba.Hex(0xF0AA58), Rgba.Hex(0xF7BD66)),
        Trifles:
        [
            new(b => b.Patch(2.2f, Shade).Boulder(1.8f, Rust, Clay)),
            new(b => b.Boulder(1.1f, Clay, Chalk, 1).At(1.6f, 0, 0.5f).Boulder(0.7f, Rust, Clay, 2)),
            new(b => b.Patch(1.7f, Shade).At(0, 1, 0).Crown(1.3f, Cactus).At(0, 0.9f, 0).Boulder(0.4f, Hues.Pink, Hues.Pink)),
            new(b => b.AllRound(6, leaf => leaf.Turned(42, 0, 0).Post(0.45f, 2.8f, Rgba.Hex(0x7CC487), 3, 0))),
        ],
        Groves:
        [
            new(b => Saguaro(b, 13)),
            new(b => Saguaro(b.Scaled(0.85f), 11)),
            new(b => Hoodoo(b, 1)),
            new(b => b.Patch(5.4f, Shade).Scaled(1, 1.5f, 1).Boulder(4.4f, Rust, Clay, 3)
                .At(0.8f, 0, 0.6f).Boulder(0.5f, Clay, Chalk)),
            new(b => Mesa(b.Scaled(0.36f, 0.5f, 0.36f), 7)),
        ],
        Giants:
        [
            new(b => Mesa(b, 1)),
            new(b => Mesa(b.Scaled(1.25f, 0.8f, 0.9f), 2)),
            new(b => Mesa(b.Scaled(0.7f, 1.15f, 0.7f), 5)),
        ],
        DesertSights.Build());

    /// <summary>
    /// Each entry gives a radius and a height: the neck narrows to 1.2 at 12, the cap widens to 2.8
    /// at 13, and radius 0 closes the top.
    /// </summary>
    public static void Hoodoo(MeshBuilder b, int seed) => b.Patch(4, Shade).Mound(
        6, seed, 0.14f, new(3.2f, 0), new(2.1f, 5, Rust), new(2.3f, 7, Chalk), new(1.2f, 12, Clay), new(2.8f, 13, Rust),
        new(2.4f, 15, Rust), new(0, 15.6f, Clay));

    private static void Saguaro(MeshBuilder b, float height)
    {
        b.Patch(2.8f, Shade).Mound(6, 0, 0.03f, new(1.1f, 0), new(1.3f, height - 1, Cactus),
            new(0.7f, height, Cactus), new(0, height + 0.7f, Hues.Pink));
        // Arms start at shares of the height. On a cactus of 13 they leave at about 4.7 and 6.8
        // and end near 9.4 and 11, below the tip at 13.7.
        Arm(b.At(0, height * 0.36f, 0));
        Arm(b.At(0, height * 0.52f, 0).Turned(0, 170, 0).Scaled(0.9f));

        static void Arm(MeshBuilder at) => at.Tusk(
            Cactus.Lighter(0.08f), 5, new(0, 0, 0.8f), new(2.4f, 0.2f, 0.85f), new(3.1f, 1.3f, 0.85f),
            new(3.1f, 4, 0.8f), new(3.1f, 4.7f, 0));
    }

    /// <summary>
    /// Base radius 16 and height 27 before scaling; the grove version comes to about 5.8 and 13.5,
    /// as it may stand much closer to the level than the giants.
    /// </summary>
    private static void Mesa(MeshBuilder b, int seed) => b.Mound(
        8, seed, 0.17f, new(16, 0), new(12.5f, 6, Clay), new(12, 12, Rust), new(11.8f, 14, Chalk), new(11.2f, 19, Clay),
        new(9.6f, 19.6f, Sand), new(9.2f, 24, Rust), new(9.6f, 26.5f, Chalk), new(0, 27, Sand));

    private static void Horizon(Skyline sky)
    {
        sky.Sun(-6, 9, 5, Rgba.Hex(0xFFF6C9));
        sky.Clouds(12, 10, 15, Rgba.Hex(0xFFF6E3), flatness: 2.2f);
        sky.Ring(26, (b, dice) => Butte(sky, b, dice.Between(2f, 6f), dice.Between(4f, 9f), Rgba.Hex(0xEE9C78)));
        sky.Ring(19, (b, dice) => Butte(sky, b, dice.Between(4f, 9f), dice.Between(1.5f, 4f), Rgba.Hex(0xE8825A)));
        // Eighteen hills stand about 20 degrees apart, some 35 units on a ring of radius 100. Each
        // is at least 44 wide, so at even spacing neighbours overlap.
        sky.Ring(18, (b, dice) => sky.Hill(b, dice.Between(22f, 30f), dice.Between(-2.5f, -0.5f), Rgba.Hex(0xF9C27C)));
    }

    private static void Butte(Skyline sky, MeshBuilder b, float half, float height, Rgba color)
    {
        const float Foot = Skyline.Foot;
        // With height 5 the scree starts at 2 and fades into fog at -7, while the block from 2 to
        // 5 keeps its full colour.
        float scree = height * 0.4f;
        sky.Hazy(b, color.Lighter(0.15f), new(-half - 1, scree), new(half + 1, scree),
            new(half + 11, Foot), new(-half - 11, Foot));
        b.Face(color, new(-half, height, 0), new(half, height, 0), new(half + 0.7f, scree, 0), new(-half - 0.7f, scree, 0));
        // Laid over the left part of the block just painted, so it has to come after it to show as
        // the shaded flank.
        b.Face(color.Darker(0.1f), new(-half, height, 0), new(-half / 2, height, 0),
            new(-half / 3, scree, 0), new(-half - 0.7f, scree, 0));
        b.At(half * 0.2f, height + 0.35f, 0).Pane(half, 0.7f, color);
    }
}
