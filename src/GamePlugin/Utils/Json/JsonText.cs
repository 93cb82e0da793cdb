using System.Globalization;
using System.Text;

namespace MyJson;

/// <summary>Writes JSON without spaces, escaping only what must be, as the kit's peers expect it.</summary>
public static class JsonText
{
    /// <summary>Numbers are written bare; every other value is quoted in its text form.</summary>
    public static string Object(params IEnumerable<(string Name, object Value)> members) =>
        "{" + string.Join(',', members.Select(member => Quote(member.Name) + ":" + Write(member.Value))) + "}";

    private static string Write(object value)
    {
        string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return value is int or long || (value is float number && float.IsFinite(number)) ? text : Quote(text);
    }

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (char letter in text)
        {
            if (letter is '"' or '\\')
                quoted.Append('\\').Append(letter);
            else if (letter < ' ')
                quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}");
            else
                quoted.Append(letter);
        }

        return quoted.Append('"').ToString();
    }
}
