/*
 * Gives fixed names to entries of the Events table, which is indexed by ad format and notice kind,
 * so that a listener can subscribe to one event without spelling out the pair. The static usings
 * let the bare format and kind names stand for AdType and NoticeKind members. The fields are
 * filled once, when the type is initialised, so Events must be ready by then. Since the class is
 * generic, each TSelf has its own set of fields.
 */
using static quonda.sdk.AdType;
using static quonda.sdk.NoticeKind;

namespace quonda.sdk;

public abstract partial class AdmobPluginBridge<TSelf>
{
    /// <summary>
    /// In the banner groups, Open stands for the Showed kind and Close for Dismissed. They have no
    /// field for ShowFail or Reward.
    /// </summary>
    public static readonly PluginEvent onBNLoaded = Events[Banner, Loaded];
    public static readonly PluginEvent onBNLoadFail = Events[Banner, LoadFail];
    public static readonly PluginEvent onBNOpen = Events[Banner, Showed];
    public static readonly PluginEvent onBNImpression = Events[Banner, Impression];
    public static readonly PluginEvent onBNClick = Events[Banner, Click];
    public static readonly PluginEvent onBNClose = Events[Banner, Dismissed];
    public static readonly PluginEvent onBNPaid = Events[Banner, Paid];

    /// <summary>
    /// Collapsible banners are a format of their own in the table, so a handler on onBNLoaded is
    /// not attached to this entry; code that serves both must subscribe to both.
    /// </summary>
    public static readonly PluginEvent onBNClLoaded = Events[Collapsible, Loaded];
    public static readonly PluginEvent onBNClLoadFail = Events[Collapsible, LoadFail];
    public static readonly PluginEvent onBNClOpen = Events[Collapsible, Showed];
    public static readonly PluginEvent onBNClImpression = Events[Collapsible, Impression];
    public static readonly PluginEvent onBNClClick = Events[Collapsible, Click];
    public static readonly PluginEvent onBNClClose = Events[Collapsible, Dismissed];
    public static readonly PluginEvent onBNClPaid = Events[Collapsible, Paid];

    public static readonly PluginEvent onBNRectLoaded = Events[Rectangle, Loaded];
    public static readonly PluginEvent onBNRectLoadFail = Events[Rectangle, LoadFail];
    public static readonly PluginEvent onBNRectOpen = Events[Rectangle, Showed];
    public static readonly PluginEvent onBNRectImpression = Events[Rectangle, Impression];
    public static readonly PluginEvent onBNRectClick = Events[Rectangle, Click];
    public static readonly PluginEvent onBNRectClose = Events[Rectangle, Dismissed];
    public static readonly PluginEvent onBNRectPaid = Events[Rectangle, Paid];

    /// <summary>
    /// An adapter that calls ListenFullScreen with this format set already handles its load, show
    /// and dismissal entries. Adding a handler for those through these fields runs beside
    /// FullScreenAds, not in its place.
    /// </summary>
    public static readonly PluginEvent onNativeFullLoaded = Events[NativeFull, Loaded];
    public static readonly PluginEvent onNativeFullLoadFail = Events[NativeFull, LoadFail];
    public static readonly PluginEvent onNativeFullFailedToShow = Events[NativeFull, ShowFail];
    /// <summary>
    /// FullScreenAds needs this notice before the dismissal: a Dismissed for a show that has not
    /// yet appeared is ignored, and the show stays open.
    /// </summary>
    public static readonly PluginEvent onNativeFullShowed = Events[NativeFull, Showed];
    public static readonly PluginEvent onNativeFullImpresstion = Events[NativeFull, Impression];
    public static readonly PluginEvent onNativeFullClick = Events[NativeFull, Click];
    public static readonly PluginEvent onNativeFullDismissed = Events[NativeFull, Dismissed];
    public static readonly PluginEvent onNativeFullPaid = Events[NativeFull, Paid];

    public static readonly PluginEvent onInterstitialLoaded = Events[Interstitial, Loaded];
    public static readonly PluginEvent onInterstitialLoadFail = Events[Interstitial, LoadFail];
    public static readonly PluginEvent onInterstitialFailedToShow = Events[Interstitial, ShowFail];
    public static readonly PluginEvent onInterstitialShowed = Events[Interstitial, Showed];
    /// <summary>
    /// Impression, Click and Paid are not among the kinds that ListenFullScreen subscribes to, so
    /// code that counts them has to listen for itself.
    /// </summary>
    public static readonly PluginEvent onInterstitialImpresstion = Events[Interstitial, Impression];
    public static readonly PluginEvent onInterstitialClick = Events[Interstitial, Click];
    public static readonly PluginEvent onInterstitialDismissed = Events[Interstitial, Dismissed];
    public static readonly PluginEvent onInterstitialPaid = Events[Interstitial, Paid];

    public static readonly PluginEvent onRewardLoaded = Events[Rewarded, Loaded];
    public static readonly PluginEvent onRewardLoadFail = Events[Rewarded, LoadFail];
    public static readonly PluginEvent onRewardFailedToShow = Events[Rewarded, ShowFail];
    public static readonly PluginEvent onRewardShowed = Events[Rewarded, Showed];
    public static readonly PluginEvent onRewardImpresstion = Events[Rewarded, Impression];
    public static readonly PluginEvent onRewardClick = Events[Rewarded, Click];
    public static readonly PluginEvent onRewardDismissed = Events[Rewarded, Dismissed];
    /// <summary>
    /// The one field here for the Reward kind. FullScreenAds only sets isRewardCom on it and reads
    /// the flag when the show ends, so it must come before onRewardDismissed for the caller to get
    /// AD_REWARD_OK; otherwise the result is AD_REWARD_FAIL.
    /// </summary>
    public static readonly PluginEvent onRewardReward = Events[Rewarded, Reward];
    public static readonly PluginEvent onRewardPaid = Events[Rewarded, Paid];
}
