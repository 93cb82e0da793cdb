/*
 * Builds the scenery of the treasure hunt as meshes. The sea and the ship are made once and
 * shared, while Land makes a new mesh for the board size it is given. Land stacks wavy discs from
 * Shore under a block that carries the board, then dresses the far end with palms and the near
 * end, at negative z, with a jetty. Heights hang on SeaLevel and BeachLevel, so the shore layers
 * must keep their order if either changes.
 */
namespace Muster.Content;

/// <summary>The island under the treasure hunt's board, which lies in its middle at height 0, and the sea round it.</summary>
internal static class TreasureIsland
{
    public const float SeaLevel = -3.4f;

    private const float BeachLevel = -2.2f;

    private static readonly Rgba Water = Rgba.Hex(0x1FB4E8);
    private static readonly Rgba Sand = Rgba.Hex(0xFBE3A2);

    public static Mesh Sea { get; } = Terrain.Faceted(Water, Water.Lighter(0.05f), Water.Darker(0.03f));

    public static Mesh Ship { get; } = Mesh.Build(b =>
    {
        // The hull is a round shape squeezed along z, so its rim reaches 4.8 along x but only
        // about 2 along z. The profile ends lower than the rim, which leaves the deck sunk within
        // it.
        b.Scaled(1, 1, 0.42f)
            .Mound(8, 0, 0, new(3.4f, 0), new(4.6f, 1.4f, Hues.Leather), new(4.8f, 1.9f, Hues.Gold), new(0, 1.7f, Hues.Wood));
        b.At(2.8f, 2.2f, 0).Box(1.9f, 1.2f, 2.4f, Hues.Leather, 0.15f);
        b.Post(0.2f, 9, Hues.Leather).At(0, 8.6f, 0).Prism(Livery.Ally.Main, 0.1f, new(0, -0.6f), new(0, 0.6f), new(2, 0));
        b.At(0, 0, -0.3f).Glowing(0.6f).Prism(Rgba.White, 0.1f, new(-2.4f, 3), new(2.2f, 3), new(1.6f, 7.6f), new(-1.8f, 7.6f));
        // This lies 0.1 before the sail's middle, which clears the sail's own half thickness of
        // 0.05.
        b.At(-0.1f, 5.2f, -0.4f).Glowing(0.5f).StarBadge(1.2f, Livery.Ally.Main);
    });

    public static Mesh Land(Vector2 board) => Mesh.Build(b =>
    {
        // The block spans heights -2.5 to -0.3: its foot is buried in the sand at -2.2 and its top
        // stays below the board at 0.
        b.At(0, -1.4f, 0).Box(board.X + 0.7f, 2.2f, board.Y + 0.7f, Rgba.Hex(0xC4834A), 0.3f);
        // The discs are full, not rings. Each is smaller and higher than the one before, so just a
        // rim of the lower one shows: shallows, foam, wet sand, dry sand.
        Shore(b.At(0, SeaLevel + 0.1f, 0), board, 4.6f, Rgba.Hex(0x5FDDF0));
        Shore(b.At(0, SeaLevel + 0.2f, 0), board, 2.6f, Rgba.White);
        Shore(b.At(0, SeaLevel + 0.4f, 0), board, 2.1f, Sand.Darker(0.12f));
        Shore(b.At(0, BeachLevel, 0), board, 1.6f, Sand);

        var far = b.At(0, BeachLevel, board.Y / 2 + 2.4f);
        foreach (var (x, height, yaw) in (ValueTuple<float, float, float>[])[(-9.5f, 12, 170), (-5.5f, 8, 20), (9.5f, 11, 0)])
            far.At(x, 0, 0).Turned(0, yaw, 0).Scaled(0.62f).Palm(height, Hues.Leather, Meadow.Leaf);
        far.At(5.5f, 0, 0.6f).Boulder(1.5f, Hues.Smoke, Rgba.White, 2);

        var near = b.At(0, BeachLevel, -board.Y / 2 - 2.2f);
        near.At(-7, 0.1f, 0).Turned(90, 20, 0).StarBadge(0.9f, Hues.Fire);
        near.At(5, 0.1f, -0.6f).Turned(90, 50, 0).StarBadge(0.6f, Hues.Pink);
        near.At(8.4f, 0, 0).Boulder(1, Hues.Smoke, Rgba.White);
        // From 1.2 beyond the board the planks run outward past the sand, which ends about 5.2
        // beyond it.
        Jetty(near.At(0, 0.3f, 1));
    });

    /// <summary>A wavy outline at a margin round the board; the beach is deeper at the two ends than at the sides.</summary>
    private static void Shore(MeshBuilder b, Vector2 board, float margin, Rgba color)
    {
        const int Corners = 48;
        const float Squareness = 0.3f;
        const float EndBeach = 3.6f;
        for (int i = 0; i < Corners; i++)
            b.Face(color, Vector3.Zero, Corner(i), Corner(i + 1));

        Vector3 Corner(int i)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Corners);
            // The wave makes nine whole swings in 48 corners, so corner 48 meets corner 0 and the
            // outline closes. Another frequency must keep the count whole.
            float reach = margin + 0.35f * float.SinPi(18f * i / Corners);
            return new Vector3(Squared(sin) * (board.X / 2 + reach), 0, Squared(cos) * (board.Y / 2 + EndBeach + reach));
        }

        // A power below 1 pushes shares toward 1 and so squares the ellipse: 0.71 on the diagonal
        // becomes 0.9. The sign is put back because the power is taken of the absolute value.
        static float Squared(float share) => MathF.CopySign(MathF.Pow(MathF.Abs(share), Squareness), share);
    }

    private static void Jetty(MeshBuilder b)
    {
        for (int i = 0; i < 8; i++)
        {
            var plank = b.At(0, 0, -i).Box(3.2f, 0.3f, 0.88f, Hues.Wood.Lighter(i % 2 * 0.15f));
            // Planks 1, 4 and 7 get a post on both sides.
            if (i % 3 == 1)
                plank.BothSides(side => side.At(1.7f, -0.4f, 0).Cylinder(0.3f, 2.4f, Hues.Leather, 6));
        }
    }
}
