namespace Muster.AssetBake.Cards;

/// <summary>A corner of a triangle in the camera's space, where z points away from the viewer.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Rgba Color, float Glow);

/// <summary>Collects the triangles that the world's visuals paint, as seen from one direction.</summary>
internal sealed class Snapshot : IPainter
{
    private readonly Matrix4x4 _view;

    public Snapshot(Quaternion camera)
    {
        _view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera));
        foreach (var visual in World.Current.Root.FindAll<Visual>(shownOnly: true))
            visual.Draw(this);
    }

    /// <summary>Three for each triangle.</summary>
    public List<Corner> Corners { get; } = [];

    public bool Sees(Vector3 center, float radius) => true;

    public void Mesh(Mesh mesh, in Matrix4x4 placement, Rgba tint)
    {
        var matrix = placement * _view;
        foreach (ushort index in mesh.Indices)
        {
            var (position, normal, color, glow) = mesh.Vertices[index];
            var facing = Vector3.TransformNormal(normal, matrix).Unit();
            Corners.Add(new(Vector3.Transform(position, matrix), facing, color * tint, glow));
        }
    }

    public void Shadow(Vector3 center, float radius, float strength) { }

    public void Text(WorldText text) { }

    public void Picture(WorldPicture picture) { }
}
