/*
 * Checks which banners are on screen as bottom, collapsible and rectangle banners are asked for,
 * fail, get hidden or are taken away with all ads. Each test starts an AdsApp with its own
 * settings and network rules, sends requests through game.Ads and lets the app run so that the
 * networks can answer. game.Banners then names what is showing as network and format, and is empty
 * when nothing is. The bottom and collapsible banners take each other's place, while a rectangle
 * may stand beside either.
 */
using Muster.LocalServices;
using quonda.sdk;

namespace Muster.Tests;

public sealed class BannerTests
{
    private const AD_BANNER_POS Bottom = AD_BANNER_POS.BOTTOM;
    private const App_Open_ad_Orien Portrait = App_Open_ad_Orien.Orien_Portraid;
    private const string Rectangle = "'cf_ids_placement': {'cf_banner_rect': {'rect_default': {'list': 'ca-app-pub/rect'}}}";

    /// <summary>
    /// Expected holds the banners after two requests in a row, joined by a blank; a lone blank
    /// means that neither request showed one. The second row walks the rotation 9, 8 and so moves
    /// from Yandex to Mytarget.
    /// </summary>
    [Theory]
    [InlineData("", "", "Max/Banner Max/Banner")]
    [InlineData("'step_show_banner': 'cir:9,8'", "", "Yandex/Banner Mytarget/Banner")]
    [InlineData("", "{'network': 'max', 'outcome': 'no-fill'}", "Admob/Banner Admob/Banner")]
    [InlineData("'maskAdsStatus': 14", "", " ")]
    [InlineData("'Sdk_version_show_banner': 99", "", " ")]
    public void OneBottomBannerShowsAtATime(string settings, string rules, string expected)
    {
        using var game = new AdsApp(settings, rules: rules).Start();

        // The first request's banner has to be gone after the second, or two names would appear at
        // once.
        Assert.Equal(expected, ShowBottom(game) + " " + ShowBottom(game));

        game.Ads.hideBanner();
        game.App.Run(1);
        Assert.Empty(game.Banners);
    }

    [Fact]
    public void WhenEveryNetworkFailsTheHealthCheckTriesAgain()
    {
        using var game = new AdsApp(rules: "{'format': 'banner', 'outcome': 'no-fill'}").Start();
        Assert.Empty(ShowBottom(game));
        // The failure is logged once for the whole round, not once for each network.
        Assert.Single(game.App.Folder.Events(), "ErrShowBanner");

        game.App.Services.Settings.Ads.Clear();
        // Nobody asks again here. The banner that appears comes from the health check, which must
        // have fallen due within these 41 seconds.
        game.App.Run(41);

        Assert.Equal("Max/Banner", game.Banners);
    }

    // One request every so many seconds: + gets the collapsible banner, - the bottom banner in its place.
    [Theory]
    [InlineData("'flag': 1, 'num': 1", 6, "++--")]
    [InlineData("'flag': 1, 'del_time': 5", 3, "+-+-")]
    [InlineData("'flag': 1, 'apply_interval': 1", 6, "+--+")]
    [InlineData("'flag': 1, 'lv': 2", 6, "--")]
    [InlineData("'flag': 0", 6, "--")]
    public void TheCollapsibleBannerFollowsItsRule(string rule, int seconds, string expected)
    {
        // In the del_time row requests come 3 seconds apart against a gap of 5: the second is too
        // early, the third comes 6 seconds after the first and shows, the fourth is again too
        // early. With apply_interval the step of 3 from interval_showcl applies, so the first and
        // fourth requests show.
        using var game = new AdsApp("'interval_showcl': '1,5,3'", $"'cf_ads_placement': {{'cl_menu': {{{rule}}}}}").Start();
        foreach (char due in expected)
        {
            // The answer comes at once, but the banner itself is checked only after the wait.
            Assert.Equal(due == '+', ShowCollapsible(game));
            game.App.Run(seconds);
            Assert.Equal(due == '+' ? "Admob/Collapsible" : "Max/Banner", game.Banners);
        }
    }

    [Fact]
    public void TheBottomBannerStaysWhenTheCollapsibleOneHasNoFill()
    {
        using var game = new AdsApp(rules: "{'format': 'collapsible', 'outcome': 'no-fill'}").Start();

        // True means that the request was accepted. The missing fill turns up later and must leave
        // the bottom banner in place.
        Assert.True(ShowCollapsible(game));
        game.App.Run(3);

        Assert.Equal("Max/Banner", game.Banners);
    }

