namespace quonda.sdk;

/// <summary>The format codes of the revenue log, which are not those of the plugin.</summary>
internal enum PaidFormat
{
    Banner = 0,
    Collapsible = 1,
    Rectangle = 2,
    NativeFull = 3,
    Interstitial = 4,
    Rewarded = 5,
    AppOpen = 10,
    NativeCollapsible = 12,
}

internal static class AdmobRevenue
{
    // AdMob reports millionths of the currency unit, and the revenue log takes billionths.
    private const long BillionthsInMicro = 1000;

    public static void Log(PaidFormat format, AdNotice paid) =>
        Log(format, paid.AdsId, new AdValue(paid.PrecisionType, paid.CurrencyCode, paid.ValueMicros));

    public static void Log(PaidFormat format, string adsId, AdValue paid) => FIRhelper.logEventAdsPaidAdmob(
        (int)format, adsId, paid.Precision, paid.CurrencyCode, long.CreateSaturating((Int128)paid.Value * BillionthsInMicro));
}
