/*
 * Runs the ordinary bottom banner and tells AdsHelper how its loads end, so that the helper can
 * coordinate networks. The collapse choice and the display order are kept between calls, because
 * Request and Present, which the base class calls, take them from there. TryNext can stop the
 * waterfall early when the order allows high-priority ids alone.
 */
namespace quonda.sdk;

internal sealed class AdmobBottomBanner(AdsBase adapter) : AdmobBanner(adapter, adapter.dicPLBanner), IBottomBanner
{
    private BannerOrder _order;

    public void Load(AdPlacementBanner record, bool isCollapse, AdCallBack? cb)
    {
        Adapter.bnIsCl = isCollapse;
        Load(record, cb);
    }

    /// <summary>
    /// The order is stored before the base Show runs, since that call reaches Present and possibly
    /// Request, which read it.
    /// </summary>
    public bool Show(AdPlacementBanner record, BannerOrder order, AdCallBack? cb)
    {
        (_order, Adapter.bnIsCl, Adapter.bnPlCurrShow) = (order, order.IsCollapse, record.placement);
        return Show(record, cb);
    }

    protected override void Request(string placement, AdECPMItem item) =>
        Bridge.loadBanner(placement, Adapter.bnIsCl, item.adsId);

    protected override void Present(AdPlacementBanner record, bool hasAd)
    {
        Bridge.showBanner(record.placement, _order.IsCollapse, _order.Pos, _order.Width, (int)Helper.bnOrien, _order.DxCenter);
        // Other banners are hidden when this one has an ad to put in their place. Otherwise that
        // waits for ReportLoaded.
        if (hasAd)
            Helper.hideOtherBanner(Adapter.adsType);
    }

    protected override void Conceal() => Bridge.hideBanner();

    protected override void TryNext(AdPlacementBanner record)
    {
        // The index has already moved on, so the check is about the id to be tried next, not the
        // one that failed.
        if (!_order.HighPriorityOnly || record.IsAtHighPriority())
        {
            TryLoad(record);
            return;
        }

        // Lower ids were left untried, so this says nothing of the network's health.
        (record.adECPM.idxCurrEcpm, record.isLoading) = (0, false);
        AdsProcessCB.Instance.Enqueue(() => record.EndLoad(AD_State.AD_LOAD_FAIL));
    }

    protected override void ReportLoaded(AdPlacementBanner record, bool wasAsked)
    {
        // Covers an ad that arrives after Show, as long as this network is still the helper's
        // current one.
        if (record.isShow && Helper.bnCurrShow == Adapter.adsType)
            Helper.hideOtherBanner(Adapter.adsType);
        base.ReportLoaded(record, wasAsked);
        Helper.onBannerLoadOk(Adapter.adsType);
    }

    protected override void ReportFailed(AdPlacementBanner record)
    {
        base.ReportFailed(record);
        Helper.onBannerLoadFail(Adapter.adsType);
    }
}
