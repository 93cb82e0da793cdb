namespace quonda.sdk;

// A load starts a placement's waterfall and reports once; a try requests the waterfall's current id.
// A full-screen show that answers false never calls back. One that answers true ends in AD_CLOSE or AD_SHOW_FAIL, from the queue.
public abstract partial class AdsBase
{
    public abstract string getname();

    public virtual void tryLoadOpenAd(AdPlacementFull adpl) { }

    public virtual void loadOpenAd(string placement, AdCallBack? cb) => cb?.Invoke(AD_State.AD_LOAD_FAIL);

    public virtual bool showOpenAd(string placement, bool isShow2, bool isDelay, AdCallBack? cb) => false;

    public abstract void tryLoadBanner(AdPlacementBanner adpl);

    public abstract void loadBanner(string placement, bool isCollapse, AdCallBack? cb);

    public abstract bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP);

    public abstract void hideBanner();

    public abstract void destroyBanner();

    public virtual void tryLoadCollapseBanner(AdPlacementBanner adpl) { }

    public virtual void loadCollapseBanner(string placement, AdCallBack? cb) { }

    public virtual bool showCollapseBanner(
        string placement, string plBnReplace, int pos, int width, float dxCenter, AdCallBack? cb) => NotServed(cb);

    public virtual void hideCollapseBanner() { }

    public virtual void destroyCollapseBanner() { }

    public virtual void tryLoadRectBanner(AdPlacementBanner adpl) { }

    public virtual void loadRectBanner(string placement, AdCallBack? cb) { }

    public virtual bool showRectBanner(
        string placement, int pos, float width, float dxCenter, float dyVertical, AdCallBack? cb) => NotServed(cb);

    public virtual void hideRectBanner() { }

    public virtual void destroyRectBanner() { }

    public virtual void tryLoadNative(AdPlacementNative adpl, int idxId, AdsNativeObject? ad, AdCallBack? cb) { }

    public virtual void loadNative(string placement, AdsNativeObject? ad, AdCallBack? cb) { }

    public virtual bool showNative(string placement, AdsNativeObject? ad, bool isRefresh, AdCallBack? cb) => false;

    public virtual void freeNative(AdsNativeObject? ad) { }

    public virtual void freeAllNative() { }

    public virtual void tryLoadNtCl(AdPlacementNative adpl, AdCallBack? cb) { }

    public virtual void loadNtCl(string placement, AdCallBack? cb) { }

    public virtual bool showNtCl(string placement, int pos, int width, float dxCenter, AdCallBack? cb) => false;

    public virtual void hideNtCl() { }

    public virtual void tryLoadNativeFull(AdPlacementFull adpl) { }

    public virtual void loadNativeFull(string placement, AdCallBack? cb) { }

    /// <summary>The close button comes after <paramref name="timeClose"/> seconds; the delay is in milliseconds.</summary>
    public virtual bool showNativeFull(
        string placement, bool isShow2, int timeClose, int timeDelay, bool isAutoCloseWhenClick, AdCallBack? cb) => false;

    public abstract void clearCurrFull(string placement);

    public abstract void tryLoadFull(AdPlacementFull adpl);

    public abstract void loadFull(string placement, AdCallBack? cb);

    public abstract bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb);

    public abstract void clearCurrGift(string placement);

    public abstract void tryloadGift(AdPlacementFull adpl);

    public abstract void loadGift(string placement, AdCallBack? cb);

    public abstract bool showGift(string placement, float timeDelay, AdCallBack? cb);

    /// <summary>
    /// The full-screen shows that run count as over, since the orchestrator waits no longer for their ends. An end that still
    /// comes reaches no caller.
    /// </summary>
    public virtual void ForgetShows() { }

    /// <summary>Starts the network. The orchestrator calls it once.</summary>
    public abstract void InitAds();

    /// <summary>The adapter's own set-up, when it is created.</summary>
    public abstract void AdsAwake();

    // 0 for nothing loaded, 1 for an ad, and 2 for one from a high-priority id where the adapter tells them apart.
    public virtual int getOpenAdLoaded(string placement) => Loaded(getPlOpenAd(placement));

    public virtual int getNativeFullLoaded(string placement) => Loaded(getPlNtFull(placement, is4Show: true));

    public virtual int getFullLoaded(string placement) => Loaded(getPlFull(placement, is4Show: true));

    public virtual int getGiftLoaded(string placement) => Loaded(getPlGift(placement));

    private static int Loaded(AdPlacementFull? record) => record is { isloaded: true } ? 1 : 0;

    private static bool NotServed(AdCallBack? cb)
    {
        cb?.Invoke(AD_State.AD_LOAD_FAIL);
        return false;
    }
}
