using System.Globalization;
using System.Text.RegularExpressions;

namespace quonda.sdk;

/// <summary>
/// A record as "label:value" parts joined by commas. Lists join such texts with semicolons, so values escape both.
/// </summary>
internal sealed partial class LabelledText(string text)
{
    private readonly string[] _parts = text.Split(',');

    public int Count => _parts.Length;

    /// <summary>A part without a value is left out.</summary>
    public static string Join(params IEnumerable<(string Label, object? Value)> parts) => string.Join(',', parts
        .Where(part => part.Value is not null)
        .Select(part => $"{part.Label}:{Escape(Convert.ToString(part.Value, CultureInfo.InvariantCulture)!)}"));

    public string Text(string label) =>
        _parts.LastOrDefault(part => part.StartsWith(label + ":", StringComparison.Ordinal)) is { } found
            ? Escaped().Replace(found[(label.Length + 1)..], match => match.Value[1] switch { 'c' => ",", 's' => ";", _ => @"\" })
            : "";

    /// <summary>0 for a missing part, none for one that is not a number.</summary>
    public int? Integer(string label) => Text(label) switch
    {
        "" => 0,
        var digits => int.TryParse(digits, CultureInfo.InvariantCulture, out int number) ? number : null,
    };

    private static string Escape(string value) => value.Replace(@"\", @"\\").Replace(",", @"\c").Replace(";", @"\s");

    [GeneratedRegex(@"\\[\\cs]")]
    private static partial Regex Escaped();
}
