/*
 * Turns the AdMob plugin's paid and click events into revenue logs, impression counts and click
 * notices. ListenToReports subscribes to them from OnStart, before InitAds starts the plugin. A
 * paid event goes through ListenPaid, which logs the revenue and then counts the impression. A
 * banner click goes to NoteClick, while a native full-screen click is logged as an analytics
 * event.
 */
using static quonda.sdk.AdmobPluginBridge<quonda.sdk.AdsAdmobMyBridge>;
using static quonda.sdk.AdsAdmobMyBridge;

namespace quonda.sdk;

public sealed partial class AdsAdmobMy
{
    internal static void NoteClick() => SDKManager.Instance?.onClickAd();

    private void ListenToReports()
    {
        ListenPaid(onBNPaid, PaidFormat.Banner, () => Impressions.Banner("show_ads_bn_nm_0"));
        ListenPaid(onBNClPaid, PaidFormat.Collapsible, () => Impressions.Banner("show_ads_bn_cl_0"));
        ListenPaid(onBNRectPaid, PaidFormat.Rectangle, () => Impressions.Banner("show_ads_bn_rect_0"));
        ListenPaid(onNativeFullPaid, PaidFormat.NativeFull, () => Impressions.FullScreen("show_ads_full_imp_0_nt", isFullNt2));
        ListenPaid(onInterstitialPaid, PaidFormat.Interstitial, () => Impressions.FullScreen("show_ads_full_imp_0", isFull2));
        ListenPaid(onRewardPaid, PaidFormat.Rewarded, () => Impressions.Video("show_ads_reward_imp_0"));
        ListenPaid(onOpenAdPaid, PaidFormat.AppOpen, () => Impressions.FullScreen("show_ads_full_imp_0_oad", isOpenAd2));
        ListenPaid(onNativeClPaid, PaidFormat.NativeCollapsible, () => Impressions.Native("show_ads_nt_cl"));

        Listen(onBNClick, _ => NoteClick());
        Listen(onBNClClick, _ => NoteClick());
        Listen(onBNRectClick, _ => NoteClick());
        Listen(onNativeFullClick, _ => FIRhelper.logEvent(isFullNt2 ? "show_ads_full2_nt_click" : "show_ads_full_nt_click"));
    }

    /// <summary>
    /// The count is a delegate so that flags such as isFull2 are read when an ad pays, not when the
    /// listener is added.
    /// </summary>
    private void ListenPaid(PluginEvent paid, PaidFormat format, Action countImpression) => Listen(paid, notice =>
    {
        AdmobRevenue.Log(format, notice);
        countImpression();
    });
}
