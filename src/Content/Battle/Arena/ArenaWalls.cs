/*
 * Builds everything that stands round the arena's floor as one mesh, made once. What has a twin is
 * drawn through BothSides, while the far wall and the gate are drawn once. Each helper draws round
 * its own origin, with height 0 at the floor, and carries its masonry down to the land at -Depth
 * so that nothing floats. Star also serves the floor's emblem and the supply carrier's coin.
 */
using static Muster.Content.ArenaPlan;

namespace Muster.Content;

/// <summary>The toy castle round the field: battlements, towers, stands full of onlookers and the enemy's gate.</summary>
internal static class ArenaWalls
{
    private const float Thickness = 1.2f;
    private const float WallHeight = 1.1f;
    /// <summary>
    /// The walls' middle line, half a thickness out, so that the inner face stands exactly on
    /// HalfWidth.
    /// </summary>
    private const float WallX = HalfWidth + Thickness / 2;
    private const float WallZ = Length + Thickness / 2;

    private static readonly Rgba Stone = Rgba.Hex(0xEDE7F6);
    private static readonly Rgba Footing = Rgba.Hex(0xB3ABD1);
    private static readonly Livery Ours = Livery.Ally;
    private static readonly Livery Theirs = Livery.Enemy;

    public static Mesh Mesh { get; } = Mesh.Build(b =>
    {
        // Its top is at -0.2, safely under the floor's lowest layer at -0.06.
        b.At(0, -Depth / 2 - 0.2f, Length / 2).Box(2 * HalfWidth, Depth, Length, Footing);
        b.BothSides(side =>
        {
            const float gatePost = Road.OuterHalfWidth;
            Wall(side.At(WallX, 0, Length / 2), Length);
            // Fills the near end from the track's edge to the side wall and leaves the track open.
            // Wall runs along z, hence the quarter turn.
            Wall(side.At((gatePost + WallX) / 2, 0, Thickness / 2).Turned(0, 90, 0), WallX - gatePost);
            Tower(side.At(WallX + 0.8f, 0, 0.6f), 2.1f, 4.4f, Ours);
            Tower(side.At(WallX + 0.4f, 0, WallZ + 0.4f), 2.1f, 4.4f, Theirs);
            Stand(side.At(WallX + Thickness / 2, 0, 5), Ours);
            // Starts at 27 and ends at 44.5, while our stand ends at 22.5. The brazier at 25 fits
            // the gap.
            Stand(side.At(WallX + Thickness / 2, 0, Midfield + 2), Theirs);
            Brazier(side.At(WallX + 0.5f, 0, Midfield));
        });
        Wall(b.At(0, 0, WallZ).Turned(0, 90, 0), 2 * HalfWidth);
        Gate(b.At(0, 0, WallZ + 0.9f));
    });

    /// <summary>
    /// Ten points, 36 degrees apart from the top, alternate between the full radius and 0.48 of it.
    /// For radius 1 the first two are (0, 1) and about (0.28, 0.39).
    /// </summary>
    public static Vector2[] Star(float radius) => [.. Enumerable.Range(0, 10)
        .Select(i => new Vector2(float.SinPi(i / 5f), float.CosPi(i / 5f)) * radius * (i % 2 == 0 ? 1 : 0.48f))];

    private static void Wall(MeshBuilder b, float length)
    {
        b.At(0, (WallHeight - Depth) / 2, 0).Box(Thickness, WallHeight + Depth, length, Stone.Darker(0.08f));
        // Rounds down, then spreads the merlons evenly: 46.5 gives 21 of them, about 2.21 apart. A
        // wall shorter than 2.2 gets none.
        int merlons = (int)(length / 2.2f);
        for (int i = 0; i < merlons; i++)
            b.At(0, WallHeight + 0.25f, ((i + 0.5f) / merlons - 0.5f) * length).Box(Thickness + 0.2f, 0.7f, 1.2f, Stone);
    }

