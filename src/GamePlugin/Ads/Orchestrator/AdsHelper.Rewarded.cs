/*
 * Shows and loads rewarded videos. showGift checks removal, switch-off and lock, then passes a
 * ShowRequest to StartVideo, where showGiftCircle asks the adapters until one starts. If none
 * does, or it is too soon, loadGift4ThisTurn loads for a later call. The adapter's states return
 * to OnVideoState, which forwards them and may start a second ad at the end. tGiftShow is set at
 * the start and again at the end, so the waiting time runs from the end of the video.
 */
namespace quonda.sdk;

public sealed partial class AdsHelper
{
    // The answers of showGift.
    public const int GiftStarted = 0;
    public const int GiftNotDue = -1;
    public const int GiftNotLoaded = -2;
    public const int GiftLocked = -3;
    public const int GiftDisabled = -4;

    private const int LoadedHighPriority = 2;

    private readonly AdRotation<int> _videos;
    private long tGiftShow;
    private AdCallBack? _cbGiftLoad;

    public int levelCurr4Gift { get; private set; }

    public int level4ApplovinGift { get; private set; }

    /// <summary>
    /// Only after <see cref="GiftStarted"/> is <paramref name="cb"/> called, with AD_REWARD_OK if the reward is earned.
    /// A player who paid to remove videos gets that at once, and nothing else.
    /// </summary>
    public int showGift(
        string placement, int lv, AdCallBack? cb, bool isAllowShow2 = true, bool isautoClosentfullwhenClick = true)
    {
        placement = PlacementName.Gift(placement);
        // Tested before the switch-off and the lock, so the reward is given even when either would
        // refuse a video, and no daily show is spent.
        if (isRemoveAds(1))
        {
            cb?.Invoke(AD_State.AD_REWARD_OK);
            return GiftStarted;
        }

        if (isDisableAds(GiftFormat))
            return GiftDisabled;
        if (IsLocked())
            return GiftLocked;

        levelCurr4Gift = lv;
        int verdict = checkShowGift();
        var request = new ShowRequest(placement, cb, isInterstitial: false)
        {
            AllowsSecond = isAllowShow2,
            ShowsWait = true,
            ClosesOnClick = isautoClosentfullwhenClick,
        };
        if (verdict == Due && StartVideo(request, lv))
            return GiftStarted;
        // A load follows both a show that is too soon and one that found no ad. At the cap it
        // would be of no use today.
        if (verdict != CapReached)
            loadGift4ThisTurn(placement, lv, null);
        // -2 means that a video was due but none started. -1 covers both the waiting time and the
        // cap.
        return verdict == Due ? GiftNotLoaded : GiftNotDue;
    }

    /// <summary>1 show, 2 too soon, -1 today's cap.</summary>
    public int checkShowGift() =>
        countGiftShowOfDay <= 0 ? CapReached : Now - tGiftShow >= currConfig.giftDeltatime ? Due : TooSoon;

    /// <summary>
    /// Tells only whether a video is in stock; the waiting time, the cap and the lock are left to
    /// showGift. Without isAll just the cycle list counts, unless it is empty.
    /// </summary>
    public bool isGift4Show(string placement, bool isAll) =>
        !isDisableAds(GiftFormat)
        && WithVideoLoaded(isAll || _videos.Cycle.Count == 0 ? _videos.Order() : _videos.Cycle, PlacementName.Gift(placement))
            .Any();

    /// <summary>The network that the next video would come from; empty for none.</summary>
    public string giftWillShow(string placement) =>
        AdmobGoesFirst(placement) ? "admob" : WithVideoLoaded(_videos.Order(), placement).FirstOrDefault()?.giftAdNetwork ?? "";

