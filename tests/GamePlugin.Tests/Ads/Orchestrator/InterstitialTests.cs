/*
 * These tests send interstitial requests through a game built by AdsApp and compare what the
 * caller hears and what was traced with expected patterns. A test usually sets remote settings,
 * asks, lets simulated seconds pass, and calls WatchAll so that one ad is over before the next
 * request. Day counts and intervals carry over from one request to the next, so the order of
 * requests and waits is part of each expectation. A plus in a pattern is a request that showed an
 * ad, and a minus is one that was refused.
 */
using quonda.sdk;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

public sealed class InterstitialTests
{
    /// <summary>
    /// It ends in a comma because the settings of a test are appended straight after it. The zero
    /// interval lets requests follow one another at once, so a refusal must come from the rule
    /// under test.
    /// </summary>
    private const string NoInterval = "'fullDeltatime': 0, ";

    [Fact]
    public void ByDefaultMaxServesAndTheIntervalRunsFromTheClose()
    {
        using var game = new AdsApp().Start();

        Assert.True(game.AskInterstitial());
        // Each request gets a list of its own, so the first one's list is taken before AskVideo
        // replaces game.Heard. The list goes on filling, which is how AD_CLOSE still reaches it.
        var heard = game.Heard;
        game.App.Run(4);
        Assert.Equal(AdsHelper.GiftLocked, game.AskVideo());
        game.WatchAll();

        Assert.Equal([AD_SHOW, AD_SHOW_MISS_CB, AD_CLOSE], heard);
        game.AssertFree();
        Assert.Superset(
            new HashSet<string> { "show_ads_full_call", "show_ads_full", "show_ads_full_6", "show_ads_total_001" },
            game.App.Folder.Events().ToHashSet());
        // The two waits bracket the end of the interval: 26 seconds after the ad was watched a
        // request is still refused, and one second later it passes.
        game.Pass(26);
        Assert.False(game.AskInterstitial());
        game.Pass(1);
        Assert.True(game.AskInterstitial());
        game.WatchAll();
        Assert.Equal("max max", game.Traced("shown", "network", "interstitial"));
    }

    // One request for each level from 1 up: + shows, - does not.
    [Theory]
    [InlineData("'defaultFullNumover': 3", "+--+--+")]
    [InlineData("'interval_showfull': '3,6,2;9,1,5'", "++-+-++")]
    [InlineData("'fullLevelStart': 3", "--++")]
    [InlineData("'fullSessionStart': 2", "--")]
    [InlineData("'fullTimeStart': 15", "--+")]
    [InlineData("'maskAdsStatus': 13", "--")]
    [InlineData("'special_con': {'data': [{'start': 1, 'end': 2, 'delta': 5000}]}", "+-+-")]
    public void RemoteGatesDecideWhichRequestsShow(string settings, string expected)
    {
        // With defaultFullNumover at 3 a show is followed by two refusals, so levels 1, 4 and 7
        // show. With '3,6,2' every second request shows from level 3 to 6, which gives minus,
        // plus, minus, plus, and level 7 shows again.
        using var game = new AdsApp(NoInterval + settings).Start();
        string shown = "";
        for (int level = 1; level <= expected.Length; level++)
        {
            shown += game.AskInterstitial(level) ? '+' : '-';
            game.WatchAll();
        }

        Assert.Equal(expected, shown);
        // Names are counted rather than list entries, because splitting an empty trace still gives
        // one empty entry, and the rows that show nothing expect zero.
        Assert.Equal(
            expected.Count('+'), game.Traced("shown", "network", "interstitial").Split(' ').Count(name => name == "max"));
    }

    [Fact]
    public void TheDayCapIsTakenAtTheStartOfADayAndOutlastsARestart()
    {
        // Today's count was taken before the cap arrived, so the cap holds from tomorrow.
        using var game = new AdsApp(NoInterval + "'fullTotalOfday': 2").Start();
        // The day's count runs down from 200, so three shows leave 197. The tuple is evaluated
        // from left to right, so the count is read after the requests.
        Assert.Equal(("+++", 197), (Requests(3), game.Ads.countFullShowOfDay));

        game.App.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal("++-", Requests(3, restart: true));
        Assert.Equal("-", Requests(1, restart: true));

        // A raised cap waits for the next day as well.
        game.Configure(NoInterval + "'fullTotalOfday': 3");
        Assert.Equal("-", Requests(1, restart: true));
        game.App.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal("+++-", Requests(4, restart: true));

        // Levels begin again at 1 on each call, while the day's count goes on, even over the
        // restart that the flag asks for. That is why the third call, on the same day as the
        // second, gets a refusal at once.
        string Requests(int count, bool restart = false)
        {
            if (restart)
                game.Start();
            string shown = "";
            for (int level = 1; level <= count; level++)
            {
                shown += game.AskInterstitial(level) ? '+' : '-';
                game.WatchAll();
            }

            return shown;
        }
    }

