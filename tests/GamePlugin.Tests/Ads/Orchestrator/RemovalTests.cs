using quonda.sdk;

namespace Muster.Tests;

public sealed class RemovalTests
{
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
        Assert.Equal(8, Host.Prefs.GetInt("key_mem_rm_ads"));

        game.App.Time.Advance(TimeSpan.FromHours(23));
        game.Start();
        Assert.True(AdsHelper.isRemoveAds(0));
        game.App.Time.Advance(TimeSpan.FromHours(1));
        game.App.Run(5.1f);

        Assert.False(AdsHelper.isRemoveAds(0));
        Assert.Equal("0", game.App.Folder.Journal("app-open").Last(line => line.Text("event") == "ads-removed").Text("value"));
    }

    [Fact]
    public void TheNoAdsPeriodLastsFourHours()
    {
        using var game = new AdsApp().Start();
        game.Ads.setStartTimeNoAds();

        game.Pass(240 * 60);
        Assert.False(game.AskInterstitial());
        game.Pass(60);
        Assert.True(game.AskInterstitial());
    }

    [Fact]
    public void TheAdFreeWindowIsMeasuredByTheNetworksClock()
    {
        using var game = new AdsApp(prefs: "'ads_remove_inval': 120, 'ads_remove_inval_tbegin': 5000").Start();
        Assert.False(game.Ads.isRemoveAdsInterval());
        SDKManager.Instance.timeOnline = 5030;
        SDKManager.Instance.timeWhenGetOnline = (int)(SdkUtil.CurrentTimeMilis() / 60_000);

        game.Pass(89 * 60);
        Assert.False(game.AskInterstitial());
        game.Pass(60);
        Assert.True(game.AskInterstitial());
    }
}
