/*
 * Sets up AdMob's banners, full-screen formats and native ads, and starts the plugin. The
 * constructor describes each full-screen format to a FullScreenAds through delegates that call the
 * bridge, and native calls are passed on to a NativeAdPool. OnStart attaches the listeners and
 * then calls InitAds, which starts the plugin and builds the placements. The static isdoinit lets
 * that start happen a single time until Statics resets it.
 */
namespace quonda.sdk;

/// <summary>The AdMob adapter: every format through the AdMob plugin, and native ads through their SDK.</summary>
public sealed partial class AdsAdmobMy : NetworkAdapter
{
    private static readonly NativeFullSettings ClickSettings = new(30, 105, 70, 2, 10);
    private static bool isdoinit = true;

    private readonly AdmobBottomBanner _bottom;
    private readonly AdmobCollapsibleBanner _collapsible;
    private readonly AdmobRectBanner _rectangle;
    private readonly NativeAdPool _natives;

    /// <summary>
    /// Statics outlive an adapter, so the reset hook sets the flag back; without it, InitAds would
    /// skip the start after a reset.
    /// </summary>
    static AdsAdmobMy() => Statics.OnReset(() => isdoinit = true);

    public AdsAdmobMy()
    {
        Banner = _bottom = new AdmobBottomBanner(this);
        _collapsible = new AdmobCollapsibleBanner(this);
        _rectangle = new AdmobRectBanner(this);
        _natives = new NativeAdPool(this);
        // The delegates read Bridge when they run, so constructing the adapter does not fetch the
        // plugin's instance. CanLoad guards on HasPlugin for the same set of calls.
        OpenAds = new FullScreenAds(this, AdType.AppOpen)
        {
            CanLoad = () => AdsAdmobMyBridge.HasPlugin,
            AcceptsId = IsAdmobId,
            Request = (placement, id) => Bridge.loadOpenAd(placement, id),
            Present = order => Bridge.showOpenAd(order.Placement),
        };
        NativeFulls = new FullScreenAds(this, AdType.NativeFull)
        {
            CanLoad = () => AdsAdmobMyBridge.HasPlugin,
            AcceptsId = IsAdmobId,
            Request = (placement, id) => Bridge.loadNativeFull(placement, id, (int)advhelper.bnOrien),
            Present = order => Bridge.showNativeFull(order.Placement, order.TimeClose, order.TimeDelay, order.ClosesOnClick),
        };
        Interstitials = new FullScreenAds(this, AdType.Interstitial)
        {
            CanLoad = () => AdsAdmobMyBridge.HasPlugin,
            AcceptsId = IsAdmobId,
            Request = (placement, id) => Bridge.loadFull(placement, id),
            Present = order => Bridge.showFull(order.Placement),
            Discard = placement => Bridge.clearCurrFull(placement),
        };
        Videos = new FullScreenAds(this, AdType.Rewarded)
        {
            CanLoad = () => AdsAdmobMyBridge.HasPlugin,
            Request = (placement, id) => Bridge.loadGift(placement, id),
            Present = order => Bridge.showGift(order.Placement),
            Discard = placement => Bridge.clearCurrGift(placement),
        };
    }

    private static AdsAdmobMyBridge Bridge => AdsAdmobMyBridge.Instance;

    public override string getname() => "adsmobMy";

    public override void InitAds()
    {
        base.InitAds();
        if (!isdoinit)
            return;

        // Cleared before the start, so a call that arrives later, or after a failed start, runs
        // base.InitAds and goes no further.
        isdoinit = false;
        Bridge.Initialize();
        BuildPlacements(onlyChanged: false);
        fullAdNetwork = giftAdNetwork = "admob";
    }

    public void setCfNtFull(string? scfntfullClick)
    {
        // The pattern needs exactly five values. On null or any other count nothing is sent, and
        // the plugin keeps the settings it has.
        if (ClickSettings.Parse(scfntfullClick) is [var v1, var v2, var v3, var v4, var v5])
            Bridge.setCfNtFull(v1, v2, v3, v4, v5);
    }

    public override void tryLoadNative(AdPlacementNative adpl, int idxId, AdsNativeObject? ad, AdCallBack? cb) =>
        _natives.TryLoad(adpl, idxId, ad, cb);

    public override void loadNative(string placement, AdsNativeObject? ad, AdCallBack? cb) => _natives.Load(placement, ad, cb);

    public override bool showNative(string placement, AdsNativeObject? ad, bool isRefresh, AdCallBack? cb)
    {
        // The outcome travels through cb; the returned false says nothing about whether an ad was
        // put up.
        _natives.Show(placement, ad, isRefresh, cb);
        return false;
    }

    public override void freeNative(AdsNativeObject? ad) => _natives.Free(ad);

    public override void freeAllNative() => _natives.FreeAll();

    public AdsNativeAdmob? getNativeMem(string placement) => _natives.TakeSpare(placement);

    /// <summary>
    /// Matches the text anywhere in the id and is case-sensitive, so an id of another network or an
    /// empty one is refused. The low-floor adapter filters with it too.
    /// </summary>
    internal static bool IsAdmobId(string id) => id.Contains("ca-app-pub", StringComparison.Ordinal);

    protected override void OnStart()
    {
        // Listeners come before InitAds, so that an event raised while the plugin starts already
        // has a handler.
        ListenFullScreen(AdsAdmobMyBridge.Events);
        ListenToBanners();
        ListenToReports();
        InitAds();
    }

    protected override void OnStep() => _collapsible.Step();
}
