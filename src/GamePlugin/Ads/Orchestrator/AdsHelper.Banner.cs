/*
 * Puts the bottom banner on screen by asking one network after another until one loads. showBanner
 * stores the request, takes a new walk over the rotation and hands over to showBNCircle, whose
 * callback moves the walk on after a failure. The first network asked also starts a loop that
 * checks the banner's health at intervals and repeats the stored request when loading has kept
 * failing. onBannerLoadOk and onBannerLoadFail set the status and the clocks which that loop
 * reads.
 */
namespace quonda.sdk;

// The bottom banner, which rotates over the networks, and its health check.
public sealed partial class AdsHelper
{
    private const int HealthCheckSeconds = 20;
    private const long BannerFreshMilliseconds = 60_000;

    public UiImage? ImgBgBanner;

    private readonly List<AdsBase> listStepShowBNCircle = [];
    private readonly List<AdsBase> listStepShowBNRe = [];
    private readonly AdRotation<AdsBase> _banners;
    /// <summary>
    /// The networks still to be tried for the current request. It is a field so that a failure
    /// callback can go on where the walk stopped.
    /// </summary>
    private IEnumerator<AdsBase>? _bannerWalk;

    // The last request, for a replay.
    private string memPlacementBn = "";
    private AD_BANNER_POS bnPos;
    private int bnWidth;
    private float bnDxCenter;
    private bool isWaitShowBanner;

    /// <summary>1 after a load, -1 after a network ran out of ids, 0 once that has been dealt with.</summary>
    private int statusLoadBanner;
    private long tbnLoadOk;
    private long tbnLoadFail;
    private bool isLoadBannerok;
    /// <summary>
    /// Set once the health loop has been started, so that further shows do not start a second one.
    /// </summary>
    private bool isCallReloadBanner;

    /// <summary>Raised with a network's id and the place of its banner on the screen.</summary>
    public static event Action<int, Rect>? CBGetHighBanner;

    /// <summary>The bottom banner is wanted.</summary>
    public bool isShowBanner { get; private set; }

    public App_Open_ad_Orien bnOrien { get; private set; }

    /// <summary>The network that was asked last.</summary>
    public int bnCurrShow { get; private set; } = -1;

    public void showBanner(
        string placement, AD_BANNER_POS location, App_Open_ad_Orien orien, bool isCollapse, int width, float _dxCenter = 0)
    {
        HideBannerBackdrop();
        if (IsSwitchedOff(BannerFormat) || SdkUtil.getAndroidBuildVersion() < Host.Prefs.GetInt(ObjectAdsCf.BannerVersionKey))
            return;

        (memPlacementBn, bnPos, bnOrien, bnWidth, bnDxCenter) =
            (PlacementName.Banner(placement), location, orien, width, _dxCenter);
        (isShowBanner, bnIsCl, isWaitShowBanner) = (true, false, !isInitSuc);
        // The request is already stored in the fields, from which ReplayWaitingBanners repeats it
        // after initialisation.
        if (isWaitShowBanner)
            return;
        if (_banners.IsEmpty)
            initListBN();
        _bannerWalk = _banners.Take().GetEnumerator();
        showBNCircle(memPlacementBn, isCollapse);
    }

    /// <summary>
    /// Leaves bnIsCl alone, so the collapsible banner can clear the bottom one away without losing
    /// its own claim. With isShowBanner false, a late failure no longer moves on to the next
    /// network.
    /// </summary>
    public void hideBanner(int type = 0)
    {
        HideBannerBackdrop();
        isShowBanner = isWaitShowBanner = false;
        foreach (var adapter in listAds.Values)
            adapter.hideBanner();
        adsAdmobMy?.hideNtCl();
    }

    public void destroyBanner()
    {
        hideBanner();
        foreach (var adapter in listAds.Values)
            adapter.destroyBanner();
    }

