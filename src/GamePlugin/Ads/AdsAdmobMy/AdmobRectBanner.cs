/*
 * Runs the rectangle banner on the shared cycle, adding a stored offset and its own plugin calls.
 */
namespace quonda.sdk;

internal sealed class AdmobRectBanner(AdsBase adapter) : AdmobBanner(adapter, adapter.dicPLRect)
{
    private Vector2 _offset;

    public bool Show(AdPlacementBanner record, Vector2 offset, AdCallBack? cb)
    {
        // Kept in a field because Present, called from the base Show, has no parameter for it.
        _offset = offset;
        return Show(record, cb);
    }

    protected override void Request(string placement, AdECPMItem item)
    {
        // A new request clears the item's display time and counters left from its previous ad.
        item.timeShow = item.time4Count = item.countTimeShow = 0;
        Bridge.loadBannerRect(placement, item.adsId);
    }

    protected override void Present(AdPlacementBanner record, bool hasAd) =>
        Bridge.showBannerRect(record.placement, record.posBanner, Adapter.bnRectWidth, _offset.X, _offset.Y);

    protected override void Conceal() => Bridge.hideBannerRect();
}
