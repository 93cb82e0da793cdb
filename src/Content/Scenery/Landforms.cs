namespace Muster.Content;

/// <summary>A level of a <see cref="Landforms.Mound"/>, with the colour of the band that leads up to it.</summary>
internal readonly record struct Tier(float Radius, float Height, Rgba Color = default);

/// <summary>The shapes that the themes share. They stand on the builder's origin and have no underside.</summary>
internal static class Landforms
{
    /// <summary>How far each flat layer lies above the last, so as not to flicker from afar.</summary>
    public const float Film = 0.07f;

    /// <summary>A hand-cut solid of revolution: rocks, hills, crowns and cliffs. The same seed gives the same dents.</summary>
    public static MeshBuilder Mound(this MeshBuilder b, int sides, int seed, float roughness, params Tier[] tiers)
    {
        var dice = new Dice(seed);
        float[] bulges = [.. Enumerable.Range(0, sides).Select(_ => 1 + dice.Between(-roughness, roughness))];
        Vector3[][] rings = [.. tiers.Select(tier => Enumerable.Range(0, sides).Select(i => Corner(tier, i)).ToArray())];
        for (int row = 1; row < tiers.Length; row++)
        {
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                Vector3[] corners = [rings[row - 1][i], rings[row - 1][next], rings[row][next], rings[row][i]];
                var color = tiers[row].Color.Darker(dice.Between(0, roughness * 0.3f));
                b.Face(color, corners.AsSpan((tiers[row - 1].Radius == 0 ? 1 : 0)..(tiers[row].Radius == 0 ? 3 : 4)));
            }
        }

        return b;

        Vector3 Corner(Tier tier, int i)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            float radius = tier.Radius * (bulges[i] + dice.Between(-roughness, roughness) * 0.25f);
            return new Vector3(radius * sin, tier.Height, radius * cos);
        }
    }

    /// <summary>A ball of leaves round the origin, paler on top: 36 triangles.</summary>
    public static MeshBuilder Crown(this MeshBuilder b, float radius, Rgba color, int seed = 0) => b.Scaled(radius).Mound(
        7, seed, 0.08f, new(0.5f, -0.8f), new(1, -0.2f, color.Darker(0.08f)), new(0.78f, 0.55f, color),
        new(0, 0.95f, color.Lighter(0.14f)));

    public static MeshBuilder Boulder(this MeshBuilder b, float radius, Rgba color, Rgba top, int seed = 0) =>
        b.Scaled(radius).Mound(5, seed, 0.2f, new(1, 0), new(0.78f, 0.75f, color), new(0, 1.05f, top));

    public static MeshBuilder Post(
        this MeshBuilder b, float radius, float height, Rgba color, int sides = 5, float taper = 0.7f) =>
        b.Lathe(color, sides, smooth: false, new(radius, 0), new(radius * taper, height));

    /// <summary>Something flat on the ground, such as a shadow or water; a higher layer covers a lower one.</summary>
    public static MeshBuilder Patch(this MeshBuilder b, float radius, Rgba color, int layer = 1, int sides = 8)
    {
        b.At(0, layer * Film, 0).Face(color, [.. Enumerable.Range(0, sides).Select(i => 2f * i / sides)
            .Select(turn => radius * new Vector3(float.SinPi(turn), 0, float.CosPi(turn)))]);
        return b;
    }

    /// <summary>A rectangle in the x-y plane, seen from -z.</summary>
    public static MeshBuilder Pane(this MeshBuilder b, float width, float height, Rgba color)
    {
        b.Turned(-90, 0, 0).Floor(width, height, color);
        return b;
    }

    public static MeshBuilder Crystal(this MeshBuilder b, float radius, float height, Rgba color) =>
        b.Mound(5, 0, 0.1f, new(radius * 0.6f, -0.5f), new(radius, height * 0.72f, color), new(0, height, color.Lighter(0.5f)));

    /// <summary>A house with its gable and door toward -z.</summary>
    public static MeshBuilder House(this MeshBuilder b, Vector3 size, Rgba wall, Rgba roof, Rgba window)
    {
        var (half, eaves, ridge) = (size.X / 2, size.Y, size.Y + size.X * 0.45f);
        b.Prism(wall, size.Z, new(-half, 0), new(half, 0), new(half, eaves), new(0, ridge), new(-half, eaves));
        b.At(half * 0.5f, ridge - 0.4f, size.Z * 0.2f).Box(1.3f, 3, 1.3f, wall.Darker(0.2f));
        b.At(0, 1.6f, -size.Z / 2 - Film).Pane(1.9f, 3.2f, Hues.Leather.Darker(0.2f));
        b.At(0, eaves + 0.5f, -size.Z / 2 - Film).Glowing().Pane(1.6f, 1.6f, window);
        return b.BothSides(side =>
        {
            side.Prism(roof, size.Z + 1.4f, new(0, ridge), new(half + 1, eaves - 0.9f),
                new(half + 1.3f, eaves), new(0, ridge + 1.1f));
            side.At(half * 0.62f, eaves * 0.55f, -size.Z / 2 - Film).Glowing().Pane(1.3f, 1.5f, window);
            foreach (float z in (float[])[-size.Z / 4, size.Z / 4])
                side.At(half + Film, eaves * 0.5f, z).Turned(0, -90, 0).Glowing().Pane(1.5f, 1.5f, window);
        });
    }

    public static MeshBuilder Palm(this MeshBuilder b, float height, Rgba trunk, Rgba leaf, float glow = 0)
    {
        var (knee, top) = (new Vector3(0.9f, height * 0.55f, 0), new Vector3(0.6f, height, 0));
        b.Tusk(trunk, 5, new(0, 0, 0.75f), knee with { Z = 0.5f }, top with { Z = 0.4f });
        b.At(top).Glowing(glow).AllRound(6, frond => frond.BothSides(half =>
        {
            var (edge, spine, tip) = (new Vector3(1.2f, 0.5f, 2.4f), new Vector3(0, 1.3f, 2.5f), new Vector3(0, -1.2f, 5));
            half.Face(leaf, Vector3.Zero, spine, edge).Face(leaf.Lighter(0.15f), spine, tip, edge);
            half.Face(leaf.Darker(0.15f), Vector3.Zero, edge, tip);
        }));
        return b;
    }
}