    [Theory, InlineData(true, "Admob/Banner"), InlineData(false, "")]
    public void ACollapsibleBannerThatFailsAfterItsHideChangesNothing(bool levelStarts, string expected)
    {
        using var game = new AdsApp(
            "'step_show_banner': 'cir:6,0,9'", rules: "{'format': 'collapsible', 'outcome': 'no-fill'}").Start();
        ShowCollapsible(game);

        // Both hides come before the collapsible load has failed. That failure must not bring back
        // a bottom banner nobody wants, nor disturb one asked for since.
        game.Ads.hideBannerCollapse(isDestroy: false);
        game.Ads.hideBanner();
        if (levelStarts)
            game.Ads.showBanner("run", Bottom, Portrait, false, -2);
        game.App.Run(3);

        Assert.Equal(expected, game.Banners);
    }

    [Fact]
    public void ACollapsibleAdKeepsTheScreenToItselfWhenItsReloadFails()
    {
        // A del_time of 0 lets the collapsible banner be asked for again without a wait, which the
        // reload needs.
        using var game = new AdsApp("'bnReload': 1", "'cf_ads_placement': {'cl_menu': {'flag': 1, 'del_time': 0}}").Start();
        ShowCollapsible(game);
        game.App.Run(6);
        // Added only now, so that the first collapsible ad fills and its reload does not.
        game.App.Services.Settings.Ads.Add(new(Format: AdFormat.Collapsible, Outcome: AdOutcome.NoFill));

        // The first request begins the reload, and the second finds it running.
        ShowCollapsible(game);
        ShowCollapsible(game);
        game.App.Run(3);

        // The ad on show outlives the failed reload, and no bottom banner joins it.
        Assert.Equal("Admob/Collapsible", game.Banners);
    }

    [Theory]
    [InlineData(false, "Admob/Collapsible Admob/Rectangle")]
    [InlineData(true, "")]
    public void RequestsBeforeTheNetworksStartWaitUnlessHidden(bool hidden, string expected)
    {
        // Zero seconds of running leaves the networks unstarted, so the requests below have to be
        // kept for later.
        using var game = new AdsApp(prefs: "'cf_placement_rect': 'rect_default,-1,ca-app-pub/rect'").Start(seconds: 0);
        Assert.False(game.Ads.isInitSuc);
        // This request is made first but gives way to the collapsible banner, so no bottom banner
        // is expected once the networks are up.
        game.Ads.showBanner("run", Bottom, Portrait, false, -2);
        ShowCollapsible(game);
        game.Ads.showBannerRect("box", Bottom, 300, 0, 0, 1);
        if (hidden)
        {
            // Each kind has its own hide, and each must also cancel a request that is still
            // waiting.
            game.Ads.hideBanner();
            game.Ads.hideBannerCollapse(isDestroy: false);
            game.Ads.hideBannerRect();
        }

        game.App.Run(8);

        Assert.Equal(expected, game.Banners);
    }

    [Fact]
    public void RemovingAdsTakesEveryBannerDown()
    {
        using var game = new AdsApp(remote: Rectangle).Start();
        game.Ads.showBannerRect("box", Bottom, 300, 0, 0, 1);
        Assert.Equal("Admob/Rectangle Max/Banner", ShowBottom(game));

        AdsHelper.setRemoveAds(1);

        // Asks for a banner again after the removal, so it shows both that the old ones are gone
        // and that no new one comes.
        Assert.Empty(ShowBottom(game));
    }

    /// <summary>
    /// Two seconds are enough for a fill, including a fall back to the next network.
    /// </summary>
    private static string ShowBottom(AdsApp game)
    {
        game.Ads.showBanner("run", Bottom, Portrait, false, -2);
        game.App.Run(2);
        return game.Banners;
    }

    /// <summary>
    /// Returns whether the request was accepted, which says nothing yet about a fill.
    /// </summary>
    private static bool ShowCollapsible(AdsApp game) =>
        game.Ads.showBannerCollapse("menu", "stand_in", Bottom, Portrait, -2, 0, 1);
}
