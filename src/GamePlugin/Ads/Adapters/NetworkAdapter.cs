namespace quonda.sdk;

/// <summary>
/// Carries out the adapter contract with the formats that a network supplies. For a format that it leaves out, loads fail at
/// once and shows answer false; an adapter with no format at all is never enabled.
/// </summary>
public abstract partial class NetworkAdapter : AdsBase
{
    private readonly List<(PluginEvent Event, Action<AdNotice> Handler)> _subscriptions = [];

    private protected IBottomBanner? Banner { get; init; }

    public override void AdsAwake() => isEnable = Banner is not null || FullScreenFormats.Any();

    public override void InitAds() => AdsAwake();

    public override void tryLoadBanner(AdPlacementBanner adpl)
    {
        if (Banner is null)
            adpl.EndLoad(AD_State.AD_LOAD_FAIL);
        else
            Banner.TryLoad(adpl);
    }

    public override void loadBanner(string placement, bool isCollapse, AdCallBack? cb)
    {
        if (FindBanner(placement, AdType.Banner, cb) is { } record)
            Banner?.Load(record, isCollapse, cb);
    }

    public override bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP)
    {
        if (FindBanner(placement, AdType.Banner, cb) is not { } record || Banner is null)
            return false;
        (record.isShow, record.posBanner, bnWidth) = (true, pos, width);
        return Banner.Show(record, new BannerOrder(pos, width, dxCenter, isCollapse, highP), cb);
    }

    public override void hideBanner() => Banner?.Hide();

    public override void destroyBanner() => Banner?.Destroy();

    protected override void OnDestroy()
    {
        foreach (var (pluginEvent, handler) in _subscriptions)
            pluginEvent.Raised -= handler;
    }

    /// <summary>Looks a banner up, and tells the caller when there is none to load.</summary>
    private protected AdPlacementBanner? FindBanner(string placement, AdType type, AdCallBack? cb)
    {
        var record = getPlBanner(placement, (int)type);
        if (record is null)
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        return record;
    }

    /// <summary>Subscribes for as long as the adapter lives.</summary>
    private protected void Listen(PluginEvent pluginEvent, Action<AdNotice> handler)
    {
        pluginEvent.Raised += handler;
        _subscriptions.Add((pluginEvent, handler));
    }
}
