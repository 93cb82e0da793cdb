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
        if (AdsHelper.Instance is { } ads && ads.isShowOpenAds(isShowFirst: true) >= 1 && Host.Prefs.GetInt(ObjectAdsCf.OpenAdTypeKey) != 0)
            ads.loadFull4ThisTurn(AdsBase.PLFullSplash, isSplash: true, GameRes.LevelCommon(), 0, false, null);
    }

    // WIRE: showAppOpenAdFirst (ads does this)
}
