/*
 * Routes the adapter's collapsible and rectangle banner calls to the objects that run them, and
 * connects plugin events for all three banner kinds. Load and show calls first look up the
 * placement's record with FindBanner and stop if there is none. Show calls then write position,
 * width and current placement to the record and adapter, where the banner objects read them.
 */
using static quonda.sdk.AdmobPluginBridge<quonda.sdk.AdsAdmobMyBridge>;

namespace quonda.sdk;

public sealed partial class AdsAdmobMy
{
    public bool isShowingCollapse => _collapsible.IsOnScreen;

    /// <summary>
    /// Takes a record already in hand, so no lookup is made and the record's stored callback stays
    /// as it is.
    /// </summary>
    public override void tryLoadCollapseBanner(AdPlacementBanner adpl) => _collapsible.TryLoad(adpl);

    public override void loadCollapseBanner(string placement, AdCallBack? cb)
    {
        if (FindBanner(placement, AdType.Collapsible, cb) is { } record)
            _collapsible.Load(record, cb);
    }

    public override bool showCollapseBanner(
        string placement, string plBnReplace, int pos, int width, float dxCenter, AdCallBack? cb)
    {
        // The callback goes to the lookup as well, and without a record the method returns false
        // with no state changed.
        if (FindBanner(placement, AdType.Collapsible, cb) is not { } record)
            return false;
        (record.isShow, record.posBanner) = (true, pos);
        (clPlCurrShow, bnPlCurrShow, bnClWidth) = (placement, plBnReplace, width);
        // Must follow the assignments above: Show looks up its rule by clPlCurrShow, and Present
        // sends posBanner and bnClWidth to the plugin.
        return _collapsible.Show(record, dxCenter, cb);
    }

    public override void hideCollapseBanner() => _collapsible.Hide();

    public override void destroyCollapseBanner() => _collapsible.Destroy();

    public override void tryLoadRectBanner(AdPlacementBanner adpl) => _rectangle.TryLoad(adpl);

    public override void loadRectBanner(string placement, AdCallBack? cb)
    {
        if (FindBanner(placement, AdType.Rectangle, cb) is { } record)
            _rectangle.Load(record, cb);
    }

    public override bool showRectBanner(string placement, int pos, float width, float dxCenter, float dyVertical, AdCallBack? cb)
    {
        if (FindBanner(placement, AdType.Rectangle, cb) is not { } record)
            return false;
        (record.isShow, record.posBanner) = (true, pos);
        (rectPlCurrShow, bnRectWidth) = (placement, width);
        // The two distances travel as one vector, X for the horizontal and Y for the vertical
        // offset.
        return _rectangle.Show(record, new Vector2(dxCenter, dyVertical), cb);
    }

    public override void hideRectBanner() => _rectangle.Hide();

    public override void destroyRectBanner() => _rectangle.Destroy();

    /// <summary>
    /// The banner objects hear of plugin results through these listeners alone, so a load requested
    /// earlier would miss its answer.
    /// </summary>
    private void ListenToBanners()
    {
        Listen(onBNLoaded, _bottom.OnLoaded);
        Listen(onBNLoadFail, _bottom.OnLoadFailed);
        Listen(onBNRectLoaded, _rectangle.OnLoaded);
        Listen(onBNRectLoadFail, _rectangle.OnLoadFailed);
        Listen(onBNClLoaded, _collapsible.OnLoaded);
        Listen(onBNClLoadFail, _collapsible.OnLoadFailed);
        // Expansion and click concern the banner as a whole, so their notices are dropped.
        // Collapse needs the placement to find its record.
        Listen(onBNClOpen, _ => _collapsible.OnExpanded());
        Listen(onBNClClick, _ => _collapsible.OnClicked());
        Listen(onBNClClose, _collapsible.OnCollapsed);
    }
}
