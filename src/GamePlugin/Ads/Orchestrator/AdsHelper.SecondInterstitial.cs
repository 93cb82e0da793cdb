/*
 * Chooses, loads and shows the second ad: a low-floor interstitial, a native full-screen ad or an
 * app-open ad. showFull2 and the video code both reach ShowSecond, which takes the verdict of
 * checkShowFull2, counts the request if asked to, and lets showFull2Circle try adapters until one
 * starts. OnSecondState receives the states and passes them on under their second-ad names. A
 * start also resets the interstitial counter and times, so it delays the next ordinary
 * interstitial.
 */
namespace quonda.sdk;

// A second full-screen ad that accompanies or follows an interstitial or a rewarded video.
public sealed partial class AdsHelper
{
    // The values of full2TypeShow.
    private const int WithInterstitial = 1;
    private const int WithVideo = 2;
    private const int WithBoth = 3;
    /// <summary>
    /// From this value on, the second ad follows the first instead of accompanying it.
    /// showFull2Circle compares with it, so the order of the numbers matters.
    /// </summary>
    private const int AfterInterstitial = 4;
    private const int AfterVideo = 5;
    private const int AfterBoth = 6;

    private const int AccompanyDelayMilliseconds = 2000;
    private const long EarlyLoadMilliseconds = 20_000;

    private static readonly string[][] NetworkFamilies =
    [
        ["google", "admob", "admanager"], ["applovin", "max"], ["fb", "facebook", "meta"],
        ["mintegral"], ["pangle", "bytedance"], ["vungle", "liftoff"],
    ];

    private readonly AdRotation<int> _secondAds;
    private int deltaloverCountFull2 = RequestsAtStart;
    private long tFull2Show;

    /// <summary>Whose native full-screen ad the last second interstitial was: 0 AdMob's, 1 the MAX plugin's.</summary>
    public int typeNtFull2 { get; private set; }

