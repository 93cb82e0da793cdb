/*
 * Assembles the Theme of the snowy mountains and holds the colours and the Fir that WinterSights
 * imports. Build gets its variety from a few shapes: Fir, Shards and Mountain are drawn again
 * under other scales, seeds and colours. The scale is set on the builder's frame before the call,
 * so the shapes themselves know nothing of it.
 */
namespace Muster.Content;

/// <summary>High mountains in deep snow.</summary>
internal static class Peaks
{
    public static readonly Rgba Snow = Rgba.Hex(0xF3F8FF);
    public static readonly Rgba Shade = Rgba.Hex(0xBCD3F5);
    public static readonly Rgba Ice = Rgba.Hex(0x7FE0FA);

    private static readonly Rgba Fog = Rgba.Hex(0xDCE8FF);
    private static readonly Rgba Needles = Rgba.Hex(0x178C80);
    private static readonly Rgba Rock = Rgba.Hex(0x7490DC);

    public static Theme Build() => new(
        new Atmosphere
        {
            Zenith = Rgba.Hex(0x4A6CF0),
            Fog = Fog,
            FogStart = 90,
            FogEnd = 235,
            Sun = new(0.44f, 0.39f, 0.27f),
            SkyLight = new(0.65f, 0.69f, 0.79f),
            GroundLight = new(0.64f, 0.7f, 0.88f),
            Skyline = Skyline.Paint(Fog, Horizon),
        },
        Terrain.Faceted(Snow, Rgba.Hex(0xE6F0FF), Rgba.Hex(0xDDEAFD), Rgba.Hex(0xECF4FF)),
        Trifles:
        [
            new(b => b.Patch(2.2f, Shade).Boulder(1.8f, Rock, Snow)),
            new(b => b.Scaled(1.3f, 0.5f, 1).Boulder(2, Snow, Rgba.White, 2)),
            new(b => Shards(b.Scaled(0.3f))),
            new(b => b.Patch(1.7f, Shade).Mound(5, 0, 0.05f, new(1.5f, 0.2f), new(0.7f, 2, Needles), new(0, 3.6f, Snow))),
        ],
        Groves:
        [
            new(b => Fir(b, Needles)),
            new(b => Fir(b.Scaled(0.8f), Rgba.Hex(0x2BA876))),
            new(b => Fir(b.Scaled(1, 1.15f, 1), Rgba.Hex(0x1C7590))),
            new(b => b.BothSides(side => Fir(side.At(2.6f, 0, 0).Scaled(0.7f), Needles))),
            new(b => Shards(b.Patch(4, Shade))),
        ],
        Giants:
        [
            new(b => Mountain(b, 1)),
            new(b => Mountain(b.Scaled(1.2f, 0.75f, 1), 2)),
            new(b => Mountain(b.Scaled(0.85f, 1.1f, 0.85f), 4)),
        ],
        WinterSights.Build());

    public static void Fir(MeshBuilder b, Rgba needles)
    {
        b.Patch(4.2f, Shade).Post(0.8f, 3, Hues.Leather, 4);
        for (int i = 0; i < 3; i++)
        {
            // Tiers start 3.7 apart but are 5.6 tall, so each skirt covers the tip below and
            // leaves a strip of snow from 2.2 to 3.7. The 30 degree turn sets the six corners of
            // one tier over the flat sides of the last. The tree ends at 15.4, which FestiveFir
            // counts on for its star.
            b.At(0, 2.4f + i * 3.7f, 0).Turned(0, i * 30, 0).Scaled(1 - i * 0.22f, 1, 1 - i * 0.22f)
                .Mound(6, i, 0.06f, new(4.2f, 0), new(2.7f, 2.2f, needles), new(0, 5.6f, Snow));
        }
    }

    /// <summary>
    /// The three side crystals start 1.2 from the middle and lean outward by 22 degrees, which
    /// makes a cluster around the tall one.
    /// </summary>
    private static void Shards(MeshBuilder b) =>
        b.Glowing(0.25f).Crystal(1.9f, 12, Ice)
            .AllRound(3, side => side.At(0, 0, 1.2f).Turned(22, 0, 0).Crystal(1.2f, 6.5f, Ice.Darker(0.08f)));

    private static void Mountain(MeshBuilder b, int seed)
    {
        Horn(b, seed);
        // The lesser horn takes the next seed, so it is not a small copy of the first. It ends at
        // about 19 against 31.
        Horn(b.At(9, 0, 4).Scaled(0.62f), seed + 1);

        // A ring's colour paints the band that leads up to it: snow to 4, rock to 20, then snow
        // again to the tip.
        static void Horn(MeshBuilder at, int seed) =>
            at.Mound(7, seed, 0.2f, new(18, 0), new(14, 4, Snow), new(9.5f, 13, Rock),
                new(6, 20, Rock.Lighter(0.12f)), new(0, 31, Snow));
    }

    private static void Horizon(Skyline sky)
    {
        sky.Sun(-12, 13.5f, 1.8f, Rgba.White);
        sky.Clouds(11, 10, 15, Rgba.Hex(0xF1F4FF), flatness: 1.4f);
        // This range reaches 9 to 14.5 and the next only 3 to 7, so the high one stays visible
        // behind the low one.
        sky.Ring(22, (b, dice) => sky.Peak(b, dice.Between(17f, 22f), dice.Between(9f, 14.5f), Rgba.Hex(0x93A6EC), 0.34f));
        sky.Ring(29, (b, dice) => sky.Peak(b, dice.Between(11f, 16f), dice.Between(3f, 7f), Rgba.Hex(0x7C96DE), 0.3f));
    }
}
