using System.Runtime.InteropServices;

namespace Muster.Engine;

/// <summary>
/// The live volumes of one layer, and the broad phase over them: a shape is tested against the bounds of the whole layer first,
/// which is all that a hazard far from the crowd ever costs, then against each member's bounds.
/// </summary>
internal sealed class PhysicsLayer
{
    private readonly List<Member> _members = [];
    private Vector3 _min;
    private Vector3 _max;

    public Roster<Volume> Volumes { get; } = new();

    public void Survey()
    {
        _members.Clear();
        (_min, _max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var volume in Volumes)
        {
            var solid = volume.Solid;
            var reach = solid.Reach;
            var member = new Member(solid.Center - reach, solid.Center + reach, solid, volume);
            (_min, _max) = (Vector3.MinNative(_min, member.Min), Vector3.MaxNative(_max, member.Max));
            _members.Add(member);
        }
    }

    /// <summary>Adds the volumes that overlapped the shape at the last survey.</summary>
    public void Collect(in Solid shape, List<Volume> found)
    {
        var reach = shape.Reach;
        var (min, max) = (shape.Center - reach, shape.Center + reach);
        if (!Meet(min, max, _min, _max))
            return;
        foreach (ref readonly var member in CollectionsMarshal.AsSpan(_members))
        {
            if (Meet(min, max, member.Min, member.Max) && member.Solid.Overlaps(shape))
                found.Add(member.Volume);
        }
    }

    private static bool Meet(Vector3 min, Vector3 max, Vector3 otherMin, Vector3 otherMax) =>
        Vector3.LessThanOrEqualAll(min, otherMax) && Vector3.LessThanOrEqualAll(otherMin, max);

    private readonly record struct Member(Vector3 Min, Vector3 Max, Solid Solid, Volume Volume);
}
