namespace Muster.Engine;

/// <summary>A jointed body: rigid meshes on a tree of joints. Shared by every figure of a kind.</summary>
public sealed class Rig
{
    private readonly List<Joint> _joints = [];

    public IReadOnlyList<Joint> Joints => _joints;

    /// <summary>A distance from the origin that no pose reaches beyond.</summary>
    public float Reach { get; private set; }

    /// <summary>
    /// Adds a joint under an earlier one, at a rest position in that one's space. Its mesh is built round the joint.
    /// </summary>
    public Rig Add(string name, string? parent, Vector3 position, Mesh? mesh = null)
    {
        var joint = new Joint(name, parent is null ? -1 : IndexOf(parent), position, mesh);
        _joints.Add(joint);
        float reach = mesh is null ? 0 : mesh.Center.Length() + mesh.HalfSize.Length();
        for (var link = joint; link is not null; link = link.Parent < 0 ? null : _joints[link.Parent])
            reach += link.Position.Length();
        Reach = MathF.Max(Reach, reach);
        return this;
    }

    public int IndexOf(string name) => _joints.FindIndex(joint => joint.Name == name) is var index and >= 0
        ? index
        : throw new KeyNotFoundException($"No joint \"{name}\".");

    public sealed record Joint(string Name, int Parent, Vector3 Position, Mesh? Mesh);
}
