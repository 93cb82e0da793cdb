/*
 * Copies the game's own remote keys into PlayerPrefsUtil, each independently of the others. Where
 * RemoteKey gives null the stored value stays as it was, while a number that is really present,
 * even 0, replaces it.
 */
namespace quonda.sdk;

/// <summary>The remote keys that belong to the game rather than the kit.</summary>
public static class FIRParserOtherConfig
{
    public static void parserInGameConfig()
    {
        if (RemoteKey.Integer("cf_chooselanguage") is { } language)
            PlayerPrefsUtil.ActiveChooseLanguagecf = language;
        if (RemoteKey.Integer("cf_chooseage") is { } age)
            PlayerPrefsUtil.ActiveChooseAgecf = age;
        if (RemoteKey.Text("cf_linkytb") is { } channel)
            PlayerPrefsUtil.LinkYoutobeConfig = channel;
        if (RemoteKey.Integer("cf_togglesubpopup") is { } popup)
            PlayerPrefsUtil.ToggleSubPopupcf = popup;
        if (RemoteKey.Integer("cf_Loading") is { } loading)
            PlayerPrefsUtil.Loadingcf = loading;
    }
}
