/*
 * These tests make simulated networks withhold, refuse or fail their ads and check that a request
 * is either turned down silently or ends in failure callbacks, with the game left free for the
 * next one. The main test sends one outcome through interstitials, their substitutes, videos and
 * banners in a single game, so a lock left behind by one format would show in the next check. The
 * other two cover the passing of a refused show to another network and requests made offline.
 */
using quonda.sdk;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

/// <summary>Whatever the network does with any format, the game goes on and each caller gets one ending.</summary>
public sealed class OutcomeTests
{
    /// <summary>
    /// Three outcomes with four network ids make twelve cases. The ids are text because they go
    /// straight into the step settings.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (string outcome in (string[])["no-fill", "refuse-show", "fail-show"])
        {
            foreach (string network in (string[])["6", "0", "9", "8"])
                cases.Add(outcome, network);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryRequestEndsOnceAndLeavesTheGameFree(string outcome, string network)
    {
        // The part after 're:' is empty, so no fallback network can step in and hide the outcome.
        string step = $"'cir:{network}#re:'";
        using var game = new AdsApp(
            $"'fullDeltatime': 0, 'step_show_full': {step}, 'step_show_gift': {step}, 'step_show_banner': {step}",
            "'cf_ads_placement': {'full_native': {'flag': 2}, 'full_low': {'flag': 3}, 'full_plugin': {'flag': 4}}, "
            + "'cf_ids_placement': {'cf_banner_rect': {'rect_default': {'list': 'ca-app-pub/rect'}}}",
            $"{{'outcome': '{outcome}'}}").Start();
        // The native ad of MAX is loaded by hand before it is asked for. The banners are requested
        // too, so that they meet the same outcome, and the check of OnScreen at the end covers
        // them.
        game.Ads.adsApplovinMaxMy!.loadNativeFull("full_plugin", null);
        game.Ads.showBannerRect("box", AD_BANNER_POS.CENTER, 300, 0, 0, 1);
        game.Ads.showBannerCollapse("menu", "menu", AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Portraid, -2, 0, 1);
        game.App.Run(3);

        // The MAX SDK's show calls answer nothing, so its refusals arrive as failures.
        bool fails = outcome == "fail-show";
        // With no-fill nothing starts, and with fail-show everything starts and then fails. With
        // refuse-show the answer depends on the network: id 6, which is MAX, starts and fails,
        // while the others turn the request down.
        bool rotationFails = fails || (outcome == "refuse-show" && network == "6");
        Check(rotationFails, game.AskInterstitial(), AD_SHOW_FAIL);
        foreach (string substitute in (string[])["native", "low", "plugin"])
            Check(fails, game.AskInterstitial(1, substitute), AD_SHOW_FAIL);
        Check(rotationFails, game.AskVideo() == AdsHelper.GiftStarted, AD_REWARD_FAIL, AD_SHOW_FAIL);

        // A show that started and then failed still uses up the day's count, so the two counters
        // stay at 200 together just when nothing started.
        Assert.Equal(!rotationFails, (game.Ads.countFullShowOfDay, game.Ads.countGiftShowOfDay) == (200, 200));
        Assert.Equal(rotationFails, game.App.Folder.Events().Contains("show_ads_total"));
        Assert.Empty(game.App.Services.Ads.OnScreen);

        // The request is an argument, so it has been made before the body runs, and the four
        // seconds let its failure arrive. A request that did not start must leave Heard empty.
        void Check(bool expected, bool started, params AD_State[] failure)
        {
            game.App.Run(4);
            Assert.Equal(expected, started);
            Assert.Equal(started ? failure : [], game.Heard);
            game.AssertFree();
        }
    }

    [Fact]
    public void ARefusedShowPassesToTheNextNetworkThatHasAnAd()
    {
        // Admob is due and refuses, so admob-low from the 're' part shows instead. The caller
        // hears no failure, and the count falls by one, from 200 to 199, so the refused attempt
        // costs nothing.
        using var game = new AdsApp(
            "'step_show_full': 'cir:0#re:10'", rules: "{'network': 'admob', 'outcome': 'refuse-show'}").Start();

        Assert.True(game.AskInterstitial());
        game.WatchAll();

        Assert.Equal([AD_SHOW, AD_CLOSE], game.Heard);
        Assert.Equal(("admob-low", 199), (game.Traced("shown", "network", "interstitial"), game.Ads.countFullShowOfDay));
    }

    [Fact]
    public void OfflineRequestsFailAndSaySo()
    {
        using var game = new AdsApp();
        game.App.With("local-services.json", new { online = false });
        game.Start();

        Assert.Equal((false, AdsHelper.GiftNotLoaded), (game.AskInterstitial(), game.AskVideo()));
        Assert.Equal(
            ["show_ads_full_fail_not_con", "show_ads_reward_fail_not_con"],
            game.App.Folder.Events().Where(name => name.EndsWith("not_con")));
    }
}
