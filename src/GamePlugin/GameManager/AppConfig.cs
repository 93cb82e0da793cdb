/*
 * Gathers the values that tie the kit to one game: its version, package id, link forms, default ad
 * steps and switches. The update check compares against verapp, and GameHelper builds its links
 * from the forms here.
 */
namespace quonda.sdk;

/// <summary>The kit's build settings. An empty address switches its service off.</summary>
public static class AppConfig
{
    /// <summary>
    /// checkUpdate ignores records for a lower version: once this is 9, a record for version 8 no
    /// longer prompts.
    /// </summary>
    public const int verapp = 8;
    public const int gameID = 0;
    public const int PerValuePostFir = 100;
    public const int Flag_show_langeAge = 0;
    public const string defaultStepBanner = "cir:6#re:0";
    public const string defaultStepFull = "cir:6#re:0,10";
    public const string defaultExcluseFull = "";
    public const string defaultStepGift = "cir:6#re:0";

    /// <summary>
    /// Also the target of an update record that names no game id.
    /// </summary>
    public const string appid = "com.quonda.muster";
    public const string odeeoApiKey = "00000000-0000-0000-0000-000000000000";
    public const string urlPolicy = "";
    public const string urlTerms = "";
    public const string urlSocialGraph = "";
    public const string urlLogEvent = "";
    public const string urlChannel = "";
    /// <summary>
    /// The {0} is where GameHelper.LinkTo puts the escaped id, so a changed form must keep it.
    /// </summary>
    public const string urlStore = "market://details?id={0}";
    public const string urlHttpStore = "https://play.google.com/store/apps/details?id={0}";
    public const string urlFanpage = "https://www.facebook.com/{0}";
    public const string urlFanpageInApp = "fb://page/{0}";

    // Switches are not constants, or the code behind them would count as unreachable.
    public static readonly bool isDataEncode = false;
    public static readonly int isShowWaitAd = 1;
    public static readonly bool IAP_use_new = true;
    public static readonly bool isOnlyDefault = false;
    public static readonly bool isBannerIpad = true;

    public static readonly IReadOnlyList<string> testDevices = ["test-device-1", "test-device-2", "test-device-3"];
}
