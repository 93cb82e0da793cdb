using quonda.plugin.Android;

namespace quonda.sdk;

public sealed partial class GameHelper
{
    private const string TrackingLevelKey = "lv_show_request_idfa";

    /// <summary>The consent prompt was asked for in this run.</summary>
    public static bool isShowCMP { get; private set; }

    public static bool showCMP()
    {
        if (isShowCMP || Host.Prefs.GetInt(GameAdsHelperBridge.ConsentShownKey) >= 1)
        {
            GameAdsHelperBridge.notShowCMP();
            return false;
        }

        isShowCMP = true;
        GameHelperAndroid.showCMP(istest: false);
        return true;
    }

    /// <summary>This platform never asks for permission to track.</summary>
    public static bool isRequestIDFA()
    {
        Log.Info($"mysdk: requestIDFA lvshowrequest={Host.Prefs.GetInt(TrackingLevelKey)}");
        return false;
    }

    public static void requestIDFA() => Host.Prefs.SetInt(TrackingLevelKey, -1);
}
