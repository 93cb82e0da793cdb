/*
 * Translates between C# and a Java plugin that has one slot per format. The ISlotPlugin methods
 * forward their arguments to the Java object held by PluginProxy, and the on... methods are the
 * callback interface that this same object was registered with. Each callback fixes a format and
 * kind, wraps what little the protocol carries in an AdNotice and hands it to the receiver.
 * Callbacks arrive on the plugin's thread, so the receiver has to do the move to the main thread.
 */
using quonda.sdk;
using static quonda.sdk.AdType;
using static quonda.sdk.NoticeKind;

namespace quonda.plugin.Android;

/// <summary>The protocol of the Yandex and MyTarget plugins.</summary>
public abstract class SlotPluginProxy(string className, string interfaceName, NoticeReceiver receiver)
    : PluginProxy(className, interfaceName), ISlotPlugin
{
    /// <summary>
    /// Java methods are looked up by these strings and by the types and order of the arguments, so
    /// a mismatch shows up at run time and not when compiling.
    /// </summary>
    public void Initialize() => Plugin.Call("Initialize");

    public void addTestDevice(string deviceId) => Plugin.Call("addTestDevice", deviceId);

    public void setTestMode(bool isTestMode) => Plugin.Call("setTestMode", isTestMode);

    public void setBannerPos(int pos, int width, float dxCenter) => Plugin.Call("setBannerPos", pos, width, dxCenter);

    public void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter) =>
        Plugin.Call("showBanner", adsId, pos, width, orien, iPad, dxCenter);

    public void hideBanner() => Plugin.Call("hideBanner");

    public void clearCurrFull() => Plugin.Call("clearCurrFull");

    public void loadFull(string adsId) => Plugin.Call("loadFull", adsId);

    /// <summary>
    /// The type argument names the Java return type; the boolean answers this call, while showing,
    /// failure and dismissal are reported separately by the callbacks below.
    /// </summary>
    public bool showFull() => Plugin.Call<bool>("showFull");

    public void clearCurrGift() => Plugin.Call("clearCurrGift");

    public void loadGift(string adsId) => Plugin.Call("loadGift", adsId);

    public bool showGift() => Plugin.Call<bool>("showGift");

    /// <summary>
    /// Slot callbacks name no placement or ad id, so both stay empty in the notice and a listener
    /// must know itself which ad it had asked for.
    /// </summary>
    public void onBannerLoaded() => receiver(Banner, Loaded, new());

    public void onBannerLoadFail(string err) => receiver(Banner, LoadFail, new() { Error = err });

    public void onBannerOpen() => receiver(Banner, Showed, new());

    public void onBannerImpression() => receiver(Banner, Impression, new());

    /// <summary>
    /// Banners are the one format with a click callback in this protocol.
    /// </summary>
    public void onBannerClick() => receiver(Banner, Click, new());

    public void onBannerClose() => receiver(Banner, Dismissed, new());

    public void onBannerPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Pay(Banner, precisionType, currencyCode, valueMicros);

    public void onFullLoaded() => receiver(Interstitial, Loaded, new());

    public void onFullLoadFail(string err) => receiver(Interstitial, LoadFail, new() { Error = err });

    public void onFullFailedToShow(string err) => receiver(Interstitial, ShowFail, new() { Error = err });

    public void onFullShowed() => receiver(Interstitial, Showed, new());

    public void onFullImpresstion() => receiver(Interstitial, Impression, new());

    public void onFullDismissed() => receiver(Interstitial, Dismissed, new());

    public void onFullPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Pay(Interstitial, precisionType, currencyCode, valueMicros);

    public void onGiftLoaded() => receiver(Rewarded, Loaded, new());

    public void onGiftLoadFail(string err) => receiver(Rewarded, LoadFail, new() { Error = err });

    public void onGiftFailedToShow(string err) => receiver(Rewarded, ShowFail, new() { Error = err });

    public void onGiftShowed() => receiver(Rewarded, Showed, new());

    public void onGiftImpresstion() => receiver(Rewarded, Impression, new());

    public void onGiftDismissed() => receiver(Rewarded, Dismissed, new());

    /// <summary>
    /// Has its own kind, so it is passed on independently of onGiftDismissed, and no order between
    /// the two is imposed here.
    /// </summary>
    public void onGiftReward() => receiver(Rewarded, Reward, new());

    public void onGiftPaidEvent(int precisionType, string currencyCode, long valueMicros) =>
        Pay(Rewarded, precisionType, currencyCode, valueMicros);

    /// <summary>
    /// Passes the amount on in the units the plugin gave, with its currency code, and converts
    /// nothing; Dollars therefore stays 0 in these notices.
    /// </summary>
    private void Pay(AdType type, int precisionType, string currencyCode, long valueMicros) =>
        receiver(type, Paid, new() { PrecisionType = precisionType, CurrencyCode = currencyCode, ValueMicros = valueMicros });
}
