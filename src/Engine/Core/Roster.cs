namespace Muster.Engine;

/// <summary>A list that keeps its order, drops a member in constant time and may change while it is walked.</summary>
public sealed class Roster<T>
    where T : class
{
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private readonly List<T?> _slots = [];

    public int Count => _places.Count;

    /// <summary>
    /// Walks the present members: one that leaves meanwhile is skipped, one that joins waits for the next walk.
    /// </summary>
    public Enumerator GetEnumerator() => new(_slots);

    internal void Set(T member, bool present)
    {
        if (present && _places.TryAdd(member, _slots.Count))
            _slots.Add(member);
        else if (!present && _places.Remove(member, out int place))
            _slots[place] = null;
    }

    /// <summary>Closes the gaps once there are enough to be worth it. Never during a walk.</summary>
    internal void Compact()
    {
        if ((_slots.Count - Count) * 8 <= Count)
            return;

        int kept = 0;
        for (int i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is not { } member)
                continue;
            if (kept != i)
                (_slots[kept], _places[member]) = (member, kept);
            kept++;
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Enumerator(List<T?> slots)
    {
        private readonly int _end = slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (slots[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }
    }
}
