namespace Muster.LocalServices;

/// <summary>
/// Preferences held in memory, and written to prefs.json from a worker thread so that no frame waits for the disk.
/// </summary>
public sealed class PreferenceStore : IPreferences, IDisposable
{
    public const string FileName = "prefs.json";

    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.5);

    private readonly Lock _gate = new();
    private readonly Lock _writing = new();
    private readonly PreferenceFile _file;
    private readonly Dictionary<string, Preference> _values;
    private readonly HashSet<string> _reportedKeys = [];
    private readonly Timer _timer;
    private long _changes;
    private long _savedChanges;
    private bool _failing;
    private bool _closed;

    public PreferenceStore(DataFolder folder)
    {
        _file = new PreferenceFile(folder.PathOf(FileName));
        _values = _file.Load();

        // Real time, even under a simulated clock: the promise is about what a killed process loses.
        _timer = new Timer(_ => Log.Guard(Save), null, WriteInterval, WriteInterval);
    }

    public int GetInt(string key, int fallback = 0) =>
        Find(key, PreferenceKind.Integer) is { } value ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Find(key, PreferenceKind.Float) is { } value ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") => Find(key, PreferenceKind.Text)?.Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Preference(PreferenceKind.Integer, value));

    public void SetFloat(string key, float value) => Set(key, new Preference(PreferenceKind.Float, value));

    public void SetString(string key, string value) => Set(key, new Preference(PreferenceKind.Text, Text: value));

    public bool HasKey(string key)
    {
        lock (_gate)
            return _values.ContainsKey(key);
    }

    public void Delete(string key)
    {
        lock (_gate)
        {
            if (_values.Remove(key))
                _changes++;
        }
    }

    public void DeleteAll()
    {
        lock (_gate)
        {
            _values.Clear();
            _changes++;
        }
    }

    public void Change(Action changes)
    {
        // The writer copies the values under the same gate, so it sees the changes before or after, never halfway.
        lock (_gate)
            changes();
    }

    /// <summary>When the disk refuses, the files stay as they were and the next attempt carries the changes.</summary>
    public void Save()
    {
        // Waiting for the writer here, while it waits for the gate, would stop both.
        if (_gate.IsHeldByCurrentThread)
            throw new InvalidOperationException("Preferences cannot be saved in the middle of a change.");
        lock (_writing)
        {
            KeyValuePair<string, Preference>[] values;
            long changes;
            lock (_gate)
            {
                if (_closed || _changes == _savedChanges)
                    return;
                (values, changes) = ([.. _values], _changes);
            }

            try
            {
                _file.Write(values);
                (_savedChanges, _failing) = (changes, false);
            }
            catch (Exception exception) when (exception.IsFileFault())
            {
                if (!_failing)
                    Log.Error($"{FileName} cannot be written; the last save stands. {exception.Message}");
                _failing = true;
            }
        }
    }

    public void Dispose()
    {
        _timer.Dispose();
        lock (_writing)
        {
            Save();
            _closed = true;
        }
    }

    private Preference? Find(string key, PreferenceKind kind)
    {
        lock (_gate)
        {
            if (!_values.TryGetValue(key, out var value))
                return null;
            if (value.Kind == kind)
                return value;
            if (!_reportedKeys.Add(key))
                return null;
        }

        Log.Warning($"{FileName}: \"{key}\" is ignored, as it does not hold a value of the type {kind}.");
        return null;
    }

    private void Set(string key, Preference value)
    {
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old == value)
                return;
            _values[key] = value;
            _changes++;
        }
    }
}
