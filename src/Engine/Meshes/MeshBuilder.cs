/*
 * Collects vertices and triangle indices in two lists and turns them into a Mesh. Each moved,
 * turned, scaled or glowing view is a new builder that shares those lists but has its own frame,
 * so a view can be dropped after use and what it added remains. Positions and normals pass through
 * the frame in AddVertex, and AddTriangle corrects the winding for mirrored frames. ToMesh can be
 * called on any view and returns what they have gathered together.
 */
namespace Muster.Engine;

/// <summary>
/// Gathers triangles; the solids are in <see cref="Shapes"/>.
/// <see cref="At(Vector3)"/>, <see cref="Turned(float, float, float)"/>
/// and their kin give a view that adds to the same mesh in a moved frame: <c>b.At(0, 2, 0).Turned(0, 0, 45).Box(size, red)</c>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices;
    private readonly List<ushort> _indices;
    private readonly Matrix4x4 _frame;
    private readonly Matrix4x4 _normalFrame;
    private readonly bool _mirrored;
    private readonly float _glow;

    public MeshBuilder()
        : this([], [], Matrix4x4.Identity, 0) { }

    private MeshBuilder(List<Vertex> vertices, List<ushort> indices, Matrix4x4 frame, float glow)
    {
        (_vertices, _indices, _frame, _glow) = (vertices, indices, frame, glow);
        // Normals need the inverse transpose, or uneven scaling would tilt them off their surface.
        _normalFrame = Matrix4x4.Invert(frame, out var inverse) ? Matrix4x4.Transpose(inverse) : frame;
        _mirrored = frame.GetDeterminant() < 0;
    }

    public MeshBuilder At(Vector3 position) => Within(Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder Turned(float x, float y, float z) => Turned(Angles.Euler(x, y, z));

    public MeshBuilder Turned(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Glowing(float glow = 1) => new(_vertices, _indices, _frame, glow);

    /// <summary>Builds the same thing on the right and, mirrored, on the left.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> build)
    {
        build(this);
        // The mirror plane is x = 0 of this view's own frame, not of the finished mesh.
        build(Scaled(-1, 1, 1));
        return this;
    }

    /// <summary>A flat, convex face, clockwise seen from outside.</summary>
    public MeshBuilder Face(Rgba color, params ReadOnlySpan<Vector3> corners)
    {
        // Sums the cross products of a fan round the first corner. The sum points outward for the
        // expected order, and AddVertex brings it to unit length. It stays zero for fewer than
        // three corners or a face without area, which is then left out.
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;

        // Each face adds its own vertices, so neighbours don't share normals and edges look sharp.
        int first = _vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, color);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    public MeshBuilder Append(Mesh mesh, Rgba? tint = null)
    {
        // The appended mesh counts its indices from 0, so they are shifted past the vertices
        // already here.
        int first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Color * (tint ?? Rgba.White), vertex.Glow);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <returns>Its index, for <see cref="AddTriangle"/>.</returns>
    public int AddVertex(Vector3 position, Vector3 normal, Rgba color, float glow = 0)
    {
        // Indices are 16 bits wide: the last vertex allowed has index 65,535.
        if (_vertices.Count > ushort.MaxValue)
            throw new InvalidOperationException("A mesh holds at most 65,536 vertices.");
        var turned = Vector3.Normalize(Vector3.TransformNormal(normal, _normalFrame));
        _vertices.Add(new Vertex(Vector3.Transform(position, _frame), turned, color, MathF.Max(glow, _glow)));
        return _vertices.Count - 1;
    }

    /// <summary>
    /// A mirrored frame reverses the winding, so two corners swap places to keep the triangle
    /// clockwise from outside.
    /// </summary>
    public void AddTriangle(int a, int b, int c) =>
        _indices.AddRange((ushort)a, (ushort)(_mirrored ? c : b), (ushort)(_mirrored ? b : c));

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    /// <summary>
    /// The inner matrix comes first, so the view asked for last acts first: At(0, 2, 0).Turned(0,
    /// 0, 45) turns a shape about its own origin and then lifts it.
    /// </summary>
    private MeshBuilder Within(Matrix4x4 inner) => new(_vertices, _indices, inner * _frame, _glow);
}