    public void loadGift4ThisTurn(string placement, int lv, AdCallBack? cb)
    {
        placement = PlacementName.Gift(placement);
        if (!isinitCall || isDisableAds(GiftFormat))
            return;
        _cbGiftLoad = null;
        // At the cap, as before initAds or with videos switched off, cb is not called.
        if (countGiftShowOfDay <= 0)
            return;

        _cbGiftLoad = cb;
        if (_videos.IsEmpty)
            initListGift();
        new LoadWalk(_videos.Order(), Load, state => ReportOnce(ref _cbGiftLoad, state)).Continue();
        // The types 2 and 3 show the second ad together with the video, so it is loaded alongside.
        if (lv >= currConfig.full2LevelStart && currConfig.full2TypeShow is WithVideo or WithBoth)
            loadFull2(placement, lv, null);

        bool Load(int id, AdCallBack result)
        {
            level4ApplovinGift = lv;
            var adapter = getAdsFromId(id);
            adapter?.loadGift(placement, result);
            return adapter is not null;
        }
    }

    /// <summary>
    /// Only the value 2 counts; with 1, AdMob waits for its turn in the rotation. A missing adapter
    /// compares as false, which is why showGiftCircle may use adsAdmobMy without a null check after
    /// this.
    /// </summary>
    private bool AdmobGoesFirst(string placement) =>
        statusLogicIron > 0 && adsAdmobMy?.getGiftLoaded(placement) == LoadedHighPriority;

    /// <summary>
    /// Evaluated lazily: stock is asked adapter by adapter as the caller goes on, so nothing is
    /// asked after the first one that starts.
    /// </summary>
    private IEnumerable<AdsBase> WithVideoLoaded(IEnumerable<int> ids, string placement) =>
        ids.Select(getAdsFromId).OfType<AdsBase>().Where(adapter => adapter.getGiftLoaded(placement) > 0);

    private bool StartVideo(ShowRequest request, int level)
    {
        FIRhelper.logEvent("show_ads_reward_call");
        if (showGiftCircle(request, level) is not var (adapter, isHighPriority))
        {
            LogIfOffline("show_ads_reward_fail_not_con");
            return false;
        }

        // The daily show is spent only here, after an adapter has started, so a failed attempt
        // costs nothing.
        _giftCap.Spend();
        _giftRequest = request;
        (nameShowFullGift, typeFullGift, tGiftShow) = (adapter.giftAdNetwork ?? "", 1, Now);
        OnAdStarted(request);
        LogVideo(request.Placement, adapter.adsType, isHighPriority);
        if (request.AllowsSecond && currConfig.full2TypeShow is WithVideo or WithBoth)
            ShowSecond(request, level, AccompanyDelayMilliseconds, nameShowFullGift);
        CountShow(isInterstitial: false);
        return true;
    }

    private (AdsBase Adapter, bool IsHighPriority)? showGiftCircle(ShowRequest request, int level)
    {
        string placement = request.Placement;
        // The video is held back only if the second ad and the video are expected from the same
        // network family.
        float delay = checkAdShowIsSame(full2WillShow(placement, level), giftWillShow(placement)) ? SecondAdHeadStartSeconds : 0;
        if (AdmobGoesFirst(placement) && Show(adsAdmobMy!))
            return (adsAdmobMy!, true);
        // Also reached when AdMob's high-priority video was loaded but did not start.
        return WithVideoLoaded(_videos.Take(), placement).FirstOrDefault(Show) is { } taken ? (taken, false) : null;

        bool Show(AdsBase adapter) => adapter.showGift(placement, delay, state => OnVideoState(request, state));
    }

    private void OnVideoState(ShowRequest request, AD_State state)
    {
        // Any ending hides the backdrop too, so it does not stay when a video ends without having
        // reported AD_SHOW.
        if (state == AD_State.AD_SHOW || state.IsEnding())
            HideBackdrop();
        if (!state.IsEnding())
        {
            request.Report(state);
            return;
        }

        (statuschekAdsGiftErr, request.IsAnswered, tGiftShow) = (0, true, Now);
        // For the types 5 and 6 the second ad starts now, without delay. An empty network name
        // matches no family.
        if (request.AllowsSecond && currConfig.full2TypeShow is AfterVideo or AfterBoth)
            ShowSecond(request, levelCurr4Full, 0, "");
        OnAdEnded(request, state);
    }
}
