/*
 * Builds the particle meshes once, when the class is initialised, and keeps them for all effect
 * styles to share. Most are a single primitive from MeshBuilder, while Column, Crescent and Bolt
 * are put together in loops.
 */
namespace Muster.Content;

/// <summary>
/// The white shapes, about a unit across, that effects tint and throw. All effects share them, and so their batches.
/// </summary>
internal static class FxShapes
{
    public static readonly Mesh Puff = Mesh.Build(b => b.Glowing(0.45f).Sphere(0.5f, Rgba.White, 7, 4));
    public static readonly Mesh Flame = Mesh.Build(b => b.Glowing(0.75f).Sphere(0.5f, Rgba.White, 8, 5));
    /// <summary>
    /// The coarsest of the three spheres, which suits effects that go off in large numbers, such as
    /// Fx.Death.
    /// </summary>
    public static readonly Mesh Drop = Mesh.Build(b => b.Glowing(0.5f).Sphere(0.5f, Rgba.White, 5, 3));
    public static readonly Mesh Spark = Mesh.Build(b => b.Glowing(0.85f).Jewel(0.36f, 0.8f, Rgba.White));
    public static readonly Mesh Shard = Mesh.Build(b => b.Glowing(0.6f).Jewel(0.28f, 0.8f, Rgba.White));
    public static readonly Mesh Star = Mesh.Build(b => b.Glowing(0.8f).StarBadge(0.7f, Rgba.White));
    /// <summary>
    /// Both points of the profile have the same height, so the sweep gives a flat band 0.09 wide.
    /// </summary>
    public static readonly Mesh Ring = Mesh.Build(b => b.Glowing().Lathe(Rgba.White, 20, false, new(0.5f, 0), new(0.41f, 0)));

    /// <summary>Stands on its origin and fades toward its top.</summary>
    public static readonly Mesh Column = Mesh.Build(b =>
    {
        const int Sides = 12;
        for (int i = 0; i < Sides; i++)
        {
            var foot = new Vector3(0, 0, 0.5f).RotatedBy(Angles.Yaw(360f * i / Sides));
            b.AddVertex(foot, foot, Rgba.White with { A = 0.7f }, glow: 1);
            b.AddVertex(foot with { Y = 2.2f }, foot, Rgba.White with { A = 0 }, glow: 1);
            // Each side adds a foot at 2i and a top at 2i + 1. The remainder wraps the last side,
            // 11, back to vertex 0 and closes the ring.
            int next = (i + 1) % Sides * 2;
            b.AddTriangle(2 * i, next, next + 1);
            b.AddTriangle(2 * i, next + 1, 2 * i + 1);
        }
    });

    public static readonly Mesh Crescent = Mesh.Build(b =>
    {
        const int Steps = 8;
        for (int i = 0; i < Steps; i++)
            b.Glowing().Sheet(Rgba.White, Edge(i, 0), Edge(i + 1, 0), Edge(i + 1, 0.22f), Edge(i, 0.22f));

        // The outer edge keeps a radius of 0.5. The inner one is 0.28 at the middle step and meets
        // the outer at both ends, which gives the points. The cast prevents an integer division,
        // which would flatten the curve.
        static Vector3 Edge(int step, float depth) =>
            new Vector3(0, 0, 0.5f - depth * float.SinPi((float)step / Steps)).RotatedBy(Angles.Yaw(190f * step / Steps - 95));
    });

    /// <summary>Twelve units tall, striking its origin.</summary>
    public static readonly Mesh Bolt = Mesh.Build(b =>
    {
        Vector3[] path = [default, new(0.7f, 2.6f, 0.3f), new(-0.6f, 3.4f, -0.2f), new(0.9f, 7, 0.4f), new(-0.7f, 7.8f, 0),
            new(0.4f, 12, 0)];
        // Each rod ends as thick as the next begins, 0.20 after the first, so the bolt widens
        // upward without steps.
        for (int i = 1; i < path.Length; i++)
            b.Glowing().Rod(path[i - 1], path[i], 0.08f + 0.06f * i, Rgba.White, 4, 0.14f + 0.06f * i);
    });
}
