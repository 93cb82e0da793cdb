/*
 * Checks which full-screen ad follows the splash, when it comes, and that the game runs freely
 * afterwards. The tests set ad rules and open-ad preferences, start the app, let simulated time
 * pass and read the ad journals or the card on screen. Some begin with interstitials that cannot
 * fill and clear the rules later, so that an ad arrives late. Others cover the pause around an
 * app-open ad, a game left frozen, and the block on app-open ads after an ad click.
 */
using System.Text.Json.Nodes;
using quonda.sdk;

namespace Muster.Tests;

public sealed class FirstOpenAdTests
{
    private const string OpenAdsFill = "{'format': 'app-open', 'outcome': 'fill'}";
    private const string NoInterstitials = "{'format': 'interstitial', 'outcome': 'no-fill'}";

    [Theory]
    [InlineData("", "", "")]
    [InlineData("", OpenAdsFill, "admob app-open")]
    [InlineData("'cf_open_ad_showat': 2", OpenAdsFill, "")]
    [InlineData("'cf_open_ad_typen': 1", OpenAdsFill, "admob-low interstitial")]
    [InlineData("'cf_open_ad_typen': 1, 'cf_open_newlogic': 0", "", "max interstitial")]
    [InlineData("'cf_open_ad_typen': 1", OpenAdsFill + "," + NoInterstitials, "")]
    [InlineData("'cf_open_ad_typen': 3", OpenAdsFill + "," + NoInterstitials, "admob app-open")]
    [InlineData("'cf_open_ad_typen': 1", "{'outcome': 'refuse-show'}", "")]
    [InlineData("'cf_open_ad_typen': 1", "{'outcome': 'fail-show'}", "")]
    [InlineData("", "{'outcome': 'refuse-show'}", "")]
    [InlineData("", "{'outcome': 'fail-show'}", "")]
    public void AtMostOneAdFollowsTheSplashAndThenTheGameRuns(string settings, string rules, string expected)
    {
        // Type 1 wants an interstitial and shows nothing if none fills, while type 3 then falls
        // back to the app-open ad. With cf_open_newlogic at 0 the interstitial comes from max
        // instead of admob-low. Ads that refuse or fail to show must leave the game running too.
        using var game = new AdsApp(settings, rules: rules).Start();

        game.WatchAll();

        string Shown(string field) => game.Traced("shown", field, "interstitial", "app-open");
        // When nothing was shown only the space is left, and trimming makes it match the empty
        // expectation.
        Assert.Equal(expected, $"{Shown("network")} {Shown("format")}".Trim());
        game.AssertFree();
    }

