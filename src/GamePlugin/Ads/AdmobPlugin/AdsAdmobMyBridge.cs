/*
 * Gives the main AdMob plugin instance its named events and the calls that the shared bridge does
 * not offer. Each event field is looked up once in Events by ad format and notice kind, so
 * listeners subscribe to a name instead of a pair of keys. Calls go out through adsAdmobIF, which
 * BuildProxy fills with an AdsAdmobMyAndroid, and that proxy hands its notices back to this
 * class's Receive.
 */
using quonda.plugin.Android;
using static quonda.sdk.AdType;
using static quonda.sdk.NoticeKind;

namespace quonda.sdk;

public sealed class AdsAdmobMyBridge : AdmobPluginBridge<AdsAdmobMyBridge>
{
    /// <summary>
    /// Static initializers run once, so a subscriber gets the same PluginEvent object whenever it
    /// reads the field.
    /// </summary>
    public static readonly PluginEvent onOpenAdLoaded = Events[AppOpen, Loaded];
    public static readonly PluginEvent onOpenAdLoadFail = Events[AppOpen, LoadFail];
    public static readonly PluginEvent onOpenAdFailedToShow = Events[AppOpen, ShowFail];
    public static readonly PluginEvent onOpenAdShowed = Events[AppOpen, Showed];
    public static readonly PluginEvent onOpenAdImpresstion = Events[AppOpen, Impression];
    public static readonly PluginEvent onOpenAdClick = Events[AppOpen, Click];
    public static readonly PluginEvent onOpenAdDismissed = Events[AppOpen, Dismissed];
    public static readonly PluginEvent onOpenAdPaid = Events[AppOpen, Paid];

    public static readonly PluginEvent onNativeClLoaded = Events[NativeCollapsible, Loaded];
    public static readonly PluginEvent onNativeClLoadFail = Events[NativeCollapsible, LoadFail];
    public static readonly PluginEvent onNativeClFailedToShow = Events[NativeCollapsible, ShowFail];
    public static readonly PluginEvent onNativeClShowed = Events[NativeCollapsible, Showed];
    public static readonly PluginEvent onNativeClImpresstion = Events[NativeCollapsible, Impression];
    public static readonly PluginEvent onNativeClClick = Events[NativeCollapsible, Click];
    public static readonly PluginEvent onNativeClDismissed = Events[NativeCollapsible, Dismissed];
    public static readonly PluginEvent onNativeClPaid = Events[NativeCollapsible, Paid];

    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5) => adsAdmobIF?.setCfNtFull(v1, v2, v3, v4, v5);

    /// <summary>
    /// The method is not part of AdsAdmobMyIF, hence the cast. With no proxy, or one of another
    /// type, the cast gives null and the call is skipped.
    /// </summary>
    public void setTestDevices(string testDevices) => (adsAdmobIF as AdsAdmobMyAndroid)?.setTestDevices(testDevices);

    public void loadOpenAd(string placement, string adsId) => adsAdmobIF?.loadOpenAd(placement, adsId);

    /// <summary>
    /// The proxy's delay argument is fixed at 0 here, as it is in showFull below.
    /// </summary>
    public bool showOpenAd(string placement) => adsAdmobIF?.showOpenAd(placement, 0) ?? false;

    public bool showNativeFull(string placement, int timeClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsAdmobIF?.showNativeFull(placement, timeClose, timeDelay, isAutoCloseWhenClick) ?? false;

    public bool showFull(string placement) => adsAdmobIF?.showFull(placement, 0) ?? false;

    protected override void BuildProxy() => adsAdmobIF = new AdsAdmobMyAndroid();
}
