/*
 * These tests check which ads disappear when a removal is in force and when they come back.
 * Removal is reached in several ways: a stored flag, a timed purchase, a no-ads period and a
 * window measured by network time. The timed tests ask shortly before the end and again at or
 * after it, so both sides of the limit are covered.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class RemovalTests
{
    /// <summary>
    /// Removals 1, 2 and 4 stop interstitials, but 1 leaves the video while 2 and 4 pay the reward
    /// without one. Mask 11 is 15 without the 4, and it disables videos alone. The negative removal
    /// acts like none.
    /// </summary>
    [Theory]
    [InlineData(1, 15, false, "video")]
    [InlineData(2, 15, false, "free")]
    [InlineData(4, 15, false, "free")]
    [InlineData(0, 11, true, "none")]
    [InlineData(-7, 15, true, "video")]
    public void EachFlagRemovesItsOwnFormats(int removal, int mask, bool interstitial, string reward)
    {
        using var game = new AdsApp($"'maskAdsStatus': {mask}", prefs: $"'key_mem_rm_ads': {removal}").Start();
        Assert.Equal(interstitial, game.AskInterstitial());
        game.WatchAll();

        // A free reward also answers GiftStarted and gives AD_REWARD_OK, so the trace of shown
        // videos is what tells it from a watched one.
        Assert.Equal(reward == "none" ? AdsHelper.GiftDisabled : AdsHelper.GiftStarted, game.AskVideo());
        game.WatchAll();

        Assert.Equal(reward == "none" ? 0 : 1, game.Heard.Count(state => state == AD_State.AD_REWARD_OK));
        Assert.Equal(reward == "video" ? "max" : "", game.Traced("shown", "network", "rewarded"));
    }

    [Fact]
    public void ATimedRemovalOutlastsARestartAndEndsByItself()
    {
        using var game = new AdsApp(prefs: "'key_mem_rm_ads': 4").Start();
        AdsHelper.setRemoveAds(1, timeRemoveHours: 24);
        AdsHelper.resetAdsSub();
        // The reset takes away the stored 4, but the timed removal has a flag of its own, 8, and
        // stays.
        Assert.Equal(8, Host.Prefs.GetInt("key_mem_rm_ads"));

        game.App.Time.Advance(TimeSpan.FromHours(23));
        game.Start();
        Assert.True(AdsHelper.isRemoveAds(0));
        game.App.Time.Advance(TimeSpan.FromHours(1));
        // The 24 hours end while the game is running, and these seconds let it notice without a
        // restart.
        game.App.Run(5.1f);

        Assert.False(AdsHelper.isRemoveAds(0));
        Assert.Equal("0", game.App.Folder.Journal("app-open").Last(line => line.Text("event") == "ads-removed").Text("value"));
    }

    [Fact]
    public void TheNoAdsPeriodLastsFourHours()
    {
        using var game = new AdsApp().Start();
        game.Ads.setStartTimeNoAds();

        // At exactly four hours, 240 minutes, the request is still refused, and a minute later it
        // passes.
        game.Pass(240 * 60);
        Assert.False(game.AskInterstitial());
        game.Pass(60);
        Assert.True(game.AskInterstitial());
    }

    [Fact]
    public void TheAdFreeWindowIsMeasuredByTheNetworksClock()
    {
        var networkTime = new DateTime(2024, 1, 1);
        // The reply is built anew for each request, so changing networkTime later changes what the
        // next run is told.
        using var server = new LoopbackServer(_ => new ServerReply(200, [], networkTime.ToString("R")));
        using var game = new AdsApp();
        game.App.With("local-services.json", new { timeUrl = server.Url });
        bool opened = false;
        game.Start().Ads.removeAdsWithTimeInterval(2, success => opened = success);
        game.App.AwaitNetwork(() => opened);

        // Half an hour passes between the runs, which the device's clock does not show.
        networkTime = networkTime.AddMinutes(30);
        game.Start(seconds: 0);
        game.App.AwaitNetwork(() => SDKManager.Instance.timeOnline > 0);
        game.App.Run(10);

        // The window is two hours. The 30 minutes between the runs and these 88 make 118, so ads
        // are still off, and two more minutes complete the 120.
        game.Pass(88 * 60);
        Assert.False(game.AskInterstitial());
        game.Pass(2 * 60);
        Assert.True(game.AskInterstitial());
    }
}
