/*
 * Gives the game one place to load and show app-open and full-screen native ads and to hear what
 * becomes of them. Requests go to the proxy that BuildProxy creates; notices come back through the
 * inherited Receive, which the proxy is given when it is built. The event fields name entries of
 * the inherited Events table, found by ad type and notice kind.
 */
using quonda.plugin.Android;
using static quonda.sdk.AdType;
using static quonda.sdk.NoticeKind;

namespace quonda.sdk;

public sealed class AdsMaxMyBridge : PluginBridge<AdsMaxMyBridge>
{
    /// <summary>
    /// A notice is matched by its pair of keys and not by the field's name, so a wrong key here
    /// would connect subscribers to another notice.
    /// </summary>
    public static readonly PluginEvent onOpenAdLoaded = Events[AppOpen, Loaded];
    public static readonly PluginEvent onOpenAdLoadFail = Events[AppOpen, LoadFail];
    public static readonly PluginEvent onOpenAdFailedToShow = Events[AppOpen, ShowFail];
    public static readonly PluginEvent onOpenAdShowed = Events[AppOpen, Showed];
    public static readonly PluginEvent onOpenAdImpresstion = Events[AppOpen, Impression];
    public static readonly PluginEvent onOpenAdClick = Events[AppOpen, Click];
    public static readonly PluginEvent onOpenAdDismissed = Events[AppOpen, Dismissed];
    public static readonly PluginEvent onOpenAdPaid = Events[AppOpen, Paid];

    public static readonly PluginEvent onNativeFullLoaded = Events[NativeFull, Loaded];
    public static readonly PluginEvent onNativeFullLoadFail = Events[NativeFull, LoadFail];
    public static readonly PluginEvent onNativeFullFailedToShow = Events[NativeFull, ShowFail];
    public static readonly PluginEvent onNativeFullShowed = Events[NativeFull, Showed];
    public static readonly PluginEvent onNativeFullImpresstion = Events[NativeFull, Impression];
    public static readonly PluginEvent onNativeFullClick = Events[NativeFull, Click];
    public static readonly PluginEvent onNativeFullDismissed = Events[NativeFull, Dismissed];
    public static readonly PluginEvent onNativeFullPaid = Events[NativeFull, Paid];

    /// <summary>The plugin has no up-call that raises it.</summary>
    public static readonly PluginEvent onNativeFullFinishShow = new();

    /// <summary>
    /// Stays null until BuildProxy runs. Until then loads and settings are ignored, and the show
    /// methods return false.
    /// </summary>
    private AdsMaxMyIF? adsMaxIF;

    public void Initialize() => adsMaxIF?.Initialize();

    public void loadNativeFull(string placement, string adsId, int orient) => adsMaxIF?.loadNativeFull(placement, adsId, orient);

    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5) => adsMaxIF?.setCfNtFull(v1, v2, v3, v4, v5);

    /// <summary>
    /// The call is not part of AdsMaxMyIF, so the proxy is cast, and a proxy of another type would
    /// ignore it.
    /// </summary>
    public void setTestDevices(string testDevices) => (adsMaxIF as AdsMaxMyAndroid)?.setTestDevices(testDevices);

    public void loadOpenAd(string placement, string adsId) => adsMaxIF?.loadOpenAd(placement, adsId);

    /// <summary>
    /// The delay is fixed at 0 here, while showNativeFull lets its caller choose one.
    /// </summary>
    public bool showOpenAd(string placement) => adsMaxIF?.showOpenAd(placement, 0) ?? false;

    public bool showNativeFull(string placement, int timeClose, int timeDelay, bool isAutoCloseWhenClick) =>
        adsMaxIF?.showNativeFull(placement, timeClose, timeDelay, isAutoCloseWhenClick) ?? false;

    protected override void BuildProxy() => adsMaxIF = new AdsMaxMyAndroid();
}
