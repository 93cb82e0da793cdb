using quonda.sdk;

namespace Muster.Tests;

public sealed class RemoteAdConfigTests
{
    [Fact]
    public void TheDocumentsReachTheirReceiversAndHoldOffline()
    {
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

        game.App.With("local-services.json", new { online = false });
        Check(game.Start(seconds: 1).Ads);

        static void Check(AdsHelper ads)
        {
            var config = ads.currConfig;
            Assert.Equal(
                (45_000, 4, 6, 60_000),
                (config.fullDeltatime, config.fullLevelStart, config.giftTotalOfday, config.full2Deltatime));
            Assert.Equal((0, 7, 1), (ads.statusLogicIron, FIRhelper.AdmobRevenewDivide, FIRhelper.isLogAdmobRevenueAppsFlyer));
            Assert.Equal(
                ("open-id", "max-full", "max-banner"), (ads.OpenAdId, ads.adsApplovinMax!.fullId, ads.adsApplovinMax.bannerId));
            Assert.False(Host.Prefs.HasKey("mem_df0_full_id") || Host.Prefs.HasKey("mem_df0_gift_id"));
            Assert.Equal("gift_a,-1,unit-a;unit-b#gift_b,0,unit-c", config.adCfPlacementGift);
            Assert.Equal("unit-c", ads.adsAdmobMy!.getPlGift("gift_b")!.adECPM.list[0].adsId);
            Assert.Equal("ca-app-pub/low", ads.adsAdmobMyLower!.getPlFull("full_x", false)!.adECPM.list[0].adsId);
            Assert.Equal("R-M-1", ads.adsMyYandex!.getPlFull("full_x", false)!.adECPM.list[0].adsId);
            Assert.Equal("1,2,3,4,5", Host.Prefs.GetString("mem_cf_ntfull_lic"));
        }
    }

    [Theory]
    [InlineData("'fullDeltatime': 'soon', 'step_show_full': 6, 'maskAdsStatus': 1e99, 'special_con': {'data': 1},", "")]
    [InlineData(
        "'step_show_full': 'cir:77,,x#re:-1', 'step_show_gift': null, 'steplevel_showfull': ';;;&', 'ad_va_divide': 0,", "")]
    [InlineData("", "'ads_region2_android': '{{not json', 'cf_ads_placement': [1, 2], 'yandex_ad_placement': {'default': 4},")]
    [InlineData("", "'admob_defaultid_android': {'applovin': {'cf_full': 7}, 'iron': []}, 'mytarget_ad_placement': 'null',")]
    [InlineData("", "'cf_ids_placement': {'cf_full': {'full_default': {'idx_high_priority': 'x'}, 'a,b': {'list': '#;,'}}},")]
    public void MalformedValuesSpoilNothingElse(string settings, string remote)
    {
        using var game = new AdsApp(settings + "'giftTotalOfday': 7", remote + "'time_splash_scr': 4");

        foreach (int videosLeft in (int[])[7, 6])
        {
            game.Start();
            Assert.Equal((videosLeft, 4), (game.Ads.countGiftShowOfDay, Host.Prefs.GetInt("time_splash_scr")));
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
        foreach (var (playTime, full, gift) in new[] { (0, 9, 6), (1000, 6, 8), (2000, 6, 6) })
        {
            typeof(SDKManager).GetProperty(nameof(SDKManager.totalTimePlayGame))!.SetValue(SDKManager.Instance, playTime);
            game.Ads.checkChangeSpecialCon();
            Assert.Equal((full, gift), (Assert.Single(config.fullStepShowCircle), Assert.Single(config.giftStepShowCircle)));
        }
    }
}
