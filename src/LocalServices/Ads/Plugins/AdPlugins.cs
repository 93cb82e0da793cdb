namespace Muster.LocalServices;

/// <summary>The ad plugins and SDKs, all served by the one simulated network.</summary>
internal static class AdPlugins
{
    private const string Package = "quonda.plugin.myads.";
    private const int EstimatedPrecision = 1;

    public static void Install(LocalHost host)
    {
        Host.Max = new LocalMaxSdk(host);
        Host.NativeAds = new LocalNativeAdSdk(host.Ads);

        // Nothing but their order tells the two instances apart: the first scene builds the main one first.
        int admobs = 0;
        AdSource NextAdmob() => admobs++ == 0 ? AdSource.Admob : AdSource.AdmobLow;

        Register("adsmob.AdsAdmobMy", callback => new AdmobPlugin(host, NextAdmob(), callback));
        Register("adsmax.AdsMaxMy", callback => new MaxPlugin(host, callback));
        Register("myyandex.AdsMyYandex", callback => new SlotPlugin(host, AdSource.Yandex, callback));
        Register("mytarget.AdsMyTarget", callback => new SlotPlugin(host, AdSource.Mytarget, callback));

        void Register(string name, Func<JavaCallback, object> construct) => host.Java.Register(Package + name, arguments =>
            arguments is [not null, JavaCallback callback]
                ? construct(callback)
                : throw new JavaException($"{name} is built from an activity and a callback."));
    }

    /// <summary>Notes a call that concerns no single ad.</summary>
    public static void TraceSetUp(this LocalHost host, AdSource source, string call, string value = "") => host.Journal.Write(
        "ad-setup", ("network", SimulatedAdNetwork.Spell(source)), ("event", call), ("value", value));

    public static object[] PaidInMicros(this SimulatedAd ad) => [EstimatedPrecision, SimulatedAd.Currency, ad.ValueMicros];

    public static double Dollars(this SimulatedAd ad) => ad.ValueMicros / 1e6;
}
