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

internal readonly record struct Preference(PreferenceKind Kind, double Number = 0, string Text = "")
{
    public static Preference Read(JsonElement json)
    {
        string raw = json.GetRawText();
        return json.ValueKind switch
        {
            JsonValueKind.String => new(PreferenceKind.Text, Text: json.GetString()!),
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
            case PreferenceKind.Float when !double.IsFinite(Number):
                json.WriteNullValue();
                break;
            case PreferenceKind.Float:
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

    private static bool HasFloatForm(string number) => number.AsSpan().ContainsAny(".eE");
}
