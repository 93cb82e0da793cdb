/*
 * Shows and hides AdMob's collapsible and rectangle banners, and can load the collapsible one
 * ahead. A collapsible request is checked against its placement's rule and then handed to the
 * AdMob adapter, whose load states decide whether the bottom banner stands in or makes way. When
 * the collapsible is not due, the bottom banner is shown instead. bnIsCl carries the current wish
 * between calls, so that a late callback can tell whether its banner is still wanted. Requests
 * made before initialisation are kept as closures until ReplayWaitingBanners runs them.
 */
namespace quonda.sdk;

// The two banners that only AdMob serves: the collapsible one, for which the bottom banner stands in, and the rectangle.
public sealed partial class AdsHelper
{
    /// <summary>Kept by the AdMob adapter.</summary>
    public bool isBannerClExpand;

    /// <summary>
    /// Counts the requests since the last collapsible show. IsCollapsibleDue raises it and a show
    /// sets it back to 0.
    /// </summary>
    private int deltaloverCountCl = RequestsAtStart;

    // Requests made before the networks had started. Hiding a banner cancels its wait.
    private Action? _waitingCollapsible;
    private Action? _waitingRectangle;

    /// <summary>The collapsible banner is the one wanted on screen.</summary>
    public bool bnIsCl { get; private set; }

    /// <summary>False when the bottom banner of <paramref name="bnPlReplace"/> was shown in its place, or nothing.</summary>
    public bool showBannerCollapse(
        string placement, string bnPlReplace, AD_BANNER_POS location, App_Open_ad_Orien orien, int width, float dxCenter,
        int dfFlagShow, int lvShow = -1)
    {
        placement = PlacementName.Collapsible(placement);
        if (IsSwitchedOff(BannerFormat))
        {
            HideBannerBackdrop();
            return false;
        }

        (memPlacementBn, bnOrien) = (bnPlReplace, orien);
        // IsCollapsibleDue comes last because it counts the request. A placement without a rule,
        // or with flag 0, must not move the counter.
        if (getCfAdsPlacement(placement, dfFlagShow) is not { flagShow: not 0 } rule || !IsCollapsibleDue(rule, lvShow))
            return FallBack();
        // The replay passes 1 as the default flag and leaves lvShow at -1, so it counts by the
        // game's level at that time. It also reads bnOrien when it runs, not the orientation of
        // this call.
        _waitingCollapsible = isInitSuc
            ? null
            : () => showBannerCollapse(placement, bnPlReplace, location, bnOrien, width, dxCenter, 1);
        // True here means only that the request is kept; nothing is on screen yet.
        if (!isInitSuc)
            return true;
        if (adsAdmobMy is null)
            return FallBack();

        // Set before the adapter is called, because OnState reads it and would hide a banner that
        // loads while it is false.
        bnIsCl = true;
        bool isReady = adsAdmobMy.showCollapseBanner(placement, bnPlReplace, (int)location, width, dxCenter, OnState);
        (deltaloverCountCl, rule.timeShow) = (0, UtcSeconds);
        rule.countshow++;

        // While it reloads, its earlier ad keeps the screen and needs no stand-in.
        if (isReady || adsAdmobMy.isShowingCollapse)
            hideBanner();
        else
            StandIn();
        return true;

        bool FallBack()
        {
            hideBannerCollapse(isDestroy: false);
            showBanner(bnPlReplace, location, orien, false, width, dxCenter);
            return false;
        }

        void StandIn()
        {
            showBanner(bnPlReplace, location, orien, false, width, dxCenter);
            // showBanner has just cleared the flag. Without setting it again, OnState would hide
            // the collapsible banner as unwanted once it loads.
            bnIsCl = true;
        }

        void OnState(AD_State state)
        {
            if (state == AD_State.AD_LOAD_OK && !bnIsCl)
                hideBannerCollapse(isDestroy: false);
            else if (state == AD_State.AD_LOAD_OK)
                hideBanner();
            else if (state == AD_State.AD_LOAD_FAIL && bnIsCl && !adsAdmobMy.isShowingCollapse)
                StandIn();
        }
    }

