namespace Muster.Content;

public enum Verge
{
    Kerb,

    /// <summary>Open, with a warning stripe.</summary>
    Drop,

    /// <summary>Another road joins here.</summary>
    Join,
}

/// <summary>A cut across the road: where its deck begins and ends, and what lies at each side.</summary>
public readonly record struct RoadSection(float Left, float Right, Verge LeftVerge = Verge.Kerb, Verge RightVerge = Verge.Kerb)
{
    private const float Thickness = 1.8f;
    private const float KerbHeight = 0.65f;
    private const float Bevel = 0.22f;
    private const float WarningWidth = 0.7f;

    public static RoadSection Whole => new(-Road.HalfWidth, Road.HalfWidth);

    /// <summary>It has no underside and no ends, so that a camera can pass through it.</summary>
    public bool IsHollow { get; init; }

    /// <summary>Adds one stripe of road between two frames of the builder's space.</summary>
    public void Extrude(MeshBuilder b, RoadPalette palette, int stripe, Matrix4x4 near, Matrix4x4 far)
    {
        var (left, right) = (Side(Left, -1, LeftVerge, palette, stripe), Side(Right, 1, RightVerge, palette, stripe));
        palette.Paving.Lay(b, palette, stripe, left[0].Point.X, right[0].Point.X, near, far);
        if (!IsHollow)
            Band(right[^1].Point, left[^1].Point, palette.Side.Lighter(0.3f), 0.6f);
        for (int i = 1; i < left.Length; i++)
            Band(left[i].Point, left[i - 1].Point, left[i].Color, left[i].Glow);
        for (int i = 1; i < right.Length; i++)
            Band(right[i - 1].Point, right[i].Point, right[i].Color, right[i].Glow);

        void Band(Vector2 from, Vector2 to, Rgba color, float glow) =>
            b.Glowing(glow).Face(color, In(near, from), In(far, from), In(far, to), In(near, to));

        static Vector3 In(Matrix4x4 frame, Vector2 point) => Vector3.Transform(new Vector3(point, 0), frame);
    }

    /// <summary>Adds the face that closes an end of the road.</summary>
    public void Cap(MeshBuilder b, RoadPalette palette)
    {
        var outline = Enumerable.Reverse(Side(Left, -1, LeftVerge, palette, 0)).Concat(Side(Right, 1, RightVerge, palette, 0));
        b.Prism(palette.Side, 0, [.. outline.Select(corner => corner.Point)]);
    }

    /// <summary>The outline from the deck outward and down; each corner has the colour of the band that leads to it.</summary>
    private static Corner[] Side(float edge, int outward, Verge verge, RoadPalette palette, int stripe)
    {
        const float Fence = Utilities.PATH_FENCE_WIDTH;
        var kerb = palette.Kerb[stripe % 2];
        return verge switch
        {
            Verge.Kerb =>
            [
                At(0, 0, kerb),
                At(0, KerbHeight - Bevel, kerb, palette.Glow),
                At(Bevel, KerbHeight, kerb, palette.Glow),
                At(Fence - Bevel, KerbHeight, kerb, palette.Glow),
                At(Fence, KerbHeight - Bevel, kerb, palette.Glow),
                At(Fence, -0.3f, kerb, palette.Glow),
                At(Fence - Bevel, -Thickness, palette.Side),
            ],
            Verge.Drop =>
                [At(-WarningWidth, 0, kerb), At(0, 0, RoadPalette.Warning[stripe % 2], 0.4f), At(0, -Thickness, palette.Side)],
            _ => [At(Fence, 0, kerb), At(Fence, -Thickness, palette.Side)],
        };

        Corner At(float x, float y, Rgba color, float glow = 0) => new(new Vector2(edge + outward * x, y), color, glow);
    }

    private readonly record struct Corner(Vector2 Point, Rgba Color, float Glow);
}
