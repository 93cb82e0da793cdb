/*
 * Assembles the Theme of a neon city and holds the palette and the Glow that FairSights shares.
 * Build combines a dark floor with glowing grid lines, small lights, palms and towers, skyscrapers
 * and a painted horizon. Most solid props begin with Glow, which returns the builder it was given
 * so that the rest can be chained to it. Tower returns the frame of its roof instead, and
 * Skyscraper relies on that to stack one tower on another. Heights above the floor are counted in
 * Landforms.Film, which keeps flat layers apart.
 */
namespace Muster.Content;

/// <summary>A city of lights just after sunset. Its colours are dark, not its light, so that the figures stay bright.</summary>
internal static class NeonCity
{
    public static readonly Rgba Night = Rgba.Hex(0x1E1450);
    public static readonly Rgba Wall = Rgba.Hex(0x38298A);
    public static readonly Rgba Cyan = Rgba.Hex(0x35F0FF);
    public static readonly Rgba Magenta = Rgba.Hex(0xFF5BDD);
    public static readonly Rgba Lemon = Rgba.Hex(0xFFE96B);

    private static readonly Rgba Fog = Rgba.Hex(0xC8489F);

    public static Theme Build() => new(
        new Atmosphere
        {
            Zenith = Rgba.Hex(0x1A1060),
            Fog = Fog,
            FogStart = 85,
            FogEnd = 235,
            Sun = new(0.44f, 0.34f, 0.32f),
            SkyLight = new(0.66f, 0.74f, 0.84f),
            GroundLight = new(0.72f, 0.62f, 0.84f),
            Skyline = Skyline.Paint(Fog, Horizon),
        },
        Mesh.Build(Grid),
        Trifles:
        [
            new(b => Glow(b, 2.6f, Cyan).Glowing(0.7f).Crystal(0.8f, 3.2f, Cyan)),
            new(b => Glow(b, 2.6f, Magenta).Glowing(0.7f).Post(1.5f, 2.2f, Magenta, 4, 0)),
            new(b => Glow(b, 2.4f, Lemon).Post(0.2f, 3.4f, Wall, 3).At(0, 3.8f, 0).Glowing().Jewel(0.7f, 0.7f, Lemon)),
        ],
        Groves:
        [
            new(b => Glow(b, 4.5f, Cyan).Palm(13, Wall.Lighter(0.15f), Cyan, 0.75f)),
            new(b => Glow(b, 4.5f, Magenta).Palm(11, Wall.Lighter(0.15f), Magenta, 0.75f)),
            new(b => Tower(b, 7, 4, Cyan, 1)),
            new(b => Tower(b, 8, 3, Magenta, 2)),
            new(b => Tower(b, 6, 5, Lemon, 3)),
        ],
        Giants:
        [
            new(b => Skyscraper(b, 13, 7, Cyan)),
            new(b => Skyscraper(b, 15, 5, Magenta)),
            new(b => Skyscraper(b, 11, 8, Lemon)),
        ],
        FairSights.Build());

    /// <summary>A pool of light on the ground.</summary>
    public static MeshBuilder Glow(MeshBuilder b, float radius, Rgba color)
    {
        // The centre is 60 percent of the way from Night to the colour, and the rim is Night
        // itself, the colour of Grid's floor, so the pool fades out without an edge.
        b.At(0, Landforms.Film, 0).Disc(radius, Rgba.Lerp(Night, color, 0.6f), 8, Night);
        return b;
    }

    private static void Grid(MeshBuilder b)
    {
        const int Lines = 6;
        const float Middle = Terrain.Side / 2;
        b.At(Middle, 0, Middle).Floor(Terrain.Side, Terrain.Side, Night);
        // Two films up, so the lines run above both the floor and the pools of Glow, which lie at
        // one.
        var lines = b.At(0, 2 * Landforms.Film, 0).Glowing();
        var color = Rgba.Hex(0x8A3FE0);
        // Lines run from 0 to one step short of Terrain.Side. A copy laid beside this square thus
        // adds the closing line instead of doubling it.
        for (int i = 0; i < Lines; i++)
        {
            lines.At(i * Terrain.Side / Lines, 0, Middle).Floor(0.35f, Terrain.Side, color);
            lines.At(Middle, 0, i * Terrain.Side / Lines).Floor(Terrain.Side, 0.5f, color);
        }
    }

