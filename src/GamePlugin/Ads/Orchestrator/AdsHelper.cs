namespace quonda.sdk;

/// <summary>
/// The ad orchestrator: it decides whether an ad may show and through which network. This file holds its start-up and its
/// adapters; each format has a file of its own.
/// </summary>
public sealed partial class AdsHelper : Component
{
    public const string NewOpenLogicKey = "cf_open_newlogic";

    private const float InitTimeoutSeconds = 7;
    private const float TrackingPromptSeconds = 10;

    // An adapter that the scene lacks is simply not registered.
    public AdsAdmob? adsAdmob;
    public AdsAdmobMy? adsAdmobMy;
    public AdsAdmobMyLow? adsAdmobMyLower;
    public AdsBase? adsIron;
    public AdsBase? adsApplovinMax;
    public AdsMaxMy? adsApplovinMaxMy;
    public AdsBase? adsApplovinMaxLow;
    public AdsMyTarget? adsMyTarget;
    public AdsMyYandex? adsMyYandex;
    public AdsToponMe? adsToponMe;

    public bool isFullLoadStart;
    public bool isGiftLoadStart;
    public bool isFullLoadWhenClose;
    public bool isGiftLoadWhenClose;

    /// <summary>Above 0 for a player whom IronSource brought: AdMob's high-priority videos then go first.</summary>
    public int statusLogicIron;

    /// <summary>1 makes the first-open interstitial try the low-floor adapter first.</summary>
    public int isNewlogFirtOpen = 1;

    private readonly OrderedDictionary<int, AdsBase> listAds = [];

    public AdsHelper()
    {
        _banners = new(listStepShowBNCircle, listStepShowBNRe);
        _interstitials = new(currConfig.fullStepShowCircle, currConfig.fullStepShowRe);
        _secondAds = new(currConfig.full2StepShowCircle, currConfig.full2StepShowRe);
        _videos = new(currConfig.giftStepShowCircle, currConfig.giftStepShowRe);
    }

    static AdsHelper() =>
        Statics.OnReset(() => (Instance, CBGetHighBanner, CBShowFullGift, countTotalShowAds) = (null!, null, null, 0));

    /// <summary>Set once the first scene has been created.</summary>
    public static AdsHelper Instance { get; private set; } = null!;

    public ObjectAdsCf currConfig { get; } = new(GameHelper.CountryDefault);

    /// <summary>The adapters have been told to start. No full-screen ad loads before.</summary>
    public bool isinitCall { get; private set; }

    /// <summary>The networks count as started. Banners wait for it.</summary>
    public bool isInitSuc { get; private set; }

    private static long Now => GameHelper.CurrentTimeMilisReal();

    public void initAds()
    {
        if (isinitCall)
            return;
        isinitCall = true;
        foreach (var adapter in listAds.Values)
            adapter.InitAds();
        Run(FirstLoads());
    }

    public void onAdsInitSuc()
    {
        isInitSuc = true;
        ReplayWaitingBanners();
    }

    /// <summary>The enabled adapter behind an id of a rotation.</summary>
    public AdsBase? getAdsFromId(int type)
    {
        int owner = type switch
        {
            AdNetworkId.AdmobNativeFull or AdNetworkId.AdmobOpenAd => AdNetworkId.Admob,
            AdNetworkId.MaxPluginOpenAd => AdNetworkId.MaxPlugin,
            _ => type,
        };
        return listAds.GetValueOrDefault(owner) is { isEnable: true } adapter ? adapter : null;
    }

    public void clearCurrAds(string placement)
    {
        foreach (var adapter in listAds.Values)
        {
            adapter.clearCurrFull(placement);
            adapter.clearCurrGift(placement);
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;

        Instance = this;
        RegisterAdapters();
        countTotalShowAds = Host.Prefs.GetInt(TotalShowsKey);
        isNewlogFirtOpen = Host.Prefs.GetInt(NewOpenLogicKey, 1);
        currConfig.loadFromPlayerPrefs();
        setIsAdsShowing(false);
        StartClocks();
        checkTotalShowGiftFull(isNewDay: false);
        if (isRemoveAds(0))
            GameHelper.setRemoveAds4OpenAds(1);
    }

    protected override void OnStart()
    {
        if (Instance != this)
            return;

        checkTotalShowGiftFull(SDKManager.Instance is { flagNewDay: true });
        checkSpecialCon(isForceNew: true);
        BuildStepLists();
        wrapperInitAds();
        After(InitTimeoutSeconds, onAdsInitSuc);
        checkRemoveAdsInterval();
    }

    protected override void OnStep() => CheckTimedRemoval();

    private void RegisterAdapters()
    {
        (int Id, AdsBase? Adapter)[] slots =
        [
            (AdNetworkId.Admob, adsAdmobMy), (AdNetworkId.AdmobLow, adsAdmobMyLower), (AdNetworkId.Iron, adsIron),
            (AdNetworkId.Max, adsApplovinMax), (AdNetworkId.MaxPlugin, adsApplovinMaxMy), (AdNetworkId.MaxLow, adsApplovinMaxLow),
            (AdNetworkId.MyTarget, adsMyTarget), (AdNetworkId.Yandex, adsMyYandex), (AdNetworkId.Topon, adsToponMe),
        ];
        foreach (var (id, adapter) in slots)
        {
            if (adapter is not null)
                listAds[id] = adapter;
        }
    }

    private void wrapperInitAds()
    {
        if (GameHelper.isRequestIDFA())
        {
            GameHelper.requestIDFA();
            After(TrackingPromptSeconds, initAds);
        }
        else
        {
            initAds();
        }

        if (adsAdmobMyLower is { } low && isShowOpenAds(isShowFirst: true) > 0 && !isRemoveAds(0))
            AdsProcessCB.Instance.Enqueue(() => low.loadFull(AdsBase.PLFullSplash, null), time: 0.2f);
    }

    // Spread out, so that they do not compete with the loading of the game.
    private IEnumerable<Wait> FirstLoads()
    {
        yield return Wait.Seconds(0.2f);
        if (isShowOpenAds(isShowFirst: true) > 0)
            GameHelper.loadAppOpenAdFull4First();

        yield return Wait.Seconds(2.1f);
        if (isFullLoadStart)
            loadFull4ThisTurn(AdsBase.PLFullSplash, false, GameRes.LevelCommon(), 0, false, null);
        if (!isGiftLoadStart)
            yield break;

        yield return Wait.Seconds(2);
        loadGift4ThisTurn(AdsBase.PLGiftDefault, GameRes.LevelCommon(), null);
    }
}
