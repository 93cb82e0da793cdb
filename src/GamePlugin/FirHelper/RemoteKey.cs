using System.Globalization;
using MyJson;

namespace quonda.sdk;

/// <summary>Reads the activated remote configuration. A key with an empty text counts as absent, and is not copied.</summary>
internal static class RemoteKey
{
    public static string? Text(string key) => Host.RemoteConfig.GetText(key) is { Length: > 0 } text ? text : null;

    public static JsonField? Document(string key) => Text(key) is { } text ? JsonField.Parse(text, key) : null;

    /// <summary>A number too large to store becomes the largest that can be, rather than wrapping round.</summary>
    public static int? Integer(string key) => Text(key) switch
    {
        null => null,
        var text when long.TryParse(text, CultureInfo.InvariantCulture, out long number) => int.CreateSaturating(number),
        _ => throw new InvalidDataException($"{key} is not a whole number."),
    };

    public static string? CopyText(string key, string? savedAs = null)
    {
        string? text = Text(key);
        if (text is not null)
            Host.Prefs.SetString(savedAs ?? key, text);
        return text;
    }

    public static int? CopyInteger(string key, string? savedAs = null)
    {
        int? number = Integer(key);
        if (number is not null)
            Host.Prefs.SetInt(savedAs ?? key, number.Value);
        return number;
    }

    public static void CopyIntegers(params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys)
            CopyInteger(key);
    }
}
