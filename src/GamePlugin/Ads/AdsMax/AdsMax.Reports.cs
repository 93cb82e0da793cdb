/*
 * Routes the MAX SDK's reports to the banner, the full-screen formats and the revenue logs.
 * OnReport drops reports for ad units this adapter did not ask for, then splits the rest by event
 * and format. Full-screen events become notices for Videos or Interstitials, and banner events
 * become calls on MaxBanner.
 */
namespace quonda.sdk;

public sealed partial class AdsMax
{
    private void OnReport(MaxReport report)
    {
        bool isBanner = report.Format == MaxFormat.Banner;
        // Adapters that share the SDK hear each other's reports, so the ad unit decides whose it
        // is. A format with nothing requested gives null, and a report for an earlier ad unit is
        // dropped as well.
        if (report.AdUnitId != (isBanner ? _banner.Id : _requested.GetValueOrDefault(report.Format)))
            return;

        // Revenue is taken out first, for banners too; in the full-screen path it would fall to
        // the default arm and pass as a click.
        if (report.Event == MaxEvent.RevenuePaid)
            OnPaid(report);
        else if (isBanner)
            OnBannerEvent(report.Event);
        else
            OnFullScreenEvent(report);
    }

    private void OnBannerEvent(MaxEvent happening)
    {
        if (happening == MaxEvent.Loaded)
            _banner.OnLoaded();
        else if (happening == MaxEvent.LoadFailed)
            _banner.OnLoadFailed();
        else if (happening == MaxEvent.Clicked)
            SDKManager.Instance?.onClickAd();
    }

    private void OnFullScreenEvent(MaxReport report)
    {
        bool isVideo = report.Format == MaxFormat.Rewarded;
        // The network name is stored before Handle runs, so code that reacts to the load reads the
        // name of the new ad.
        if (report.Event == MaxEvent.Loaded && isVideo)
            giftAdNetwork = report.NetworkName;
        else if (report.Event == MaxEvent.Loaded)
            fullAdNetwork = report.NetworkName;

        var kind = report.Event switch
        {
            MaxEvent.Loaded => NoticeKind.Loaded,
            MaxEvent.LoadFailed => NoticeKind.LoadFail,
            MaxEvent.Displayed => NoticeKind.Showed,
            MaxEvent.DisplayFailed => NoticeKind.ShowFail,
            MaxEvent.RewardReceived => NoticeKind.Reward,
            MaxEvent.Hidden => NoticeKind.Dismissed,
            _ => NoticeKind.Click,
        };
        (isVideo ? Videos : Interstitials)!.Handle(kind, new AdNotice(AdsId: report.AdUnitId));
    }

    private void OnPaid(MaxReport paid)
    {
        FIRhelper.logEventAdsPaidMax(
            paid.AdUnitId, paid.AdUnitId, paid.NetworkName, paid.FormatName, paid.Revenue, Host.Max.CountryCode,
            paid.NetworkPlacement);
        // Interstitials are the remaining case, since the adapter requests no other format.
        if (paid.Format == MaxFormat.Banner)
            Impressions.Banner("show_ads_bn_nm_6");
        else if (paid.Format == MaxFormat.Rewarded)
            Impressions.Video("show_ads_reward_imp_6");
        else
            Impressions.FullScreen("show_ads_full_imp_6", isFull2);
    }
}
