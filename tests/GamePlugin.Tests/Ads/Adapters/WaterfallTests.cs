/*
 * Checks how adapters walk the list of ad ids of a placement, and what happens to loads, loaded
 * ads and callbacks when the configuration changes under them. A test writes placement or floor
 * texts into currConfig, and configWithRegion(true) then hands them to the adapters. Rules on the
 * rig decide which ids fill, Settle lets the simulated network answer, and the requested ids and
 * heard states show the route taken. A placement record reads name, bound, then ids parted by
 * semicolons, and # parts the records.
 */
using Muster.LocalServices;
using quonda.sdk;
using static quonda.sdk.AD_State;

namespace Muster.Tests;

public sealed class WaterfallTests : IDisposable
{
    private const string High = "ca-app-pub/high";
    private const string Low = "ca-app-pub/low";

    private readonly AdapterRig _rig = new();
    private readonly Heard _heard = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EachIdIsTriedOnceThenTheLastAgainAndAForeignIdIsPassedOver()
    {
        // The middle id lacks the ca-app-pub form of the other two and is never requested.
        Configure($"full_win,0,{High};foreign;{Low}");
        // With 2 here the last id is asked twice in all, which gives High, Low, Low.
        _rig.Admob.toTryLoad = 2;
        _rig.Rule(AdOutcome.NoFill);

        _rig.Admob.loadFull("full_win", _heard);
        _rig.Settle();
        // The waterfall is still busy with its second try after one Settle, so failure must not be
        // reported yet.
        _heard.Is();
        _rig.Settle();

        _heard.Is(AD_LOAD_FAIL);
        Assert.Equal([High, Low, Low], _rig.Requested());
    }

    [Fact]
    public void AClearSparesAHighPriorityAdAndReachesThePlacementThatHoldsALowOne()
    {
        // The bound 0 covers only the first position. High sits there in full_win, while full_lose
        // gets its fill from Low at position 1, beyond the bound.
        Configure($"full_win,0,{High};{Low}#full_lose,0,{Low}x;{Low}");
        _rig.Rule(AdOutcome.NoFill, Low + "x");
        _rig.Admob.loadFull("full_lose", null);
        _rig.Settle();
        // full_other is not configured, yet the clear must find the placement that really holds
        // the ad.
        _rig.Admob.clearCurrFull("full_other");
        Assert.Equal(0, _rig.Admob.getFullLoaded("full_lose"));
        // The bridge is asked as well, so that the ad is known to be gone there and not just in
        // the adapter's own records.
        Assert.False(AdsAdmobMyBridge.Instance.showFull("full_lose"));

        _rig.Admob.loadFull("full_win", null);
        _rig.Settle();
        _rig.Admob.clearCurrFull("full_win");
        // The ad filled at position 0, within the bound, so the clear leaves it and getFullLoaded
        // answers 2.
        Assert.Equal(2, _rig.Admob.getFullLoaded("full_win"));
    }

    [Fact]
    public void NewIdsRestartARunningWaterfallFromTheFirst()
    {
        Configure($"full_win,-1,{Low}");
        _rig.Rule(AdOutcome.NoFill, Low);
        _rig.Admob.loadFull("full_win", _heard);

        // The list changes while the request for Low is still unanswered. Its failure must lead to
        // the new first id, and the waiting callback hears a single result.
        Configure($"full_win,-1,{High}");
        _rig.Settle();

        _heard.Is(AD_LOAD_OK);
        Assert.Equal([Low, High], _rig.Requested());
    }

