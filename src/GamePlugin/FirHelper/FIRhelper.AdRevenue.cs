/*
 * Scales the revenue of an ad impression by the perPostAdVa percentage and reports it. The three
 * logEventAdsPaid methods post to Host.Attribution directly, then queue LogImpression on the
 * FIRhelper instance for Host.Analytics. Running sums lie in the preferences, one per ad platform:
 * AdMob's in undivided units, the other two in currency units. Once their total reaches
 * ValueDailyAdRevenew, it goes out as a single event and all three return to zero.
 */
using static System.FormattableString;

namespace quonda.sdk;

// Every paid impression goes to attribution at once, and to analytics a moment later.
public sealed partial class FIRhelper
{
    public const string RevenueShareKey = "mem_va_of_ad_postfir";
    /// <summary>
    /// This name and the two below serve both as members of the remote ads document and as
    /// preference keys, because AdConfigParser saves each value under its member name. Renaming one
    /// breaks that link.
    /// </summary>
    internal const string RevenueDivisorKey = "ad_va_divide";
    internal const string AdmobToAttributionKey = "is_log_admob_va2af";
    internal const string MediatedAdmobToAttributionKey = "is_log_admob_va2af_me";

    private const int Billion = 1_000_000_000;
    private const string AdmobSumKey = "mem_paid_admob_ltv";
    private const string MaxSumKey = "mem_paid_max_ltv";
    private const string IronSumKey = "mem_paid_iron_ltv";
    private const string AdmobNetwork = "googleadmob";
    private const string Dollars = "USD";

    /// <summary>Revenue is summed until it reaches this, and then reported as one event.</summary>
    private const float ValueDailyAdRevenew = 0.003f;

    // The settings live in the preference store, so a remote value holds at once and in the next run.

    /// <summary>The percentage of each revenue that is reported.</summary>
    public static int perPostAdVa
    {
        // Until a percentage has been saved, the app's built-in one applies.
        get => Host.Prefs.GetInt(RevenueShareKey, AppConfig.PerValuePostFir);
        set => Host.Prefs.SetInt(RevenueShareKey, value);
    }

    /// <summary>Turns an AdMob value into currency units.</summary>
    public static long AdmobRevenewDivide => Host.Prefs.GetInt(RevenueDivisorKey) is > 0 and int divisor ? divisor : Billion;

    /// <summary>
    /// On by default. Only exactly 1 counts as on, so any other saved number turns the AdMob post
    /// off.
    /// </summary>
    public static int isLogAdmobRevenueAppsFlyer => Host.Prefs.GetInt(AdmobToAttributionKey, 1);

    /// <summary>1 also reports what Google paid through a mediation platform as AdMob revenue.</summary>
    public static int isLogAdmobRevenueAppsFlyerinMe => Host.Prefs.GetInt(MediatedAdmobToAttributionKey, 1);

    /// <summary>Despite its name the value is in billionths: callers multiply micros by 1000.</summary>
    public static void logEventAdsPaidAdmob(
        int typeAds, string adunitId, int precisionType, string currencyCode, long rvalueMicros)
    {
        Log.Info(Invariant($"mysdk: firhelper logEventAdsPaidAdmob typeAds={typeAds}, adunitId={adunitId}, ")
            + Invariant($"precisionType={precisionType}, currencyCode={currencyCode} valueMicros={rvalueMicros}"));
        // The product is formed in 128 bits, because revenue times percentage could overflow a
        // long; the result is clamped to the long range. At 50 percent, 2,000,000 becomes
        // 1,000,000, which the default divisor turns into 0.001.
        long scaled = long.CreateSaturating((Int128)rvalueMicros * perPostAdVa / 100);
        // The cast makes this a floating-point division; between two longs, an amount below one
        // currency unit would become 0.
        double revenue = (double)scaled / AdmobRevenewDivide;
        string format = AdmobFormatName(typeAds);
        if (isLogAdmobRevenueAppsFlyer == 1)
            PostAdmobRevenue(revenue, currencyCode, adunitId, format);
        else
            Log.Info("mysdk: firhelper logEventAdsPaidAdmob not post to AF");
        // The sum gets the undivided amount, unlike the impression, because LogImpression divides
        // AdMob's sum when it reads it.
        LogImpressionSoon(new Impression("admob", "admob", adunitId, format, revenue), AdmobSumKey, scaled);
    }

    public static void logEventAdsPaidMax(
        string adunitId, string adUnitIdentifier, string adSource, string adformat, double rrevenue, string countrycode,
        string netplacement)
    {
        // The platform reports in currency units already, so only the percentage is applied: 0.02
        // at 50 percent gives 0.01.
        double revenue = perPostAdVa * rrevenue / 100;
        Log.Info($"mysdk: firhelper logEventAdsPaidMax adunitId={adunitId}, adUnitIdentifier={adUnitIdentifier}, "
            + $"adSource={adSource}, " + Describe(adformat, rrevenue, revenue, countrycode, netplacement));
        PostMediatedRevenue(MediationType.ApplovinMax, adSource, revenue, adunitId, adformat, countrycode, netplacement);
        LogImpressionSoon(new Impression("AppLovin", adunitId, adUnitIdentifier, adformat, revenue), MaxSumKey, revenue);
    }

