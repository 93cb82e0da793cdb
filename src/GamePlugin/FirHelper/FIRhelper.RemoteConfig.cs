/*
 * Brings remote configuration into the running game and its saved preferences. FetchConfig, called
 * from InitializeFirebase, fetches and then activates the values, and parserConfig hands them to
 * one parser after another on the main thread. Keys are copied to Host.Prefs, where they outlast
 * the run, and some also go straight to live helpers. FirConfigGet reads single keys directly, and
 * gives the caller's default until parserConfig has set isFetchConfig.
 */
using System.Globalization;

namespace quonda.sdk;

public sealed partial class FIRhelper
{
    public static string FirConfigGet(string key, string defaultValue) => Fetched(key) ?? defaultValue;

    /// <summary>
    /// Text that is absent or not a whole number gives the default here, whereas RemoteKey.Integer
    /// throws on a malformed number.
    /// </summary>
    public static long FirConfigGet(string key, long defaultValue) =>
        long.TryParse(Fetched(key), CultureInfo.InvariantCulture, out long value) ? value : defaultValue;

    /// <summary>
    /// NumberStyles.Float allows no thousands separators, so "1,5" gives the default instead of
    /// being read as 15.
    /// </summary>
    public static double FirConfigGet(string key, double defaultValue) =>
        double.TryParse(Fetched(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? value : defaultValue;

    private static string? Fetched(string key) => isFetchConfig == 1 ? RemoteKey.Text(key) : null;

    /// <summary>
    /// After a failed fetch nothing is activated or parsed: isFetchConfig keeps its value,
    /// CBGetconfig is not raised, and the saved preferences stay in force.
    /// </summary>
    private void FetchConfig() => Host.RemoteConfig.Fetch(TimeSpan.Zero, (status, fetchTime) => MainThread.Post(() =>
    {
        if (status != FetchStatus.Success)
            return;
        Log.Info("mysdk: fir Remote data loaded and ready "
            + $"(last fetch time {SdkUtil.toTimestamp(fetchTime)}-{SdkUtil.CurrentTimeMilis()}).");
        Host.RemoteConfig.Activate(() => MainThread.Post(parserConfig));
    }));

    /// <summary>
    /// The first bad key ends the work: what came before it stays applied, and what follows keeps its saved value.
    /// </summary>
    private void parserConfig()
    {
        try
        {
            Log.Info("mysdk: parserConfig0");
            // Set before the parsers run, so FirConfigGet serves remote values even if a later key
            // throws. CBGetconfig is not reached in that case.
            isFetchConfig = 1;
            AdConfigParser.Apply(Host.RemoteConfig.GetText);
            parserPromo();
            parserUpdateGame();
            parserMoregame();
            parserCfGame();
            FIRParserOtherConfig.parserInGameConfig();
            Log.Guard(CBGetconfig);
            Log.Info("mysdk: parserConfig1");
        }
        catch (Exception exception)
        {
            Log.Warning("mysdk: ex=" + exception.Message);
        }
    }

    private static void parserCfGame()
    {
        // GameHelper.requestIDFA saves -1 under this key, and from then on the remote level no
        // longer overwrites it. With nothing saved, the default of 2 lets the copy through.
        if (Host.Prefs.GetInt("lv_show_request_idfa", 2) > 0)
            RemoteKey.CopyInteger("level_show_request_IDFA_iOS", "lv_show_request_idfa");
        ApplyPlacementRules();
        RemoteKey.CopyText("LvShowRate", "mem_lv_showrate");
        RemoteKey.CopyIntegers("cf_count_open_checkcon", "cf_lv_checkcon");
        RemoteKey.CopyIntegers("cf_adcanvas_enable", "cf_adcanvas_alshow", "cf_adcanvas_click");
        RemoteKey.CopyIntegers("cf_adaudio_enable", "cf_adaudio_deltatime", "cf_adaudio_cofull");
        RemoteKey.CopyInteger("cf_flag_mylog", "mem_flag_log");
        RemoteKey.CopyText("cf_url_mylog", "mem_url_log");
        RemoteKey.CopyInteger("is_unload_when_lowmem");
        if (RemoteKey.Integer("cf_per_post_adva") is { } share)
            perPostAdVa = share;
        RemoteKey.CopyIntegers("time_splash_scr", "cf_show_first_open");
        if (RemoteKey.CopyInteger("cf_count_show_aodiomob") is { } cap)
            AdAudioHelper.Instance?.CfCountShowAudioMob = cap;
        RemoteKey.CopyIntegers("cf_time_close_ntfull", "cf_time_close_ntfull2", "cf_show_langage");
        if (AdCanvasHelper.Instance is { } billboards)
            ApplyBillboardKeys(billboards);
        if (RemoteKey.CopyText("cf_list_adaudio") is { } rotation)
            AdAudioHelper.Instance?.initListAdAu(rotation);
    }

    // Saved rules take the place of all earlier ones at the next start, so faulty ones are not saved.
    private static void ApplyPlacementRules()
    {
        if (RemoteKey.Text(AdsHelper.PlacementRulesKey) is { } rules
            && (AdsHelper.Instance?.parserConfigAdsPlacement(rules) ?? true))
            Host.Prefs.SetString(AdsHelper.PlacementRulesKey, rules);
    }

    private static void ApplyBillboardKeys(AdCanvasHelper billboards)
    {
        if (RemoteKey.Document("adcanvas_df_v1_android") is { } defaults)
        {
            if (defaults.Optional("6x5") is { } pictures)
            {
                // An image "a.png" with the link "shop/1" becomes "a.png;shop/1", while a link of
                // five characters or fewer is left out. '#' separates the entries.
                var entries = pictures.Items.Select(item =>
                    item["img"].AsText() + (item["link"].AsText() is { Length: > 5 } link ? ";" + link : ""));
                Host.Prefs.SetString("adcanvas_v1_6x5", string.Join('#', entries));
            }

            billboards.configDefault();
        }

        // The saved name differs from the remote key. A null result means the key was absent, and
        // the running list is then left alone.
        if (RemoteKey.CopyText("adcanvas_cf_list_show_and", "cf_list_adcanvas") is { } rotation)
            billboards.initListAdcanvas(rotation);
        if (RemoteKey.CopyText("adcanvas_cf_listvideo_and", "cf_adcanvas_video") is { } pattern)
            billboards.initListVideo(pattern);
        RemoteKey.CopyInteger("cf_adcanvas_loadotherfgg");
    }
}
