/*
 * Answers whether the player is in one of two ad-free spells and stores their starts. The period
 * needs only the device's clock. The window is stored in minutes of network time, and
 * isRemoveAdsInterval works out the present from the last network reading plus the device minutes
 * passed since then. That reading must therefore exist before the window can apply.
 */
using Myapi;

namespace quonda.sdk;

// Two spells without ads: a period by the device's clock, and a window by the network's, which the player cannot set.
public sealed partial class AdsHelper
{
    private const string NoAdsStartKey = "time_start_noads_fi";
    private const string WindowMinutesKey = "ads_remove_inval";
    private const string WindowStartKey = "ads_remove_inval_tbegin";
    private const int NoAdsMinutes = 240;

    /// <summary>The ad-free window applies only while this is 1.</summary>
    public int cfStatusRemoveAdsInterval = 1;

    private int countTryCheckRemoveInterval;

    /// <summary>
    /// Saturates at the largest int instead of wrapping round.
    /// </summary>
    private static int NowSeconds => int.CreateSaturating(Now / TimeSpan.MillisecondsPerSecond);

    private static long UtcSeconds => SdkUtil.CurrentTimeMilis() / TimeSpan.MillisecondsPerSecond;

    private static int NowMinutes => SDKManager.MinutesOf(Now);

    public void setStartTimeNoAds() => Host.Prefs.SetInt(NoAdsStartKey, NowMinutes);

    /// <summary>
    /// The cast makes the subtraction 64-bit, so it cannot overflow. The 240th minute still counts.
    /// </summary>
    public bool isNoAdsTime() => (long)NowMinutes - Host.Prefs.GetInt(NoAdsStartKey) <= NoAdsMinutes;

    public bool isRemoveAdsInterval()
    {
        long length = Host.Prefs.GetInt(WindowMinutesKey);
        if (length <= 0 || cfStatusRemoveAdsInterval != 1 || SDKManager.Instance is not { timeOnline: > 0 } shell)
            return false;
        long passed = NowMinutes - shell.timeWhenGetOnline;
        // With a window start of 1000, a length of 60 and a network reading of 1010, 50 minutes
        // are left: 49 passed minutes give true and 50 give false. A device clock set back behind
        // the reading makes passed negative, which gives false.
        return passed > 0 && passed < Host.Prefs.GetInt(WindowStartKey) + length - shell.timeOnline;
    }

    public void removeAdsWithTimeInterval(int timeIntervalInHour, Action<bool>? cb) =>
        ApiManager.Instance.getTimeOnline((success, time) =>
        {
            cb?.Invoke(success);
            if (!success)
                return;
            // Must come before the start is stored, because that line reads timeOnline, which
            // should be the reading just received.
            SDKManager.KeepNetworkTime(time);
            // Hours become minutes, so 2 is stored as 120, and a product too large for an int is
            // capped.
            Host.Prefs.SetInt(WindowMinutesKey, int.CreateSaturating(timeIntervalInHour * TimeSpan.MinutesPerHour));
            Host.Prefs.SetInt(WindowStartKey, SDKManager.Instance.timeOnline);
        });

    public void checkRemoveAdsInterval()
    {
        // Without a stored window there is nothing to check, so no network time is read.
        if (Host.Prefs.GetInt(WindowMinutesKey) <= 0)
            return;
        countTryCheckRemoveInterval++;
        SDKManager.ReadNetworkTime(this, () => countTryCheckRemoveInterval, checkRemoveAdsInterval);
    }
}
