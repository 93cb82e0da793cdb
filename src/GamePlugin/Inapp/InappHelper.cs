namespace quonda.sdk;

/// <summary>
/// The way to buy products. No store is connected: every purchase answers false and its callback is never called.
/// </summary>
public sealed partial class InappHelper : Component
{
    private const long PurchaseTimeoutSeconds = 1200;

    static InappHelper() => Statics.OnReset(() => (Instance, SubCallback, FakeSubDailyCallback) = (null!, null, null));

    /// <summary>A subscription's reward is due: the product id, and the day from 1.</summary>
    public static event Action<string, int>? SubCallback;

    /// <summary>A daily pack's reward is due: the product id, and the day from 1.</summary>
    public static event Action<string, int>? FakeSubDailyCallback;

    /// <summary>Set once the first scene has been created.</summary>
    public static InappHelper Instance { get; private set; } = null!;

    public static bool isPurchase => Host.Prefs.GetInt("iap_isPurchase") != 0;

    public required HandleSub _handleSub { get; init; }

    public string buyWhere { get; private set; } = "";

    public string CurrencyCode { get; set; } = "";

    public Action<PurchaseCallback>? _callback { get; private set; }

    /// <summary>Not 0 while a purchase is in progress.</summary>
    public int CurrStatePurchase { get; set; }

    /// <summary>When that purchase began, in seconds since 1970.</summary>
    public long tCurrPurchase { get; set; }

    public bool BuyPackage(string? skuId, string where, Action<PurchaseCallback>? cb)
    {
        buyWhere = where;
        if (skuId is null)
            return false;

        if (Product(skuId) is null)
            Log.Error("mysdk: IAP err " + skuId);
        else if (CurrStatePurchase != 0 && GameHelper.CurrentTimeMilisReal() / 1000 - tCurrPurchase < PurchaseTimeoutSeconds)
            Log.Error("mysdk: IAP err in pre processing");
        else
            _callback = cb;
        return false;
    }

    public bool BuySubscription(string skuId, string where, Action<PurchaseCallback>? cb) =>
        !_handleSub.hasSub(skuId) && BuyPackage(skuId, where, cb);

    public void RestorePurchases()
    {
        Log.Info("mysdk: IAP RestorePurchases Click ...");
        Log.Info("mysdk: IAP RestorePurchases FAIL. Not initialized.");
    }

    public void initIap() => Log.Info("mysdk: IAP Start4");

    public bool IsInitialized() => false;

    public string getPrice(string skuId) => "";

    public decimal getPriceDecimal(string skuId) => 0;

    public bool isExpireSub(string skuId) => true;

    public void handleSub(string skuId, int day) => SubCallback?.Invoke(skuId, day);

    public void handleFakeSub(string skuId, int day) => FakeSubDailyCallback?.Invoke(skuId, day);

    public void onclickPolicy() => Host.Device.OpenLink(AppConfig.urlPolicy);

    public void onclickTermsofuse() => Host.Device.OpenLink(AppConfig.urlTerms);

    protected override void OnCreate()
    {
        if (Instance is not null)
            return;
        Instance = this;
        LoadCatalogue();
    }
}
