/*
 * Exercises banners through their life: rotation between networks, loading, hiding, destroying,
 * reloading and the handover from a collapsible banner to a normal one. Each case has its own rig
 * and Heard, since xUnit creates the class anew for every case. The tests set rules and placements
 * first, show a banner through the helper or directly on an adapter, let the world run, and then
 * compare the heard states, the requested ids and what is on screen. A show returns false when the
 * banner must first be loaded and true when one is ready.
 */
using Muster.LocalServices;
using quonda.sdk;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

public sealed class BannerAdapterTests : IDisposable
{
    private const int Bottom = (int)AD_BANNER_POS.BOTTOM;

    private readonly AdapterRig _rig = new();
    private readonly Heard _heard = new();

    public static TheoryData<int, AdSource> Networks => new()
    {
        { 0, AdSource.Admob }, { 6, AdSource.Max }, { 11, AdSource.Max }, { 9, AdSource.Yandex }, { 8, AdSource.Mytarget },
    };

    public void Dispose() => _rig.Dispose();

    [Theory, MemberData(nameof(Networks))]
    public void EachBannerOfARotationTakesThePlaceOfTheLastWhetherItIsNewOrLoadedBefore(int network, AdSource source)
    {
        // The partner is network 9, or 8 when 9 itself is tested, so the rotation always has two
        // different networks. Network 0, for example, gets "cir:9,0".
        var (other, otherSource) = network == 9 ? (8, AdSource.Mytarget) : (9, AdSource.Yandex);
        _rig.Helper.currConfig.parSerStepBN($"cir:{other},{network}");
        _rig.Helper.configWithRegion(true);

        // In the first two rounds the banners are new, in the last two they were loaded before.
        // Each time only the expected one may be on screen, so the previous one must have been
        // hidden.
        foreach (var expected in (AdSource[])[otherSource, source, otherSource, source])
        {
            _rig.Helper.showBanner("run", AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Portraid, false, -2, 0);
            _rig.Settle();
            Assert.Equal([$"{expected} Banner"], _rig.OnScreen);
        }
    }

    [Theory, InlineData(0), InlineData(6), InlineData(9)]
    public void ABannerWithoutFillFailsEveryRequestAndOneHiddenWhileLoadingStaysHidden(int network)
    {
        _rig.Rule(AdOutcome.NoFill);
        // The second round proves that a failed load does not leave the adapter waiting: the next
        // request gets its own failure.
        for (int request = 0; request < 2; request++)
        {
            Assert.False(Show(network, _heard));
            _rig.Settle();
            _heard.Is(AD_LOAD_FAIL);
        }

        _rig.Rule(AdOutcome.Fill);
        // Goes ahead of the Fill rule. For network 9 the first id therefore fails and a later one
        // fills, so the load is still moving through its ids after the hide.
        _rig.Rule(AdOutcome.NoFill, AdIdsConfig.YandexBanner.Split(';')[0]);
        Show(network, _heard);
        _rig[network].hideBanner();
        _rig.Settle();
        // Hiding does not cancel the load. Its success is still reported, but the banner must not
        // appear.
        _heard.Is(AD_LOAD_OK);
        Assert.Empty(_rig.OnScreen);
    }

    [Theory, InlineData(0), InlineData(6)]
    public void ADestroyedBannerIsLoadedAnew(int network)
    {
        Show(network, null);
        _rig.Settle();
        _rig[network].destroyBanner();

        // False shows that the destroyed banner was not taken for a loaded one; the request count
        // of two below confirms it.
        Assert.False(Show(network, _heard));
        _rig.Settle();

        _heard.Is(AD_LOAD_OK);
        Assert.Equal(2, _rig.Requested().Length);
        Assert.Single(_rig.OnScreen);
    }

    [Fact]
    public void AnOldAdmobBannerIsReloadedWhenShownUnlessItIsHiddenFirst()
    {
        Show(0, null);
        _rig.World.Run(_rig.Helper.currConfig.timeReloadBanner + 1);

        // The banner is now older than its reload time, but it is hidden before the world runs
        // again, so no second request may go out.
        Show(0, null);
        _rig.Admob.hideBanner();
        _rig.Settle();
        Assert.Single(_rig.Requested());

        // The old banner is still shown at once, hence true and AD_SHOW, while its replacement is
        // requested.
        Assert.True(Show(0, _heard));
        _rig.Settle();
        _heard.Is(AD_SHOW);
        Assert.Equal(2, _rig.Requested().Length);
    }

    [Fact]
    public void AHighPriorityRequestLeavesTheLowerIdsAlone()
    {
        // Two ids separated by a semicolon. After "high" fails, a request with highP must stop
        // instead of going on to "lower".
        _rig.Helper.currConfig.adCfPlacementBanner = "bn_run,0,high;lower";
        _rig.Helper.configWithRegion(true);
        _rig.Rule(AdOutcome.NoFill, "high");

        _rig.Admob.showBanner("bn_run", false, Bottom, -2, _heard, 0, highP: true);
        _rig.Settle();

        _heard.Is(AD_LOAD_FAIL);
        Assert.Equal(["high"], _rig.Requested());
    }

