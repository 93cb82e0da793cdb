/*
 * Turns text messages from the native side into calls on the ad helpers. Open-ad messages are
 * queued on AdsProcessCB, and the queued methods then choose between an app-open ad and a splash
 * interstitial. Consent messages go straight to the subscribers of CBRequestGDPR, and the tracking
 * answer is stored before the ads are initialised. The resign and become-active messages form a
 * pair: the first moves a close-check status of AdsHelper from 1 to 2, and the second schedules
 * the check for a status it finds at 2.
 */
using System.Globalization;
using quonda.plugin.Android;
using quonda.sdk;

/// <summary>Receives the text messages that the Java plugins and the consent dialog send to the ad side.</summary>
public sealed class GameAdsHelperBridge : Component
{
    internal const string ConsentShownKey = "mem_show_CMP";
    internal const string TrackingKey = "user_allow_track_ads";

    private const float MissedCloseSeconds = 2;

    /// <summary>
    /// The event is static and would outlive its subscribers, so a reset drops them together with
    /// the instance.
    /// </summary>
    static GameAdsHelperBridge() => Statics.OnReset(() => (Instance, CBRequestGDPR) = (null, null));

    /// <summary>State 0: the consent dialog is shown, or with "0" will not be. State 1: its result.</summary>
    public static event Action<int, string?>? CBRequestGDPR;

    public static GameAdsHelperBridge? Instance { get; private set; }

    /// <summary>
    /// Raises state 0 without storing ConsentShownKey, unlike OnConsentShown, because no dialog has
    /// been seen.
    /// </summary>
    public static void notShowCMP()
    {
        Log.Info("mysdk: GameAdsHelperBridge notShowCMP");
        CBRequestGDPR?.Invoke(0, "0");
    }

    public void showOpenAd(string? description) => AdsProcessCB.Instance.Enqueue(() => _showOpenAds(description));

    public void showOpenAdsRe(string? description) => AdsProcessCB.Instance.Enqueue(() => _showOpenAdsRe(description));

    public void onShowOpenNative(string? description) => AdsProcessCB.Instance.Enqueue(() => _onShowOpenNative(description));

    /// <summary>The paid event already counts the impression.</summary>
    public void onAdImpressionOpenNative(string? description) { }

    /// <summary>Takes "precision;currency;micros".</summary>
    public void onOpenAdPaidEvent(string? description) => AdsProcessCB.Instance.Enqueue(() => LogOpenAdRevenue(description));

    public void requestIDFACallBack(string? description)
    {
        Log.Info("mysdk: GameAdsHelperBridge requestIDFACallBack=" + description);
        // A null answer leaves the stored tracking choice as it was, but the ads are still
        // initialised below.
        if (description is not null)
        {
            // The digit may stand anywhere in the text: "3" stores 1 and asks for the advertising
            // identifier, while "2" or an empty text stores -1.
            bool allowed = description.Contains('3');
            Host.Prefs.SetInt(TrackingKey, allowed ? 1 : -1);
            if (allowed)
                GameHelper.Instance?.getAdsIdentify();
        }

        // Comes after the choice is stored, so that initialisation can already read it.
        AdsHelper.Instance?.initAds();
    }

    public void gameIsResignActive(string? description)
    {
        Log.Info("GameAdsHelperBridge gameIsResignActive");
        // Only a status of 1 advances. Any other value is kept, so a repeated message changes
        // nothing.
        if (AdsHelper.Instance is { statuschekAdsFullErr: 1 })
            AdsHelper.Instance.statuschekAdsFullErr = 2;
        if (AdsHelper.Instance is { statuschekAdsGiftErr: 1 })
            AdsHelper.Instance.statuschekAdsGiftErr = 2;
    }

    public void gameIsBecomeActive(string? description)
    {
        Log.Info("GameAdsHelperBridge gameIsBecomeActive");
        // One delayed call serves both statuses. The 2 seconds leave room for a regular close
        // message to arrive first.
        if (AdsHelper.Instance is { statuschekAdsFullErr: 2 } or { statuschekAdsGiftErr: 2 })
            AdsProcessCB.Instance.Enqueue(waitCheckAdsCloseErr, MissedCloseSeconds);
    }

    public void waitCheckAdsCloseErr()
    {
        Log.Info("GameAdsHelperBridge waitCheckAdsCloseErr");
        AdsHelper.Instance?.waitStatusAdsCloseErr();
    }

    public void onshowCmp() => Host.Prefs.SetInt(ConsentShownKey, 1);