    /// <summary>
    /// With the wait on and no attempt at the end of loading: the whole seconds after the start at which the utility plugin is
    /// asked for its first-open ad, and at which a full-screen ad comes on screen. Polls come every half second.
    /// </summary>
    [Theory]
    [InlineData(0, 8, OpenAdsFill, null, "asked 2, app-open 2")]
    [InlineData(2, 8, OpenAdsFill, null, "asked 2, app-open 2")]
    [InlineData(4, 8, OpenAdsFill, null, "asked 2, app-open 2")]
    [InlineData(0, 8, "", null, "")]
    [InlineData(4, 8, "", null, "")]
    [InlineData(2, 8, "", null, "asked 8")]
    [InlineData(2, 20, "", null, "asked 12")]
    [InlineData(2, 20, NoInterstitials, 13f, "asked 13")]
    [InlineData(3, 8, NoInterstitials, null, "asked 8")]
    [InlineData(3, 8, "", null, "interstitial 3")]
    public void TheWaitForTheFirstOpenAdEndsInOneAttemptAtItsTime(
        int type, int wait, string rules, float? interstitialsFrom, string expected)
    {
        // The last preference is the wait in seconds. Type 2 with no app-open fill asks at 8 for a
        // wait of 8, but already at 12 for a wait of 20. Type 3 takes an interstitial at 3 if
        // there is one and otherwise asks when the wait ends. Types 0 and 4 do not ask at all
        // without a fill.
        using var game = new AdsApp(rules: rules, prefs: $"'cf_show_first_open': 0, 'cf_open_ad_type': {type}, "
            + $"'cf_open_ad_showat': 1, 'cf_open_ad_level_show': 1, 'cf_open_ad_show_firstopen': 2, 'cf_open_ad_wait_first': {wait}");
        game.App.Start();
        if (interstitialsFrom is { } from)
        {
            // Interstitials are blocked up to this moment. Clearing the rules and loading again
            // makes one available, which moves the attempt of the long wait from 12 to 13.
            game.App.Run(from);
            game.App.Services.Settings.Ads.Clear();
            game.Ads.loadFull4ThisTurn("splash", true, 1, 0, false, null);
        }

        // The time already run is subtracted, so every row covers the same 25 seconds.
        game.App.Run(25 - (interstitialsFrom ?? 0));

        // The journal's clock starts a step before the shell's.
        static string At(JsonNode line) => $"{Math.Floor((double)line["time"]! + 0.05)}";
        var asked = game.App.Folder.Journal("app-open")
            .Where(line => line.Text("event") == "show" && line.Text("first") == "true")
            .Select(line => "asked " + At(line));
        var shown = game.App.Folder.Journal("ads")
            .Where(line => line.Text("event") == "shown" && line.Text("format") is "interstitial" or "app-open")
            .Select(line => $"{line.Text("format")} {At(line)}");
        // Requests are listed before shown ads whatever their times, so the expected text is not
        // one sorted timeline.
        Assert.Equal(expected, string.Join(", ", asked.Concat(shown)));
        game.WatchAll();
        game.AssertFree();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALateInterstitialIsAnnouncedForASecondUnlessAdsAreRemovedMeanwhile(bool removed)
    {
        using var game = Waiting();
        game.App.Services.Settings.Ads.Clear();
        game.Ads.loadFull4ThisTurn("splash", true, 1, 0, false, null);
        // The announcement must be up before ads are removed, otherwise the removal would not fall
        // inside the second under test.
        game.App.RunUntil(() => SDKManager.Instance.PopupShowFirstAds.Active, 2);
        if (removed)
            AdsHelper.setRemoveAds(1);

        game.App.Run(0.9f);
        // At 0.9 seconds the game is frozen and no ad is up yet. At 1.3 seconds the ad is there,
        // unless ads were removed, in which case none comes and the game goes on.
        Assert.Equal((0, null), (Clock.Scale, game.Card));
        game.App.Run(0.4f);

        Assert.Equal(removed, game.Card is null);
        game.WatchAll();
        game.AssertFree();
    }

    [Fact]
    public void APressRescuesAGameWhoseAdNeverClosed()
    {
        // Puts the game in the state of an ad that froze time and never gave it back.
        using var game = new AdsApp().Start();
        (SDKManager.Instance.flagTimeScale, Clock.Scale) = (1, 0);

        game.App.Press(Vector2.Zero);
        // The press does not act at once: time still stands after 190 steps and must run again by
        // step 210.
        game.App.Step(190);
        Assert.Equal(0, Clock.Scale);
        game.App.Step(20);

        game.AssertFree();
    }

    [Fact]
    public void AnAdClickSkipsOneAppOpenRequestAndTheNextFreezesTheGameUntilItsClose()
    {
        using var game = new AdsApp().Start();
        List<bool> pauses = [];
        SDKManager.Instance.CBPauseGame = pauses.Add;
        SDKManager.Instance.onClickAd();

        // The click uses up the first request, which shows nothing and triggers no pause. Only the
        // second brings a card, so exactly one pause and one resume are recorded.
        foreach (bool shows in (bool[])[false, true])
        {
            game.App.Services.Java.Send("GameAdsHelperBridge", "showOpenAd", "");
            game.App.Run(0.5f);
            Assert.Equal(shows, game.Card is not null);
        }

        game.WatchAll();
        Assert.Equal([true, false], pauses);
        game.AssertFree();
    }

    [Theory]
    [InlineData(false, 2.6f)]
    [InlineData(true, 0.4f)]
    public void AppOpenAdsAreAllowedAgainSoonAfterAClick(bool leftTheApp, float seconds)
    {
        using var game = new AdsApp().Start();
        SDKManager.Instance.onClickAd();
        if (leftTheApp)
        {
            // The five seconds spent away do not count towards the block: it still holds on return
            // and ends within 0.4 seconds, against 2.6 seconds when the app was never left.
            World.Current.NotifyPause(true);
            game.App.Run(5);
            World.Current.NotifyPause(false);
        }

        // Checking 0.2 seconds early and again at the full time pins the end of the block between
        // the two.
        game.App.Run(seconds - 0.2f);
        Assert.False(GameHelper.Instance.isAlowShowOpen);
        game.App.Run(0.2f);
        Assert.True(GameHelper.Instance.isAlowShowOpen);
    }

    /// <summary>
    /// Starts a game that is set to open with an interstitial while none can fill, so it is still
    /// waiting when the caller clears the rules.
    /// </summary>
    private static AdsApp Waiting() => new AdsApp(
        rules: NoInterstitials,
        prefs: "'cf_open_ad_type': 1, 'cf_open_ad_showat': 1, 'cf_open_ad_level_show': 1, 'cf_open_ad_show_firstopen': 2")
            .Start();
}
