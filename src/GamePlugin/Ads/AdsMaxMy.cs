/*
 * Serves app-open and native full-screen ads through the MAX plugin's bridge. The constructor
 * describes both formats to FullScreenAds, and OnStart attaches the listeners before InitAds fills
 * the placements and sends the saved click settings. Paid events go to ReportPaid, which logs the
 * revenue and counts the impression. The static isdoinit lets the setup in InitAds run a single
 * time until Statics resets it.
 */
using static quonda.sdk.AdsMaxMyBridge;

namespace quonda.sdk;

/// <summary>App-open and native full-screen ads from MAX, through the MAX plugin.</summary>
public sealed class AdsMaxMy : NetworkAdapter
{
    private static readonly NativeFullSettings ClickSettings = new(30, 50, 60, 2, 10);
    private static bool isdoinit = true;

    public string testDeviceId = "";

    static AdsMaxMy() => Statics.OnReset(() => isdoinit = true);

    public AdsMaxMy()
    {
        // The delegates fetch Bridge when they run, so the constructor does not touch the plugin.
        OpenAds = new FullScreenAds(this, AdType.AppOpen)
        {
            CanLoad = () => AdsMaxMyBridge.HasPlugin,
            Request = (placement, id) => Bridge.loadOpenAd(placement, id),
            Present = order => Bridge.showOpenAd(order.Placement),
        };
        NativeFulls = new FullScreenAds(this, AdType.NativeFull)
        {
            CanLoad = () => AdsMaxMyBridge.HasPlugin,
            Request = (placement, id) => Bridge.loadNativeFull(placement, id, (int)advhelper.bnOrien),
            Present = order => Bridge.showNativeFull(order.Placement, order.TimeClose, order.TimeDelay, order.ClosesOnClick),
        };
    }

    private static AdsMaxMyBridge Bridge => AdsMaxMyBridge.Instance;

    public override string getname() => "adsmaxMy";

    public override void InitAds()
    {
        base.InitAds();
        // A later call stops here, after base.InitAds, and leaves placements, click settings and
        // network names alone.
        if (!isdoinit)
            return;

        isdoinit = false;

        // The scene has no setting for app-open ids, and this adapter no other use for the native ones.
        dicPLOpenAd.SetFloors(PLOpenDefault, nativeId);
        dicPLNtFull.SetFloors(PLFullDefault, nativeFullId);
        // Only a JavaException is absorbed, so that a plugin error over click settings does not
        // keep the network names below from being set.
        try
        {
            setCfNtFull(ClickSettings.Saved);
        }
        catch (JavaException exception)
        {
            // The plugin then keeps its own settings, and the ads still load and show.
            Log.Warning("mysdk: maxmy init full nt ex=" + exception.Message);
        }

        fullAdNetwork = giftAdNetwork = "max";
    }

    public void setCfNtFull(string? scfntfullClick)
    {
        // Sends nothing unless the text parses to exactly five values, so null or malformed
        // settings leave the plugin's own in force.
        if (ClickSettings.Parse(scfntfullClick) is [var v1, var v2, var v3, var v4, var v5])
            Bridge.setCfNtFull(v1, v2, v3, v4, v5);
    }

    protected override void OnStart()
    {
        // Replaces the general "max" from InitAds with the network that filled the app-open ad.
        Listen(onOpenAdLoaded, loaded => fullAdNetwork = loaded.NetName);
        ListenFullScreen(AdsMaxMyBridge.Events);
        // isOpenAd2 is read inside the lambda, when the ad pays, so each impression is counted by
        // the flag's value at that moment.
        Listen(onOpenAdPaid, paid => ReportPaid(paid, "show_ads_full_imp_6_oad", isOpenAd2));
        Listen(onNativeFullPaid, paid => ReportPaid(paid, "show_ads_full_imp_6_nt", isFullNt2));
        Listen(onNativeFullClick, _ => FIRhelper.logEvent(isFullNt2 ? "show_ads_full2_nt6_click" : "show_ads_full_nt6_click"));
        InitAds();
        // Stands outside InitAds, so the test devices are sent even when isdoinit made InitAds
        // return early.
        Bridge.setTestDevices(testDeviceId);
    }

    private static void ReportPaid(AdNotice paid, string impression, bool isSecond)
    {
        FIRhelper.logEventAdsPaidMax(paid.AdsId, paid.AdsId, paid.NetName, paid.Format, paid.Dollars, "", paid.NetPlacement);
        Impressions.FullScreen(impression, isSecond);
    }
}
