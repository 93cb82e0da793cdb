/*
 * Leads a player through the language popup and then the age popup, with the progress kept in the
 * prefs. onSplashFinishLoding calls OpenLanguageOrAge; the popups' closing wrappers then go on
 * through OpenAgePopup or end the sequence with onCloseLangAge.
 */
namespace quonda.sdk;

public sealed partial class SDKManager
{
    private const string AskedPopupsKey = "cf_show_langage";
    private const string PopupProgressKey = "mem_show_langage";
    private const int LanguageBit = 1;
    private const int AgeBit = 2;
    private const int LanguageOpened = 1;
    private const int AgeOpened = 2;
    private const float LanguageAdDelaySeconds = 3;

    /// <summary>The shell's language and age popups are done, or none was due.</summary>
    public static event Action<int>? CBFinishShowLanAge;

    internal static bool AsksForAge => (AskedPopups & AgeBit) != 0;

    /// <summary>
    /// The bits say which popups to ask: 1 is language, 2 is age, 3 is both. A negative setting
    /// counts as 0, since -1 would have both bits set.
    /// </summary>
    private static int AskedPopups => Math.Max(0, Host.Prefs.GetInt(AskedPopupsKey));

    public void onCloseLangAge(int flag) => CBFinishShowLanAge?.Invoke(0);

    internal void OpenAgePopup() => OpenOnce("Popup/UIChooseAge", AgeOpened);

    private static void PreloadLanguageAd()
    {
        if (AskedPopups > 0)
            AdsProcessCB.Instance.Enqueue(() => AdsHelper.Instance.loadNative("nt_chose_langage", true), LanguageAdDelaySeconds);
    }

    private void OpenLanguageOrAge()
    {
        // With nothing to ask, the progress is marked as finished, so popups switched on later are
        // not shown to this player.
        if (AskedPopups == 0)
            Host.Prefs.SetInt(PopupProgressKey, AgeOpened);

        int progress = Host.Prefs.GetInt(PopupProgressKey);
        if ((AskedPopups & LanguageBit) != 0 && progress == 0)
        {
            OpenOnce("Popup/UIChooseLanguage", LanguageOpened);
        }
        else if (AsksForAge && progress < AgeOpened)
        {
            OpenAgePopup();
        }
        else
        {
            onCloseLangAge(0);
            return;
        }

        ChooseAgeAd.Preload();
    }

    /// <summary>
    /// Progress is saved on opening, not on closing. If the app ends during the language popup,
    /// progress is 1, and the next start goes straight to age if that is asked.
    /// </summary>
    private void OpenOnce(string path, int progress)
    {
        CreatePopup(path, PopupLayer);
        Host.Prefs.SetInt(PopupProgressKey, progress);
    }
}
