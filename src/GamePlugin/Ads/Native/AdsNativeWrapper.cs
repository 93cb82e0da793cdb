namespace quonda.sdk;

/// <summary>A native-ad slot: it keeps its widget filled, with a promotion of our own until a network has an ad.</summary>
public sealed partial class AdsNativeWrapper : Component
{
    private const int ShortestRefreshSeconds = 20;
    private const int ShortestReturnRefreshSeconds = 15;

    public required AdsNativeObject adNativeObject;
    public E_PlacementNative placement;

    /// <summary>The flag of the placement's rule when none is configured.</summary>
    public int defaultShow = 1;

    /// <summary>Slots with the same positive number share a click layer.</summary>
    public int layerObject = -1;

    // In seconds: the age at which an ad is replaced while it shows and when its slot returns, and the wait for the first.
    public int timeRefresh = 45;
    public int timeRefreshWhenEnable = 60;
    public int timeDelayShow;
    public bool stillShowWhenRmAd = true;

    private long tLoadAd;
    private bool isStart;
    private float tCount4CheckRefresh;

    /// <summary>A network's ad has been shown, and no promotion will be again.</summary>
    public bool isLoaed { get; private set; }

    public bool isShowPromo { get; private set; }

    /// <summary>0 nothing yet, 1 a network's ad, 2 a promotion.</summary>
    public int currTypeAd => isLoaed ? 1 : isShowPromo ? 2 : 0;

    private bool IsRuledOut => AdsHelper.Instance?.getCfAdsPlacement(placement.ToString(), defaultShow) is { flagShow: 0 };

    private bool IsRemoved => !stillShowWhenRmAd && AdsHelper.isRemoveAds(0);

    public void getAd()
    {
        if (IsDestroyed || HideIfRuledOut())
            return;
        if (!isLoaed)
            OfferPromotion();
        AdsHelper.Instance?.showNative(placement.ToString(), adNativeObject, isLoaed, stillShowWhenRmAd, OnAdState, defaultShow);
    }

    public void showAds()
    {
        if (IsRemoved)
            Entity.Active = false;
        else
            adNativeObject.Entity.Active = !IsRuledOut && currTypeAd != 0;
    }

    public void checkAddLayer() => NativeClickLayers.Join(this);

    public void checkRemoveLayer() => NativeClickLayers.Leave(this);

    protected override void OnCreate() => adNativeObject.initAd();

    protected override void OnShow()
    {
        checkAddLayer();
        timeRefresh = Math.Max(timeRefresh, ShortestRefreshSeconds);
        timeRefreshWhenEnable = Math.Max(timeRefreshWhenEnable, ShortestReturnRefreshSeconds);
        if (isStart && (!isLoaed || TakeIfOlderThan(timeRefreshWhenEnable)))
            getAd();
        showAds();
    }

    protected override void OnStart()
    {
        if (AdsHelper.Instance is null)
            AdsProcessCB.Instance.Enqueue(Begin, time: 0.2f);
        else
            Begin();
    }

    protected override void OnStep()
    {
        if (currTypeAd == 0 || (tCount4CheckRefresh += Clock.Delta) < 1)
            return;
        tCount4CheckRefresh = 0;
        if (!TakeIfOlderThan(timeRefresh))
            return;
        tCount4CheckRefresh = -1;
        if (isLoaed)
            getAd();
        else
            getPromo();
    }

    protected override void OnHide() => checkRemoveLayer();

    protected override void OnDestroy() => AdsHelper.Instance?.freeNative(adNativeObject);

    private void Begin()
    {
        isStart = true;
        if (timeDelayShow < 1)
            getAd();
        else
            AdsProcessCB.Instance.Enqueue(getAd, timeDelayShow);
    }

    private bool HideIfRuledOut()
    {
        bool ruledOut = IsRuledOut;
        if (ruledOut)
            adNativeObject.Entity.Active = false;
        return ruledOut;
    }

    /// <summary>When the ad has reached the age, its clock starts again for the request that follows.</summary>
    private bool TakeIfOlderThan(int seconds)
    {
        long now = SdkUtil.CurrentTimeMilis();
        if (now - tLoadAd < seconds * TimeSpan.MillisecondsPerSecond)
            return false;
        tLoadAd = now;
        return true;
    }

    private void OnAdState(AD_State state)
    {
        if (state == AD_State.AD_LOAD_OK)
        {
            (isLoaed, isShowPromo, tLoadAd) = (true, false, SdkUtil.CurrentTimeMilis());
            adNativeObject.switchAdType(AdsNativeObject.NetworkAd);
        }
        else if (state == AD_State.AD_LOAD_FAIL && !isLoaed)
        {
            getPromo();
        }
    }
}
