/*
 * These tests ask for rewarded videos and check the answer to the request, the callbacks that
 * follow and the events that are reported. They cover payment, interval and day cap, the choice
 * between networks, and a close that is never reported. AskVideo answers at once with a code,
 * while the outcome reaches game.Heard as time runs, so the tests run or watch the ad before they
 * read that list.
 */
using Muster.LocalServices;
using quonda.sdk;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

public sealed class RewardedTests
{
    [Fact]
    public void AVideoPaysOnlyWhenWatchedAndKeepsItsIntervalAndCap()
    {
        // A day's cap is the one in force when the day began.
        using var game = new AdsApp("'giftTotalOfday': 2").Start();
        game.App.Time.Advance(TimeSpan.FromDays(1));
        game.Start();

        Assert.Equal(AdsHelper.GiftStarted, game.AskVideo());
        game.App.Run(2);
        // Skipping after two seconds ends the video without a reward, and the close still follows
        // the failure.
        game.App.Tap(game.Button("Skip"));
        game.App.Run(4);
        Assert.Equal([AD_SHOW, AD_REWARD_FAIL, AD_CLOSE], game.Heard);
        // An unpaid video starts the interval too, so the next request is not due until one more
        // second has passed.
        Assert.Equal(AdsHelper.GiftNotDue, game.AskVideo());

        game.Pass(1);
        Assert.Equal(AdsHelper.GiftStarted, game.AskVideo());
        game.WatchAll();
        Assert.Equal([AD_SHOW, AD_SHOW_MISS_CB, AD_REWARD_OK, AD_CLOSE], game.Heard);

        // A minute is well past the interval, so this refusal comes from the cap of two. The
        // skipped video has therefore counted as one of them.
        game.Pass(60);
        Assert.Equal(AdsHelper.GiftNotDue, game.AskVideo());
        Assert.Equal("max max", game.Traced("shown", "network", "rewarded"));
    }

    [Theory]
    [InlineData(0, AdSource.Max)]
    [InlineData(1, AdSource.Admob)]
    public void AdmobsHighPriorityVideoGoesFirstOnlyUnderTheIronSourceLogic(int logic, AdSource expected)
    {
        using var game = new AdsApp(
            remote: "'cf_ids_placement': {'cf_gift': {'gift_prize': {'list': 'ca-app-pub/high', 'idx_high_priority': 0}}}")
                .Start();
        // The admob video is loaded by hand so that it is ready beside the one from MAX. The logic
        // value alone then decides: 0 shows MAX, and 1 shows admob and reports the high-priority
        // event.
        game.Ads.statusLogicIron = logic;
        game.Ads.adsAdmobMy!.loadGift("gift_prize", null);
        game.App.Run(1);

        game.AskVideo();
        game.App.Run(1);

        Assert.Equal(expected, game.Card!.Network);
        Assert.Equal(logic == 1, game.App.Folder.Events().Contains("show_ads_reward_0_high"));
    }

    [Fact]
    public void APlayerWhoKeepsTappingReachesTheFallbackNetwork()
    {
        using var game = new AdsApp().Start();
        // The rule comes first and the loaded ads are cleared after it, because an outcome applies
        // to ads loaded from then on. In the other order MAX could load a good ad again.
        game.App.Services.Settings.Ads.Add(new(AdSource.Max, Outcome: AdOutcome.NoFill));
        game.Ads.clearCurrAds("gift_prize");

        // The request is part of the condition, so up to four taps are made, 0.7 seconds apart,
        // and the loop stops at the first that starts a video.
        for (int tap = 0; tap < 4 && game.AskVideo() != AdsHelper.GiftStarted; tap++)
            game.App.Run(0.7f);
        game.WatchAll();

        Assert.Equal("admob", game.Traced("shown", "network", "rewarded"));
    }

    [Fact]
    public void HeavyViewersAreReportedOncePerStepOfPoints()
    {
        // The stored count of 4 makes the first video the fifth, which reports show_ads_total_005.
        // The other three raise the count to 8 and must not report it again.
        using var game = new AdsApp("'giftDeltatime': 0", prefs: "'count_gift_4_point': 4, 'mem_count_to_show': 4").Start();
        for (int i = 0; i < 4; i++)
        {
            game.AskVideo();
            game.WatchAll();
        }

        Assert.Equal(["SR_015", "SR_020"], game.App.Folder.Events().Where(name => name.StartsWith("SR_")));
        Assert.Equal(["show_ads_total_005"], game.App.Folder.Events("attribution").Where(name => name.StartsWith("show_ads")));
    }

    [Fact]
    public void ACloseMissedInTheBackgroundIsReportedAfterTheReturn()
    {
        using var game = new AdsApp().Start();
        game.AskVideo();
        // This turns on the check made after a return to the game. The video is never closed here,
        // so the AD_SHOW_MISS_CB below comes from that check, within 2.2 seconds of the return.
        game.Ads.statuschekAdsGiftErr = 1;

        game.App.Services.Java.Send("GameAdsHelperBridge", "gameIsResignActive", "");
        game.App.Services.Java.Send("GameAdsHelperBridge", "gameIsBecomeActive", "");
        game.App.Run(2.2f);

        Assert.Equal([AD_SHOW, AD_SHOW_MISS_CB], game.Heard);
    }
}
