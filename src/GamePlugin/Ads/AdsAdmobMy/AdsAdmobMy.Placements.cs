/*
 * Fills the placement dictionary of each ad format from configuration text and built-in ids.
 * BuildPlacements goes through the formats and, for a remote update, rebuilds those whose text has
 * news. The result is stored as HasNewIds on the object that runs the format, which makes a banner
 * load in progress start again from its first id after a failure. Native placements also get spare
 * copies, and native full ones are followed by a push of the click settings.
 */
namespace quonda.sdk;

public sealed partial class AdsAdmobMy
{
    private const string SpareSuffix = NativeAdPool.SpareSuffix;

    private ObjectAdsCf Config => advhelper.currConfig;

    /// <summary>Merges a new remote configuration into the formats that it changes.</summary>
    public void checkFloorInitRemote() => BuildPlacements(onlyChanged: true);

    private void BuildPlacements(bool onlyChanged)
    {
        // Another network's adapter leaves its dictionaries alone.
        if (adsType != AdNetworkId.Admob)
            return;

        // OpenAds, NativeFulls, Interstitials and Videos must exist before this runs. Each
        // assignment also overwrites the old flag, so a format without news ends with false.
        OpenAds!.HasNewIds = Build(dicPLOpenAd, Config.adCfPlacementOpen, initOpenAd);
        _bottom.HasNewIds = Build(dicPLBanner, Config.adCfPlacementBanner, initBannerNm);
        _collapsible.HasNewIds = Build(dicPLCl, Config.adCfPlacementCollapse, initBannerCl);
        _rectangle.HasNewIds = Build(dicPLRect, Config.adCfPlacementRect, initBannerRect);
        // Native placements are merged on every call and have no HasNewIds flag to set.
        initNative();
        NativeFulls!.HasNewIds = Build(dicPLNtFull, Config.adCfPlacementNtFull, initNativeFull);
        Interstitials!.HasNewIds = Build(dicPLFull, Config.adCfPlacementFull, initFull);
        Videos!.HasNewIds = Build(dicPLGift, Config.adCfPlacementGift, initGift);

        bool Build<T>(Dictionary<string, T> placements, string? text, Action builder)
            where T : AdPlacementBase
        {
            // With onlyChanged false every format is built and reported as new; otherwise the
            // format's text decides.
            bool due = !onlyChanged || PlacementTexts.HasNews(placements, text);
            if (due)
                builder();
            return due;
        }
    }

    private void initOpenAd() => Merge(
        dicPLOpenAd, Config.adCfPlacementOpen, AdIdsConfig.AdmobOpenAd,
        "ads full admobmy init adCfPlacementOpen=", "mysdk: ads full openad admobmy initopenad ex=");

    private void initBannerNm() => Merge(
        dicPLBanner, Config.adCfPlacementBanner, AdIdsConfig.AdmobBanner,
        "mysdk: ads bn admobmy adCfPlacementBanner=", "mysdk: ads bn admobmy initBanner ex=");

    private void initBannerCl() => Merge(
        dicPLCl, Config.adCfPlacementCollapse, AdIdsConfig.AdmobCollapse,
        "mysdk: ads bncl admobmy adCfPlacementCollapse=", "mysdk: ads bncl admobmy initBanner collapse ex=");

    private void initBannerRect() => Merge(
        dicPLRect, Config.adCfPlacementRect, AdIdsConfig.AdmobRect,
        "mysdk: ads rect admobmy adCfPlacementRect=", "mysdk: ads rect admobmy initBanner Rect ex=");

    private void initFull() => Merge(
        dicPLFull, Config.adCfPlacementFull, AdIdsConfig.AdmobFull,
        "ads full admobmy init adCfPlacementFull=", "mysdk: ads full admobmy initFull ex=");

    private void initGift() => Merge(
        dicPLGift, Config.adCfPlacementGift, AdIdsConfig.AdmobGift,
        "ads gift admobmy init adCfPlacementGift=", "mysdk: ads gift admobmy initGift ex=");

    private void initNative()
    {
        Merge(
            dicPLNative, Config.adCfPlacementNative, AdIdsConfig.AdmobNative,
            "ads native admobmy init stepFloorECPMNative=", "mysdk: ads native admobmy initBanner ex=");
        // The names are copied to a list first, because adding spares to a dictionary while
        // enumerating its keys would throw. Names that already end in the suffix are skipped, so a
        // second call does not make a spare of a spare: "home" gets one partner and that partner
        // gets none.
        foreach (string name in dicPLNative.Keys.Where(name => !name.EndsWith(SpareSuffix, StringComparison.Ordinal)).ToList())
            PlacementTexts.Mirror(dicPLNative, name, name + SpareSuffix);
        Log.Info($"mysdk: ads native admobmy init dicPLNative={dicPLNative.Count}");
    }

    private void initNativeFull()
    {
        Merge(
            dicPLNtFull, Config.adCfPlacementNtFull, AdIdsConfig.AdmobNativeFull,
            "ads full nt admobmy init adCfPlacementNativeFull=", "mysdk: ads full nt admobmy initNativeFull ex=");
        PlacementTexts.MirrorSecond(dicPLNtFull, Config.adCfPlacementNtFull);
        // Sends the saved click settings again after every rebuild of the native full placements.
        setCfNtFull(ClickSettings.Saved);
    }

    private static void Merge<T>(Dictionary<string, T> placements, string? text, string builtIn, string opening, string failure)
        where T : AdPlacementBase, new()
    {
        // A null text adds nothing to the line, so the log then shows the opening alone.
        Log.Info(opening + text);
        PlacementTexts.Merge(placements, text, builtIn, failure);
    }
}
