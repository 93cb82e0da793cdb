/*
 * Turns text messages into the same notices that SlotPluginProxy makes from Java callbacks. Each
 * method fixes the format and kind and calls Receive, which drops the notice if the bridge is gone
 * and otherwise posts it to the event that listeners hold. From there it waits in the AdsProcessCB
 * queue, so listeners run in a later pass of that queue and not inside the message call.
 */
using static quonda.sdk.AdType;
using static quonda.sdk.NoticeKind;

namespace quonda.sdk;

// The same callbacks, for a plugin that sends text messages to the bridge's entity.
public abstract partial class SlotPluginBridge<TSelf>
{
    /// <summary>
    /// The entity takes the bridge type's name in OnCreate, and messages find these methods by
    /// name, so renaming either one cuts the plugin off.
    /// </summary>
    public void iOSCBBannerLoaded(string text) => Receive(Banner, Loaded, new());

    /// <summary>
    /// Failure messages are the ones whose text is kept, as the notice's Error; the other methods
    /// ignore their argument.
    /// </summary>
    public void iOSCBBannerLoadFail(string err) => Receive(Banner, LoadFail, new() { Error = err });

    public void iOSCBBannerOpen(string text) => Receive(Banner, Showed, new());

    public void iOSCBBannerImpression(string text) => Receive(Banner, Impression, new());

    public void iOSCBBannerClick(string text) => Receive(Banner, Click, new());

    public void iOSCBBannerClose(string text) => Receive(Banner, Dismissed, new());

    public void iOSCBFullLoaded(string text) => Receive(Interstitial, Loaded, new());

    public void iOSCBonFullLoadFail(string err) => Receive(Interstitial, LoadFail, new() { Error = err });

    public void iOSCBFullFailedToShow(string err) => Receive(Interstitial, ShowFail, new() { Error = err });

    public void iOSCBFullShowed(string text) => Receive(Interstitial, Showed, new());

    public void iOSCBFullImpresstion(string text) => Receive(Interstitial, Impression, new());

    public void iOSCBFullDismissed(string text) => Receive(Interstitial, Dismissed, new());

    public void iOSCBGiftLoaded(string text) => Receive(Rewarded, Loaded, new());

    public void iOSCBGiftLoadFail(string err) => Receive(Rewarded, LoadFail, new() { Error = err });

    public void iOSCBGiftFailedToShow(string err) => Receive(Rewarded, ShowFail, new() { Error = err });

    public void iOSCBGiftShowed(string text) => Receive(Rewarded, Showed, new());

    public void iOSCBGiftImpresstion(string text) => Receive(Rewarded, Impression, new());

    public void iOSCBGiftDismissed(string text) => Receive(Rewarded, Dismissed, new());

    public void iOSCBGiftReward(string text) => Receive(Rewarded, Reward, new());

    // The text of a paid message has no agreed format, so nothing can be read from it.
    public void iOSCBBannerPaid(string text) { }

    public void iOSCBFullPaid(string text) { }

    public void iOSCBGiftPaid(string text) { }
}