    /// <summary>
    /// With flag 1 the collapsible banner stays if it fills, and a Max banner replaces it if it
    /// does not. With flag 2 the Max banner takes over even after a fill.
    /// </summary>
    [Theory]
    [InlineData(1, AdOutcome.Fill, "Admob Collapsible")]
    [InlineData(2, AdOutcome.Fill, "Max Banner")]
    [InlineData(1, AdOutcome.NoFill, "Max Banner")]
    public void TheCollapsibleBannerGivesWayWhenItFailsOrItsRuleSaysSo(int flag, AdOutcome outcome, string remaining)
    {
        // Limited to the collapsible format, so the banner that replaces it can still fill.
        _rig.Rule(outcome, format: AdFormat.Collapsible);
        ShowCollapsible(flag);

        _rig.World.Run(6);

        Assert.Equal([remaining], _rig.OnScreen);
        Assert.False(_rig.Helper.isBannerClExpand);
    }

    /// <summary>
    /// After a failed load the replacement keeps the requested position, even CENTER. After a fill
    /// with flag 2 only TOP is kept; CENTER and TOPDOWN become BOTTOM.
    /// </summary>
    [Theory]
    [InlineData(1, AdOutcome.NoFill, AD_BANNER_POS.TOP, AD_BANNER_POS.TOP)]
    [InlineData(1, AdOutcome.NoFill, AD_BANNER_POS.CENTER, AD_BANNER_POS.CENTER)]
    [InlineData(2, AdOutcome.Fill, AD_BANNER_POS.TOP, AD_BANNER_POS.TOP)]
    [InlineData(2, AdOutcome.Fill, AD_BANNER_POS.CENTER, AD_BANNER_POS.BOTTOM)]
    [InlineData(2, AdOutcome.Fill, AD_BANNER_POS.TOPDOWN, AD_BANNER_POS.BOTTOM)]
    public void TheBannerThatTakesTheCollapsibleBannersPlaceStandsAtItsEdge(
        int flag, AdOutcome outcome, AD_BANNER_POS position, AD_BANNER_POS expected)
    {
        _rig.Rule(outcome, format: AdFormat.Collapsible);
        ShowCollapsible(flag, (int)position);

        _rig.World.Run(6);

        Assert.Equal(["Max Banner"], _rig.OnScreen);
        Assert.Equal(expected, (AD_BANNER_POS)_rig[6].dicPLBanner[AdsBase.PLBnDefault].posBanner);
    }

    /// <summary>
    /// The timer is set to 10 seconds. With type 1 the second request is out by second 12. With
    /// type 0 the expansion holds it back, so there is one request at 12 seconds and the second by
    /// 16.
    /// </summary>
    [Theory, InlineData(0, 1), InlineData(1, 2)]
    public void TheCollapsibleBannerReloadsOnATimerThatItsExpansionMayPause(int reloadType, int requestsBy12Seconds)
    {
        (_rig.Helper.currConfig.timeAutoReloadBannerCl, _rig.Helper.currConfig.typeAutoReloadBannerCl) = (10, reloadType);
        ShowCollapsible(flag: 1);

        _rig.World.Run(12);
        Assert.Equal(requestsBy12Seconds, _rig.Requested().Length);
        _rig.World.Run(4);
        Assert.Equal(2, _rig.Requested().Length);
    }

    [Fact]
    public void ARectangleBannerExistsOnlyWhenItIsConfigured()
    {
        _rig.Admob.showRectBanner("rect_win", Bottom, 300, 0, 0, _heard);
        _heard.Is(AD_LOAD_FAIL);

        // The record is named rect_default, yet it serves the request for rect_win, which has no
        // record of its own.
        _rig.Helper.currConfig.adCfPlacementRect = "rect_default,-1,rectangle";
        _rig.Helper.configWithRegion(true);
        _rig.Admob.showRectBanner("rect_win", Bottom, 300, 0, 0, _heard);
        _rig.Settle();

        _heard.Is(AD_LOAD_OK);
        Assert.Equal(["Admob Rectangle"], _rig.OnScreen);
    }

    private bool Show(int network, AdCallBack? cb) => _rig[network].showBanner("bn_run", false, Bottom, -2, cb, 0, false);

    private void ShowCollapsible(int flag, int position = Bottom)
    {
        // Called only for its effect, as the result is dropped. The show takes no flag, so the
        // helper must learn it for "cl_test" beforehand.
        _rig.Helper.getCfAdsPlacement("cl_test", flag);
        _rig.Admob.showCollapseBanner("cl_test", "bn_test", position, -2, 0, null);
    }
}
