/*
 * Decides whether an interstitial may be shown, starts it and follows it to its end. showFull
 * applies the checks, and StartInterstitial asks the networks through showFullCircle and does the
 * bookkeeping once one has started. The adapter's states then come in through OnInterstitialState,
 * which passes them to the caller and closes the request with its last ad. The request object ties
 * the two halves together: it holds the callback, the options and the number of open ads.
 */
namespace quonda.sdk;

public sealed partial class AdsHelper
{
    /// <summary>
    /// The substitute kind that tries the native full-screen ad, AdMob's low one and the MAX plugin
    /// in turn.
    /// </summary>
    private const int AnySubstitute = 4;
    /// <summary>
    /// The TypeShowOnPlaying value for which a show does not restart the intervals.
    /// </summary>
    private const int KeepsIntervals = 2;

    private readonly AdRotation<int> _interstitials;
    /// <summary>
    /// The range of levels whose rotation was entered last; -1 before the first.
    /// </summary>
    private int lvFullStepStart = -1;
    private int lvFullStepEnd = -1;

    /// <summary>An interstitial has started in this run.</summary>
    public bool isShowFulled { get; private set; }

    /// <summary>
    /// Kept for a second interstitial that follows when the first one closes, since the callback
    /// receives no level.
    /// </summary>
    public int levelCurr4Full { get; private set; }

    /// <summary>
    /// True when an ad has started; <paramref name="cb"/> then gets exactly one of the close and failure states. On false it is
    /// never called. The placement's rule takes the place of <paramref name="typeShowImg"/>.
    /// </summary>
    public bool showFull(
        string placement, int level, int typeShowImg, int typeShowOnPlaying, bool isShowLoad, bool ischecknumover, AdCallBack? cb,
        bool isCheckDeltaTime = true, bool isAllowShow2 = true)
    {
        placement = PlacementName.Full(placement);
        bool isSplash = placement == AdsBase.PLFullSplash;
        if (isRemoveAdsInterval() || !MayInterrupt(typeShowOnPlaying > 0))
            return false;
        // Counts this request. If three are needed, the first two after a show end here and the
        // third goes on. The counter returns to 0 only when an ad starts, so after a failed
        // attempt the next request passes at once.
        if (!isSplash && ischecknumover && ++deltaloverCountFull < RequestsPerShow(level))
            return false;
        if (getCfAdsPlacement(placement, 1) is not { flagShow: > 0 } rule)
            return false;

        int verdict = checkShowFull(placement, isSplash, level, isCheckDeltaTime);
        if (verdict is Due or SubstituteDue)
        {
            bool imageOnly = verdict == SubstituteDue;
            // The flag is one above the kind of ad: 1 gives 0, the normal rotation, and 3 gives 2,
            // the low AdMob ad. When only a substitute is due, flag 1 becomes AnySubstitute, and a
            // flag that names a substitute keeps it.
            typeShowImg = imageOnly && rule.flagShow == 1 ? AnySubstitute : rule.flagShow - 1;
            var request = new ShowRequest(placement, cb, isInterstitial: true)
            {
                AllowsSecond = isAllowShow2 && !imageOnly && !isSplash,
                TypeShowOnPlaying = typeShowOnPlaying,
                ShowsWait = isShowLoad,
                CountsRequests = ischecknumover,
            };
            if (StartInterstitial(request, level, typeShowImg, imageOnly))
                return true;
        }

        // Reached when no ad started. A positive verdict asks for a load, so that a later request
        // may find one ready.
        if (verdict > 0)
            loadFull4ThisTurn(placement, isSplash, level, 0, ischecknumover, null);
        return false;
    }

    private bool StartInterstitial(ShowRequest request, int level, int typeShowImg, bool imageOnly)
    {
        bool isSplash = request.Placement == AdsBase.PLFullSplash;
        FIRhelper.logEvent("show_ads_full_call");
        if (isSplash)
            FIRhelper.logEvent("show_ads_full_resume_call");
        levelCurr4Full = level;
        AdCallBack callback = state => OnInterstitialState(request, state, imageOnly);
        // Null means that no candidate had a loaded ad that would start. The cap, the counter and
        // the intervals are then left untouched.
        if (showFullCircle(request, level, typeShowImg, callback) is not { } shownType)
        {
            LogIfOffline("show_ads_full_fail_not_con");
            return false;
        }

        _fullCap.Spend();
        _fullRequest = request;
        deltaloverCountFull = 0;
        // Takes the lock and counts this ad as open before a second one is asked for, so the two
        // share one hold.
        whenShowFullOk(request);
        RestartIntervals(request, imageOnly);
        LogInterstitial(request.Placement, shownType);
        if (request.AllowsSecond && currConfig.full2TypeShow is WithInterstitial or WithBoth)
            ShowSecond(request, level, AccompanyDelayMilliseconds, nameShowFullGift);
        CountShow(isInterstitial: true);
        return true;
    }

