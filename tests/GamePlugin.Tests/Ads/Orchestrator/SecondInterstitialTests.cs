/*
 * These tests cover a second full-screen ad, a native one, that follows an interstitial or a video
 * under remote settings of its own. Ready builds a game with those settings, and the tests then
 * look at which ads were shown, which ending the caller heard and whether the lock was released.
 * Two tests skip the screen and check the threshold answer and the comparison of network names
 * directly.
 */
using quonda.sdk;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

public sealed class SecondInterstitialTests
{
    /// <summary>
    /// Types 1 and 4 give a second ad to an interstitial, and types 2 and 6 give one to a video.
    /// Type 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(0, false, "interstitial")]
    [InlineData(1, false, "interstitial native-full")]
    [InlineData(2, false, "interstitial")]
    [InlineData(2, true, "rewarded native-full")]
    [InlineData(4, false, "interstitial native-full")]
    [InlineData(4, true, "rewarded")]
    [InlineData(6, true, "rewarded native-full")]
    public void TheTypeDecidesWhichAdsGetASecondAndTheCallerHearsOneEnding(int type, bool video, string expected)
    {
        using var game = Ready(type);

        Assert.True(video ? game.AskVideo() == AdsHelper.GiftStarted : game.AskInterstitial());
        // The second ad needs this time to come up before WatchAll closes what is on screen.
        game.App.Run(2.5f);
        game.WatchAll();

        Assert.Equal(expected, game.Traced("shown", "format", "interstitial", "rewarded", "native-full"));
        // A space in the expected text means that two ads were shown, and then the one ending is
        // AD_CLOSE2. Assert.Single also fails if the caller hears both endings.
        Assert.Equal(
            expected.Contains(' ') ? AD_CLOSE2 : AD_CLOSE, Assert.Single(game.Heard, state => state is AD_CLOSE or AD_CLOSE2));
        game.AssertFree();
    }

    [Theory]
    [InlineData("no-fill")]
    [InlineData("refuse-show")]
    [InlineData("fail-show")]
    public void AFailedCompanionLeavesTheFirstAdItsLock(string outcome)
    {
        using var game = Ready(1, $"{{'format': 'native-full', 'outcome': '{outcome}'}}");

        Assert.True(game.AskInterstitial());
        game.App.Run(2.5f);
        // The first ad is still up, so the count must stay at 1. A failed companion that took it
        // to 0 would let another request through over the open ad.
        Assert.Equal(1, game.Ads.count4AdShowing);
        game.WatchAll();

        Assert.Equal([AD_SHOW, AD_CLOSE], game.Heard);
        game.AssertFree();
    }

    /// <summary>
    /// The answer 1 lets the second ad through. A start time not yet reached gives 2, while the
    /// count and the level, here 1 against a start of 2, give 0.
    /// </summary>
    [Theory]
    [InlineData("'full2CountFull': 1", 0)]
    [InlineData("'full2StartTime': 60", 2)]
    [InlineData("'full2LevelStartn': 2", 0)]
    [InlineData("", 1)]
    public void ItHasThresholdsOfItsOwn(string settings, int expected)
    {
        using var game = Ready(1, settings: settings);

        Assert.Equal(expected, game.Ads.checkShowFull2("full_2_break", 1, is4Load: false));
    }

    /// <summary>
    /// Different names of one family match, as with Liftoff and vungle. Yandex does not match even
    /// itself, and a missing first name matches nothing.
    /// </summary>
    [Theory]
    [InlineData("admob", "Google AdManager", true)]
    [InlineData("Liftoff", "vungle", true)]
    [InlineData("admob", "AppLovin", false)]
    [InlineData("yandex", "yandex", false)]
    [InlineData(null, "admob", false)]
    public void NetworksAreComparedByFamily(string? first, string second, bool same) =>
        Assert.Equal(same, AdsHelper.checkAdShowIsSame(first, second));

    private static AdsApp Ready(int type, string rules = "", string settings = "")
    {
        // The settings of a test come last, so a row that repeats full2LevelStartn overrides the 0
        // given here.
        string second = $"'full2LevelStartn': 0, 'full2Step': 'cir:20#re:', 'full2TypeShow': {type}, {settings}";
        return new AdsApp(remote: $"'ads_region2_android': {{'default': {{{second}}}}}", rules: rules).Start();
    }
}