    /// <summary>
    /// Every text turns its placement's two ids round, which only a rebuild would follow, and one text also adds an id. The
    /// natives are rebuilt whatever their text says.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("app-open")]
    [InlineData("banner")]
    [InlineData("collapsible")]
    [InlineData("rectangle")]
    [InlineData("native")]
    [InlineData("native-full")]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void ARemoteCheckRebuildsOnlyTheFormatsWhoseTextNamesANewId(string changed)
    {
        // Pairs each format with a way to write its text and a way to read the list the adapter
        // built. Built is a function because the list has to be looked up after the remote check,
        // not when the table is made.
        var (config, admob) = (_rig.Helper.currConfig, _rig.Admob);
        (string Format, Action<string> Write, Func<AdECPMs> Built)[] formats =
        [
            ("app-open", text => config.adCfPlacementOpen = text, () => admob.dicPLOpenAd["probe"].adECPM),
            ("banner", text => config.adCfPlacementBanner = text, () => admob.dicPLBanner["probe"].adECPM),
            ("collapsible", text => config.adCfPlacementCollapse = text, () => admob.dicPLCl["probe"].adECPM),
            ("rectangle", text => config.adCfPlacementRect = text, () => admob.dicPLRect["probe"].adECPM),
            ("native", text => config.adCfPlacementNative = text, () => admob.dicPLNative["probe"].adECPM),
            ("native-full", text => config.adCfPlacementNtFull = text, () => admob.dicPLNtFull["probe"].adECPM),
            ("interstitial", text => config.adCfPlacementFull = text, () => admob.dicPLFull["probe"].adECPM),
            ("rewarded", text => config.adCfPlacementGift = text, () => admob.dicPLGift["probe"].adECPM),
        ];
        // Starting with Low first makes the first id tell the outcome: it turns to High only where
        // the list was rebuilt.
        foreach (var format in formats)
            format.Write($"probe,-1,{Low};{High}");
        _rig.Helper.configWithRegion(true);

        // Turning the ids round alone names nothing new. Only the changed format also gets the
        // unknown id High + "2", and the row "" leaves every format without one.
        foreach (var format in formats)
            format.Write(format.Format == changed ? $"probe,-1,{High};{Low};{High}2" : $"probe,-1,{High};{Low}");
        _rig.Helper.configWithRegion(true);

        Assert.Equal(
            formats.Select(format => $"{format.Format} {(format.Format is "native" || format.Format == changed ? High : Low)}"),
            formats.Select(format => $"{format.Format} {format.Built().list[0].adsId}"));
    }

    [Fact]
    public void WaterfallsGoOnAcrossARemoteCheckThatChangesAnotherFormat()
    {
        var config = _rig.Helper.currConfig;
        config.adCfPlacementFull = config.adCfPlacementBanner = $"probe,-1,{Low};{High}";
        _rig.Helper.configWithRegion(true);
        _rig.Rule(AdOutcome.NoFill);
        _rig.Admob.loadFull("probe", null);
        _rig.Admob.showBanner("probe", false, (int)AD_BANNER_POS.BOTTOM, -2, null, 0, false);

        // Only the rewarded text changes, while the interstitial and banner waterfalls are still
        // on their first id.
        config.adCfPlacementGift = $"probe,-1,{High}";
        _rig.Helper.configWithRegion(true);
        _rig.Settle();

        // Reads the journal by format, as both waterfalls use the same two ids and could not be
        // told apart otherwise. A restart would show as a repeated first id.
        string Requested(string format) => string.Join(' ', _rig.World.Folder.Journal("ads")
            .Where(line => line.Text("event") == "requested" && line.Text("format") == format)
            .Select(line => line.Text("id")));
        Assert.Equal(($"{Low} {High}", $"{Low} {High}"), (Requested("interstitial"), Requested("banner")));
    }

    [Fact]
    public void ABadRecordIsSkippedAndOneWithoutIdsFailsItsLoad()
    {
        // The first record has a bound that is not a number, the second only ids of one letter,
        // and the third is sound. Neither of the first two may keep the third from loading.
        const string Records = $"full_bad,x,{High}#full_none,-1,a;b;c;d#full_win,-1,{Low}";
        Configure(Records);
        // The lower adapter gets its records directly from this call, whereas Configure goes
        // through the shared configuration.
        _rig.Helper.adsAdmobMyLower!.initIdLow(Records);

        foreach (var adapter in (AdsBase[])[_rig.Admob, _rig.Helper.adsAdmobMyLower])
        {
            Assert.DoesNotContain("full_bad", adapter.dicPLFull.Keys);
            adapter.loadFull("full_none", _heard);
            adapter.loadFull("full_win", _heard);
            _rig.Settle();
            _heard.Is(AD_LOAD_FAIL, AD_LOAD_OK);
        }
    }