    /// <summary>
    /// Hides only what is on screen; isShowBanner stays as it is, so the banner still counts as
    /// wanted.
    /// </summary>
    public void hideOtherBanner(int typeAdsShow)
    {
        foreach (var adapter in listAds.Values.Where(adapter => adapter.adsType != typeAdsShow))
            adapter.hideBanner();
    }

    public void onBannerLoadOk(int adsType)
    {
        tbnLoadFail = tbnLoadOk = Now;
        (statusLoadBanner, isLoadBannerok) = (1, true);
    }

    public void onBannerLoadFail(int adsType)
    {
        // Only the first failure in a row sets the clock. If each one did, repeated failures would
        // keep pushing the retry back.
        if (statusLoadBanner != -1)
            (statusLoadBanner, tbnLoadFail) = (-1, Now);
    }

    public void onGetBanner(int adType, Rect r)
    {
        Log.Info($"aaaaa={r}");
        CBGetHighBanner?.Invoke(adType, r);
    }

    private void HideBannerBackdrop() => ImgBgBanner?.Entity.Active = false;

    private void showBNCircle(string placement, bool isCollapse)
    {
        // Each network has been tried. The request ends here, and a new attempt needs another
        // showBanner call, such as the one from the health check.
        if (!_bannerWalk!.MoveNext())
        {
            FIRhelper.logEvent("ErrShowBanner");
            return;
        }

        var adapter = _bannerWalk.Current;
        bnCurrShow = adapter.adsType;
        adapter.showBanner(placement, isCollapse, (int)bnPos, bnWidth, OnState, bnDxCenter, highP: false);
        if (isShowBanner && isCollapse && !bnIsCl)
            adsAdmobMy?.loadNtCl(placement, null);
        if (!isCallReloadBanner)
        {
            isCallReloadBanner = true;
            // Both clocks start now, so that the first check does not measure from zero.
            tbnLoadOk = tbnLoadFail = Now;
            Run(reloadBanner());
        }

        void OnState(AD_State state)
        {
            // Goes to the next network only while the banner is wanted. A banner that loads while
            // the collapsible one has the screen is hidden instead.
            if (state == AD_State.AD_LOAD_FAIL && isShowBanner)
                showBNCircle(placement, isCollapse);
            else if (state == AD_State.AD_LOAD_OK && bnIsCl)
                hideBanner();
            else if (state == AD_State.AD_LOAD_OK && isShowBanner && isCollapse)
                adsAdmobMy?.showNtCl(placement, (int)bnPos, bnWidth, bnDxCenter, null);
        }
    }

    private IEnumerable<Wait> reloadBanner()
    {
        // Waits before it checks, so the first check comes 20 seconds after the loop starts. The
        // loop ends for good once isRemoveAds(0) is true.
        do
        {
            yield return Wait.Seconds(HealthCheckSeconds);
            if (Host.Device.IsOnline)
                CheckBannerHealth(Now);
        }
        while (!isRemoveAds(0));
    }

    private void CheckBannerHealth(long now)
    {
        // A load older than 60 seconds goes back to the neutral status, and both clocks start
        // again.
        if (statusLoadBanner == 1 && now - tbnLoadOk > BannerFreshMilliseconds)
            (statusLoadBanner, tbnLoadOk, tbnLoadFail) = (0, now, now);
        // A retry needs a failure at least 20,000 ms old and no load reported so far. Once
        // isLoadBannerok is set, this returns early.
        if (statusLoadBanner != -1 || isLoadBannerok || now - tbnLoadFail < HealthCheckSeconds * TimeSpan.MillisecondsPerSecond)
            return;

        (statusLoadBanner, tbnLoadFail) = (0, now);
        // The failure has been dealt with above even when no banner is wanted, so it does not
        // cause a reload later.
        if (!isShowBanner)
            return;
        // Destroying also clears isShowBanner; the showBanner call that follows sets it again from
        // the stored request.
        destroyBanner();
        showBanner(memPlacementBn, bnPos, bnOrien, false, bnWidth, bnDxCenter);
    }
}
