/*
 * Joins the Java ad plugin to AdsMaxMyBridge: the base proxy receives both Java names and the
 * bridge's Receive, and the up-calls here pack their arguments into one notice and relay it.
 */
using quonda.sdk;

namespace quonda.plugin.Android;

public sealed class AdsMaxMyAndroid() : PlacementPluginProxy(AdsMaxMyName, IFAdsMaxMyName, AdsMaxMyBridge.Receive), AdsMaxMyIF
{
    /// <summary>
    /// Both names must match the Java side exactly, since they are looked up as text at run time.
    /// </summary>
    public const string AdsMaxMyName = "quonda.plugin.myads.adsmax.AdsMaxMy";
    public const string IFAdsMaxMyName = "quonda.plugin.myads.adsmax.IFAdsMaxMy";

    public void setTestDevices(string testDevices) => Plugin.Call("setTestDevices", testDevices);

    public void onLoaded(int typeAds, string placement, string adId, string netName) =>
        Relay(typeAds, NoticeKind.Loaded, new(placement, adId) { NetName = netName });

    public void onPaidEvent(
        int typeAds, string placement, string adsId, string netName, string format, string adPlacement, string netPlacement,
        double value)
    {
        // The value is passed on as dollars without conversion, whereas the open-ad message in
        // GameAdsHelperBridge carries micros.
        Relay(typeAds, NoticeKind.Paid, new(placement, adsId)
        {
            NetName = netName,
            Format = format,
            AdPlacement = adPlacement,
            NetPlacement = netPlacement,
            Dollars = value,
        });
    }
}
