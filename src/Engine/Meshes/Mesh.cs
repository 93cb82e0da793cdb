namespace Muster.Engine;

/// <param name="Position">In the mesh's space.</param>
/// <param name="Normal">A unit vector.</param>
/// <param name="Color">Multiplied by the tint of whatever draws it.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining by itself.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Rgba Color, float Glow);

/// <summary>
/// Coloured triangles, clockwise seen from outside. Build one once and share it: all uses of a mesh are drawn in one batch.
/// </summary>
public sealed class Mesh
{
    internal Mesh(Vertex[] vertices, ushort[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            IsTranslucent |= vertex.Color.A < 1;
        }

        if (vertices.Length > 0)
            (Center, HalfSize) = ((min + max) / 2, (max - min) / 2);
    }

    public Vertex[] Vertices { get; }

    public ushort[] Indices { get; }

    public int Triangles => Indices.Length / 3;

    public Vector3 Center { get; }

    public Vector3 HalfSize { get; }

    /// <summary>One see-through vertex makes the whole mesh so; keep glass apart from what is solid.</summary>
    public bool IsTranslucent { get; }

    public static Mesh Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh();
    }
}