    public static void logEventAdsPaidIron(
        string adunitId, string adSource, string adunitName, string adformat, double rrevenue, string countrycode,
        string netplacement)
    {
        double revenue = perPostAdVa * rrevenue / 100;
        Log.Info($"mysdk: firhelper logEventAdsPaidIron adunitId={adunitId}, adSource={adSource}, adunitName={adunitName}, "
            + Describe(adformat, rrevenue, revenue, countrycode, netplacement));
        PostMediatedRevenue(MediationType.IronSource, adSource, revenue, adunitId, adunitName, countrycode, netplacement);
        LogImpressionSoon(new Impression("ironSource", adunitId, adunitName, adformat, revenue), IronSumKey, revenue);
    }

    /// <summary>
    /// An unlisted type gives an empty format, and the impression is still reported.
    /// </summary>
    private static string AdmobFormatName(int typeAds) => typeAds switch
    {
        0 => "banner",
        1 => "cl",
        2 => "rect",
        3 => "ntfull",
        4 => "full",
        5 => "gift",
        10 => "openad",
        11 => "native",
        _ => "",
    };

    /// <summary>
    /// Invariant formatting keeps the decimal point the same whatever the device's language.
    /// </summary>
    private static string Describe(string format, double reported, double scaled, string country, string placement) =>
        Invariant($"adformat={format}, revenue={reported}, newva={scaled}, countrycode={country}, netplacement={placement}");

    private static void PostAdmobRevenue(double revenue, string currency, string unit, string type)
    {
        // A failure ends in the log, so the caller goes on to queue the analytics event.
        try
        {
            Host.Attribution.LogAdRevenue(
                AdmobNetwork, MediationType.GoogleAdMob, revenue, currency,
                new Dictionary<string, string> { ["ad_unit"] = unit, ["ad_type"] = type });
        }
        catch (Exception exception)
        {
            Log.Warning("mysdk: firhelper logEventAdsPaidAdmob post to AF Exception=" + exception.Message);
        }
    }

    private static void PostMediatedRevenue(
        MediationType mediation, string source, double revenue, string unit, string type, string country, string placement)
    {
        // Lower case makes the check for Google below independent of how the platform spells the
        // name; attribution receives this form too.
        source = source.ToLowerInvariant();
        Host.Attribution.LogAdRevenue(
            source, mediation, revenue, Dollars,
            new Dictionary<string, string>
            {
                ["ad_unit"] = unit,
                ["ad_type"] = type,
                ["country"] = country,
                ["placement"] = placement,
            });
        // "Google AdMob" is "google admob" by now and matches, so the same revenue is posted a
        // second time under the AdMob network, without country and placement.
        if (isLogAdmobRevenueAppsFlyerinMe == 1 && (source.Contains("google") || source.Contains("admob")))
            PostAdmobRevenue(revenue, Dollars, unit, type);
    }

    // An SDK that is still starting gets three seconds; after that the impression is lost to it.
    private static void LogImpressionSoon(Impression impression, string sumKey, double amount) =>
        Instance?.Run(LogImpression(IsUp ? 0.005f : 3, impression, sumKey, amount));

    private static IEnumerable<Wait> LogImpression(float delay, Impression impression, string sumKey, double amount)
    {
        yield return Wait.RealSeconds(delay);
        // Checked again because start-up may not have finished during the wait. On this exit the
        // amount is not added to the saved sum either.
        if (!IsUp)
            yield break;

        // Includes the current impression before anything is saved. With 0.001 from MAX, nothing
        // from ironSource and 1,500,000 from AdMob at the default divisor, the sum is 0.0025 and
        // stays below the threshold.
        double sum = Part(MaxSumKey) + Part(IronSumKey) + Part(AdmobSumKey) / AdmobRevenewDivide;
        Host.Analytics.LogEvent("ad_impression",
        [
            new("ad_platform", impression.Platform), new("ad_source", impression.Source), new("ad_unit_name", impression.Unit),
            new("ad_format", impression.Format), new("value", impression.Revenue), new("currency", Dollars),
        ]);
        if (sum < ValueDailyAdRevenew)
        {
            // Only this impression's own sum has changed. AdMob's is cut to a whole number and
            // capped at the int maximum, which at the default divisor is about 2.1 currency units,
            // far above the threshold.
            Host.Prefs.SetFloat(sumKey, sumKey == AdmobSumKey ? int.CreateSaturating(Part(sumKey)) : (float)Part(sumKey));
            yield break;
        }

        // All three are cleared because the reported sum covers them all. The current amount is
        // already in it and must not be saved as well.
        foreach (string key in (string[])[AdmobSumKey, MaxSumKey, IronSumKey])
            Host.Prefs.SetFloat(key, 0);
        Host.Analytics.LogEvent("Daily_Ads_Revenue", [new("value", sum), new("currency", Dollars)]);

        // Adds the pending amount to the sum it belongs to and to no other, so each key can be
        // read the same way.
        double Part(string key) => Host.Prefs.GetFloat(key) + (key == sumKey ? amount : 0);
    }

    /// <summary>
    /// Holds the revenue after scaling, in currency units.
    /// </summary>
    private sealed record Impression(string Platform, string Source, string Unit, string Format, double Revenue);
}
