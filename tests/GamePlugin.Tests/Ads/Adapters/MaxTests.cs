/*
 * Covers what is particular to the MAX adapters: ids replaced during a load, the click settings
 * passed to the native plugins, and a plugin that lacks the call for them. Preferences and the
 * plugin are set in the rig's prepare step, since the adapters read them while the scene is built.
 * Results come from the heard states, the ad-setup journal and the log.
 */
using Muster.LocalServices;
using quonda.sdk;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

public sealed class MaxTests
{
    [Fact]
    public void SeveralIdsAndAReplacedSettingLoseNoLoadRewardOrClose()
    {
        using var rig = new AdapterRig(_ =>
        {
            Host.Prefs.SetString("mem_df6_gift_id", "video-a;video-b");
            Host.Prefs.SetString("mem_df6_bn_id", "banner-a;banner-b");
        });
        var (max, heard) = (rig[6], new Heard());
        max.loadGift("gift_win", heard);
        max.showBanner("bn_run", false, 1, -2, heard, 0, false);
        // Both loads are still in flight here. Replacing the ids must not cost them their
        // callbacks, nor later the reward or the close.
        max.setGiftId("video-c");
        max.setBannerId("banner-c");
        rig.Settle();
        heard.Is(AD_LOAD_OK, AD_LOAD_OK);

        max.hideBanner();
        Assert.True(max.showGift("gift_win", 0, heard));
        rig.World.Run(SimulatedAd.RewardSeconds + 1);
        rig.Network.FullScreen!.Close();
        rig.Settle();

        heard.Is(AD_SHOW, AD_REWARD_OK, AD_CLOSE);
        Assert.Empty(rig.OnScreen);
        // Network 11 is a MAX adapter too and must not count the gift loaded through network 6.
        Assert.Equal(0, rig[11].getGiftLoaded("gift_win"));
    }

    /// <summary>
    /// An unreadable second field is replaced by the plugin's own default, 105 for AdMob and 50 for
    /// MAX. The trailing comma in the other case makes a sixth field, and then neither plugin is
    /// sent anything.
    /// </summary>
    [Theory]
    [InlineData("1,x,3,4,5", "1,105,3,4,5", "1,50,3,4,5")]
    [InlineData("1,2,3,4,5,", null, null)]
    public void EachPluginGetsTheSavedClickSettingsWithItsOwnDefaults(string saved, string? admob, string? max)
    {
        using var rig = new AdapterRig(_ => Host.Prefs.SetString("mem_cf_ntfull_lic", saved));

        var sent = rig.World.Folder.Journal("ad-setup")
            .Where(line => line.Text("event") == "setCfNtFull")
            .ToDictionary(line => line.Text("network"), line => line.Text("value"));

        Assert.Equal((admob, max), (sent.GetValueOrDefault("admob"), sent.GetValueOrDefault("max-plugin")));
    }

    [Fact]
    public void AMaxPluginWithoutTheClickSettingsCallIsLoggedAndTheAdapterStillStarts()
    {
        using var rig = new AdapterRig(host =>
            host.Services.Java.Register("quonda.plugin.myads.adsmax.AdsMaxMy", _ => new PluginWithoutSettings()));
        var adapter = rig.Helper.adsApplovinMaxMy!;

        // The missing call must leave exactly one log line, and the adapter must still have its
        // full-screen native placement and be found as network 60.
        Assert.Single(rig.World.LogLines, line => line.StartsWith("mysdk: maxmy init full nt ex=", StringComparison.Ordinal));
        Assert.Equal(("max", 1), (adapter.fullAdNetwork, adapter.dicPLNtFull[AdsBase.PLFullDefault].adECPM.list.Count));
        Assert.Same(adapter, rig[60]);
    }

    /// <summary>An older MAX plugin, which knows the test devices but not the click settings.</summary>
    private sealed class PluginWithoutSettings
    {
        public void setTestDevices(string testDevices) { }
    }
}
