using quonda.sdk;

namespace quonda.plugin.Android;

/// <summary>
/// What the AdMob and MAX plugins share: they keep ads by format and placement, and name both in every up-call.
/// Arguments that the Java side does not take are dropped here.
/// </summary>
public abstract class PlacementPluginProxy(string className, string interfaceName, NoticeReceiver receiver)
    : PluginProxy(className, interfaceName)
{
    public void Initialize() => Plugin.Call("Initialize");

    public void loadOpenAd(string placement, string adsId) => Plugin.Call("loadOpenAd", placement, adsId);

    public bool showOpenAd(string placement, int timeDelay) => Plugin.Call<bool>("showOpenAd", placement);

    public virtual void setCfNtFull(int v1, int v2, int v3, int v4, int v5) => Plugin.Call("setCfNtFull", v1, v2, v3, v4, v5);

    public void loadNativeFull(string placement, string adsId, int orient) => Plugin.Call("loadNativeFull", placement, adsId);

    public bool showNativeFull(string placement, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick) =>
        Plugin.Call<bool>("showNativeFull", placement, timeShowBtClose, timeDelay);

    public void onLoadFail(int typeAds, string placement, string adId, string err) =>
        Relay(typeAds, NoticeKind.LoadFail, new(placement, adId) { Error = err });

    public void onShowFail(int typeAds, string placement, string adId, string err) =>
        Relay(typeAds, NoticeKind.ShowFail, new(placement, adId) { Error = err });

    public void onShowed(int typeAds, string placement, string adId) => Relay(typeAds, NoticeKind.Showed, new(placement, adId));

    public void onImpresstion(int typeAds, string placement, string adId) =>
        Relay(typeAds, NoticeKind.Impression, new(placement, adId));

    public void onClick(int typeAds, string placement, string adId) => Relay(typeAds, NoticeKind.Click, new(placement, adId));

    public void onDismissed(int typeAds, string placement, string adId) =>
        Relay(typeAds, NoticeKind.Dismissed, new(placement, adId));

    public void onRewarded(int typeAds, string placement, string adId) => Relay(typeAds, NoticeKind.Reward, new(placement, adId));

    /// <summary>The interface demands it. Destroying an ad earns no reward and ends no show.</summary>
    public void onDesTroyAd(int typeAds, string placement, string adId) { }

    protected void Relay(int typeAds, NoticeKind kind, AdNotice notice) => receiver((AdType)typeAds, kind, notice);
}
