/*
 * Converts one stored value between JSON and a tagged record, keeping integers and floats apart
 * although JSON has a single number type. Read picks the kind from the way the value is spelled,
 * so Write has to spell a finite number in a way that gives the same kind next time.
 */
using System.Globalization;
using System.Text.Json;

namespace Muster.LocalServices;

internal enum PreferenceKind
{
    Integer,
    Float,
    Text,

    /// <summary>Some other JSON, which nothing can read but which is written back as it was found.</summary>
    Foreign,
}

/// <summary>
/// A double holds every int and every finite float exactly, so one field serves both. The store
/// compares whole records to skip a change that changes nothing.
/// </summary>
internal readonly record struct Preference(PreferenceKind Kind, double Number = 0, string Text = "")
{
    public static Preference Read(JsonElement json)
    {
        // The spelling decides: 7 is an Integer and 7.0 a Float. 3000000000 overflows an int and
        // has no point or exponent, so it is Foreign, as is 1e99, which is too large for a float.
        string raw = json.GetRawText();
        return json.ValueKind switch
        {
            JsonValueKind.String when TextOf(json) is { } text => new(PreferenceKind.Text, Text: text),
            JsonValueKind.Number when json.TryGetInt32(out int whole) => new(PreferenceKind.Integer, whole),
            JsonValueKind.Number when json.TryGetSingle(out float real) && float.IsFinite(real) && HasFloatForm(raw) =>
                new(PreferenceKind.Float, real),
            _ => new(PreferenceKind.Foreign, Text: raw),
        };
    }

    public void Write(Utf8JsonWriter json)
    {
        switch (Kind)
        {
            case PreferenceKind.Integer:
                json.WriteNumberValue((int)Number);
                break;
            // JSON cannot spell NaN or infinity; the null written instead is read back as Foreign.
            case PreferenceKind.Float when !double.IsFinite(Number):
                json.WriteNullValue();
                break;
            case PreferenceKind.Float:
                // A float of 2 prints as 2 and would come back as an Integer, so it becomes 2.0.
                // 1E+20 has an exponent and stays as it is.
                string digits = ((float)Number).ToString(CultureInfo.InvariantCulture);
                json.WriteRawValue(HasFloatForm(digits) ? digits : digits + ".0");
                break;
            case PreferenceKind.Text:
                json.WriteStringValue(Text);
                break;
            default:
                json.WriteRawValue(Text);
                break;
        }
    }

    /// <summary>None for half a surrogate pair, which JSON can spell but the reader refuses.</summary>
    private static string? TextOf(JsonElement json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static bool HasFloatForm(string number) => number.AsSpan().ContainsAny(".eE");
}
