using System.Globalization;

namespace quonda.sdk;

/// <summary>The five click settings of native full-screen ads, whose meaning only the plugins know.</summary>
internal sealed class NativeFullSettings(params int[] defaults)
{
    public const string Key = "mem_cf_ntfull_lic";

    public string Saved => Host.Prefs.GetString(Key, string.Join(',', defaults));

    /// <summary>None unless the text has five parts. A part that is not a number takes its default.</summary>
    public int[]? Parse(string? text)
    {
        string[]? parts = text?.Split(',');
        return parts?.Length == defaults.Length ? [.. parts.Zip(defaults, NumberOr)] : null;
    }

    private static int NumberOr(string part, int fallback) =>
        int.TryParse(part, CultureInfo.InvariantCulture, out int value) ? value : fallback;
}
