/*
 * Projects triangles onto a square and keeps the nearest surface at each pixel. The constructor
 * does all the work: it scales and centres the corners, then Fill tests each triangle's pixels
 * against Depths and has Light shade those that win. Colors and Depths share one index, y * Size +
 * x, and a colour means something only where the depth is finite.
 */
namespace Muster.AssetBake.Cards;

/// <summary>Draws triangles, without perspective, as large as they fit a square, under studio light.</summary>
internal sealed class Rasteriser
{
    private static readonly Vector3 TowardKey = Vector3.Normalize(new(-0.5f, 0.7f, -0.65f));
    private static readonly Vector3 Halfway = Vector3.Normalize(TowardKey - Vector3.UnitZ);
    private static readonly Vector3 Shade = new(0.6f, 0.62f, 0.78f);
    private static readonly Vector3 Key = new(0.52f, 0.48f, 0.3f);

    public Rasteriser(IReadOnlyList<Corner> corners, int size, int margin)
    {
        (Size, Colors, Depths) = (size, new Vector3[size * size], new float[size * size]);
        Array.Fill(Depths, float.PositiveInfinity);

        var min = corners.Select(corner => corner.Position.XY()).Aggregate(Vector2.Min);
        var max = corners.Select(corner => corner.Position.XY()).Aggregate(Vector2.Max);
        float scale = (size - 2 * margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        for (int i = 0; i < corners.Count; i += 3)
            Fill(corners[i], corners[i + 1], corners[i + 2], ToPixels);

        // The middle of all corners lands on the middle of the square. Y is negated because pixel
        // rows count downward.
        Vector2 ToPixels(Corner corner) =>
            (corner.Position.XY() - (min + max) / 2) * new Vector2(scale, -scale) + new Vector2(size / 2f);
    }

    public int Size { get; }

    public Vector3[] Colors { get; }

    /// <summary>Infinite where nothing was drawn.</summary>
    public float[] Depths { get; }

    private static Vector3 Light(Vector3 color, Vector3 normal, float glow)
    {
        // Red can reach 0.6 + 0.52 = 1.12 before gloss, hence the cap at one. A glow of 1 drops
        // both shading and gloss and leaves the plain colour.
        var light = Shade + Key * MathF.Max(0, Vector3.Dot(normal, TowardKey));
        float gloss = 0.22f * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Halfway)), 28);
        return Vector3.Min(Vector3.One, color * Vector3.Lerp(light, Vector3.One, glow) + new Vector3(gloss * (1 - glow)));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Fill(Corner a, Corner b, Corner c, Func<Corner, Vector2> toPixels)
    {
        var (p, q, r) = (toPixels(a), toPixels(b), toPixels(c));
        float area = Cross(q - p, r - p);
        // Corners that run clockwise on screen give a positive area. The rest face away or are
        // edge-on, and a zero area could not be divided by.
        if (area <= 0)
            return;

        var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                // A corner's share is the part of the area opposite it. For (0, 0), (10, 0), (0,
                // 10) and the pixel centre (2.5, 2.5) the parts are 50, 25 and 25 of 100; a
                // negative share means outside.
                var share = new Vector3(Cross(q - pixel, r - pixel), Cross(r - pixel, p - pixel),
                    Cross(p - pixel, q - pixel)) / area;
                float depth = Blend(a.Position, b.Position, c.Position).Z;
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || depth >= Depths[y * Size + x])
                    continue;

                Depths[y * Size + x] = depth;
                Colors[y * Size + x] = Light(Blend(Rgb(a), Rgb(b), Rgb(c)), Blend(a.Normal, b.Normal, c.Normal).Unit(), a.Glow);

                Vector3 Blend(Vector3 first, Vector3 second, Vector3 third) =>
                    first * share.X + second * share.Y + third * share.Z;
            }
        }

        static Vector3 Rgb(Corner corner) => corner.Color.ToVector().AsVector3();
    }
}
