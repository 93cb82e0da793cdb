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
        using var game = new AdsApp(settings, rules: rules).Start();

        game.WatchAll();

        string Shown(string field) => game.Traced("shown", field, "interstitial", "app-open");
        Assert.Equal(expected, $"{Shown("network")} {Shown("format")}".Trim());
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
        game.App.RunUntil(() => SDKManager.Instance.PopupShowFirstAds.Active, 2);
        if (removed)
            AdsHelper.setRemoveAds(1);

        game.App.Run(0.9f);
        Assert.Equal((0, null), (Clock.Scale, game.Card));
        game.App.Run(0.4f);

        Assert.Equal(removed, game.Card is null);
        game.WatchAll();
        game.AssertFree();
    }

    [Fact]
    public void APressRescuesAGameWhoseAdNeverClosed()
    {
        using var game = new AdsApp().Start();
        (SDKManager.Instance.flagTimeScale, Clock.Scale) = (1, 0);

        game.App.Press(Vector2.Zero);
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
            World.Current.NotifyPause(true);
            game.App.Run(5);
            World.Current.NotifyPause(false);
        }

        game.App.Run(seconds - 0.2f);
        Assert.False(GameHelper.Instance.isAlowShowOpen);
        game.App.Run(0.2f);
        Assert.True(GameHelper.Instance.isAlowShowOpen);
    }

    private static AdsApp Waiting() => new AdsApp(
        rules: NoInterstitials,
        prefs: "'cf_open_ad_type': 1, 'cf_open_ad_showat': 1, 'cf_open_ad_level_show': 1, 'cf_open_ad_show_firstopen': 2")
            .Start();
}