    /// <summary>The id of the network that took the show, negated for a native full-screen ad.</summary>
    private int? showFullCircle(ShowRequest request, int level, int typeShowImg, AdCallBack callback)
    {
        string placement = request.Placement;
        // The head start goes only to ordinary interstitials; native ones are shown without it.
        float delay = full2WillShow(placement, level).Length > 0 ? SecondAdHeadStartSeconds : 0;
        IEnumerable<int> candidates = typeShowImg switch
        {
            0 => InterstitialsFor(level).Take(),
            1 => [AdNetworkId.AdmobNativeFull],
            2 => [AdNetworkId.AdmobLow],
            3 => [AdNetworkId.MaxPlugin],
            AnySubstitute => [AdNetworkId.AdmobNativeFull, AdNetworkId.AdmobLow, AdNetworkId.MaxPlugin],
            _ => [],
        };
        // The first network with a loaded ad that really starts takes the show. A refusal leads to
        // the next candidate, and an id without an adapter is skipped.
        foreach (int id in candidates)
        {
            if (getAdsFromId(id) is not { } adapter)
                continue;
            bool isNative = id is AdNetworkId.AdmobNativeFull or AdNetworkId.MaxPlugin;
            bool started = isNative
                ? adapter.getNativeFullLoaded(placement) > 0
                    && adapter.showNativeFull(placement, false, NativeCloseTime("cf_time_close_ntfull", 5), 0, true, callback)
                : adapter.getFullLoaded(placement) > 0 && adapter.showFull(placement, false, delay, callback);
            if (!started)
                continue;
            nameShowFullGift = adapter.fullAdNetwork ?? "";
            return isNative ? -id : adapter.adsType;
        }

        return null;
    }

    /// <summary>A range of levels may have its own rotation, which starts from its beginning when the range is entered.</summary>
    private AdRotation<int> InterstitialsFor(int level)
    {
        // A range with an empty cycle counts as having none, and the common rotation is used.
        if (currConfig.GetStepLevelShowfull(level) is not { fullStepShowCircle.Count: > 0 } step)
            return _interstitials.Use(currConfig.fullStepShowCircle, currConfig.fullStepShowRe);
        if (step.startlevel != lvFullStepStart && step.endLevel != lvFullStepEnd)
        {
            (lvFullStepStart, lvFullStepEnd) = (step.startlevel, step.endLevel);
            _interstitials.Rewind();
        }

        return _interstitials.Use(step.fullStepShowCircle, step.fullStepShowRe);
    }

    private void whenShowFullOk(ShowRequest request)
    {
        (isShowFulled, typeFullGift) = (true, 0);
        OnAdStarted(request);
        if (request.ShowsWait)
            SDKManager.Instance?.showWait4ShowFull();
    }

    private void OnInterstitialState(ShowRequest request, AD_State state, bool imageOnly)
    {
        // An ending state counts too, because an ad that fails to open may never report AD_SHOW
        // and would leave the cover on the screen.
        if (state == AD_State.AD_SHOW || state.IsEnding())
        {
            HideBackdrop();
            SDKManager.Instance?.closeWaitShowFull();
        }

        // States in between go straight to the caller. Ending ones pass through OnAdEnded, which
        // holds them back while another ad of the request is open.
        if (!state.IsEnding())
        {
            request.Report(state);
            return;
        }

        (statuschekAdsFullErr, request.IsAnswered) = (0, true);
        // The intervals were started at the show and start again here, so they are measured from
        // the end of the ad.
        RestartIntervals(request, imageOnly);
        // Asked for before OnAdEnded takes this ad off the request. A second ad that has started
        // by then keeps the request open, and the caller waits for its end.
        if (request.AllowsSecond && currConfig.full2TypeShow is AfterInterstitial or AfterBoth)
            ShowSecond(request, levelCurr4Full, 0, "");
        OnAdEnded(request, state);
    }

    private void RestartIntervals(ShowRequest request, bool imageOnly)
    {
        if (request.TypeShowOnPlaying == KeepsIntervals)
            return;
        tFullImgShow = Now;
        // A substitute restarts only its own clock, while a full interstitial restarts both.
        if (!imageOnly)
            tFullShow = tFullImgShow;
    }
}
