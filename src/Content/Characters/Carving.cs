namespace Muster.Content;

/// <summary>Soft and cheap shapes for figures, beside the engine's plain solids.</summary>
internal static class Carving
{
    /// <summary>The part of a sphere between two angles from its top.</summary>
    public static MeshBuilder Shell(this MeshBuilder b, float radius, Rgba color, float from, float to, int sides, int rows) =>
        b.Lathe(color, sides, smooth: true, [.. Enumerable.Range(0, rows + 1)
            .Select(row => float.Lerp(to, from, (float)row / rows) / 180)
            .Select(turn => radius * new Vector2(float.SinPi(turn), float.CosPi(turn)))]);

    /// <summary>
    /// Adds a shape that pales toward the sky and deepens toward the ground. Light alone is too soft to tell one head from
    /// the next in a crowd.
    /// </summary>
    public static MeshBuilder Toned(this MeshBuilder b, Rgba top, Rgba bottom, Action<MeshBuilder> build)
    {
        var mesh = Mesh.Build(build);
        int[] added = [.. mesh.Vertices.Select(vertex => b.AddVertex(vertex.Position, vertex.Normal, Tone(vertex), vertex.Glow))];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            b.AddTriangle(added[mesh.Indices[i]], added[mesh.Indices[i + 1]], added[mesh.Indices[i + 2]]);
        return b;

        Rgba Tone(Vertex vertex) => vertex.Normal.Y > 0.5f
            ? Rgba.Lerp(vertex.Color, top, vertex.Normal.Y - 0.5f)
            : Rgba.Lerp(vertex.Color, bottom, Scalar.Clamp01(0.5f - vertex.Normal.Y));
    }

    /// <summary>The outside of a ring: 2 × sides triangles.</summary>
    public static MeshBuilder Hoop(this MeshBuilder b, float radius, float height, Rgba color, int sides = 10) =>
        b.Lathe(color, sides, smooth: true, new(radius, -height / 2), new(radius, height / 2));

    /// <summary>Two pyramids, base to base: 8 triangles.</summary>
    public static MeshBuilder Jewel(this MeshBuilder b, float radius, float halfHeight, Rgba color) =>
        b.Turned(0, 45, 0).Lathe(color, 4, smooth: false, new(0, -halfHeight), new(radius, 0), new(0, halfHeight));

    /// <summary>A cone that stands on the origin and has no base.</summary>
    public static MeshBuilder Thorn(this MeshBuilder b, float radius, float height, Rgba color, int sides = 5) =>
        b.Lathe(color, sides, smooth: false, new(radius, 0), new(0, height));

    /// <summary>A flat convex face that is seen from both sides.</summary>
    public static MeshBuilder Sheet(this MeshBuilder b, Rgba color, params Vector3[] corners) =>
        b.Face(color, corners).Face(color, [.. Enumerable.Reverse(corners)]);

    /// <summary>An oval that faces along z.</summary>
    public static MeshBuilder Spot(this MeshBuilder b, float width, float height, Rgba color, int sides = 8) =>
        b.Face(color, [.. Enumerable.Range(0, sides)
            .Select(i => (2f * i + 1) / sides)
            .Select(turn => new Vector3(width * float.CosPi(turn), height * float.SinPi(turn), 0) / 2)]);

    /// <summary>A frame on the surface of a sphere, z pointing out, so many degrees to the right and up from its front.</summary>
    public static MeshBuilder OnBall(this MeshBuilder b, float radius, float right, float up) =>
        b.Turned(-up, right, 0).At(0, 0, radius);

    /// <summary>Builds the same thing at even turns about y.</summary>
    public static MeshBuilder AllRound(this MeshBuilder b, int count, Action<MeshBuilder> build)
    {
        for (int i = 0; i < count; i++)
            build(b.Turned(0, 360f * i / count, 0));
        return b;
    }

    /// <summary>A five-pointed star in the x-y plane that swells in the middle: 20 triangles.</summary>
    public static MeshBuilder StarBadge(this MeshBuilder b, float radius, Rgba color)
    {
        var hub = new Vector3(0, 0, radius * 0.35f);
        for (int i = 0; i < 10; i++)
            b.Face(color, hub, Point(i + 1), Point(i)).Face(color, -hub, Point(i), Point(i + 1));
        return b;

        Vector3 Point(int i) => new Vector3(float.SinPi(i / 5f), float.CosPi(i / 5f), 0) * radius * (i % 2 == 0 ? 1 : 0.5f);
    }

    /// <summary>A smooth tube through points in the x-y plane, whose z is its radius there.</summary>
    public static MeshBuilder Tusk(this MeshBuilder b, Rgba color, int sides, params Vector3[] path)
    {
        int first = 0;
        for (int row = 0; row < path.Length; row++)
        {
            var along = (path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)]).XY().Unit();
            for (int i = 0; i < sides; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
                var normal = new Vector3(along.Y * sin, -along.X * sin, cos);
                first = b.AddVertex(path[row] with { Z = 0 } + normal * path[row].Z, normal, color) - row * sides - i;
            }
        }

        for (int row = 1; row < path.Length; row++)
        {
            for (int i = 0; i < sides; i++)
            {
                var (low, next) = (first + (row - 1) * sides + i, first + (row - 1) * sides + (i + 1) % sides);
                b.AddTriangle(low, next, next + sides);
                if (path[row].Z > 0)
                    b.AddTriangle(low, next + sides, low + sides);
            }
        }

        return b;
    }
}
