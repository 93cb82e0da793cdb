namespace quonda.sdk;

/// <summary>The networks of one format: a cycle that takes turns, a fallback behind it, and whose turn it is.</summary>
internal sealed class AdRotation<T>(List<T> cycle, List<T> fallback)
{
    private int _position;

    public List<T> Cycle { get; private set; } = cycle;

    public List<T> Fallback { get; private set; } = fallback;

    public bool IsEmpty => Cycle.Count + Fallback.Count == 0;

    private int Position => _position < Cycle.Count ? _position : _position = 0;

    /// <summary>Goes on with other lists from the same position.</summary>
    public AdRotation<T> Use(List<T> cycle, List<T> fallback)
    {
        (Cycle, Fallback) = (cycle, fallback);
        return this;
    }

    public void Rewind() => _position = 0;

    /// <summary>The cycle once through from the position, then the fallback. The position stays.</summary>
    public List<T> Order() => [.. Cycle.Skip(Position), .. Cycle.Take(Position), .. Fallback];

    /// <summary>The same order, moving the position past each member of the cycle that is reached.</summary>
    public IEnumerable<T> Take()
    {
        int turns = Cycle.Count;
        foreach (var (index, candidate) in Order().Index())
        {
            if (index < turns && Cycle.Count > 0)
                _position = (Position + 1) % Cycle.Count;
            yield return candidate;
        }
    }
}
