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

    // WIRE: setFlagAdShowing, showAppOpenAdFirst and loadAppOpenAdFull4First, which need AdsHelper.
}
