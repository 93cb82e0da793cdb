/*
 * Holds the full-screen formats of the live adapters to one contract: which callback states a load
 * or show reports, in which order, and which impression events it logs. Table lists the
 * combinations, and Offers feeds them to the theories as pairs of network and format. A test
 * builds its own AdapterRig, sets the network's outcome with Rule, loads and shows through an
 * Offer, and lets Settle run the world so that callbacks reach a Heard. Two further tests cover
 * the inert adapters and adapters whose plugin is absent.
 */
using Muster.LocalServices;
using quonda.sdk;
using static Muster.LocalServices.AdFormat;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

public sealed class AdapterContractTests
{
    /// <summary>Every full-screen format of every live adapter, with the impression event that it logs, if any.</summary>
    private static readonly (int Network, AdFormat Format, AdSource Source, string? Impression)[] Table =
    [
        (0, Interstitial, AdSource.Admob, "show_ads_full_imp_0"),
        (0, Rewarded, AdSource.Admob, "show_ads_reward_imp_0"),
        (0, AppOpen, AdSource.Admob, "show_ads_full_imp_0_oad"),
        (0, NativeFull, AdSource.Admob, "show_ads_full_imp_0_nt"),
        (10, Interstitial, AdSource.AdmobLow, "show_ads_full_imp_10"),
        (6, Interstitial, AdSource.Max, "show_ads_full_imp_6"),
        (6, Rewarded, AdSource.Max, "show_ads_reward_imp_6"),
        (11, Interstitial, AdSource.Max, "show_ads_full_imp_6"),
        (11, Rewarded, AdSource.Max, "show_ads_reward_imp_6"),
        (60, AppOpen, AdSource.MaxPlugin, "show_ads_full_imp_6_oad"),
        (60, NativeFull, AdSource.MaxPlugin, "show_ads_full_imp_6_nt"),
        (9, Interstitial, AdSource.Yandex, null),
        (9, Rewarded, AdSource.Yandex, null),
        (8, Interstitial, AdSource.Mytarget, null),
        (8, Rewarded, AdSource.Mytarget, null),
    ];

    /// <summary>
    /// Passes only the network and the format. The pair is unique in Table, so a test can look up
    /// the rest of the row with Single.
    /// </summary>
    public static IEnumerable<object[]> Offers => Table.Select(row => new object[] { row.Network, row.Format });

    [Theory, MemberData(nameof(Offers))]
    public void AWatchedAdEndsOnceAndIsCountedAndASkippedOnePaysNothing(int network, AdFormat format)
    {
        using var rig = new AdapterRig();
        var expected = Table.Single(row => (row.Network, row.Format) == (network, format));
        var offer = Loaded(rig, network, format, AdOutcome.Fill);
        var heard = new Heard();

        Assert.True(offer.Show(heard));
        // Show has returned true, yet nothing may be heard before the world runs.
        heard.Is();
        // One second more than the reward needs, so that a rewarded ad pays when it is closed.
        rig.World.Run(SimulatedAd.RewardSeconds + 1);
        Assert.Equal([$"{expected.Source} {format}"], rig.OnScreen);

        // A show during another one is refused through the return value alone. Its callback hears
        // nothing, and the first ad still ends normally.
        var intruder = new Heard();
        Assert.False(offer.Show(intruder, second: true));
        Close(rig);
        heard.Is(format == Rewarded ? [AD_SHOW, AD_REWARD_OK, AD_CLOSE] : [AD_SHOW, AD_CLOSE]);
        intruder.Is();
        Assert.Equal(0, offer.Loaded);
        // An interstitial of network 0 logs show_ads_total_imp, show_ads_full_imp and
        // show_ads_full_imp_0, in this order. Rows without an impression event must log none of
        // the three.
        string[] counted = expected.Impression is { } own
            ? ["show_ads_total_imp", format == Rewarded ? "show_ads_reward_imp" : "show_ads_full_imp", own]
            : [];
        Assert.Equal(counted, Impressions(rig));

        // A reward left over from an earlier video must not pay for this one.
        rig[network].isRewardCom = true;
        Assert.True(Loaded(rig, network, format, AdOutcome.Fill).Show(heard, delayed: true, second: true));
        rig.World.Run(1);
        Close(rig);
        heard.Is(format == Rewarded ? [AD_SHOW, AD_REWARD_FAIL, AD_CLOSE] : [AD_SHOW, AD_CLOSE]);
        // The list covers the whole run. A second rewarded show adds its events again, whereas for
        // the other formats the list stays as it was after the first show.
        Assert.Equal(format == Rewarded ? [.. counted, .. counted] : counted, Impressions(rig));
    }

