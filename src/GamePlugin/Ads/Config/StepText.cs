using System.Globalization;

/// <summary>The text form of a rotation and its fallback: "cir:6,9#re:0".</summary>
internal static class StepText
{
    private const string Rotation = "cir:";
    private const string Fallback = "re:";

    /// <summary>A list whose part the text lacks stays as it is.</summary>
    public static void Parse(string text, List<int> rotation, List<int> fallback)
    {
        foreach (string part in text.Split('#'))
        {
            if (part.StartsWith(Rotation, StringComparison.Ordinal))
                ParseIds(part[Rotation.Length..], rotation);
            else if (part.StartsWith(Fallback, StringComparison.Ordinal))
                ParseIds(part[Fallback.Length..], fallback);
        }
    }

    public static void ParseIds(string text, List<int> ids)
    {
        ids.Clear();
        foreach (string item in text.Split(','))
        {
            if (TryInt(item, out int id))
                ids.Add(id);
        }
    }

    public static bool TryInt(string text, out int value) => int.TryParse(text, CultureInfo.InvariantCulture, out value);
}
