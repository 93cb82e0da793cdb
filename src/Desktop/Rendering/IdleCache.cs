namespace Muster.Desktop;

/// <summary>
/// Graphics resources made on first use and freed after a long while without one, so that old levels leave nothing behind.
/// </summary>
internal class IdleCache<TKey, TValue>(Func<TKey, TValue> load, Action<TValue> free, int idleFrames)
    where TKey : class
{
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<TKey, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(load(key));
            entry.LastUsed = _frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed > idleFrames && _entries.Remove(key))
                free(entry.Value);
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }
    }
}