    public static bool checkAdShowIsSame(string? namefg1, string? fullgiftadnet)
    {
        // The first family with a word inside fullgiftadnet decides, whatever the case: "AdMob"
        // and "Google Ad Manager" match. A null or unlisted name gives false, even against itself.
        return Array.Find(NetworkFamilies, family => Belongs(fullgiftadnet, family)) is { } found && Belongs(namefg1, found);

        static bool Belongs(string? name, string[] family) =>
            name is not null && family.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>1 show, 2 too soon (load for later), 0 not allowed, -1 today's cap.</summary>
    public int checkShowFull2(string placement, int level, bool is4Load)
    {
        // For a load, one level less is enough: with a start level of 10, level 9 passes. The sum
        // is a long, so that the highest int does not wrap to a negative number.
        if (level + (is4Load ? 1L : 0) < currConfig.full2LevelStart)
            return NotAllowed;
        if (countFullShowOfDay <= 0)
            return CapReached;
        if (Host.Prefs.GetInt(InterstitialShowsKey) < currConfig.full2CountFull)
            return NotAllowed;

        var (age, sessionAge) = (SinceFirstOpen(), Now - timeOpenSession);
        if (age < currConfig.full2Starttime || sessionAge < currConfig.full2Sessiontime)
            return Math.Max(age, sessionAge) < EarlyLoadMilliseconds ? TooSoon : NotAllowed;
        return Now - tFull2Show >= currConfig.full2Deltatime ? Due : TooSoon;
    }

    /// <summary>The network that a second interstitial would come from; empty for none, or for a native ad.</summary>
    public string full2WillShow(string placement, int lv)
    {
        if (adsAdmobMy is null || currConfig.full2TypeShow <= 0 || checkShowFull2(placement, lv, is4Load: false) != Due)
            return "";
        foreach (int id in _secondAds.Order())
        {
            // The id, not the adapter, selects which stock is asked, because AdMob's native and
            // app-open ids share one adapter, as do the MAX plugin's two ids.
            switch (id, getAdsFromId(id))
            {
                case (AdNetworkId.AdmobNativeFull or AdNetworkId.MaxPlugin, { } native)
                    when native.getNativeFullLoaded(placement) > 0:
                    return "";
                case (AdNetworkId.AdmobLow, { } low) when low.getFullLoaded(placement) > 0:
                case (AdNetworkId.AdmobOpenAd, { } admob) when admob.getOpenAdLoaded(placement) > 0:
                    return "admob";
                case (AdNetworkId.MaxPluginOpenAd, { } max) when max.getOpenAdLoaded(placement) > 0:
                    return max.fullAdNetwork ?? "";
            }
        }

        return "";
    }

    public bool isFull24Show(string placement) => AnyFullLoaded(_secondAds.Order(), PlacementName.Full2(placement));

    /// <summary>Shows a second interstitial as a request of its own. <paramref name="stateShowAfter"/> has no effect.</summary>
    public bool showFull2(
        string placement, int level, bool isFull, int typeShowOnPlaying, bool isShowLoad, bool ischecknumover, int timeDelay,
        string netFG, int stateShowAfter, bool isautoClosentfullwhenClick, AdCallBack? __cb)
    {
        // isFull decides which waiting time OnSecondState restarts at the end: the interstitial's
        // or the video's.
        var request = new ShowRequest(placement, __cb, isFull)
        {
            TypeShowOnPlaying = typeShowOnPlaying,
            ShowsWait = isShowLoad,
            CountsRequests = ischecknumover,
            ClosesOnClick = isautoClosentfullwhenClick,
        };
        return ShowSecond(request, level, timeDelay, netFG);
    }

    public void loadFull2(string placement, int level, AdCallBack? cb)
    {
        placement = PlacementName.Full2(placement);
        // The last test refuses 0 and -1 but accepts 2, so an ad that is too soon to show is still
        // loaded. A refusal is answered with AD_LOAD_FAIL.
        if (IsSwitchedOff(FullFormat) || level < currConfig.full2LevelStart || _secondAds.Cycle.Count == 0
            || checkShowFull2(placement, level, is4Load: true) <= NotAllowed)
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        else
            new LoadWalk(_secondAds.Order(), Load, cb).Continue();

        bool Load(int id, AdCallBack result)
        {
            // Stays null for a missing adapter or an id outside these formats. Load then returns
            // false and result is not called.
            Action<string, AdCallBack>? load = (id, getAdsFromId(id)) switch
            {
                (AdNetworkId.AdmobLow, { } adapter) => adapter.loadFull,
                (AdNetworkId.AdmobNativeFull or AdNetworkId.MaxPlugin, { } adapter) => adapter.loadNativeFull,
                (AdNetworkId.AdmobOpenAd or AdNetworkId.MaxPluginOpenAd, { } adapter) => adapter.loadOpenAd,
                _ => null,
            };
            load?.Invoke(placement, result);
            return load is not null;
        }
    }

    private bool ShowSecond(ShowRequest request, int level, int timeDelay, string firstNetwork)
    {
        string placement = PlacementName.Full2(request.Placement);
        if (IsSwitchedOff(FullFormat) || isRemoveAdsInterval() || request.TypeShowOnPlaying > 0)
            return false;
        levelCurr4Full = level;
        int verdict = checkShowFull2(placement, level, is4Load: false);
        if (verdict == Due)
        {
            // Only due requests that ask for counting raise the counter. With full2Numover at 3,
            // the first two after a show return false without loading, and the third goes on.
            if (request.CountsRequests && ++deltaloverCountFull2 < currConfig.full2Numover)
                return false;
            FIRhelper.logEvent("show_ads_full2_call");
            if (showFull2Circle(request, placement, timeDelay, firstNetwork) is { } id)
            {
                // Both counters and all three times restart, so neither kind of interstitial is
                // due right after this one.
                deltaloverCountFull = deltaloverCountFull2 = 0;
                tFullShow = tFullImgShow = tFull2Show = Now;
                whenShowFullOk(request);
                LogSecondInterstitial(id);
                CBShowFullGift?.Invoke(1);
                return true;
            }

            LogIfOffline("show_ads_full2_fail_not_con");
        }

        // Reached with 2, or with 1 when no adapter started. 0 and -1 load nothing.
        if (verdict > 0)
            loadFull2(placement, level, null);
        return false;
    }

    /// <summary>
    /// Gives the id that started, which the caller logs, or null if none did or full2TypeShow is 0
    /// or less.
    /// </summary>
    private int? showFull2Circle(ShowRequest request, string placement, int timeDelay, string firstNetwork)
    {
        if (adsAdmobMy is null || currConfig.full2TypeShow <= 0)
            return null;

        // Two Google interstitials cannot be open at once.
        bool lowFloorBarred = currConfig.full2TypeShow < AfterInterstitial && checkAdShowIsSame(firstNetwork, "admob");
        // The position is stored as typeNtFull2, so AdMob's id must stay first and the MAX
        // plugin's second.
        int[] natives = [AdNetworkId.AdmobNativeFull, AdNetworkId.MaxPlugin];
        AdCallBack callback = state => OnSecondState(request, state);
        // After the taken ids, the native ids that the rotation holds get a further try, AdMob's
        // before the MAX plugin's.
        foreach (int id in _secondAds.Take().Concat(natives.Intersect(_secondAds.Order())))
        {
            if (getAdsFromId(id) is not { } adapter)
                continue;
            // Set before the attempt, so that a callback raised during showNativeFull already
            // finds the right value.
            if (natives.Contains(id))
                typeNtFull2 = Array.IndexOf(natives, id);
            bool started = id switch
            {
                AdNetworkId.AdmobLow => !lowFloorBarred && adapter.showFull(placement, true, 0, callback),
                AdNetworkId.AdmobNativeFull or AdNetworkId.MaxPlugin => adapter.showNativeFull(
                    placement, true, NativeCloseTime("cf_time_close_ntfull2", 3), timeDelay, request.ClosesOnClick, callback),
                AdNetworkId.AdmobOpenAd or AdNetworkId.MaxPluginOpenAd => adapter.showOpenAd(placement, true, true, callback),
                _ => false,
            };
            if (started)
                return id;
        }

        return null;
    }

    private void OnSecondState(ShowRequest request, AD_State state)
    {
        // Renamed so that the receiver can tell this ad from the first. Other states that do not
        // end the ad are not passed on.
        if (state == AD_State.AD_SHOW)
            request.Report(AD_State.AD_SHOW2);
        if (!state.IsEnding())
            return;

        statuschekAdsFullErr = 0;
        SDKManager.Instance?.closeWaitShowFull();
        HideBackdrop();
        // The waiting times restart at the end, so the time the ad was open does not count towards
        // the next gap.
        tFull2Show = Now;
        if (request.IsInterstitial)
            setTimeShowFull();
        else
            tGiftShow = tFull2Show;
        // Any ending other than AD_CLOSE reaches the receiver as AD_SHOW_FAIL2.
        OnAdEnded(request, state == AD_State.AD_CLOSE ? AD_State.AD_CLOSE2 : AD_State.AD_SHOW_FAIL2);
    }
}