    /// <returns>The frame of its roof.</returns>
    private static MeshBuilder Tower(MeshBuilder b, float width, int floors, Rgba light, int seed)
    {
        const float Storey = 3;
        // One set of dice serves all four walls, so they differ from each other. Adding, dropping
        // or reordering a roll changes each window after it.
        var dice = new Dice(seed);
        float height = floors * Storey + 1;
        b.At(0, height / 2, 0).Box(width, height, width, Wall);
        // The lit slab is 0.4 wider than the tower and the dark floor on it 0.7 narrower, which
        // leaves a bright rim of 0.55 on each side.
        b.At(0, height, 0).Glowing().Box(width + 0.4f, 0.5f, width + 0.4f, light)
            .At(0, 0.35f, 0).Floor(width - 0.7f, width - 0.7f, Wall);
        b.Glowing().AllRound(4, face =>
        {
            for (int floor = 0; floor < floors; floor++)
            {
                float share = dice.Pick([0.3f, 0.5f, 0.76f]);
                // Keeps each window flush with the left or right end of a band 0.76 of the wall
                // wide. A share of 0.3 moves by 0.23 of the width and spans 0.08 to 0.38 from the
                // middle; a share of 0.76 does not move.
                face.At((0.76f - share) * width * dice.Pick([-0.5f, 0.5f]), (floor + 0.6f) * Storey, -width / 2 - Landforms.Film)
                    .Pane(width * share, 1.1f, dice.Chance(0.7f) ? light : Wall.Lighter(0.3f));
            }
        });
        return b.At(0, height, 0);
    }

    /// <summary>
    /// The inner call runs first and its roof becomes the ground of the upper tower. With 7 floors
    /// that is 22 plus 7, and the mast ends at 34.
    /// </summary>
    private static void Skyscraper(MeshBuilder b, float width, int floors, Rgba light) =>
        Tower(Tower(b, width, floors, light, floors), width * 0.6f, 2, light, 0)
            .Post(0.3f, 5, Wall.Lighter(0.3f), 3).At(0, 5, 0).Glowing().Jewel(0.6f, 0.6f, Magenta);

    private static void Horizon(Skyline sky)
    {
        // A unit pane turned by 45 degrees makes each star a diamond.
        sky.Ring(170, (b, dice) =>
            b.At(0, dice.Between(7f, 19f), 0).Turned(0, 0, 45).Scaled(dice.Between(0.14f, 0.3f)).Pane(1, 1, Hues.Cream));
        sky.Sun(-84, 11, 2.6f, Hues.Ice);
        sky.Sun(96, 12, 1.8f, Hues.Cream);
        SettingSun(sky.At(0, 4.5f));
        // The first row is the taller one, so that its roofs show above the second.
        sky.Ring(70, (b, dice) => Block(b, dice, dice.Between(0f, 5f), Rgba.Hex(0x8A35A0)));
        sky.Ring(56, (b, dice) => Block(b, dice, dice.Between(-1.5f, 2.5f), Rgba.Hex(0x5A2890)));

        void Block(MeshBuilder b, Dice dice, float height, Rgba color)
        {
            float half = dice.Between(1.4f, 2.6f);
            sky.Hazy(b, color, new(-half, height), new(half, height), new(half, Skyline.Foot), new(-half, Skyline.Foot));
            // At most 0.6 of the half width from the middle, so even on the narrowest block, 1.4,
            // a window ends at 1.14 and stays on the wall.
            for (int i = 1; i <= 3; i++)
                b.At(dice.Between(-0.6f, 0.6f) * half, height - i * 0.9f, 0).Pane(0.6f, 0.3f, dice.Chance(0.5f) ? Lemon : Cyan);
        }
    }

    /// <summary>In slats that grow thinner and redder toward the horizon.</summary>
    private static void SettingSun(MeshBuilder b)
    {
        const float Radius = 9;
        const int Slats = 18;
        // The halo shares the sun's centre and fades to full transparency at 1.9 times its radius.
        b.Turned(-90, 0, 0).Disc(Radius * 1.9f, Hues.Fire with { A = 0.6f }, 20, Magenta with { A = 0 });
        for (int i = 0; i < Slats; i++)
        {
            // Edges at equal steps of angle, as heights on a unit circle. Without the cast, i /
            // Slats would be an integer division and give 0 for each slat.
            var (top, bottom) = (float.CosPi((float)i / Slats), float.CosPi((i + 1f) / Slats));
            // Lifts the lower edge toward the upper one to open a gap. Nothing happens while top
            // is 0.62 or more; at i = 9, top is 0, the share is 0.372 and the edge rises from
            // -0.174 to -0.109.
            bottom = float.Lerp(bottom, top, Scalar.Clamp01((0.62f - top) * 0.6f));
            b.Face(Rgba.Lerp(Rgba.Hex(0xFF5C8A), Lemon, Scalar.Clamp01(top * 0.8f + 0.35f)),
                Rim(top, -1), Rim(top, 1), Rim(bottom, 1), Rim(bottom, -1));
        }

        // Finds the point on the circle at height y, which must stay within -1 and 1 or the root
        // is not a number. The cosines above keep to that.
        static Vector3 Rim(float y, int side) => new Vector3(side * MathF.Sqrt(1 - y * y), y, 0) * Radius;
    }
}
