/*
 * Sends native ads to one adapter, the first in listStepShowNative, and decides from stored
 * settings whether an app-open ad is due. Showing and loading share NativeAdapter, which fills the
 * list when it is empty, whereas freeNative goes straight to AdMob's adapter. NativeCloseTime
 * serves the native full-screen ads of the other formats.
 */
namespace quonda.sdk;

public sealed partial class AdsHelper
{
    public const string OpenAdIdKey = "mem_df0_open_id";

    private const int LongestCloseSeconds = 60;

    public string OpenAdIdAndroid = "";

    private readonly List<AdsBase> listStepShowNative = [];

    /// <summary>The ad unit of the utility plugin's own app-open ad.</summary>
    public string OpenAdId => Host.Prefs.GetString(OpenAdIdKey, OpenAdIdAndroid);

    public void showNative(
        string placement, AdsNativeObject obAds, bool isRefresh, bool stillShowWhenRmAd, AdCallBack? cb, int dfShow = 1)
    {
        placement = PlacementName.Native(placement);
        // A placement without a rule gets one from dfShow, so it stays hidden if dfShow is 0. A
        // negative dfShow yields no rule, and the ad is shown.
        if ((isRemoveAds(0) && !stillShowWhenRmAd) || getCfAdsPlacement(placement, dfShow) is { flagShow: 0 })
            obAds.Entity.Active = false;
        else
            NativeAdapter()?.showNative(placement, obAds, isRefresh, cb);
    }

    public void loadNative(string placement, bool stillShowWhenRmAd)
    {
        if (stillShowWhenRmAd || !isRemoveAds(0))
            NativeAdapter()?.loadNative(PlacementName.Native(placement), null, null);
    }

    public void loadNative4NextShow(string placement, bool stillShowWhenRmAd) =>
        loadNative(placement + NativeAdPool.SpareSuffix, stillShowWhenRmAd);

    public void freeNative(AdsNativeObject? ad) => adsAdmobMy?.freeNative(ad);

    /// <summary>0 while app-open ads are not due. Then 1, or for the first open of a session the configured kind.</summary>
    public int isShowOpenAds(bool isShowFirst)
    {
        int fromSession = Host.Prefs.GetInt(ObjectAdsCf.OpenAdShowAtKey, -1);
        // A missing setting reads as -1, and 0 or less turns app-open ads off whatever the
        // session.
        if (fromSession <= 0 || Host.Prefs.GetInt(SDKManager.SessionsKey) < fromSession)
            return 0;
        if (GameRes.LevelCommon() < Host.Prefs.GetInt(ObjectAdsCf.OpenAdLevelKey, 3))
            return 0;
        return isShowFirst ? Math.Max(0, Host.Prefs.GetInt(ObjectAdsCf.OpenAdFirstOpenKey)) : 1;
    }

    public bool showOpenAds() => adsToponMe?.showSplashAds() ?? false;

    /// <summary>The seconds before a native full-screen ad can be closed. Until then the player can do nothing else.</summary>
    private static int NativeCloseTime(string key, int standard)
    {
        int seconds = Host.Prefs.GetInt(key, standard);
        // A larger value is replaced, not cut: 60 is kept, but 61 gives the standard time.
        if (seconds <= LongestCloseSeconds)
            return seconds;
        Log.Warning($"\"{key}\" is ignored, as it is above {LongestCloseSeconds} s.");
        return standard;
    }

    private AdsBase? NativeAdapter()
    {
        if (listStepShowNative.Count == 0)
            initListNative();
        return listStepShowNative.FirstOrDefault();
    }
}
