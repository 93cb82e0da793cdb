/*
 * Decides whether an interstitial is due and starts the loads for it. checkShowFull weighs
 * sessions, level, age, today's remaining shows and the time since the last show against
 * currConfig. checkFullWillShow adds the removal, lock and request checks and asks whether a
 * loaded ad exists, without showing one. loadFull4ThisTurn applies similar thresholds earlier,
 * then walks the interstitial rotation and loads a second ad or a native one beside it. The
 * request counter is only read here, and setTimeShowFull restarts both show times together.
 */
namespace quonda.sdk;

// When an interstitial may show, and the loads that have one ready by then.
public sealed partial class AdsHelper
{
    // The answers of checkShowFull, checkShowFull2 and checkShowGift.
    private const int CapReached = -1;
    private const int NotAllowed = 0;
    private const int Due = 1;
    private const int TooSoon = 2;
    private const int SubstituteDue = 3;

    // The bits of typeImg.
    private const int LoadsNativeFull = 1;
    private const int LoadsLowFloor = 2;

    private const long SplashGapMilliseconds = 5000;

    /// <summary>The request counters start high, so that the first request of a run may show.</summary>
    private const int RequestsAtStart = 100;

    /// <summary>
    /// A second interstitial that starts sets this to 0 along with its own counter, so it also
    /// postpones the next counted interstitial.
    /// </summary>
    private int deltaloverCountFull = RequestsAtStart;
    private long tFullShow;
    private long tFullImgShow;
    private AdCallBack? _cbFullLoad;

    public int level4ApplovinFull { get; private set; }

    /// <summary>1 show, 2 too soon, 3 too soon but for a substitute format, 0 a threshold is not met, -1 today's cap.</summary>
    public int checkShowFull(string placement, bool isSplash, int level, bool isCheckDeltaTime)
    {
        long now = Now;
        // A splash show skips the thresholds and the daily cap. The gap must exceed 5000 ms, so
        // exactly 5000 still gives 0.
        if (isSplash)
            return now - tFullShow > SplashGapMilliseconds ? Due : NotAllowed;
        if (!MeetsThresholds(level, SinceFirstOpen()))
            return NotAllowed;
        if (countFullShowOfDay <= 0)
            return CapReached;
        if (!isCheckDeltaTime || now - tFullShow >= fullDeltalTimeCurr)
            return Due;
        // With fullDeltalTimeCurr at 30000 and fullImgDeltatime at 20000, a checked call 10000 ms
        // after both times gives 2, after 25000 gives 3 and after 30000 gives 1.
        return now - tFullImgShow >= currConfig.fullImgDeltatime ? SubstituteDue : TooSoon;
    }

    /// <summary>
    /// Leaves the request counter as it is, since NextRequestShows compares the count plus one
    /// instead of raising it. The answer 3 passes as well as 1.
    /// </summary>
    public bool checkFullWillShow(string placement, bool isSplash, int level, bool isShowOnPlaying, bool ischecknumover) =>
        MayInterrupt(isShowOnPlaying)
        && (isSplash || !ischecknumover || NextRequestShows(level))
        && checkShowFull(placement, isSplash, level, isCheckDeltaTime: true) is Due or SubstituteDue
        && isFull4Show(placement, false, isAll: true);

    public bool isFull4Show(string placement, bool isOpenAds, bool isAll)
    {
        placement = PlacementName.Full(placement);
        var cycle = currConfig.fullStepShowCircle;
        // The second list counts only with isAll or an empty cycle list. With a filled cycle and
        // isAll false, an ad loaded only through fullStepShowRe gives false.
        return AnyFullLoaded(cycle, placement)
            || ((isAll || cycle.Count == 0) && AnyFullLoaded(currConfig.fullStepShowRe, placement));
    }

    public bool hasFullLoaded(string placement, bool incluseImg) => AnyFullLoaded(
        [.. currConfig.fullStepShowCircle.Concat(currConfig.fullStepShowRe)
            .Where(id => incluseImg || id != AdNetworkId.AdmobLow)],
        PlacementName.Full(placement));

    /// <summary>The network whose turn it is among those that have an ad; empty for none, or for a native ad.</summary>
    public string fullWillShow(string placement, int level)
    {
        foreach (int id in InterstitialsFor(level).Order())
        {
            var adapter = getAdsFromId(id);
            if (id == AdNetworkId.AdmobNativeFull && adapter?.getNativeFullLoaded(placement) > 0)
                break;
            // The native id resolves to the same adapter as AdMob's own id, so without the id test
            // an interstitial held there would be named in the native ad's turn.
            if (id != AdNetworkId.AdmobNativeFull && adapter?.getFullLoaded(placement) > 0)
                return adapter.fullAdNetwork ?? "";
        }

        return "";
    }

