namespace quonda.sdk;

/// <summary>The MAX adapter. Two may share the SDK, each with its own ad units; the first one starts it.</summary>
public sealed partial class AdsMax : NetworkAdapter
{
    private const float FirstLoadSeconds = 0.1f;

    private readonly MaxBanner _banner;

    /// <summary>The ad unit last asked for in each format. An id setting may hold several, or have changed.</summary>
    private readonly Dictionary<MaxFormat, string> _requested = [];

    public AdsMax()
    {
        Banner = _banner = new MaxBanner(this);
        Interstitials = Serve(AdType.Interstitial, MaxFormat.Interstitial, PLFullDefault, isReady: null);
        Videos = Serve(AdType.Rewarded, MaxFormat.Rewarded, PLGiftDefault, id => Host.Max.IsReady(id));
    }

    public bool isAdsInited { get; private set; }

    private bool OwnsSdk => adsType == AdNetworkId.Max;

    public override string getname() => "max";

    public override void InitAds()
    {
        base.InitAds();
        Host.Max.Started += OnSdkStarted;
        if (OwnsSdk)
            Host.Max.Start(appId);
    }

    protected override void OnStart()
    {
        dicPLBanner.SetFloors(PLBnDefault, bannerId);
        dicPLFull.SetFloors(PLFullDefault, fullId);
        dicPLGift.SetFloors(PLGiftDefault, giftId);
    }

    private static void AskConsent()
    {
        if (Host.Prefs.GetInt(GameAdsHelperBridge.ConsentShownKey) != 0)
            return;
        if (Host.Prefs.GetInt(GameAdsHelperBridge.TrackingKey) == -1)
            GameAdsHelperBridge.notShowCMP();
        else
            SDKManager.Instance?.ShowCMPiOS();
    }

    private FullScreenAds Serve(AdType type, MaxFormat format, string placement, Predicate<string>? isReady) => new(this, type)
    {
        IsMediated = true,
        SolePlacement = placement,
        IsReady = isReady,
        CanLoad = () => isAdsInited,
        Request = (_, id) => Host.Max.Load(format, _requested[format] = id),
        Present = order =>
        {
            // The SDK gives no answer; it reports a refusal as a failed show.
            Host.Max.Show(format, order.AdsId);
            return true;
        },
    };

    private void OnSdkStarted()
    {
        isAdsInited = true;
        Host.Max.Reported += OnReport;
        if (!OwnsSdk)
            return;

        advhelper.onAdsInitSuc();
        AdsProcessCB.Instance.Enqueue(LoadFirstAds, FirstLoadSeconds);
        AskConsent();
    }

    private void LoadFirstAds()
    {
        advhelper.loadFull4ThisTurn(PLFullDefault, false, GameRes.LevelCommon(), 0, false, null);
        advhelper.loadGift4ThisTurn(PLGiftDefault, GameRes.LevelCommon(), null);
    }
}
