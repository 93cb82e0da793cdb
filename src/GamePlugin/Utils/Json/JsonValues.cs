using System.Globalization;

namespace MyJson;

/// <summary>Reads decoded values as the kind that a document promises. Another kind is a <see cref="FormatException"/>.</summary>
public static class JsonValues
{
    public static IDictionary<string, object?> AsObject(this object? value) =>
        value as IDictionary<string, object?> ?? throw Expected("an object", value);

    public static IList<object?> AsList(this object? value) => value as IList<object?> ?? throw Expected("a list", value);

    /// <summary>A JSON null reads as the empty text.</summary>
    public static string AsText(this object? value) => value is null ? "" : value as string ?? throw Expected("a text", value);

    /// <summary>From a number, with halves rounded to even, or from decimal text.</summary>
    public static int AsInt(this object? value) => value switch
    {
        double number when Math.Round(number) is >= int.MinValue and <= int.MaxValue => (int)Math.Round(number),
        string text when int.TryParse(text, CultureInfo.InvariantCulture, out int number) => number,
        _ => throw Expected("an integer", value),
    };

    private static FormatException Expected(string kind, object? value) => new($"Expected {kind}, but found " + value switch
    {
        null => "nothing that is JSON.",
        IDictionary<string, object?> => "an object.",
        IList<object?> => "a list.",
        _ => FormattableString.Invariant($"\"{value}\"."),
    });
}
