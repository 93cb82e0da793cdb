using Muster.LocalServices;
using quonda.sdk;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

/// <summary>A full-screen ad whose end never comes, or comes only after the lock has let the next one through.</summary>
public sealed class LostEndTests
{
    public enum End
    {
        Lost,

        /// <summary>The ad stays up past the lock, and ends before the next is asked for.</summary>
        Late,

        /// <summary>The same, but it ends while the next waits to appear.</summary>
        LateUnderNext,
    }

    public static TheoryData<string, int, string, End> Cases()
    {
        var cases = new TheoryData<string, int, string, End>();
        (string Format, int Id, string Network)[] offers =
        [
            ("interstitial", 6, "max"), ("interstitial", 0, "admob"), ("interstitial", 10, "admob-low"),
            ("interstitial", 9, "yandex"), ("interstitial", 8, "mytarget"), ("native-full", 0, "admob"),
            ("rewarded", 6, "max"), ("rewarded", 0, "admob"), ("rewarded", 9, "yandex"), ("rewarded", 8, "mytarget"),
        ];
        foreach (var (format, id, network) in offers)
        {
            foreach (var end in Enum.GetValues<End>())
                cases.Add(format, id, network, end);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AfterTheLockTheSameNetworkLoadsShowsAndPaysAgainAndALateEndReachesNoOne(
        string format, int id, string network, End end)
    {
        string step = $"'cir:{id}#re:'";
        using var game = new AdsApp(
            $"'fullDeltatime': 0, 'step_show_full': {step}, 'step_show_gift': {step}",
            "'cf_ads_placement': {'full_break': {'flag': " + (format == "native-full" ? 2 : 1) + "}}",
            end == End.Lost ? $"{{'network': '{network}', 'outcome': 'lost-close'}}" : "").Start();

        // Only the ads loaded so far lose their ends.
        game.App.Services.Settings.Ads.Clear();
        bool isVideo = format == "rewarded";
        bool Ask() => isVideo ? game.AskVideo() == AdsHelper.GiftStarted : game.AskInterstitial();

        Assert.True(Ask());
        var first = game.Heard;
        if (end == End.Lost)
            game.WatchAll();
        else
            game.App.Run(SimulatedAd.RewardSeconds + 1);
        Assert.False(Ask());

        // The lock lets the request through, but the ad that it held is spent, so the request only starts a load.
        game.Pass(31);
        Assert.False(Ask());
        game.App.Run(3);
        if (end == End.Late)
        {
            game.Card!.Close();
            game.App.Run(0.5f);
        }

        Assert.True(Ask());
        var second = game.Heard;
        game.WatchAll();

        Assert.Equal([AD_SHOW, AD_SHOW_MISS_CB], first);
        AD_State[] watched = isVideo ? [AD_SHOW, AD_REWARD_OK, AD_CLOSE] : [AD_SHOW, AD_CLOSE];
        Assert.Equal(watched, second.Where(state => state != AD_SHOW_MISS_CB));
        Assert.Equal($"{network} {network}", game.Traced("shown", "network", format));
        Assert.Equal(end == End.Lost ? network : $"{network} {network}", game.Traced("dismissed", "network", format));
        game.AssertFree();
    }
}