    private static void Tower(MeshBuilder b, float radius, float height, Livery side)
    {
        // Profile points are radius and height. The footing ends where the stone begins, at -1, so
        // no gap shows.
        b.Lathe(Footing, 10, false, new(radius + 0.6f, -Depth), new(radius, -1));
        b.Lathe(Stone, 10, false,
            new(radius, -1), new(radius * 0.9f, height - 0.9f), new(radius * 1.1f, height - 0.5f), new(radius * 1.1f, height));
        b.At(0, height * 0.5f, -radius * 0.86f).Box(0.6f, 1.1f, 0.3f, Hues.Ink);
        var roof = b.At(0, height, 0);
        roof.Lathe(side.Deep, 10, false, new(0, 0), new(radius * 1.3f, 0), new(radius * 1.2f, 0.35f));
        // Picks up at the rim where the eaves end; change both together.
        roof.Lathe(side.Main, 10, false, new(radius * 1.2f, 0.35f), new(radius * 0.5f, 1.7f), new(0, 3.5f));
        roof.Rod(new(0, 3.2f, 0), new(0, 5.2f, 0), 0.08f, Hues.Gold, 4);
        roof.At(0, 4.7f, 0).Prism(Hues.Gold, 0.06f, new(0, -0.45f), new(0, 0.45f), new(-1.6f, 0));
    }

    /// <summary>
    /// Two tiers of benches that run along z from the origin and step outwards along x.
    /// </summary>
    private static void Stand(MeshBuilder b, Livery side)
    {
        const float length = 17.5f;
        const float step = 1.5f;
        const int seats = 10;
        for (int tier = 0; tier < 2; tier++)
        {
            float top = 1.2f + tier * 1.1f;
            var bench = b.At((tier + 0.5f) * step, top, length / 2);
            // Reaches from just under the seat board down past the land, whatever the tier's
            // height.
            bench.At(0, -(top + Depth) / 2 - 0.2f, 0).Box(step, top + Depth, length, Footing);
            bench.At(0, -0.15f, 0).Box(step + 0.1f, 0.3f, length + 0.2f, side.Light);
            // The back tier has one seat fewer and is shifted by half a seat, so that its
            // onlookers sit between those in front.
            for (int seat = 0; seat < seats - tier; seat++)
            {
                Rgba[] shirts = [side.Main, Rgba.White, side.Deep, side.Main, Hues.Gold];
                var onlooker = bench.At(0, 0, ((seat + 0.5f + tier * 0.5f) / seats - 0.5f) * length);
                // A step of 2 through five shirts visits them all before repeating.
                onlooker.Lathe(shirts[(seat * 2 + tier * 3) % shirts.Length], 5, true, new(0.52f, 0), new(0.25f, 0.95f));
                // Every third head is skin-coloured and the rest wear the side's colour. The tier
                // shifts the pattern.
                onlooker.At(0, 1.2f, 0).Sphere(0.44f, seat % 3 == tier ? side.Skin : side.Main, 6, 3);
            }
        }
    }

    private static void Brazier(MeshBuilder b)
    {
        // The plinth's top is at 2, where the bowl begins.
        b.At(0, (2 - Depth) / 2, 0).Box(2.2f, 2 + Depth, 2.2f, Stone, 0.15f);
        b.Lathe(Hues.Gold, 8, false, new(0.6f, 2), new(0.3f, 2.4f), new(1, 3.1f), new(0, 3));
        b.Glowing().Lathe(Hues.Fire, 5, false, new(0.5f, 3), new(0.7f, 3.5f), new(0, 4.7f));
    }

    private static void Gate(MeshBuilder b)
    {
        b.At(0, (5 - Depth) / 2, 0).Box(9, 5 + Depth, 3.2f, Stone, 0.2f);
        for (int i = -2; i <= 2; i++)
            b.At(i * 1.95f, 5.3f, -1.1f).Box(1.2f, 0.8f, 1, Stone);
        // Just in front of the gatehouse's face at -1.6. Each prism is deeper than the one before,
        // so that door and star stand out from the frame.
        var front = b.At(0, 0, -1.65f);
        front.Prism(Footing, 0.2f, Arch(2.2f, 4.3f));
        front.Prism(Theirs.Deep, 0.3f, Arch(1.75f, 3.85f));
        front.At(0, 2, 0).Prism(Hues.Gold, 0.45f, Star(1));
        front.BothSides(side => side.At(3.4f, 4.6f, 0)
            .Prism(Theirs.Main, 0.15f, new(-0.65f, 0), new(0.65f, 0), new(0.65f, -2.8f), new(0, -2.2f), new(-0.65f, -2.8f)));
    }

    /// <summary>
    /// Runs up the right side, over a half circle in steps of 30 degrees, and down the left. The
    /// height is that of the crown: Arch(2.2, 4.3) is straight up to 2.1.
    /// </summary>
    private static Vector2[] Arch(float halfWidth, float height) =>
    [
        new(halfWidth, 0),
        .. Enumerable.Range(0, 7)
            .Select(i => new Vector2(float.CosPi(i / 6f), float.SinPi(i / 6f) - 1) * halfWidth + new Vector2(0, height)),
        new(-halfWidth, 0),
    ];
}