    public void setTimeShowFull() => tFullShow = tFullImgShow = Now;

    /// <summary>An image type loads substitutes instead: 1 the native full-screen ad, 2 the low-floor one.</summary>
    public void loadFull4ThisTurn(string placement, bool isSplash, int level, int typeImg, bool ischecknumover, AdCallBack? cb)
    {
        placement = PlacementName.Full(placement);
        // Before initAds has run, this returns without calling cb. The refusal below does answer,
        // with AD_LOAD_FAIL.
        if (!isinitCall)
            return;
        // The field holds one callback, so a new call drops an earlier one that is still
        // unanswered.
        _cbFullLoad = null;
        if (!IsWorthLoading(isSplash, level, ischecknumover))
        {
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        _cbFullLoad = cb;
        if (currConfig.fullStepShowCircle.Count + currConfig.fullStepShowRe.Count == 0)
            initListFull();
        // The bits combine: 3 starts both substitutes. Any positive value then ends the method
        // before the rotation, while a splash with 0 loads the low-floor ad and goes on.
        if ((typeImg & LoadsNativeFull) != 0)
            adsAdmobMy?.loadNativeFull(placement, null);
        if ((typeImg & LoadsLowFloor) != 0 || isSplash)
            adsAdmobMyLower?.loadFull(placement, null);
        if (typeImg > 0)
            return;

        loadFullCircle(placement, level);
        bool withSecond = level >= currConfig.full2LevelStart && currConfig.full2TypeShow is WithInterstitial or WithBoth;
        // The splash placement, a level below full2LevelStart or another full2TypeShow gets
        // AdMob's native full-screen ad in place of the second-ad walk.
        if (withSecond && placement != AdsBase.PLFullSplash)
            loadFull2(placement, level, null);
        else
            adsAdmobMy?.loadNativeFull(placement, null);
    }

    /// <summary>
    /// Clears the field before the call, so that a callback that starts a new load can store its
    /// successor there, and a repeated report finds null and does nothing.
    /// </summary>
    private static void ReportOnce(ref AdCallBack? pending, AD_State state)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(state);
    }

    private void loadFullCircle(string placement, int level)
    {
        new LoadWalk(InterstitialsFor(level).Order(), Load, state => ReportOnce(ref _cbFullLoad, state)).Continue();

        bool Load(int id, AdCallBack result)
        {
            level4ApplovinFull = level;
            var adapter = getAdsFromId(id);
            adapter?.loadFull(placement, result);
            // False tells the walk that the id has no enabled adapter, in which case no result
            // will arrive for it.
            return adapter is not null;
        }
    }

    // Loading begins at half the waiting time, so that the first ad is there when it is allowed.
    private bool IsWorthLoading(bool isSplash, int level, bool countsRequests) =>
        !IsSwitchedOff(FullFormat)
        && (isSplash || ((!countsRequests || NextRequestShows(level)) && MeetsThresholds(level, 2 * SinceFirstOpen())))
        && countFullShowOfDay > 0;

    private bool MayInterrupt(bool isPlaying) =>
        !IsSwitchedOff(FullFormat) && (!isPlaying || currConfig.fullShowPlaying == 1) && !IsLocked();

    /// <summary>
    /// Without an SDKManager the session count is 0, so this passes only if fullSessionStart is 0
    /// or less.
    /// </summary>
    private bool MeetsThresholds(int level, long sinceFirstOpen) =>
        (SDKManager.Instance?.counSessionGame ?? 0) >= currConfig.fullSessionStart
        && level >= currConfig.fullLevelStart
        && sinceFirstOpen >= currConfig.fullTimeStart;

    /// <summary>
    /// With 3 requests per show, a counter of 1 gives 2 and fails, and a counter of 2 gives 3 and
    /// passes.
    /// </summary>
    private bool NextRequestShows(int level) => deltaloverCountFull + 1 >= RequestsPerShow(level);

    /// <summary>
    /// Both ends of a range belong to it, and the first match wins if ranges overlap. A level
    /// outside them takes fullDefaultNumover.
    /// </summary>
    private int RequestsPerShow(int level) =>
        currConfig.fullListIntervalShow.Find(range => range.startlevel <= level && level <= range.endLevel)?.deltal4Show
        ?? currConfig.fullDefaultNumover;

    private bool AnyFullLoaded(List<int> ids, string placement)
    {
        foreach (int id in ids)
        {
            if (getAdsFromId(id)?.getFullLoaded(placement) > 0)
                return true;
        }

        return false;
    }
}
