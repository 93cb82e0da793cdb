/*
 * Checks what the AdMob adapter reports when its ads are seen or clicked. The first test reads the
 * analytics journal and the event log of an AdapterRig for the revenue and the counters of one
 * impression. The second uses a complete game, because a click has to reach SDKManager and
 * GameHelper. Both go through Show, which gives the format a placement with a single ad unit, so
 * that the unit in a report is known.
 */
using Muster.LocalServices;
using quonda.sdk;

namespace Muster.Tests;

public sealed class AdmobReportTests
{
    private const int Bottom = (int)AD_BANNER_POS.BOTTOM;

    // Banners and native ads of the simulated network pay 100 micros a show. Native ads are reported as interstitials, under
    // the scene's native ad unit rather than the one that served them.
    [Theory]
    [InlineData(AdFormat.Banner, "banner", "probe-banner", "show_ads_bn show_ads_bn_nm_0")]
    [InlineData(AdFormat.Collapsible, "cl", "probe-collapsible", "show_ads_bn show_ads_bn_cl_0 show_ads_banner_cletr")]
    [InlineData(AdFormat.Rectangle, "rect", "probe-rectangle", "show_ads_bn show_ads_bn_rect_0")]
    [InlineData(AdFormat.Native, "full", AdIdsConfig.AdmobNativeId, "show_ads_nt show_ads_nt_0")]
    public void ABannerOrNativeImpressionReportsItsRevenueUnderItsFormatAndCountsItself(
        AdFormat format, string revenueFormat, string unit, string counted)
    {
        using var rig = new AdapterRig();

        Show(rig.Helper, format);
        rig.Settle();

        // Single also fails if the impression is reported twice.
        var impression = Assert.Single(rig.World.Folder.Journal("analytics"), line => line.Text("event") == "ad_impression");
        var details = impression["params"]!;
        // 100 micros are 100 / 1,000,000 = 0.0001. The value is compared as text, so its notation
        // counts too.
        Assert.Equal(
            ("admob", revenueFormat, unit, "0.0001"),
            (details.Text("ad_platform"), details.Text("ad_format"), details.Text("ad_unit_name"), details.Text("value")));
        Assert.Equal(counted, string.Join(' ', rig.World.Folder.Events().Where(name => name.StartsWith("show_ads_"))));
    }

    /// <summary>
    /// The flag gives both expectations: a noticed click sets isClickAd and clears isAlowShowOpen,
    /// an unnoticed one leaves them the other way round. Only the banner formats and the plain
    /// native ad are noticed.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Banner, true)]
    [InlineData(AdFormat.Collapsible, true)]
    [InlineData(AdFormat.Rectangle, true)]
    [InlineData(AdFormat.Native, true)]
    [InlineData(AdFormat.NativeFull, false)]
    [InlineData(AdFormat.Interstitial, false)]
    public void AClickOnABannerOrANativeAdKeepsAppOpenAdsAway(AdFormat format, bool noticed)
    {
        using var game = new AdsApp().Start();
        if (format is AdFormat.Banner or AdFormat.Collapsible or AdFormat.Rectangle or AdFormat.Native)
        {
            Show(game.Ads, format);
        }
        else
        {
            // Full-screen formats have no placement in Show. They are loaded through an Offer and
            // need the second in between, as only a loaded ad can be shown.
            var offer = new Offer(game.Ads.adsAdmobMy!, format);
            offer.Load(null);
            game.App.Run(1);
            offer.Show(null);
        }

        game.App.Run(1);
        // Filtered by network and format because the game may have ads of its own on screen.
        game.App.Services.Ads.OnScreen.Last(ad => ad.Network == AdSource.Admob && ad.Format == format).Click();
        game.App.Run(0.2f);

        Assert.Equal((noticed, !noticed), (SDKManager.Instance.isClickAd, GameHelper.Instance.isAlowShowOpen));
    }

    /// <summary>Shows a banner or a native ad of the AdMob adapter from a placement of its own, which names one ad unit.</summary>
    private static void Show(AdsHelper helper, AdFormat format)
    {
        var (config, admob) = (helper.currConfig, helper.adsAdmobMy!);
        // For a banner this gives "probe,-1,probe-banner": the placement's name, a number and the
        // ad unit.
        string record = $"probe,-1,probe-{format.ToString().ToLowerInvariant()}";
        switch (format)
        {
            case AdFormat.Banner:
                config.adCfPlacementBanner = record;
                break;
            case AdFormat.Collapsible:
                config.adCfPlacementCollapse = record;
                break;
            case AdFormat.Rectangle:
                config.adCfPlacementRect = record;
                break;
            default:
                config.adCfPlacementNative = record;
                break;
        }

        // Has to come after the record is set and before the show, so that the adapter finds the
        // new placement.
        helper.configWithRegion(true);
        _ = format switch
        {
            AdFormat.Banner => admob.showBanner("probe", false, Bottom, -2, null, 0, false),
            AdFormat.Collapsible => admob.showCollapseBanner("probe", "probe", Bottom, -2, 0, null),
            AdFormat.Rectangle => admob.showRectBanner("probe", Bottom, 300, 0, 0, null),
            _ => admob.showNative("probe", NativeAdPoolTests.Widget(), false, null),
        };
    }
}
