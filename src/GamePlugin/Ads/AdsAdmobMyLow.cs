/*
 * Loads and shows interstitials through the low-floor plugin bridge. OnStart attaches the
 * listeners, then starts the plugin and passes the saved placement text to initIdLow, which merges
 * it into dicPLFull. The static isdoinit limits that start to the first adapter until Statics
 * resets it, while listeners and network names are set for each one.
 */
namespace quonda.sdk;

/// <summary>Interstitials from AdMob's low-floor ids, through a second instance of the AdMob plugin.</summary>
public sealed class AdsAdmobMyLow : NetworkAdapter
{
    public const string PlacementsKey = "mem_ad_placement_low";

    private static bool isdoinit = true;

    static AdsAdmobMyLow() => Statics.OnReset(() => isdoinit = true);

    public AdsAdmobMyLow() => Interstitials = new FullScreenAds(this, AdType.Interstitial)
    {
        CanLoad = () => AdsAdmobMyLowBridge.HasPlugin,
        AcceptsId = AdsAdmobMy.IsAdmobId,
        Request = (placement, id) => Bridge.loadFull(placement, id),
        Present = order => Bridge.showFull(order.Placement, 0),
        Discard = placement => Bridge.clearCurrFull(placement),
    };

    private static AdsAdmobMyLowBridge Bridge => AdsAdmobMyLowBridge.Instance;

    public override string getname() => "adsmobMyLow";

    /// <summary>Merges placement records, joined by '#', into those it has.</summary>
    public void initIdLow(string? slid)
    {
        Log.Info("mysdk: ads full admobmyLow init ids=" + slid);
        PlacementTexts.Merge(dicPLFull, slid, AdIdsConfig.AdmobFullImg, "mysdk: ads full admobmyLow initFull ex=");
        // Follows Merge because it copies the default placement's ids, which Merge may have
        // changed. If the second placement ends with 5 ids and the default has 3, leftOver is 2
        // and is logged.
        int leftOver = PlacementTexts.MirrorSecond(dicPLFull, slid);
        if (leftOver > 0)
            Log.Info($"ads full admobmy init pl=2.count={leftOver}");
    }

    protected override void OnStart()
    {
        ListenFullScreen(AdsAdmobMyLowBridge.Events);
        Listen(AdsAdmobMyLowBridge.onInterstitialPaid, paid =>
        {
            AdmobRevenue.Log(PaidFormat.Interstitial, paid);
            // isFull2 is read when the ad pays, so the count goes to the interstitial then showing
            // as first or second.
            Impressions.FullScreen("show_ads_full_imp_10", isFull2);
        });
        if (isdoinit)
        {
            isdoinit = false;
            Bridge.Initialize();
            // The configured ids are the fallback for a device that has no saved text.
            initIdLow(Host.Prefs.GetString(PlacementsKey, AdIdsConfig.AdmobFullImg));
        }

        fullAdNetwork = giftAdNetwork = "admob";
    }
}
