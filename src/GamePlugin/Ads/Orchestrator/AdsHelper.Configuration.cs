/*
 * Puts the ad configuration into effect: the interval between interstitials and the order in which
 * networks are asked. checkSpecialCon looks for a range that matches the player's session count or
 * play time and parses its steps into currConfig. BuildStepLists then removes the networks that
 * cannot serve, so it has to run after each such parse. configWithRegion does both for a new
 * configuration, while checkChangeSpecialCon rebuilds only when the rotations have changed.
 */
namespace quonda.sdk;

public sealed partial class AdsHelper
{
    /// <summary>
    /// The range found by the last check. The default (0, 0) stands for no range.
    /// </summary>
    private (int Start, int End) _specialRange;
    private bool _specialStepsApply;

    /// <summary>The milliseconds between interstitials that are in force.</summary>
    public int fullDeltalTimeCurr { get; private set; }

    public int specialTypeCurr { get; private set; }

    /// <summary>Saves <see cref="currConfig"/> and puts it into effect.</summary>
    public void configWithRegion(bool iSFromFir)
    {
        currConfig.saveAllConfig();
        // Forced, so that a range which was already in force is parsed again from the new
        // configuration. The result is not needed, because the lists are rebuilt in any case.
        checkSpecialCon(isForceNew: true);
        BuildStepLists();
        if (iSFromFir)
            adsAdmobMy?.checkFloorInitRemote();
        adsMyTarget?.RebuildFloors();
        adsMyYandex?.RebuildFloors();
        // With -1 the app-open settings are left as they are.
        if (currConfig.OpenAdShowat != -1)
        {
            GameHelper.configAppOpenAd(
                currConfig.OpenAdShowtype, currConfig.OpenAdShowat, currConfig.OpenAdIsShowFirstOpen,
                currConfig.OpenAdDelTimeOpen, OpenAdId);
        }

        if (isDisableAds(BannerFormat))
            HideAllBanners();
    }

    public void checkChangeSpecialCon()
    {
        // Parsing brings back ids that had been pruned, so the lists need building again whenever
        // this returns true.
        if (checkSpecialCon(isForceNew: false))
            BuildStepLists();
    }

    /// <summary>
    /// Unlike checkChangeSpecialCon, this rebuilds the lists even when the range is the same.
    /// </summary>
    public void reinit()
    {
        checkSpecialCon(isForceNew: false);
        Log.Guard(BuildStepLists);
    }

    /// <summary>True when it changed the rotations.</summary>
    private bool checkSpecialCon(bool isForceNew)
    {
        if (isForceNew)
            _specialRange = default;
        bool appliedBefore = _specialStepsApply;
        var special = FindSpecialCondition();
        specialTypeCurr = currConfig.specialType;
        // Set on each call, before the early return below. A range's own interval counts only
        // above 1; with 1 or less the common fullDeltatime applies.
        fullDeltalTimeCurr = special is { deltal4Show: > 1 } ? special.deltal4Show : currConfig.fullDeltatime;
        _specialStepsApply = special is { HasFullStep: true } or { HasGiftStep: true };

        var range = special is null ? default : (special.startCon, special.endCon);
        bool isNew = range != _specialRange;
        _specialRange = range;
        // The second test catches leaving a range just after a forced reset, when both ranges are
        // the default but the special steps are still in the lists.
        if (!isNew && appliedBefore == _specialStepsApply)
            return false;

        // Back to the common rotations first, so that nothing of a range that has been left lingers.
        if (appliedBefore)
        {
            currConfig.parSerStepFull(currConfig.stepShowFull);
            currConfig.parSerStepGift(currConfig.stepShowGift);
        }

        if (special is { HasFullStep: true })
            currConfig.parSerStepFull(special.stepFull);
        if (special is { HasGiftStep: true })
            currConfig.parSerStepGift(special.stepGift);
        // False when neither the old nor the new range has steps of its own: the range has
        // changed, but the rotations have not.
        return appliedBefore || _specialStepsApply;
    }

    private SpecialConditionShow? FindSpecialCondition()
    {
        if (SDKManager.Instance is not { } shell)
            return null;
        // Type 0 goes by the number of sessions, any other type by the total play time.
        long counter = currConfig.specialType == 0 ? shell.counSessionGame : shell.totalTimePlayGame;
        // The end is excluded: with ranges 0 to 5 and 5 to 10, a counter of 5 falls in the second.
        // Where ranges overlap, the first in the list wins.
        return currConfig.listSpecialShow.Find(special => special.startCon <= counter && counter < special.endCon);
    }

    private void BuildStepLists()
    {
        initListBN();
        initListNative();
        initListFull();
        initListFull2();
        initListGift();
    }

    private void initListBN()
    {
        // While no adapter is enabled, the configured ids are kept if an adapter exists for them.
        // Otherwise only enabled ones stay.
        bool anyEnabled = listAds.Values.Any(adapter => adapter.isEnable);
        Fill(listStepShowBNCircle, currConfig.bnStepShowCircle);
        Fill(listStepShowBNRe, currConfig.bnStepShowRe);
        // Without a usable cycle the enabled networks take its place, except the two low ones.
        if (listStepShowBNCircle.Count == 0)
        {
            listStepShowBNCircle.AddRange(
                EnabledIds().Where(id => id is not (AdNetworkId.AdmobLow or AdNetworkId.MaxLow)).Select(id => listAds[id]));
        }

        LoadPlacementRules();

        void Fill(List<AdsBase> adapters, List<int> ids)
        {
            adapters.Clear();
            adapters.AddRange(ids.Where(id => anyEnabled ? IsEnabled(id) : listAds.ContainsKey(id)).Select(id => listAds[id]));
        }
    }

    private void initListNative()
    {
        listStepShowNative.Clear();
        if (adsAdmobMy is not null)
            listStepShowNative.Add(adsAdmobMy);
    }

    /// <summary>
    /// The native full-screen id is served by the AdMob adapter, so it stays in as long as AdMob is
    /// enabled.
    /// </summary>
    private void initListFull() => Prune(
        currConfig.fullStepShowCircle, currConfig.fullStepShowRe, refill: true,
        id => IsEnabled(id == AdNetworkId.AdmobNativeFull ? AdNetworkId.Admob : id));

    /// <summary>
    /// Not refilled, so second interstitials come only from networks that the configuration names.
    /// </summary>
    private void initListFull2() =>
        Prune(currConfig.full2StepShowCircle, currConfig.full2StepShowRe, refill: false, id => getAdsFromId(id) is not null);

    private void initListGift() => Prune(currConfig.giftStepShowCircle, currConfig.giftStepShowRe, refill: true, IsEnabled);

    /// <summary>
    /// Works in place on the lists it is given, so an id dropped here stays out until the list is
    /// parsed again.
    /// </summary>
    private void Prune(List<int> cycle, List<int> fallback, bool refill, Func<int, bool> serves)
    {
        cycle.RemoveAll(id => !serves(id));
        fallback.RemoveAll(id => !serves(id));
        if (refill && cycle.Count == 0)
            cycle.AddRange(EnabledIds());
    }

    /// <summary>
    /// An id without an adapter counts as not enabled, which lets callers index listAds with the
    /// ids that pass.
    /// </summary>
    private bool IsEnabled(int id) => listAds.GetValueOrDefault(id) is { isEnable: true };

    private IEnumerable<int> EnabledIds() => listAds.Keys.Where(IsEnabled);
}
