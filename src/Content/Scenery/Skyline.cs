namespace Muster.Content;

/// <summary>
/// Paints a horizon out of flat cut-outs that stand in a ring round the eye, from the furthest to the nearest. Sizes are in
/// hundredths of the ring's radius; the running camera sees from about -8 up to 17, and 32 to either side.
/// </summary>
internal sealed class Skyline(MeshBuilder mesh, Rgba fog)
{
    /// <summary>Where the land's own fog takes over.</summary>
    public const float Foot = -7;

    private const float Radius = 100;

    // Makes up for how far the renderer lowers the ring under the running camera.
    private const float Lift = 2.5f;

    private static readonly Rgba BlueShadow = new(0.8f, 0.86f, 0.97f);

    private readonly Dice _dice = new(7);

    public static Mesh Paint(Rgba fog, Action<Skyline> paint) => Mesh.Build(b => paint(new Skyline(b.Glowing(), fog)));

    /// <summary>The plane at a bearing in degrees, with its origin at a height.</summary>
    public MeshBuilder At(float bearing, float height = 0) => mesh.Turned(0, bearing, 0).At(0, height + Lift, Radius);

    /// <summary>Paints something at about even bearings all round.</summary>
    public void Ring(int count, Action<MeshBuilder, Dice> paint)
    {
        // Every other one first, so that they do not all overlap the same way.
        foreach (int i in Enumerable.Range(0, count).OrderBy(i => i % 2))
            paint(At(360f * (i + _dice.Between(-0.3f, 0.3f)) / count), _dice);
    }

    /// <summary>A convex shape, listed clockwise, that melts into the fog from its top down to the foot.</summary>
    public void Hazy(MeshBuilder b, Rgba color, params Vector2[] outline)
    {
        float top = outline.Max(point => point.Y);
        int[] corners = [.. outline.Select(point => b.AddVertex(
            new Vector3(point, 0), -Vector3.UnitZ, Rgba.Lerp(fog, color, Scalar.Clamp01((point.Y - Foot) / (top - Foot)))))];
        for (int i = 2; i < corners.Length; i++)
            b.AddTriangle(corners[0], corners[i - 1], corners[i]);
    }

    public void Hill(MeshBuilder b, float halfWidth, float height, Rgba color) =>
        Hazy(b, color, [.. Enumerable.Range(0, 11).Select(i => i / 5f - 1)
            .Select(x => new Vector2(x * halfWidth, float.Lerp(height, Foot, x * x)))]);

    /// <summary>A mountain with a shaded and a sunlit flank, and snow on so large a share of its height.</summary>
    public void Peak(MeshBuilder b, float halfWidth, float height, Rgba color, float snow)
    {
        var (top, left, right) = (new Vector2(0, height), new Vector2(-halfWidth, Foot), new Vector2(halfWidth, Foot));
        var ridge = new Vector2(-halfWidth * 0.15f, Foot);
        Hazy(b, color * BlueShadow, top, ridge, left);
        Hazy(b, color, top, right, ridge);
        Cap(left, ridge, Rgba.Lerp(Rgba.White, color, 0.35f));
        Cap(ridge, right, Rgba.White);

        void Cap(Vector2 from, Vector2 to, Rgba white) => b.Face(
            white,
            new(top, 0),
            Down(to, 1),
            Down(Vector2.Lerp(from, to, 0.75f), 0.8f),
            Down(Vector2.Lerp(from, to, 0.5f), 1.15f),
            Down(Vector2.Lerp(from, to, 0.25f), 0.8f),
            Down(from, 1));

        Vector3 Down(Vector2 toward, float share) => new(Vector2.Lerp(top, toward, snow * share), 0);
    }

    public void Clouds(int count, float lowest, float highest, Rgba color, float flatness = 1) => Ring(count, (b, dice) =>
    {
        float size = dice.Between(0.75f, 1.3f);
        var cloud = b.At(0, dice.Between(lowest, highest), 0).Scaled(dice.Chance(0.5f) ? size : -size, size / flatness, 1);
        foreach (var (x, radius) in (ValueTuple<float, float>[])[(-4.4f, 1.6f), (3.9f, 1.4f), (1.7f, 2.2f), (-1.4f, 3)])
        {
            cloud.At(x, 0, 0).Face(color, [.. Enumerable.Range(0, 8).Select(i => i / 7f)
                .Select(turn => radius * new Vector3(-float.CosPi(turn), float.SinPi(turn), 0))]);
        }

        cloud.Face(Rgba.Lerp(color, fog, 0.6f), new(-6, 0, 0), new(5.3f, 0, 0), new(4.6f, -0.5f, 0), new(-5.3f, -0.5f, 0));
    });

    /// <summary>A disc in a halo.</summary>
    public void Sun(float bearing, float height, float radius, Rgba color)
    {
        var face = At(bearing, height).Turned(-90, 0, 0);
        face.Disc(radius * 2.4f, color with { A = 0.65f }, 20, color with { A = 0 }).Disc(radius, color, 28);
    }
}