    public void AndroidCBOnShowCMP(string? description) => OnConsentShown(nameof(AndroidCBOnShowCMP), description);

    public void iOSCBOnShowCMP(string? description) => OnConsentShown(nameof(iOSCBOnShowCMP), description);

    public void AndroidCBCMP(string? description) => OnConsentGiven(nameof(AndroidCBCMP), description);

    public void iOSCBCMP(string? description) => OnConsentGiven(nameof(iOSCBCMP), description);

    protected override void OnCreate()
    {
        // The first component stays the instance; a later one does not replace it.
        Instance ??= this;
        Entity.Name = nameof(GameAdsHelperBridge);
    }

    private static void _showOpenAds(string? description)
    {
        Log.Info("mysdk: ads open call _showOpenAds=" + description);
        // The permission works once: it is read and then set back to true, so a false suppresses a
        // single call. Without a GameHelper the call counts as allowed.
        bool allowed = GameHelper.Instance?.isAlowShowOpen ?? true;
        GameHelper.Instance?.isAlowShowOpen = true;
        bool isAdsShowing = AdsHelper.Instance is { count4AdShowing: > 0 };
        Log.Info($"mysdk: ads open _showOpenAds isAdsShowing={isAdsShowing}");
        if (!allowed || isAdsShowing || AdsHelper.Instance is not { } ads || ads.isShowOpenAds(isShowFirst: false) <= 0)
            return;

        int type = ads.currConfig.OpenAdShowtype;
        // Types 0 and 2 try the app-open ad first, and other types the splash interstitial. The
        // second is tried only when the first returns false, so at most one of them shows. With
        // type 1, for example, a failed interstitial leads to showOpenAds.
        bool shown = type is 0 or 2
            ? ads.showOpenAds() || GameHelper.ShowSplashInterstitial(isShowLoad: true)
            : GameHelper.ShowSplashInterstitial(isShowLoad: true) || ads.showOpenAds();
        // The game is frozen only after one of the two has shown. Type 3 has a further attempt
        // through the Android helper when both have failed.
        if (shown)
            SDKManager.Instance.FreezeForAd();
        else if (type == 3)
            GameHelperAndroid.showAppOpenAd(isShowFirst: false);
    }

    private static void _showOpenAdsRe(string? description)
    {
        Log.Info("mysdk: ads open call _showOpenAdsRe=" + description);
        // Only type 2 reacts to this message. A missing AdsHelper also passes, but then
        // _showOpenAds merely resets the one-time permission and returns.
        if (AdsHelper.Instance is null or { currConfig.OpenAdShowtype: 2 })
            _showOpenAds(description);
    }

    private static void _onShowOpenNative(string? description)
    {
        Log.Info("mysdk: call _onShowOpenNative=" + description);
        if (description == "onFirstAdOpen")
            SDKManager.Instance?.onFirstAdShow();
    }

    private static void LogOpenAdRevenue(string? description)
    {
        // The text must split into exactly three parts, so "1;USD;2500" is logged, while a text
        // with two or four parts is dropped, as is a message that comes before AdsHelper exists.
        if (description?.Split(';') is not [var precisionText, var currency, var microsText] || AdsHelper.Instance is not { } ads)
            return;
        // A number that cannot be parsed becomes 0 and the event is still logged: "x;USD;2500"
        // gives precision 0 and 2500 micros. The invariant culture keeps the device's language out
        // of the parsing.
        int precision = int.TryParse(precisionText, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0;
        long micros = long.TryParse(microsText, CultureInfo.InvariantCulture, out long value) ? value : 0;

        AdmobRevenue.Log(PaidFormat.AppOpen, ads.OpenAdId, new AdValue(precision, currency, micros));
        FIRhelper.logEvent("show_ads_full_open");
        FIRhelper.logEvent("show_ads_full_resume");
        FIRhelper.logEvent("show_ads_full_imp_0_oad");
    }

    // The consent text identifies the player's choices, so it stays out of the log.
    private static void OnConsentGiven(string message, string? description)
    {
        Log.Info($"mysdk: GameAdsHelperBridge {message}=({description?.Length ?? 0} characters)");
        CBRequestGDPR?.Invoke(1, description);
    }

    private void OnConsentShown(string message, string? description)
    {
        Log.Info("mysdk: GameAdsHelperBridge " + message);
        // The flag is stored before the event is raised, so a handler that reads it already finds
        // 1.
        onshowCmp();
        CBRequestGDPR?.Invoke(0, description);
    }
}
