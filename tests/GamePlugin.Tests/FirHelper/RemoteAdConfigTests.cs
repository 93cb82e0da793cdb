/*
 * Feeds remote ad documents to the ads app and checks the settings, ad ids and placements that
 * result. Values pass from the documents into the live configuration and into saved preferences,
 * so the tests start the app more than once to see what survives. Malformed documents must be
 * named in the log, leave preferences unsaved and still let ads play. The last test moves the play
 * time through ranges that replace the common ad rotation.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class RemoteAdConfigTests
{
    [Fact]
    public void TheDocumentsReachTheirReceiversAndHoldOffline()
    {
        // The saved country selects the 'vn,th' entry, which is laid over 'default'; the 'us'
        // entry must have no effect.
        using var game = new AdsApp(prefs: "'mem_countryCode': 'vn'");
        game.App.With("remote-config.json", AdsApp.Json("""
            {
              'ads_region_android': {
                'default': {'fullDeltatime': 45, 'fullLevelStart': '2', 'giftTotalOfday': 6.5,
                            'cf_logic_iron': 1, 'ad_va_divide': 7},
                'vn,th': {'fullLevelStart': 4, 'is_log_admob_va2af': 0},
                'us': {'fullLevelStart': 9}
              },
              'ads_region2_android': {'vn': {'full2Deltatime': 60, 'cf_ntfull_click': '1,2,3,4,5'}},
              'admob_defaultid_android': {
                'admob': {'cf_full_img': 'ignored', 'cf_open': 'open-id', 'cf_gift': 'abc'},
                'applovin': {'cf_full_img': 'max-full', 'cf_banner_2': 'max-banner'}
              },
              'cf_ids_placement': {
                'cf_gift': {'gift_a': {'list': 'unit-a;unit-b'}, 'gift_b': {'list': 'unit-c', 'idx_high_priority': 0}},
                'cf_full_img': {'full_default': {'list': 'ca-app-pub/low'}}
              },
              'yandex_ad_placement': {'default': {'cf_full': 'R-M-1;R-M-2'}}
            }
            """));
        Check(game.Start(seconds: 1).Ads);

        // The second start has no connection, so the same checks pass only if the first start
        // saved what it received.
        game.App.With("local-services.json", new { online = false });
        Check(game.Start(seconds: 1).Ads);

        static void Check(AdsHelper ads)
        {
            var config = ads.currConfig;
            // Seconds become milliseconds, 45 to 45,000 and 60 to 60,000. The region's level 4
            // beats the default's '2', and 6.5 is cut to 6.
            Assert.Equal(
                (45_000, 4, 6, 60_000),
                (config.fullDeltatime, config.fullLevelStart, config.giftTotalOfday, config.full2Deltatime));
            // Only the divisor 7 is taken over here: the first status stays 0 although 'default'
            // sends 1, and the last flag stays 1 although the region entry sends 0.
            Assert.Equal((0, 7, 1), (ads.statusLogicIron, FIRhelper.AdmobRevenewDivide, FIRhelper.isLogAdmobRevenueAppsFlyer));
            Assert.Equal(
                ("open-id", "max-full", "max-banner"), (ads.OpenAdId, ads.adsApplovinMax!.fullId, ads.adsApplovinMax.bannerId));
            // The 'admob' values for cf_full_img and cf_gift must not be saved as default ids.
            Assert.False(Host.Prefs.HasKey("mem_df0_full_id") || Host.Prefs.HasKey("mem_df0_gift_id"));
            // Placements are flattened to name, priority index and id list, joined by '#'. A
            // missing idx_high_priority becomes -1.
            Assert.Equal("gift_a,-1,unit-a;unit-b#gift_b,0,unit-c", config.adCfPlacementGift);
            Assert.Equal("unit-c", ads.adsAdmobMy!.getPlGift("gift_b")!.adECPM.list[0].adsId);
            // "full_x" is not configured, so the lookup falls back to the default placement.
            Assert.Equal("ca-app-pub/low", ads.adsAdmobMyLower!.getPlFull("full_x", false)!.adECPM.list[0].adsId);
            Assert.Equal("R-M-1", ads.adsMyYandex!.getPlFull("full_x", false)!.adECPM.list[0].adsId);
            Assert.Equal("1,2,3,4,5", Host.Prefs.GetString("mem_cf_ntfull_lic"));
        }
    }

    [Theory]
    [InlineData("'fullDeltatime': 'soon'", "", "ads_region_android.default.fullDeltatime")]
    [InlineData("'step_show_full': 6", "", "ads_region_android.default.step_show_full")]
    [InlineData("'maskAdsStatus': 1e99", "", "ads_region_android.default.maskAdsStatus")]
    [InlineData("'special_con': {'data': 1}", "", "ads_region_android.default.special_con")]
    [InlineData("", "'ads_region2_android': '{{not json',", "ads_region2_android")]
    [InlineData("", "'yandex_ad_placement': {'default': 4},", "yandex_ad_placement.default")]
    [InlineData("", "'admob_defaultid_android': {'applovin': {'cf_full': 7}},", "admob_defaultid_android.applovin.cf_full")]
    [InlineData("", "'cf_ids_placement': {'cf_full': {'full_default': {}}},", "cf_ids_placement.cf_full.full_default")]
    [InlineData("'step_show_full': 'cir:77,,x#re:-1', 'step_show_gift': null, 'steplevel_showfull': ';;;&'", "", null)]
    [InlineData("'ad_va_divide': 0", "'cf_ids_placement': {'cf_full': {'a,b': {'list': '#;,'}}},", null)]
    public void AWrongShapeEndsTheWorkUnsavedAndNoValueStopsTheAds(string settings, string remote, string? fault)
    {
        // giftDeltatime stands before the faulty setting and time_splash_scr after the faulty
        // document. On a fault the first therefore reaches the live configuration as 7000 while
        // its saved value stays 5000, and the second is never stored. Rows without a fault hold
        // odd but accepted text, and both values are saved.
        using var game = new AdsApp(
            "'giftDeltatime': 7, " + settings, remote + "'time_splash_scr': 4", prefs: "'mem_countryCode': 'us'");

        // The second start meets the same fault with the first start's preferences in place, so
        // leftovers from a broken run are covered too.
        for (int run = 0; run < 2; run++)
        {
            game.Start();
            Assert.Equal(7000, game.Ads.currConfig.giftDeltatime);
            Assert.Equal(fault is null ? 7000 : 5000, Host.Prefs.GetInt("cf_giftDeltatime"));
            Assert.Equal(fault is null, Host.Prefs.HasKey("time_splash_scr"));
            Assert.Equal(fault is not null, game.App.LogLines.Any(line => line.StartsWith("mysdk: ex=" + fault)));
            Assert.Equal(AdsHelper.GiftStarted, game.AskVideo());
            game.WatchAll();
            Assert.True(game.AskInterstitial());
            game.WatchAll();
            game.AssertFree();
        }
    }

    [Fact]
    public void LeavingASpecialRangeBringsTheCommonRotationBack()
    {
        using var game = new AdsApp(
            "'special_con': {'type': 1, 'data': [{'end': 1000, 'full': 'cir:9'}, "
            + "{'start': 1000, 'end': 2000, 'gift': 'cir:8'}]}");
        game.Start(seconds: 1);
        var config = game.Ads.currConfig;
        // The start of a range is included and its end is not. Time 0 falls in the first range
        // (full 9), 1000 already belongs to the second (gift 8), and 2000 is past both, so each
        // rotation is back at 6.
        foreach (var (playTime, full, gift) in new[] { (0, 9, 6), (1000, 6, 8), (2000, 6, 6) })
        {
            // Setting the play time directly lets it jump to the exact boundaries without running
            // the game that long.
            typeof(SDKManager).GetProperty(nameof(SDKManager.totalTimePlayGame))!.SetValue(SDKManager.Instance, playTime);
            game.Ads.checkChangeSpecialCon();
            Assert.Equal((full, gift), (Assert.Single(config.fullStepShowCircle), Assert.Single(config.giftStepShowCircle)));
        }
    }
}
