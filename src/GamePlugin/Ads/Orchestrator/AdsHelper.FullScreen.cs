namespace quonda.sdk;

// What interstitials, second interstitials and rewarded videos share: the lock, the clocks, the caps and the watchdog.
public sealed partial class AdsHelper
{
    private const string FirstOpenKey = "mem_topen_game";
    private const long LockMilliseconds = 30_000;
    private const float WatchdogSeconds = 3;

    /// <summary>Lets a second interstitial that accompanies an ad open first, to lie beneath it.</summary>
    private const float SecondAdHeadStartSeconds = 0.1f;

    /// <summary>Covers the game while a full-screen ad opens. Its first child is the wait indicator.</summary>
    public Entity? bgFullGift;

    // 1 while an ad is watched for a trip to the background, 2 after one.
    public int statuschekAdsFullErr;
    public int statuschekAdsGiftErr;

    private readonly DayCap _fullCap = new("mem_ads_count_showFull");
    private readonly DayCap _giftCap = new("mem_ads_count_showGift");
    private ShowRequest? _fullRequest;
    private ShowRequest? _giftRequest;
    private long tShowAdsCheckContinue;
    private long timeOpenGame;
    private long timeOpenSession;

    /// <summary>Raised with 1 when an interstitial has started, and with 2 for a rewarded video.</summary>
    public static event Action<int>? CBShowFullGift;

    /// <summary>The lock: how many full-screen ads count as showing.</summary>
    public int count4AdShowing { get; private set; }

    public int countFullShowOfDay => _fullCap.Left;

    public int countGiftShowOfDay => _giftCap.Left;

    /// <summary>The last full-screen show: 0 an interstitial, 1 a rewarded video.</summary>
    public int typeFullGift { get; private set; }

    public string nameShowFullGift { get; private set; } = "";

    /// <summary>How many ads of the last request are still open.</summary>
    public int statusAds2 { get; private set; }

    public void setIsAdsShowing(bool isShowing)
    {
        count4AdShowing = Math.Max(0, count4AdShowing + (isShowing ? 1 : -1));
        GameHelper.Instance?.setFlagAdShowing();
    }

    /// <summary>Adapters announce the end of a full-screen ad here. The show's own callback does all that is needed.</summary>
    public void onCloseFullGift(bool isFull) { }

    public void waitStatusAdsCloseErr() => ReportMissedCloses(status: 2);

    public void waitStatusAdsShowErr() => ReportMissedCloses(status: 1);

    private static void LogIfOffline(string name)
    {
        if (!Host.Device.IsOnline)
            FIRhelper.logEvent(name);
    }

    private void checkTotalShowGiftFull(bool isNewDay)
    {
        _fullCap.Load(currConfig.fullTotalOfday, isNewDay);
        _giftCap.Load(currConfig.giftTotalOfday, isNewDay);
    }

    private void StartClocks()
    {
        timeOpenSession = Now;
        int firstOpen = Host.Prefs.GetInt(FirstOpenKey, -1);
        timeOpenGame = firstOpen < 0 ? long.MaxValue : firstOpen * 1000L;
        SinceFirstOpen();
    }

    /// <summary>A first open that lies ahead, because the clock was set back, is moved to now.</summary>
    private long SinceFirstOpen()
    {
        long now = Now;
        if (now <= timeOpenGame)
        {
            timeOpenGame = now;
            Host.Prefs.SetInt(FirstOpenKey, NowSeconds);
        }

        return now - timeOpenGame;
    }

    /// <summary>
    /// A lock that is too old belongs to an ad that never reported its end. It is released, and the adapters count their shows
    /// as over, so that the next ad may come from the same network.
    /// </summary>
    private bool IsLocked()
    {
        if (count4AdShowing == 0)
            return false;
        if (Now - tShowAdsCheckContinue < LockMilliseconds)
            return true;
        setIsAdsShowing(false);
        foreach (var adapter in listAds.Values)
            adapter.ForgetShows();
        return false;
    }

    private void OnAdStarted(ShowRequest request)
    {
        // The ads of one request share one hold on the lock.
        if (count4AdShowing == 0)
            setIsAdsShowing(true);
        tShowAdsCheckContinue = Now;
        statusAds2 = ++request.OpenAds;
        request.IsAnswered = false;
        request.Watchdog?.Stop();
        request.Watchdog = Run(Watch(request));
        showTransFullGift();
    }

    /// <summary>The caller hears only of the last ad of its request to end.</summary>
    private void OnAdEnded(ShowRequest request, AD_State state)
    {
        statusAds2 = --request.OpenAds;
        if (request.OpenAds > 0)
            return;
        request.IsAnswered = true;
        setIsAdsShowing(false);
        request.Report(state);
    }

    // Real time, because the game stands still behind an ad.
    private IEnumerable<Wait> Watch(ShowRequest request)
    {
        yield return Wait.RealSeconds(WatchdogSeconds);
        request.ReportMissing();
    }

    private void ReportMissedCloses(int status)
    {
        if (statuschekAdsFullErr == status)
        {
            statuschekAdsFullErr = 0;
            _fullRequest?.ReportMissing();
        }

        if (statuschekAdsGiftErr == status)
        {
            statuschekAdsGiftErr = 0;
            _giftRequest?.ReportMissing();
        }
    }

    private void showTransFullGift()
    {
        if (bgFullGift is not { Children: [var indicator, ..] } backdrop)
            return;
        (backdrop.Active, indicator.Active) = (false, false);
        AdsProcessCB.Instance.Enqueue(() => indicator.Active |= backdrop.Active, time: 1);
    }

    private void HideBackdrop() => bgFullGift?.Active = false;
}
