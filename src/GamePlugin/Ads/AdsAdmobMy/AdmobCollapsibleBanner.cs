/*
 * Adds an automatic reload timer and expansion tracking to the shared banner cycle. Step advances
 * _age and reloads the current placement when the configured time is reached, and a requested load
 * that fills a visible banner starts the count again. OnExpanded and OnCollapsed keep the helper's
 * expanded flag and can pause or restart that timer. GiveWay hides this banner and shows the
 * bottom one, either after a failure with nothing on screen or when the placement's rule asks for
 * it on collapse.
 */
namespace quonda.sdk;

/// <summary>The banner that expands. It gives way to the bottom banner when it fails, or when its rule says so.</summary>
internal sealed class AdmobCollapsibleBanner(AdsBase adapter) : AdmobBanner(adapter, adapter.dicPLCl)
{
    private const int StaysWhenCollapsed = 1;
    private const int LeavesWhenCollapsed = 2;
    /// <summary>
    /// A configured interval below 5 seconds switches automatic reloading off.
    /// </summary>
    private const int ShortestAutoReload = 5;

    private float _dxCenter;
    private int _ruleFlag;
    /// <summary>
    /// Set by each load and cleared by a click. Expansions after a click are not counted and do not
    /// pause the timer.
    /// </summary>
    private bool _isUnclicked;
    private int _expansions;

    /// <summary>Seconds towards the next automatic reload; none while that timer is stopped.</summary>
    private float? _age;

    /// <summary>
    /// Says that an ad is displayed, not merely asked for. A failed reload leaves the old ad up
    /// while this is true.
    /// </summary>
    public bool IsOnScreen { get; private set; }

    private bool PausesWhileExpanded => Helper.currConfig.typeAutoReloadBannerCl == 0;

    public bool Show(AdPlacementBanner record, float dxCenter, AdCallBack? cb)
    {
        _dxCenter = dxCenter;
        // Reads the adapter's current placement, so the caller must set clPlCurrShow first. A
        // placement without configuration gives -1, which matches neither rule.
        _ruleFlag = Helper.getCfAdsPlacement(Adapter.clPlCurrShow, -1)?.flagShow ?? -1;
        return Show(record, cb);
    }

    public override void Load(AdPlacementBanner record, AdCallBack? cb)
    {
        // A load already running keeps the timer as it is, since base.Load will then swap the
        // callback and no more.
        if (!record.isLoading)
            _age = null;
        base.Load(record, cb);
    }

    public override void Destroy()
    {
        base.Destroy();
        _age = null;
        Bridge.destroyBannerCl();
    }

    /// <summary>
    /// Each call adds one scaled Clock.Delta. With an interval of 30, the reload starts once _age
    /// reaches 30, and Reload then stops the timer so that it fires once.
    /// </summary>
    public void Step()
    {
        if (_age is null || Helper.currConfig.timeAutoReloadBannerCl < ShortestAutoReload)
            return;
        if (Adapter.getPlBanner(Adapter.clPlCurrShow, (int)AdType.Collapsible) is not { } record)
            return;

        _age += Clock.Delta * Clock.Scale;
        if (_age >= Helper.currConfig.timeAutoReloadBannerCl)
            Reload(record);
    }

    public void OnClicked() => _isUnclicked = false;

    public void OnExpanded()
    {
        Helper.isBannerClExpand = true;
        if (!_isUnclicked)
            return;

        _expansions++;
        if (PausesWhileExpanded)
            _age = null;
        FIRhelper.logEvent("show_ads_banner_cletr");
    }

    public void OnCollapsed(AdNotice notice)
    {
        if (!Adapter.dicPLCl.TryGetValue(notice.Placement, out var record))
            return;

        Helper.isBannerClExpand = false;
        // Clamped because an expansion after a click was never counted: its collapse would
        // otherwise take 0 to -1.
        _expansions = Math.Max(0, _expansions - 1);
        // The timer restarts when the last counted expansion closes. After two expansions, the
        // first collapse leaves 1 and the timer stays stopped.
        if (_ruleFlag == StaysWhenCollapsed && PausesWhileExpanded && _expansions == 0)
        {
            _age = 0;
        }
        else if (_ruleFlag == LeavesWhenCollapsed)
        {
            _age = null;
            // A top banner is replaced at the top; any other position becomes the bottom.
            GiveWay(record, record.posBanner == (int)AD_BANNER_POS.TOP ? AD_BANNER_POS.TOP : AD_BANNER_POS.BOTTOM);
        }
    }

    protected override void Request(string placement, AdECPMItem item)
    {
        item.timeShow = item.time4Count = item.countTimeShow = 0;
        Bridge.loadBannerCl(placement, item.adsId);
    }

    protected override void Present(AdPlacementBanner record, bool hasAd)
    {
        // Only ever raises the flag, so showing again with no filled id does not mark a visible
        // banner as gone. Conceal lowers it.
        IsOnScreen |= hasAd;
        Bridge.showBannerCl(record.placement, record.posBanner, Adapter.bnClWidth, (int)Helper.bnOrien, _dxCenter);
    }

    protected override void Conceal()
    {
        IsOnScreen = false;
        Bridge.hideBannerCl();
    }

    protected override void Reload(AdPlacementBanner record)
    {
        _age = null;
        base.Reload(record);
    }

    protected override void ReportLoaded(AdPlacementBanner record, bool wasAsked)
    {
        _isUnclicked = true;
        // A refresh made by the plugin itself leaves the timer running, while a requested load
        // restarts it from 0.
        if (wasAsked && record.isShow)
            (_age, IsOnScreen) = (0, true);
        base.ReportLoaded(record, wasAsked);
        Helper.onBannerLoadOk(Adapter.adsType);
    }

    protected override void ReportFailed(AdPlacementBanner record)
    {
        base.ReportFailed(record);
        if (!IsOnScreen)
            GiveWay(record, (AD_BANNER_POS)record.posBanner);
    }

    private void GiveWay(AdPlacementBanner record, AD_BANNER_POS position)
    {
        // Read first: hiding clears it.
        bool wanted = record.isShow;
        Helper.hideBannerCollapse(false);
        // A banner hidden in the meantime is not replaced, since nobody is waiting to see one.
        if (wanted)
            Helper.showBanner(record.getPlacement, position, Helper.bnOrien, false, Adapter.bnClWidth, _dxCenter);
    }
}
