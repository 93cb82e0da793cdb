/*
 * Gives labels their text in the wanted letter case, through static methods that need no instance.
 * The shared instance holds the font flag and the list of live TextMutil components, which enter
 * and remove themselves. setLang saves the language and then has each listed component set its
 * text again.
 */
namespace quonda.sdk;

public sealed record ItemStringCountry(string key, string value);

public sealed record ListStringCountry(List<ItemStringCountry> list);

/// <summary>
/// The store of localised texts. This build ships no language table, so every lookup answers the caller's default.
/// </summary>
public sealed class MutilLanguage
{
    public const string langDefault = "default";
    public const bool isConvertCountryCode2Lang = false;

    /// <summary>
    /// Passed as the default text, this leaves the label's present text alone.
    /// </summary>
    private const string KeepText = "0d0o";

    /// <summary>
    /// A reset puts a new instance in place, with an empty label list and the font flag off.
    /// </summary>
    static MutilLanguage() => Statics.OnReset(() => Instance = new());

    private MutilLanguage() { }

    public static MutilLanguage Instance { get; private set; } = new();

    public Dictionary<string, string> dicStringCurr { get; } = [];

    public List<TextMutil> listTxt { get; } = [];

    /// <summary>Labels switch to the shell's replacement typeface.</summary>
    public bool isChangeFont { get; set; }

    public string? languageCode4mutil { get; set; }

    public IReadOnlyList<string> listCountryChangeFont { get; } = ["vi", "th", "ja", "ko"];

    /// <summary>
    /// Only stateCap and defaulttxt decide the result. From "hELLO wORLD", FirstCap makes "HELLO
    /// wORLD" and FirstCapOnly makes "Hello world".
    /// </summary>
    public static string getStringWithKey(
        string key, StateCapText stateCap, FormatText stateFormat, object? obFormat, string defaulttxt) =>
        stateCap switch
        {
            StateCapText.FirstCap => Capitalised(defaulttxt),
            StateCapText.FirstCapOnly => Capitalised(defaulttxt.ToLowerInvariant()),
            StateCapText.AllCap => defaulttxt.ToUpperInvariant(),
            StateCapText.AllLow => defaulttxt.ToLowerInvariant(),
            _ => defaulttxt,
        };

    public static string getStringWithKeyNormal(string key, string defaulttxt) => defaulttxt;

    /// <summary>
    /// A null label is ignored.
    /// </summary>
    public static void setText(UiText? label, string defaulttxt)
    {
        if (defaulttxt != KeepText)
            label?.Text = defaulttxt;
    }

    public static void setTextWithKey(UiText? label, string key, string defaulttxt) => setText(label, defaulttxt);

    public void initRes() => Log.Info("mysdk: mutil lang initRes 0");

    public void reInitRes() => Log.Info("mysdk: mutil lang reInitRes 0");

    public void setLang(string lang)
    {
        Host.Prefs.SetString("mem_set_lang", lang);
        initRes();
        // The list is walked directly, so nothing that setText reaches may add or remove a label
        // meanwhile, or the loop throws.
        foreach (var label in listTxt)
            label.setText();
    }

    /// <summary>
    /// An empty text has no first character to raise and is returned as it is.
    /// </summary>
    private static string Capitalised(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
