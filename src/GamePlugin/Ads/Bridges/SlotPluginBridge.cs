/*
 * Gives an adapter one face for a plugin with a banner, an interstitial and a rewarded slot.
 * Commands go down to Proxy, and answers come back through Receive into the events published here
 * as static fields. Being generic over TSelf, each concrete bridge has its own set of fields and
 * events, so Yandex notices do not reach MyTarget listeners. Subscribe before asking for a load,
 * since a notice that arrives without a listener is lost.
 */
using static quonda.sdk.AdType;
using static quonda.sdk.NoticeKind;

namespace quonda.sdk;

/// <summary>What the bridges to the Yandex and MyTarget plugins share.</summary>
public abstract partial class SlotPluginBridge<TSelf> : PluginBridge<TSelf>, ISlotPlugin
    where TSelf : SlotPluginBridge<TSelf>
{
    /// <summary>
    /// These fields keep the event objects for the whole run. That works across a reset because
    /// PluginEvents.Clear empties the events and does not replace them.
    /// </summary>
    public static readonly PluginEvent onBNLoaded = Events[Banner, Loaded];
    public static readonly PluginEvent onBNLoadFail = Events[Banner, LoadFail];
    public static readonly PluginEvent onBNOpen = Events[Banner, Showed];
    public static readonly PluginEvent onBNImpression = Events[Banner, Impression];
    public static readonly PluginEvent onBNClick = Events[Banner, Click];
    public static readonly PluginEvent onBNClose = Events[Banner, Dismissed];
    public static readonly PluginEvent onBNPaid = Events[Banner, Paid];

    /// <summary>
    /// Neither this group nor the rewarded one has a click event, because the slot protocol reports
    /// clicks for banners alone.
    /// </summary>
    public static readonly PluginEvent onInterstitialLoaded = Events[Interstitial, Loaded];
    public static readonly PluginEvent onInterstitialLoadFail = Events[Interstitial, LoadFail];
    public static readonly PluginEvent onInterstitialFailedToShow = Events[Interstitial, ShowFail];
    public static readonly PluginEvent onInterstitialShowed = Events[Interstitial, Showed];
    public static readonly PluginEvent onInterstitialImpresstion = Events[Interstitial, Impression];
    public static readonly PluginEvent onInterstitialDismissed = Events[Interstitial, Dismissed];
    public static readonly PluginEvent onInterstitialPaid = Events[Interstitial, Paid];

    public static readonly PluginEvent onRewardLoaded = Events[Rewarded, Loaded];
    public static readonly PluginEvent onRewardLoadFail = Events[Rewarded, LoadFail];
    public static readonly PluginEvent onRewardFailedToShow = Events[Rewarded, ShowFail];
    public static readonly PluginEvent onRewardShowed = Events[Rewarded, Showed];
    public static readonly PluginEvent onRewardImpresstion = Events[Rewarded, Impression];
    public static readonly PluginEvent onRewardDismissed = Events[Rewarded, Dismissed];
    /// <summary>
    /// The reward is a notice apart from the dismissal, so a listener must not take
    /// onRewardDismissed as proof that a reward was earned.
    /// </summary>
    public static readonly PluginEvent onRewardReward = Events[Rewarded, Reward];
    public static readonly PluginEvent onRewardPaid = Events[Rewarded, Paid];

    /// <summary>
    /// May be null, in which case the commands below do nothing and no notice follows them.
    /// </summary>
    protected abstract ISlotPlugin? Proxy { get; }

    public void Initialize() => Proxy?.Initialize();

    public void addTestDevice(string deviceId) => Proxy?.addTestDevice(deviceId);

    public void setTestMode(bool isTestMode) => Proxy?.setTestMode(isTestMode);

    public void setBannerPos(int pos, int width, float dxCenter) => Proxy?.setBannerPos(pos, width, dxCenter);

    public void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter) =>
        Proxy?.showBanner(adsId, pos, width, orien, iPad, dxCenter);

    public void hideBanner() => Proxy?.hideBanner();

    public void clearCurrFull() => Proxy?.clearCurrFull();

    public void loadFull(string adsId) => Proxy?.loadFull(adsId);

    /// <summary>
    /// Without a proxy the result is false, the same answer as from a plugin that did not show the
    /// ad.
    /// </summary>
    public bool showFull() => Proxy?.showFull() ?? false;

    public void clearCurrGift() => Proxy?.clearCurrGift();

    public void loadGift(string adsId) => Proxy?.loadGift(adsId);

    public bool showGift() => Proxy?.showGift() ?? false;
}