    [Fact]
    public void TheSecondInterstitialFollowsTheDefaultIdsUnlessItIsGivenItsOwn()
    {
        var low = _rig.Helper.adsAdmobMyLower!;
        // Looks the record up afresh on each call, so it sees what the latest initIdLow left.
        string FirstId() => low.dicPLFull["full_2_default"].adECPM.list[0].adsId;

        low.initIdLow($"full_default,-1,{High}");
        Assert.Equal(High, FirstId());
        low.initIdLow($"full_2_default,-1,{Low}");
        Assert.Equal(Low, FirstId());

        // full_2_win has no record of its own. It must fall back to full_2_default and not to
        // full_default, as the two isloaded checks tell.
        low.loadFull("full_2_win", null);
        _rig.Settle();
        Assert.True(low.dicPLFull["full_2_default"].isloaded);
        Assert.False(low.dicPLFull["full_default"].isloaded);
    }

    /// <summary>
    /// The adapters differ during a show: network 8 still reports a loaded video, network 9 reports
    /// none.
    /// </summary>
    [Theory, InlineData(8, 1), InlineData(9, 0)]
    public void RebuildingFloorListsKeepsTheCallbacksOfALoadAndOfAShow(int network, int loadedWhileShowing)
    {
        var config = _rig.Helper.currConfig;
        _rig.Rule(AdOutcome.NoFill);
        _rig[network].loadGift("gift_win", _heard);
        _rig.Rule(AdOutcome.Fill, "first");
        // The running load began on ids without fill. After the rebuild it must reach "first", the
        // one id that fills, and still answer the callback given before.
        config.yandexStepFloorECPMGift = config.mytargetStepFloorECPMGift = "first;second";
        _rig.Helper.configWithRegion(true);
        _rig.Settle();
        _heard.Is(AD_LOAD_OK);

        Assert.True(_rig[network].showGift("gift_win", 0, _heard));
        Assert.Equal(loadedWhileShowing, _rig[network].getGiftLoaded("gift_win"));
        // One second past the reward time, so that closing the ad counts as watched.
        _rig.World.Run(SimulatedAd.RewardSeconds + 1);
        // Blank texts bring back the built-in ids and rebuild the lists during the show; reward
        // and close must still reach the show's callback.
        config.yandexStepFloorECPMGift = config.mytargetStepFloorECPMGift = "";
        _rig.Helper.configWithRegion(true);
        _rig.Network.FullScreen!.Close();
        _rig.Settle();

        _heard.Is(AD_SHOW, AD_REWARD_OK, AD_CLOSE);
        Assert.Equal(AdIdsConfig.YandexGift, config.yandexStepFloorECPMGift);
    }

    [Theory, InlineData(8, AdIdsConfig.MyTargetGift), InlineData(9, AdIdsConfig.YandexGift)]
    public void AFloorListWithoutUsableIdsFailsAtOnceAndABlankOneTakesTheBuiltInIds(int network, string builtIn)
    {
        var config = _rig.Helper.currConfig;
        // These entries are too short to serve as ids, yet the list is not blank, so it stays and
        // its loads fail. The rewarded text "ab" counts as blank and gives way to the built-in
        // ids.
        config.yandexStepFloorECPMFull = config.mytargetStepFloorECPMFull = "a;b";
        config.yandexStepFloorECPMBanner = config.mytargetStepFloorECPMBanner = "a;b";
        config.yandexStepFloorECPMGift = config.mytargetStepFloorECPMGift = "ab";
        _rig.Helper.configWithRegion(true);

        _rig[network].loadFull("full_win", _heard);
        _rig[network].showBanner("bn_win", false, (int)AD_BANNER_POS.BOTTOM, -2, _heard, 0, false);
        // Checked before any Settle, because with no id to ask for both failures must come within
        // the calls themselves.
        _heard.Is(AD_LOAD_FAIL, AD_LOAD_FAIL);
        _rig[network].loadGift("gift_win", _heard);
        _rig.Settle();

        _heard.Is(AD_LOAD_OK);
        // The single request also proves that the two failed calls sent none.
        Assert.Equal([builtIn.Split(';')[0]], _rig.Requested());
    }

    /// <summary>
    /// Writing the text alone changes nothing in the adapters; configWithRegion is what applies it.
    /// </summary>
    private void Configure(string interstitials)
    {
        _rig.Helper.currConfig.adCfPlacementFull = interstitials;
        _rig.Helper.configWithRegion(true);
    }
}
