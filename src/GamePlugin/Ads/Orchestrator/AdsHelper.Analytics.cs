/*
 * Counts ads that have been shown and reports them to the analytics services. LogInterstitial and
 * LogVideo send the events for one show and raise the total through logCountTotal, while CountShow
 * keeps a separate count for each format. Those two counts feed the viewer points in
 * checkLogVipAds. The counts are stored in the preferences, so they carry on from one run to the
 * next.
 */
using Myapi;
using static System.FormattableString;

namespace quonda.sdk;

public sealed partial class AdsHelper
{
    private const string TotalShowsKey = "mem_count_to_show";
    private const string InterstitialShowsKey = "count_full_4_point";
    private const string VideoShowsKey = "count_gift_4_point";
    private const string LoggedPointsKey = "point_last_log_vipads";

    // Heavy viewers are reported by points: two for an interstitial and three for a video.
    public int LowPoint4LogVipAds = 15;
    /// <summary>
    /// The width of one points step. It is used as a divisor, so it must not be zero.
    /// </summary>
    public int StepPoint4LogVipAds = 5;

    /// <summary>Interstitials and rewarded videos since the install.</summary>
    public static int countTotalShowAds { get; private set; }

    /// <summary>
    /// Adds in 64 bits and saturates, so a count at int.MaxValue stays there instead of turning
    /// negative.
    /// </summary>
    private static int Increment(string key)
    {
        int count = int.CreateSaturating(Host.Prefs.GetInt(key) + 1L);
        Host.Prefs.SetInt(key, count);
        return count;
    }

    private static string FormatSuffix(int id) => id switch
    {
        AdNetworkId.AdmobNativeFull => "nt",
        AdNetworkId.AdmobOpenAd => "open",
        AdNetworkId.MaxPlugin => "nt6",
        AdNetworkId.MaxPluginOpenAd => "open6",
        _ => Invariant($"{id}"),
    };

    private static void LogInterstitial(string placement, int shownType)
    {
        FIRhelper.logEvent("show_ads_total");
        FIRhelper.logEvent("show_ads_full");
        // A native full-screen ad comes with its id negated, hence Math.Abs. A plain AdMob
        // interstitial gets no event of its own.
        if (shownType != AdNetworkId.Admob)
            FIRhelper.logEvent("show_ads_full_" + FormatSuffix(Math.Abs(shownType)));
        logCountTotal();
        if (placement == AdsBase.PLFullSplash)
            FIRhelper.logEvent("show_ads_full_resume");
        AdjustHelper.LogEvent(AdjustEventName.AdsFull);
        AdjustHelper.LogEvent(AdjustEventName.AdsTotal);
        LogEventApi.Instance.LogAds(AdsTypeLog.Interstitial, placement);
    }

    /// <summary>
    /// Does not call logCountTotal, so a second interstitial leaves the total as it is.
    /// </summary>
    private static void LogSecondInterstitial(int id)
    {
        FIRhelper.logEvent("show_ads_full2");
        FIRhelper.logEvent("show_ads_full2_" + FormatSuffix(id));
    }

    private static void LogVideo(string placement, int network, bool isHighPriority)
    {
        FIRhelper.logEvent("show_ads_reward");
        FIRhelper.logEvent(Invariant($"show_ads_reward_{network}"));
        // A high-priority video is logged in addition to its network's event, not in place of it.
        if (isHighPriority)
            FIRhelper.logEvent(Invariant($"show_ads_reward_{network}_high"));
        FIRhelper.logEvent("show_ads_total");
        logCountTotal();
        AdjustHelper.LogEvent(AdjustEventName.AdsGift);
        AdjustHelper.LogEvent(AdjustEventName.AdsTotal);
        LogEventApi.Instance.LogAds(AdsTypeLog.Reward, placement);
    }

    private static void logCountTotal()
    {
        countTotalShowAds = Increment(TotalShowsKey);
        // Padded to three digits: the seventh ad gives show_ads_total_007, and from 1000 on the
        // number simply gets longer.
        string name = Invariant($"show_ads_total_{countTotalShowAds:000}");
        FIRhelper.logEvent(name);
        // AppsFlyer hears only of the 3rd, 5th and 15th ad and of each tenth one.
        if (countTotalShowAds is 3 or 5 or 15 || countTotalShowAds % 10 == 0)
            AppsFlyerHelperScript.logEvent(name);
    }

    private void CountShow(bool isInterstitial)
    {
        int count = Increment(isInterstitial ? InterstitialShowsKey : VideoShowsKey);
        if (isInterstitial)
            AnalyticCommonParam.Instance?.countShowAdsFull = count;
        else
            AnalyticCommonParam.Instance?.countShowAdsGift = count;
        // Must follow Increment, because the points are worked out from the stored counts.
        checkLogVipAds();
        CBShowFullGift?.Invoke(isInterstitial ? 1 : 2);
    }

    private void checkLogVipAds()
    {
        // Widened to long before multiplying, so that large counts saturate instead of wrapping.
        int points = int.CreateSaturating(2L * Host.Prefs.GetInt(InterstitialShowsKey) + 3L * Host.Prefs.GetInt(VideoShowsKey));
        // Rounds down to a full step. With the default values, 5 interstitials and 3 videos make
        // 19 points, so 15 is reached and SR_015 is logged. The next event is SR_020, at 20 points
        // or a little over.
        int reached = points - points % StepPoint4LogVipAds;
        // Exactly LowPoint4LogVipAds points are not enough. The stored step keeps the same event
        // from being sent again while the points stay within it.
        if (points <= LowPoint4LogVipAds || reached == Host.Prefs.GetInt(LoggedPointsKey))
            return;
        Host.Prefs.SetInt(LoggedPointsKey, reached);
        FIRhelper.logEvent(Invariant($"SR_{reached:000}"));
    }
}