    /// <summary>
    /// The ids after 'cir' take turns: 6 is max, 9 is yandex, 8 is mytarget and 0 is admob. Id 77
    /// shows nothing, so yandex takes the second turn, and after mytarget the circle comes back to
    /// max. The last two rows leave max, and then admob too, without an ad, which moves the show on
    /// to admob and then to admob-low.
    /// </summary>
    [Theory]
    [InlineData("'step_show_full': 'cir:6,77,9,8#re:0'", "", "max yandex mytarget max")]
    [InlineData("'steplevel_showfull': '2;3;cir:0'", "", "max admob admob max")]
    [InlineData("'special_con': {'type': 0, 'data': [{'start': 1, 'end': 5, 'full': 'cir:9'}]}", "", "yandex yandex")]
    [InlineData("", "{'network': 'max', 'outcome': 'no-fill'}", "admob admob")]
    [InlineData(
        "", "{'network': 'max', 'outcome': 'no-fill'}, {'network': 'admob', 'outcome': 'no-fill'}", "admob-low admob-low")]
    public void NetworksTakeTurnsAndFallBack(string settings, string rules, string expected)
    {
        using var game = new AdsApp(NoInterval + settings, rules: rules).Start();
        for (int level = 1; level <= expected.Split(' ').Length; level++)
        {
            // The load is asked for with the level of the coming request, because the level can
            // change which network is due. Three seconds let it finish, so AskInterstitial finds
            // an ad ready.
            game.Ads.loadFull4ThisTurn("break", false, level, 0, false, null);
            game.App.Run(3);
            Assert.True(game.AskInterstitial(level));
            game.WatchAll();
        }

        Assert.Equal(expected, game.Traced("shown", "network", "interstitial"));
    }

    [Fact]
    public void ARemoteWaterfallIsWalkedFromItsHighestFloor()
    {
        // 'cir:0' leaves the turn to admob, whose list for the splash placement is tried from the
        // left. The first id has no fill, so the second is requested and shown. As the trace must
        // end there, a request for the third id would fail the test.
        using var game = new AdsApp(
            "'step_show_full': 'cir:0'",
            "'cf_ids_placement': {'cf_full': {'full_splash': {'list': 'ca-app-pub/high;ca-app-pub/mid;ca-app-pub/low'}}}",
            "{'id': 'ca-app-pub/high', 'outcome': 'no-fill'}").Start();

        Assert.True(game.AskInterstitial(placement: "splash"));
        game.App.Run(1);

        Assert.EndsWith("ca-app-pub/high ca-app-pub/mid", game.Traced("requested", "id", "interstitial"));
        Assert.Equal("ca-app-pub/mid", game.Card!.Id);
    }

    /// <summary>
    /// Flags 0 and 9 show nothing, 1 gives the max interstitial, 2 and 5 the full-screen native ad
    /// of admob, and 3 the admob-low interstitial. The rule's key names two placements with a comma
    /// between them, and the request without a placement is matched by the second, full_break.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "Max/Interstitial")]
    [InlineData(2, "Admob/NativeFull")]
    [InlineData(3, "AdmobLow/Interstitial")]
    [InlineData(5, "Admob/NativeFull")]
    [InlineData(9, "")]
    public void ThePlacementRuleChoosesTheFormat(int flag, string expected)
    {
        using var game = new AdsApp(remote: $"'cf_ads_placement': {{'full_other,full_break': {{'flag': {flag}}}}}").Start();

        Assert.Equal(expected != "", game.AskInterstitial());
        game.App.Run(1);

        Assert.Equal(expected, game.Card is { } ad ? $"{ad.Network}/{ad.Format}" : "");
    }

    /// <summary>
    /// After 25 seconds the 60 of the interstitial are not over but the 20 of the substitute are,
    /// so a native ad shows. The third request comes just 25 seconds later and gets an
    /// interstitial, which it would not if the substitute had restarted the 60 seconds.
    /// </summary>
    [Fact]
    public void WithinTheIntervalASubstituteShowsWithoutRestartingIt()
    {
        using var game = new AdsApp("'fullDeltatime': 60, 'fullImgDeltatime': 20").Start();
        foreach (int wait in (int[])[0, 25, 25])
        {
            game.Pass(wait);
            Assert.True(game.AskInterstitial());
            game.WatchAll();
        }

        Assert.Equal("interstitial native-full interstitial", game.Traced("shown", "format", "interstitial", "native-full"));
    }

    /// <summary>
    /// The video is left open for 31 seconds, long enough for its lock to lapse, and the
    /// interstitial then starts over it. WatchAll ends both, yet the video's caller hears neither a
    /// reward nor a close, and the new caller hears one close.
    /// </summary>
    [Fact]
    public void AnAdThatOutlivesTheLockAnswersNoCallerWhenItEnds()
    {
        using var game = new AdsApp().Start();
        game.AskVideo();
        var video = game.Heard;
        game.Pass(31);

        Assert.True(game.AskInterstitial());
        game.WatchAll();

        Assert.Equal([AD_SHOW, AD_SHOW_MISS_CB], video);
        Assert.Equal([AD_SHOW, AD_CLOSE], game.Heard.Where(state => state != AD_SHOW_MISS_CB));
        game.AssertFree();
    }

    [Fact]
    public void TheLoadingOverlayAnswersOnceWhenAnAdIsReadyOrItsTimeIsUp()
    {
        using var game = new AdsApp().Start(seconds: 1);
        var overlay = game.App.Find<LoadingAdsCtr>();
        List<int> answers = [];
        overlay.showPgr("break", answers.Add);
        Assert.True(overlay.IsLive);
        game.App.Run(4);

        // This leaves mytarget as the sole network, with an empty fallback, so the second overlay
        // finds no ready ad and answers 0 when its time is up. The first one answered 1.
        game.Ads.currConfig.parSerStepFull("cir:8#re:");
        overlay.showPgr("break", answers.Add);
        game.App.Run(4);

        Assert.Equal([1, 0], answers);
        Assert.False(overlay.Entity.Parent!.Active);
    }
}
