/*
 * Stores the player's ad removals as bits in the preferences and answers whether ads are off.
 * setRemoveAds adds a bit, while resetAdsSub and ResetAdsTime each take one away and keep the
 * others. isRemoveAds also brings the timed removal's start and length into the instance, where
 * CheckTimedRemoval, run on each step, ends it once its hours are over. IsSwitchedOff joins these
 * answers with the remote switches for the other checks.
 */
namespace quonda.sdk;

public sealed partial class AdsHelper
{
    private const string RemovalKey = "key_mem_rm_ads";
    private const string RemovalHoursKey = "key_mem_rm_time_ads";
    private const string RemovalStartKey = "key_mem_rm_timebuy_ads";
    private const int LatestUnsetPurchaseTime = 9999;
    private const float ExpiryCheckSeconds = 5;

    // The arguments of isDisableAds.
    private const int BannerFormat = 0;
    /// <summary>
    /// The format numbers are also bit positions in maskAdsStatus: this one tests 1 &lt;&lt; 1 = 2,
    /// and a clear bit switches the format off.
    /// </summary>
    private const int FullFormat = 1;
    private const int GiftFormat = 2;

    // The timed removal's start and length, in seconds.
    private long flagTimeRmAd;
    private long timeRmAd;
    private float time4CheckTimeRm;

    [Flags]
    private enum Removal
    {
        Bought = 1,
        BoughtWithVideos = 2,
        Subscription = 4,
        Timed = 8,
    }

    private static Removal Removals
    {
        // A negative number such as -1 has all its bits set and would count as every removal, so
        // it is read as none.
        get => (Removal)Math.Max(0, Host.Prefs.GetInt(RemovalKey));
        set
        {
            Host.Prefs.SetInt(RemovalKey, (int)value);
            Host.Prefs.Save();
        }
    }

    /// <summary>With 1, only a removal that also covers rewarded videos counts.</summary>
    public static bool isRemoveAds(int flagCheckGift)
    {
        var removals = Removals;
        Instance?.LoadTimedRemoval(removals.HasFlag(Removal.Timed));
        // With 1, the plain purchase and the timed removal are masked out, so their owners still
        // watch videos for rewards.
        return (flagCheckGift == 1 ? removals & (Removal.BoughtWithVideos | Removal.Subscription) : removals) != 0;
    }

    /// <summary>Records a removal: for good, or for some hours from <paramref name="timeBuy"/> (seconds; 0 for now).</summary>
    public static void setRemoveAds(int flag, int timeRemoveHours = 0, int timeBuy = 0)
    {
        if (flag <= 0)
            return;
        // Hours above 0 replace the given flag: setRemoveAds(1, 24) adds the bit 8, not 1.
        if (timeRemoveHours > 0)
        {
            SetTimedRemoval(timeBuy <= LatestUnsetPurchaseTime ? NowSeconds : timeBuy, timeRemoveHours);
            flag = (int)Removal.Timed;
        }

        Removals |= (Removal)flag;
        GameHelper.setRemoveAds4OpenAds(1);
        Instance?.HideAllBanners();
    }

    public static void resetAdsSub() => Removals &= Removal.Bought | Removal.BoughtWithVideos | Removal.Timed;

    /// <summary>
    /// The long factor matters, because present-day Unix seconds times 1000 exceed an int.
    /// </summary>
    public static long timePurchaseRemoveAdWithTime() => isRemoveAds(0) ? Host.Prefs.GetInt(RemovalStartKey) * 1000L : 0;

    public void ResetAdsTime()
    {
        SetTimedRemoval(0, 0);
        Removals &= Removal.Bought | Removal.BoughtWithVideos | Removal.Subscription;
        // App-open ads come back only if no lasting removal or subscription remains.
        if (Removals == 0)
            GameHelper.setRemoveAds4OpenAds(0);
    }

    /// <summary>Whether remote configuration has switched off banners (0), interstitials (1) or rewarded videos (2).</summary>
    public bool isDisableAds(int flag) =>
        flag is >= BannerFormat and <= GiftFormat && (currConfig.maskAdsStatus & (1 << flag)) == 0;

    /// <summary>
    /// Writes the preferences and the live fields together but does not save. Both callers assign
    /// Removals afterwards, and its setter saves.
    /// </summary>
    private static void SetTimedRemoval(int start, int hours)
    {
        Host.Prefs.SetInt(RemovalStartKey, start);
        Host.Prefs.SetInt(RemovalHoursKey, hours);
        Instance?.flagTimeRmAd = start;
        Instance?.timeRmAd = hours * TimeSpan.SecondsPerHour;
    }

    private bool IsSwitchedOff(int format) => isRemoveAds(0) || isNoAdsTime() || isDisableAds(format);

    private void LoadTimedRemoval(bool isTimed)
    {
        if (!isTimed)
            (flagTimeRmAd, timeRmAd) = (0, 0);
        else if (flagTimeRmAd <= 0)
            (flagTimeRmAd, timeRmAd) =
                (Host.Prefs.GetInt(RemovalStartKey), Host.Prefs.GetInt(RemovalHoursKey) * TimeSpan.SecondsPerHour);
    }

    private void CheckTimedRemoval()
    {
        if (flagTimeRmAd <= 0 || timeRmAd <= 0)
            return;
        time4CheckTimeRm += Clock.Delta;
        if (time4CheckTimeRm < ExpiryCheckSeconds)
            return;
        time4CheckTimeRm = 0;
        // Two hours are 7200 s, so the removal ends at the first check 7200 s or more after its
        // start.
        if (NowSeconds - flagTimeRmAd >= timeRmAd)
            ResetAdsTime();
    }
}