    /// <summary>
    /// Runs one adapter through the failures in turn without rebuilding it, so anything left over
    /// from one would disturb the next. The successful show at the end also proves that a null
    /// callback is accepted.
    /// </summary>
    [Theory, MemberData(nameof(Offers))]
    public void NoFillRefusalAndFailureEachEndOnceAndLeaveTheAdapterUsable(int network, AdFormat format)
    {
        using var rig = new AdapterRig();
        var offer = new Offer(rig[network], format);
        var heard = new Heard();
        // A rewarded ad reports the lost reward before the failed show.
        AD_State[] failure = format == Rewarded ? [AD_REWARD_FAIL, AD_SHOW_FAIL] : [AD_SHOW_FAIL];

        rig.Rule(AdOutcome.NoFill);
        offer.Load(heard);
        rig.Settle();
        // The refused show adds no state of its own: the check below finds only the failed load.
        Assert.False(offer.Show(heard));
        heard.Is(AD_LOAD_FAIL);

        // The MAX SDK cannot refuse at once, and a native full-screen ad has no delay in the adapter.
        bool isSdk = rig[network] is AdsMax;
        Fails(AdOutcome.RefuseShow, delayed: false, starts: isSdk);
        Fails(AdOutcome.RefuseShow, delayed: true, starts: format != NativeFull);
        Fails(AdOutcome.FailShow, delayed: false, starts: true);
        Assert.True(Loaded(rig, network, format, AdOutcome.Fill).Show(null));

        // Expects a failure to be reported in one way only. If Show returns true, the states
        // arrive through the callback; if it returns false, the callback stays silent. Either way
        // the ad is used up and nothing is on screen.
        void Fails(AdOutcome outcome, bool delayed, bool starts)
        {
            Assert.Equal(starts, Loaded(rig, network, format, outcome).Show(heard, delayed));
            rig.Settle();
            heard.Is(starts ? failure : []);
            Assert.Equal(0, offer.Loaded);
            Assert.Empty(rig.OnScreen);
        }
    }

    [Theory, MemberData(nameof(Offers))]
    public void ARetryThatANewerLoadOvertookReportsNothingToIt(int network, AdFormat format)
    {
        using var rig = new AdapterRig();
        var offer = new Offer(rig[network], format);
        var heard = new Heard();
        rig.Rule(AdOutcome.NoFill);
        offer.Load(null);
        int Failures() => rig.World.Folder.Events("ads").Count(name => name == "load-failed");
        // Networks 8 and 9 fail three times before their ids are used up, the others once. Waiting
        // for that count puts the test at the moment from which the retry is timed.
        int afterLastId = Failures() + (network is 8 or 9 ? 3 : 1);
        rig.World.RunUntil(() => Failures() == afterLastId);

        // The new load is in flight when the old retry falls due.
        rig.World.Run(0.97f);
        rig.Rule(AdOutcome.Fill);
        offer.Load(heard);
        rig.Settle();

        // Exactly one state: the overtaken retry may add neither a failure nor a second success.
        heard.Is(AD_LOAD_OK);
    }

    /// <summary>
    /// The world is never stepped after a request, so the failure has to arrive within the call. A
    /// show reports nothing beyond its return value, and no request may reach the network.
    /// </summary>
    [Fact]
    public void InertAdaptersAreNeverEnabledAndFailEveryRequestAtOnce()
    {
        using var rig = new AdapterRig();
        var heard = new Heard();
        foreach (var inert in (AdsBase[])[rig.Helper.adsAdmob!, rig.Helper.adsIron!, rig.Helper.adsToponMe!])
        {
            inert.InitAds();
            Assert.False(inert.isEnable);
            Assert.False(inert.showBanner("bn_default", false, 1, -2, heard, 0, false));
            heard.Is(AD_LOAD_FAIL);
            foreach (var offer in (Offer[])[new(inert, Interstitial), new(inert, Rewarded)])
            {
                offer.Load(heard);
                Assert.False(offer.Show(heard));
                heard.Is(AD_LOAD_FAIL);
                Assert.Equal(0, offer.Loaded);
            }
        }

        Assert.Empty(rig.Requested());
    }

    [Fact]
    public void WithoutItsPluginAnAdapterFailsItsLoadsInsteadOfWaitingForEver()
    {
        string[] plugins = ["adsmob.AdsAdmobMy", "adsmax.AdsMaxMy", "myyandex.AdsMyYandex", "mytarget.AdsMyTarget"];
        using var rig = new AdapterRig(host =>
        {
            // Registered while the rig is being prepared, because the adapters are built right
            // afterwards.
            foreach (string plugin in plugins)
                host.Services.Java.Register("quonda.plugin.myads." + plugin, _ => throw new JavaException("Not in this build."));
        });
        var heard = new Heard();

        // Rows with the source Max are left out, as none of the four plugins above is theirs. A
        // full-screen load must fail within the call, while the banner is given one step to
        // report.
        foreach (var (network, format, _, _) in Table.Where(row => row.Source != AdSource.Max))
        {
            new Offer(rig[network], format).Load(heard);
            heard.Is(AD_LOAD_FAIL);
            rig[network].showBanner("bn_default", false, 1, -2, heard, 0, false);
            rig.World.Step();
            heard.Is(AD_LOAD_FAIL);
        }
    }

    /// <summary>
    /// Leaves the adapter with one loaded ad whose show will have the given outcome; RefuseShow and
    /// FailShow still fill. The load is heard by a separate Heard, so the caller's own records only
    /// the show.
    /// </summary>
    private static Offer Loaded(AdapterRig rig, int network, AdFormat format, AdOutcome outcome)
    {
        var offer = new Offer(rig[network], format);
        var heard = new Heard();
        rig.Rule(outcome);
        offer.Load(heard);
        rig.Settle();
        heard.Is(AD_LOAD_OK);
        Assert.Equal(1, offer.Loaded);
        return offer;
    }

    /// <summary>
    /// Needs an ad on screen. Settling afterwards gives the closing states time to arrive.
    /// </summary>
    private static void Close(AdapterRig rig)
    {
        rig.Network.FullScreen!.Close();
        rig.Settle();
    }

    private static IEnumerable<string> Impressions(AdapterRig rig) =>
        rig.World.Folder.Events().Where(name => name.StartsWith("show_ads_", StringComparison.Ordinal));
}
