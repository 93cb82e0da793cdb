using System.Runtime.InteropServices;

namespace ZVK;

/// <summary>Places one unit apart in the rows of a hexagon, the one nearest to its centre first.</summary>
public sealed class HexFormation
{
    private readonly List<Vector3> _slots = [];

    // The index breaks ties, which keeps the sort stable.
    private readonly List<(float Distance, int Index)> _order = [];

    public ReadOnlySpan<Vector3> Slots => CollectionsMarshal.AsSpan(_slots);

    public void Arrange(int count, Vector3 center)
    {
        _slots.Clear();
        _order.Clear();

        int side = (int)Math.Ceiling((Math.Sqrt(12.0 * Math.Max(0, count - 1) + 9) + 3) / 6);
        var (width, depth) = (2 * side - 1, center.Z);
        for (int sign = 1; _slots.Count < count; sign = -sign)
        {
            // Whole-number halving puts an odd row's middle slot on the centre, so the crowd keeps its place at a gate.
            for (int i = 0; i < width && _slots.Count < count; i++)
            {
                var slot = new Vector3(center.X - width / 2 + i, 0, sign * depth);
                _order.Add((Vector3.DistanceSquared(slot, center), _slots.Count));
                _slots.Add(slot);
            }

            if (sign == 1)
                (width, depth) = (width - 1, depth + 1);
        }

        CollectionsMarshal.AsSpan(_order).Sort(CollectionsMarshal.AsSpan(_slots));
    }
}