    public void loadBannerCollapse(
        string placement, App_Open_ad_Orien orien, int width, float dxCenter, int dfFlagShow, int lvShow = -1)
    {
        placement = PlacementName.Collapsible(placement);
        // Stricter than showing: a negative flag allows a show but no load ahead. Loading changes
        // no counters.
        if (IsSwitchedOff(BannerFormat) || getCfAdsPlacement(placement, dfFlagShow) is not { flagShow: > 0 } rule || !isInitSuc)
            return;
        int level = GameRes.GetLevel(Level_type.Normal);
        if (level < rule.lvStart || IsUsedUp(rule, lvShow == -1 ? level : lvShow))
            return;
        if (rule.typeAd != 0)
            adsAdmobMy?.loadNtCl(placement, null);
        else
            adsAdmobMy?.loadCollapseBanner(placement, null);
    }

    /// <summary>
    /// Clears the wish as well as the ad, so that a load still under way is hidden by OnState when
    /// it arrives.
    /// </summary>
    public void hideBannerCollapse(bool isDestroy)
    {
        (_waitingCollapsible, bnIsCl) = (null, false);
        if (isDestroy)
            adsAdmobMy?.destroyCollapseBanner();
        else
            adsAdmobMy?.hideCollapseBanner();
    }

    public void showBannerRect(
        string placement, AD_BANNER_POS location, float width, float dxCenter, float dyVertical, int dfFlagShow)
    {
        placement = PlacementName.Rectangle(placement);
        if (IsSwitchedOff(BannerFormat) || getCfAdsPlacement(placement, dfFlagShow) is not { flagShow: not 0 })
            return;
        _waitingRectangle = isInitSuc ? null : () => showBannerRect(placement, location, width, dxCenter, dyVertical, 1);
        if (isInitSuc)
            adsAdmobMy?.showRectBanner(placement, (int)location, width, dxCenter, dyVertical, null);
    }

    public void hideBannerRect()
    {
        _waitingRectangle = null;
        adsAdmobMy?.hideRectBanner();
    }

    /// <summary>
    /// The count belongs to one level, so a rule last counted at another level is not used up.
    /// </summary>
    private static bool IsUsedUp(AdCfPlacement rule, int level) => rule.lv4countShow == level && rule.countshow > rule.maxShow;

    private bool IsCollapsibleDue(AdCfPlacement rule, int lvShow)
    {
        int level = GameRes.GetLevel(Level_type.Normal);
        // lvShow replaces the game's level for the counts and the interval ranges, but lvStart is
        // still compared with the game's level.
        int counted = lvShow == -1 ? level : lvShow;
        if (level < rule.lvStart || IsUsedUp(rule, counted))
            return false;
        if (rule.lv4countShow != counted)
            (rule.lv4countShow, rule.countshow) = (counted, 0);
        if (UtcSeconds - rule.timeShow < rule.delTime)
            return false;
        if (rule.apply_interval != 1)
            return true;
        // Ranges include their start and exclude their end. With deltal4Show at 3, the first two
        // requests after a show give 1 and 2 and are refused, and the third passes. Without a
        // matching range, one request is enough.
        var interval = currConfig.clListIntervalShow.Find(range => range.startlevel <= counted && counted < range.endLevel);
        return ++deltaloverCountCl >= (interval?.deltal4Show ?? 1);
    }

    private void ReplayWaitingBanners()
    {
        // Copied and cleared before anything is replayed, because the show methods write these
        // same fields.
        var (bottom, collapsible, rectangle) = (isWaitShowBanner, _waitingCollapsible, _waitingRectangle);
        (isWaitShowBanner, _waitingCollapsible, _waitingRectangle) = (false, null, null);
        // The bottom banner goes first, because showBanner clears bnIsCl and would otherwise
        // cancel the collapsible banner's claim to the screen.
        if (bottom)
            showBanner(memPlacementBn, bnPos, bnOrien, bnIsCl, bnWidth, bnDxCenter);
        collapsible?.Invoke();
        rectangle?.Invoke();
    }

    private void HideAllBanners()
    {
        hideBanner();
        hideBannerCollapse(isDestroy: false);
        hideBannerRect();
    }
}
