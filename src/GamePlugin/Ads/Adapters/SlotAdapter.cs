/*
 * Connects a plugin with one slot per format to the shared banner and full-screen logic. The
 * constructor wires the formats to the bridge, and OnStart builds their placement records from the
 * configured floor lists before it subscribes to the plugin's events. RebuildFloors can run again
 * when the configuration changes, even during a load. Derived classes supply the three floor
 * lists.
 */
namespace quonda.sdk;

/// <summary>An adapter with one placement for each format, whose ids are floor lists of the ad configuration.</summary>
public abstract class SlotAdapter<TBridge> : NetworkAdapter
    where TBridge : SlotPluginBridge<TBridge>
{
    /// <summary>
    /// Counted in characters: OrBuiltIn replaces null or a text of two characters with the built-in
    /// list, and writes that back into the configured field.
    /// </summary>
    private const int ShortestFloorList = 3;

    private readonly string _network;
    private readonly SlotBanner<TBridge> _banner;

    /// <param name="isSpentByShow">An ad stops counting as loaded when its show is asked for.</param>
    private protected SlotAdapter(string network, bool isSpentByShow)
    {
        _network = network;
        Banner = _banner = new SlotBanner<TBridge>(this);
        // The plugin call takes only an id, so the placement is dropped on the way out and
        // SolePlacement restores it when a notice comes back.
        Interstitials = new FullScreenAds(this, AdType.Interstitial)
        {
            SolePlacement = PLFullDefault,
            IsSpentByShow = isSpentByShow,
            CanLoad = () => PluginBridge<TBridge>.HasPlugin,
            Request = (_, id) => Bridge.loadFull(id),
            Present = _ => Bridge.showFull(),
            Discard = _ => Bridge.clearCurrFull(),
        };
        Videos = new FullScreenAds(this, AdType.Rewarded)
        {
            SolePlacement = PLGiftDefault,
            IsSpentByShow = isSpentByShow,
            CanLoad = () => PluginBridge<TBridge>.HasPlugin,
            Request = (_, id) => Bridge.loadGift(id),
            Present = _ => Bridge.showGift(),
            Discard = _ => Bridge.clearCurrGift(),
        };
    }

    private static TBridge Bridge => PluginBridge<TBridge>.Instance;

    public override void InitAds()
    {
        Bridge.Initialize();
        base.InitAds();
    }

    public void RebuildFloors()
    {
        initBanner();
        initFull();
        initGift();
    }

    public void initBanner() => _banner.SetFloors(BannerFloors(advhelper.currConfig));

    public void initFull() => Rebuild(Interstitials!, PLFullDefault, FullFloors(advhelper.currConfig));

    public void initGift() => Rebuild(Videos!, PLGiftDefault, GiftFloors(advhelper.currConfig));

    protected override void OnStart()
    {
        if (advhelper?.currConfig is null)
            return;

        // The records come before the subscriptions, because Handle ignores a Loaded or LoadFail
        // notice whose placement has no record.
        RebuildFloors();
        fullAdNetwork = giftAdNetwork = _network;
        ListenFullScreen(PluginBridge<TBridge>.Events);
        Listen(SlotPluginBridge<TBridge>.onBNLoaded, _ => _banner.OnLoaded());
        Listen(SlotPluginBridge<TBridge>.onBNLoadFail, _ => _banner.OnLoadFailed());
    }

    /// <summary>A configured list, after putting the built-in one in the place of a blank one.</summary>
    private protected static string OrBuiltIn(ref string configured, string builtIn) =>
        configured = configured is { Length: >= ShortestFloorList } ? configured : builtIn;

    private protected abstract string BannerFloors(ObjectAdsCf config);

    private protected abstract string FullFloors(ObjectAdsCf config);

    private protected abstract string GiftFloors(ObjectAdsCf config);

    /// <summary>
    /// SetFloors leaves isLoading alone, so it still tells whether a request for an old id is
    /// running. If so, and the new list has several ids, the next failure goes to index 0 rather
    /// than from 0 to 1, which would skip the new first id.
    /// </summary>
    private static void Rebuild(FullScreenAds format, string placement, string floors) =>
        format.HasNewIds = format.Placements.SetFloors(placement, floors).isLoading;
}
