using quonda.plugin.Android;

namespace quonda.sdk;

public sealed partial class GameHelper
{
    /// <summary>Cleared to skip the next chance of an app-open ad, as after the player followed a link out of the app.</summary>
    public bool isAlowShowOpen { get; set; } = true;

    public static void setRemoveAds4OpenAds(int isRemove) => GameHelperAndroid.setRemoveAds4OpenAds(isRemove);

    public static void setAllowShowOpenAd(bool isShowopen) => GameHelperAndroid.setAllowShowOpen(isShowopen);

    public static void configAppOpenAd(int typeShow, int showat, int isShowFirstOpen, int deltime, string adid) =>
        GameHelperAndroid.configAppOpenAd(typeShow, showat, isShowFirstOpen, deltime, adid);

    public bool isOpenAdLoaded() => GameHelperAndroid.isOpenAdLoaded();

    public void setFlagAdShowing() =>
        setAllowShowOpenAd(AdsHelper.Instance is not { } ads || (ads.count4AdShowing <= 0 && isAlowShowOpen));

    public static void loadAppOpenAdFull4First()
    {
        if (AdsHelper.Instance is { } ads && ads.isShowOpenAds(isShowFirst: true) >= 1
            && Host.Prefs.GetInt(ObjectAdsCf.OpenAdTypeKey) != 0)
            ads.loadFull4ThisTurn(AdsBase.PLFullSplash, isSplash: true, GameRes.LevelCommon(), 0, false, null);
    }

    /// <summary>True when an interstitial has started. The plugin's own ad needs no freeze, and answers false.</summary>
    public bool showAppOpenAdFirst()
    {
        Log.Info($"mysdk: ads open showAppOpenAdFirst isAlowShowOpen={isAlowShowOpen}");
        if (!isAlowShowOpen || AdsHelper.Instance is not { } ads || ads.isShowOpenAds(isShowFirst: true) < 1)
        {
            isAlowShowOpen = true;
            return false;
        }

        int type = Host.Prefs.GetInt(ObjectAdsCf.OpenAdTypeKey);
        bool shown = !IsPluginOpenAd(type) && (ShowLowFloorFirst(ads) || ShowSplashInterstitial(isShowLoad: false));
        if (IsPluginOpenAd(type) || (type == 3 && !shown))
            GameHelperAndroid.showAppOpenAd(isShowFirst: true);
        return shown;
    }

    /// <summary>The other types show the interstitial "full_splash"; type 3 falls back to the plugin's ad.</summary>
    internal static bool IsPluginOpenAd(int type) => type is 0 or 2 or 4;

    internal static bool ShowSplashInterstitial(bool isShowLoad) => AdsHelper.Instance.showFull(
        AdsBase.PLFullSplash, level: 99, 0, 0, isShowLoad, ischecknumover: false, SDKManager.Instance.ResumeAfterAd,
        isCheckDeltaTime: false, isAllowShow2: false);

    private static bool ShowLowFloorFirst(AdsHelper ads) => ads is { isNewlogFirtOpen: 1, adsAdmobMyLower: { } low }
        && low.showFull(AdsBase.PLFullSplash, isShow2: false, 0, SDKManager.Instance.ResumeAfterAd);
}
