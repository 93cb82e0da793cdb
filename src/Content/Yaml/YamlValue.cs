/*
 * Wraps one node of a parsed file and remembers what a reader takes from it. Find and Items keep
 * the child values they hand out, so that RejectUnreadKeys, run once the reader has finished, can
 * walk those same objects and throw on a key that was never asked for. Scalars stay text until a
 * typed getter converts them, and failures carry the file and line.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;

namespace Muster.Content;

/// <summary>A place in a file: <c>row["health"].Float()</c>, <c>row.Find("layer")?.Int() ?? 1</c>.</summary>
public sealed class YamlValue
{
    private readonly string _file;
    private readonly YamlNode _node;
    /// <summary>
    /// Both a cache and the record of which keys were asked for. A key that is absent from the file
    /// is not entered.
    /// </summary>
    private readonly Dictionary<string, YamlValue> _read = [];
    private YamlValue[]? _items;

    internal YamlValue(string file, YamlNode node) => (_file, _node) = (file, node);

    public IEnumerable<string> Keys => Map.Children.Keys.Select(key => key.ToString());

    private YamlMappingNode Map => _node as YamlMappingNode ?? throw Error("expected keys with values");

    public YamlValue this[string key] => Find(key) ?? throw Error($"\"{key}\" is missing");

    public YamlValue? Find(string key)
    {
        // A repeated lookup must return the same child, since a new one would have forgotten which
        // of its own keys were read. An absent key gives null, but a node without keys throws.
        if (!_read.ContainsKey(key) && Map.Children.TryGetValue(key, out var child))
            _read[key] = new YamlValue(_file, child);
        return _read.GetValueOrDefault(key);
    }

    /// <summary>
    /// Kept after the first call, so that the reads made through the items are still known when
    /// unread keys are checked.
    /// </summary>
    public IReadOnlyList<YamlValue> Items() => _items ??= _node is YamlSequenceNode list
        ? [.. list.Select(item => new YamlValue(_file, item))]
        : throw Error("expected a list");

    public string Text() => (_node as YamlScalarNode)?.Value ?? throw Error("expected a single value");

    public int Int(int min = int.MinValue, int max = int.MaxValue) =>
        int.TryParse(Text(), CultureInfo.InvariantCulture, out int value)
            ? Within(value, min, max)
            : throw Expected("a whole number");

    public float Float(float min = float.MinValue, float max = float.MaxValue) =>
        float.TryParse(Text(), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? Within(value, min, max)
            : throw Expected("a number");

    /// <summary>
    /// The index of "true" is 1. The match is exact, so "True" and "yes" are refused.
    /// </summary>
    public bool Bool() => OneOf("false", "true") == 1;

    /// <summary>The index of the word among the choices.</summary>
    public int OneOf(params string[] choices) =>
        Array.IndexOf(choices, Text()) is var index and >= 0 ? index : throw Expected($"one of {string.Join(", ", choices)}");

    /// <summary>A member's name in lower case.</summary>
    public T Enum<T>()
        where T : struct, Enum =>
        System.Enum.GetValues<T>()[OneOf([.. System.Enum.GetNames<T>().Select(name => name.ToLowerInvariant())])];

    /// <summary>For a reader's own checks: <c>throw value.Error("a row has five cells")</c>.</summary>
    public InvalidDataException Error(string problem) => new($"{_file}:{_node.Start.Line}: {problem}.");

    internal void RejectUnreadKeys()
    {
        var keys = (_node as YamlMappingNode)?.Children.Keys;
        // The error is raised on the key's own node, so it names the line of that key and not the
        // start of its mapping.
        if (keys?.FirstOrDefault(key => !_read.ContainsKey(key.ToString())) is { } unread)
            throw new YamlValue(_file, unread).Error($"\"{unread}\" means nothing here");

        foreach (var child in _read.Values.Concat(_items ?? []))
            child.RejectUnreadKeys();
    }

    private InvalidDataException Expected(string what) => Error($"expected {what}, not \"{Text()}\"");

    /// <summary>
    /// Both ends are allowed. NaN fails the comparisons and is refused, as is a float such as 1e99,
    /// which parses as infinity.
    /// </summary>
    private T Within<T>(T value, T min, T max)
        where T : INumber<T> =>
        value >= min && value <= max ? value : throw Expected(FormattableString.Invariant($"a number from {min} to {max}"));
}
