namespace Muster.Content;

/// <summary>
/// What is worn on a hooded head. The head is most of what the player sees of a unit, so each level has its own.
/// </summary>
internal static class Headgear
{
    /// <summary>The frame of a hat: level with the brow, and pushed back to show the face.</summary>
    public static MeshBuilder Brow(this MeshBuilder head) => head.Turned(-16, 0, 0).At(0, 0.22f, 0);

    public static MeshBuilder Circlet(this MeshBuilder head, Rgba color, float height = 0.17f)
    {
        head.Brow().Glowing(0.25f).Lathe(color, 12, true, new(0.66f, -height / 2), new(0.6f, height / 2), new(0.5f, height / 2));
        return head;
    }

    public static MeshBuilder Skullcap(this MeshBuilder head, Rgba color)
    {
        head.Turned(-16, 0, 0).Glowing(0.1f).Shell(0.67f, color, 0, 74, 12, 3);
        return head;
    }

    /// <summary>A comb from the brow to the nape.</summary>
    public static MeshBuilder Comb(this MeshBuilder head, Rgba color, float thickness, int sides = 4)
    {
        head.Turned(0, -90, 0).Glowing(0.3f).Tusk(
            color, sides, new(0.45f, 0.36f, thickness / 2), new(0.16f, 0.66f, thickness), new(-0.4f, 0.56f, thickness),
                new(-0.7f, -0.1f, 0));
        return head;
    }

    public static MeshBuilder Plume(this MeshBuilder head, Rgba color)
    {
        head.Turned(0, 90, 0).Glowing(0.3f).Tusk(
            color, 5, new(0, 0.55f, 0.07f), new(0.06f, 0.92f, 0.19f), new(0.42f, 1.05f, 0.25f), new(0.8f, 0.72f, 0.2f),
                new(0.88f, 0.15f, 0));
        return head;
    }

    public static MeshBuilder Horns(this MeshBuilder head, Rgba color, float size = 1) => head.BothSides(side => side
        .At(0.48f, 0.3f, 0).Scaled(size).Glowing(0.35f)
        .Tusk(color, 5, new(0, 0, 0.19f), new(0.3f, 0.12f, 0.16f), new(0.42f, 0.4f, 0.11f), new(0.33f, 0.72f, 0)));

    public static MeshBuilder Earpieces(this MeshBuilder head, Rgba color) => head.BothSides(side => side
        .At(0.56f, 0, -0.03f).Turned(0, 0, -90).Glowing(0.2f)
            .Lathe(color, 6, false, new(0.27f, 0), new(0.22f, 0.17f), new(0, 0.19f)));

    public static MeshBuilder Goggles(this MeshBuilder head, Rgba glass) => head.BothSides(side =>
    {
        var lens = side.OnBall(0.62f, 20, 42).Turned(90, 0, 0).Hoop(0.2f, 0.26f, Hues.Gold, 7);
        lens.At(0, 0.13f, 0).Glowing().Disc(0.2f, Rgba.White, 7, rim: glass);
    });

    /// <summary>A brim that is seen from above and below.</summary>
    public static MeshBuilder Brim(this MeshBuilder brow, float radius, Rgba color, int sides = 10) =>
        brow.Lathe(color, sides, false, new(0.45f, -0.04f), new(radius, 0), new(0.45f, 0.12f));

    /// <summary>A tall cone whose tip flops backward.</summary>
    public static MeshBuilder Steeple(this MeshBuilder brow, Rgba color)
    {
        brow.Turned(0, 60, 0)
            .Tusk(color, 8, new(0, 0, 0.62f), new(0.02f, 0.5f, 0.38f), new(0.2f, 0.92f, 0.18f), new(0.66f, 1.08f, 0));
        return brow;
    }

    public static MeshBuilder Points(this MeshBuilder brow, int count, float height, Rgba color) => brow.AllRound(count, side =>
        side.At(0, 0, 0.52f).Turned(12, 0, 0).Scaled(1, 1, 0.6f).Glowing(0.4f).Thorn(0.27f, height, color, 4));
}
