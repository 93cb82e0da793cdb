/*
 * Checks how paid ad events become analytics values, a running revenue total and attribution
 * reports. Each test starts an app whose ads never fill, so the revenue comes from the events it
 * sends itself, then runs the app briefly and reads the journals.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class AdRevenueTests
{
    [Fact]
    public void RevenueIsSummedAcrossNetworksUntilItPassesTheThreshold()
    {
        using var game = new AdsApp(rules: "{'outcome': 'no-fill'}").Start(seconds: 1);
        // Each event of 1,000,000 is logged as 0.001. Three of them leave 3,000,000 in the saved
        // total, still below the threshold; the next 0.001 from the other network brings it to
        // 0.004, which is reported once and resets the total to 0.
        for (int i = 0; i < 3; i++)
            FIRhelper.logEventAdsPaidAdmob(4, "unit", 1, "EUR", 1_000_000);
        game.App.Run(0.1f);
        Assert.Equal(3_000_000, Host.Prefs.GetFloat("mem_paid_admob_ltv"));
        Assert.Empty(Values(game, "Daily_Ads_Revenue"));

        FIRhelper.logEventAdsPaidMax("unit", "id", "Other", "INTER", 0.001, "US", "");
        game.App.Run(0.1f);

        Assert.Equal([0.001, 0.001, 0.001, 0.001], Values(game, "ad_impression"));
        Assert.Equal([0.004], Values(game, "Daily_Ads_Revenue"));
        Assert.Equal(0, Host.Prefs.GetFloat("mem_paid_admob_ltv"));
    }

    [Theory]
    [InlineData("", 3)]
    [InlineData("'is_log_admob_va2af': 0", 2)]
    [InlineData("'is_log_admob_va2af': 0, 'is_log_admob_va2af_me': 0", 1)]
    public void RemoteSettingsScaleRevenueAndChooseWhatAttributionGets(string settings, int reports)
    {
        // The setting of 50 halves revenue: 0.002 becomes 0.001, and so does the bridge's 2000.
        // The message with only two fields adds no impression, hence two values.
        using var game = new AdsApp(settings, "'cf_per_post_adva': 50", "{'outcome': 'no-fill'}").Start(seconds: 1);

        FIRhelper.logEventAdsPaidMax("unit", "id", "Google AdMob", "INTER", 0.002, "US", "");
        game.App.Services.Java.Send("GameAdsHelperBridge", "onOpenAdPaidEvent", "2;USD;2000");
        game.App.Services.Java.Send("GameAdsHelperBridge", "onOpenAdPaidEvent", "USD;2000");
        game.App.Run(0.2f);

        Assert.Equal([0.001, 0.001], Values(game, "ad_impression"));
        Assert.Equal(reports, game.App.Folder.Journal("attribution").Count(line => line.ToJsonString().Contains(":0.001")));
    }

    /// <summary>
    /// Rounding to six decimals keeps floating-point noise out of the exact comparisons.
    /// </summary>
    private static IEnumerable<double> Values(AdsApp game, string name) => game.App.Folder.Journal("analytics")
        .Where(line => line.Text("event") == name)
        .Select(line => Math.Round((double)line["params"]!["value"]!, 6));
}
