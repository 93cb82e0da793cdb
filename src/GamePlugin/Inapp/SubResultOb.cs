/*
 * Keeps the state of a subscription in three preferences whose keys start with the product's id:
 * the status, the reward count and one text with three times. loadData reads them and has
 * checkExpire end a subscription that has run out, and saveData writes all three back. A new
 * object has its expiry at the current second, so load it or set its times before calling
 * checkExpire, which would otherwise save it as ended.
 */
using System.Globalization;
using quonda.sdk;

/// <summary>The saved state of one subscription. Its times are seconds since 1970.</summary>
public sealed class SubResultOb(PkgObject product)
{
    public const int Ended = 0;
    public const int Bought = 1;
    public const int Running = 2;

    /// <summary>
    /// Three times need at least five characters, as in "1,2,3". The length only picks the number
    /// in the trace: 1 for a longer text that could not be read, 2 for a shorter one.
    /// </summary>
    private const int ShortestDates = 5;

    public string skuId => objInapp.id;

    public int statusSub { get; set; }

    /// <summary>Rewards paid so far, the first one included.</summary>
    public int countRcv { get; set; }

    public long dayDailyRcv { get; set; } = Now;

    public long purchaseDate { get; set; } = Now;

    public long purchaseExpire { get; set; } = Now;

    public PkgObject objInapp { get; } = product;

    internal static long Now => GameHelper.CurrentTimeMilisReal() / 1000;

    /// <summary>A record with bad dates counts as ended, but its keys are left as they are.</summary>
    public void loadData()
    {
        (statusSub, countRcv) = (Host.Prefs.GetInt(skuId + "_status"), Host.Prefs.GetInt(skuId + "_countRcv"));
        string dates = Host.Prefs.GetString(skuId + "_date");
        HandleSub.Trace($"loadData {skuId} s={statusSub}, c={countRcv}, d={dates}");
        // Matches only three parts that are all numbers: "100,200,150" gives bought 100, expires
        // 200 and paid 150. The order must stay that of saveData.
        if (dates.Split(',').Select(ParseTime).ToArray() is [long bought, long expires, long paid])
        {
            (purchaseDate, purchaseExpire, dayDailyRcv) = (bought, expires, paid);
            TraceTime(nameof(purchaseDate), bought);
            TraceTime(nameof(purchaseExpire), expires);
            TraceTime(nameof(dayDailyRcv), paid);
            // Runs after the times are set, because it may save them again.
            checkExpire();
            return;
        }

        (statusSub, countRcv) = (Ended, 0);
        purchaseDate = purchaseExpire = dayDailyRcv = Now;
        HandleSub.Trace($"loadData {(dates.Length >= ShortestDates ? 1 : 2)} {skuId} "
            + $"purchaseDate={purchaseDate} purchaseExpire={purchaseExpire} dayDailyRcv={dayDailyRcv}");
    }

    public void saveData()
    {
        string dates = FormattableString.Invariant($"{purchaseDate},{purchaseExpire},{dayDailyRcv}");
        Host.Prefs.SetString(skuId + "_date", dates);
        Host.Prefs.SetInt(skuId + "_countRcv", countRcv);
        Host.Prefs.SetInt(skuId + "_status", statusSub);
        HandleSub.Trace($"saveData {skuId} s={statusSub}, c={countRcv}, d={dates}");
    }

    public void checkExpire()
    {
        // The expiry second itself counts as over: with an expiry of 200 the subscription runs at
        // 199 and ends at 200. Once it is over, each call saves again.
        if (Now < purchaseExpire)
            return;
        statusSub = Ended;
        saveData();
    }

    private static long? ParseTime(string text) => long.TryParse(text, CultureInfo.InvariantCulture, out long time) ? time : null;

    private void TraceTime(string name, long time) =>
        HandleSub.Trace($"loadData {skuId} {name}={time}-{SdkUtil.timeStamp2DateTime(time):s}");
}
