/*
 * Runs the whole test app and reads the ads journal to learn which network served each format.
 * Each test writes settings files before Start, because local rules and remote rotations have to
 * be in place when the app comes up. RequestEachFormat then asks for a banner, an interstitial and
 * a rewarded video in that order, and Served picks the answer out of the journal.
 */
using System.Text.Json;
using quonda.sdk;

namespace Muster.Tests;

/// <summary>Who serves in the real app, as the journal of the local services tells it.</summary>
public sealed class NetworkRotationTests
{
    /// <summary>
    /// The first value lists the networks that have no fill. A null means that no network showed
    /// that format: with max and admob both out, only the interstitial is still served, by
    /// admob-low.
    /// </summary>
    [Theory]
    [InlineData("", "max", "max", "max")]
    [InlineData("max", "admob", "admob", "admob")]
    [InlineData("max,admob", "admob-low", null, null)]
    public void MaxServesFirstAndTheFallbacksTakeOverInTurn(string withoutFill, string full, string? video, string? banner)
    {
        // Dropping empty entries matters for the first row, where splitting "" would otherwise
        // give a rule for a network without a name.
        var rules = withoutFill.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(network => new { network, outcome = "no-fill" });
        using var app = Start(new TestApp().With("local-services.json", new { ads = rules }));

        RequestEachFormat(app);

        Assert.Equal((full, video, banner), (Served(app, "interstitial"), Served(app, "rewarded"), Served(app, "banner")));
    }

    [Theory, InlineData(9, "yandex"), InlineData(8, "mytarget")]
    public void ARemoteRotationBringsInAnotherNetworkWithItsRemoteFloors(int id, string network)
    {
        // For id 9 this gives "cir:9#re:0", so the rotation holds only the network under test.
        string step = $"cir:{id}#re:0";
        using var app = Start(new TestApp().With("remote-config.json", new Dictionary<string, string>
        {
            ["ads_region_android"] = Everywhere(new { step_show_full = step, step_show_gift = step, step_show_banner = step }),
            [network + "_ad_placement"] = Everywhere(new { cf_gift = "remote-video" }),
        }));

        RequestEachFormat(app);

        Assert.Equal((network, network, network), (Served(app, "interstitial"), Served(app, "rewarded"), Served(app, "banner")));
        // The journal's id proves that the cf_gift value was used and not just that the right
        // network answered.
        Assert.Equal("remote-video", Served(app, "rewarded", "id"));
    }

    [Theory, InlineData(60, "native-full"), InlineData(61, "app-open")]
    public void ARemoteRotationBringsInTheMaxPluginAsTheSecondInterstitial(int id, string format)
    {
        var second = new { full2Step = $"cir:{id}#re:{id}", full2TypeShow = 3, full2LevelStartn = 0, full2Numover = 0 };
        using var app = Start(new TestApp()
            .With("local-services.json", new { ads = new[] { new { network = "max-plugin", outcome = "fill" } } })
            .With("remote-config.json", new { ads_region2_android = Everywhere(second) }));

        RequestEachFormat(app);

        Assert.Equal("max-plugin", Served(app, format));
    }

    /// <summary>
    /// Puts the entry under the key "default" and returns it as text, since these remote values are
    /// themselves strings of JSON.
    /// </summary>
    private static string Everywhere(object entry) => JsonSerializer.Serialize(new { @default = entry });

    private static TestApp Start(TestApp app)
    {
        app.Start().Run(10);
        return app;
    }

    private static void RequestEachFormat(TestApp app)
    {
        var ads = AdsHelper.Instance;
        ads.showBanner("test", AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Portraid, false, -2, 0);
        // The interstitial is loaded ahead and given five seconds, so that showFull finds an ad
        // ready.
        ads.loadFull4ThisTurn("test", false, 99, 0, false, null);
        app.Run(5);
        ads.showFull("test", 99, 0, 0, false, false, null, false, isAllowShow2: true);
        CloseAds(app);
        ads.showGift("test", 99, null, false, false);
        CloseAds(app);
    }

    private static void CloseAds(TestApp app)
    {
        // Closing once a second for five seconds also catches an ad that opens after another
        // closes, as the second interstitial does.
        for (int second = 0; second < 5; second++)
        {
            app.Run(1);
            app.Services.Ads.FullScreen?.Close();
        }
    }

    /// <summary>
    /// Takes the last matching "shown" line, so a later ad of the same format hides an earlier one;
    /// null means none was shown.
    /// </summary>
    private static string? Served(TestApp app, string format, string field = "network") => app.Folder.Journal("ads")
        .LastOrDefault(line => line.Text("event") == "shown" && line.Text("format") == format)?.Text(field);
}
