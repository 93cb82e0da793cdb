/*
 * Parses the sound sources and reports their errors by file name and line. ReadEach splits each
 * line into tokens and hands the result to its callback, which takes the settings that it knows;
 * Take removes them, so whatever is left afterwards is an error. The callback must therefore take
 * everything while it runs, not later.
 */
namespace Muster.AssetBake.Sound;

/// <summary>One line of a sound source: a keyword, plain words, and <c>name=value</c> settings.</summary>
internal sealed class SourceLine
{
    private readonly string _place;
    private readonly Dictionary<string, string> _unread = [];

    private SourceLine(string place, string[] tokens)
    {
        _place = place;
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (string[] pair in tokens.Skip(1).Select(token => token.Split('=', 2)).Where(pair => pair.Length == 2))
        {
            if (!_unread.TryAdd(pair[0], pair[1]))
                throw Error($"'{pair[0]}' is set twice");
        }
    }

    public string Keyword { get; }

    public string[] Words { get; }

    public string Argument => Words is [var only] ? only : throw Error($"'{Keyword}' takes one value");

    /// <summary>Hands each line to <paramref name="read"/>. A setting that it leaves untaken is a misspelling.</summary>
    public static void ReadEach(string path, Action<SourceLine> read)
    {
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            // A comment starts at a token that begins with #, so the sharp in F# is kept.
            string[] tokens = [.. text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(t => t[0] != '#')];
            if (tokens.Length == 0)
                continue;

            var line = new SourceLine($"{Path.GetFileName(path)}:{index + 1}", tokens);
            read(line);
            if (line._unread.Count > 0)
                throw line.Error($"unknown setting '{line._unread.Keys.First()}'");
        }
    }

    public string? Take(string name) => _unread.Remove(name, out string? value) ? value : null;

    public double Take(string name, double fallback, double min = 0, double max = 1000) =>
        Take(name) is { } text ? Number(text, min, max) : fallback;

    /// <summary>
    /// The lower bound keeps zero out, because a sweep moves by ratios: 800&gt;200 passes 400
    /// halfway.
    /// </summary>
    public Sweep? TakeSweep(string name) =>
        Take(name) is { } text ? new Sweep([.. text.Split('>').Select(point => Number(point, 0.001, 20000))]) : null;

    /// <summary>
    /// NaN fails both comparisons and is rejected as well.
    /// </summary>
    public double Number(string text, double min, double max) =>
        double.TryParse(text, out double value) && value >= min && value <= max
            ? value
            : throw Error($"'{text}' is not a number from {min} to {max}");

    public int Note(string text) => Pitch.Parse(text) ?? throw Error($"'{text}' is not a note");

    public BakeException Error(string message) => new($"{_place}: {message}");
}
