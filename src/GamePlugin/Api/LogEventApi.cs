/*
 * Builds the game's log records and passes them on for delivery. Each log method pairs names with
 * values, Send turns the pairs into JSON, and LogEvent checks the settings, adds the query and
 * calls SendNew. SendNew posts at once; a record that is not accepted joins the retry list, which
 * pushMemLog resends in order.
 */
using System.Globalization;
using MyJson;
using quonda.sdk;

namespace Myapi;

/// <summary>The records that go to the makers' own server. Without an address for it, nothing is sent and nothing kept.</summary>
public sealed partial class LogEventApi
{
    private const string platform = "ANDROID";
    private const string AdCountKey = "gameResCountAds";

    private static LogEventApi? _instance;

    static LogEventApi() => Statics.OnReset(() => _instance = null);

    private LogEventApi() => ReadRetryFile();

    /// <summary>
    /// The first use reads the retry file, so records left by an earlier run are in the list before
    /// a new one can join it.
    /// </summary>
    public static LogEventApi Instance => _instance ??= new LogEventApi();

    public void logLogin() => Send(MyEventLog.login, ("country", GameHelper.Instance.countryCode));

    /// <summary>
    /// The duration is passed as text here, while logSessionMode passes a number.
    /// </summary>
    public void logLevel(int lv, string gameMode, TypeDif typeDif, LevelPassStatus passLevelStatus, int dua, string where) =>
        Send(
            MyEventLog.logLevel,
            ("level", lv),
            ("mode", gameMode),
            ("levelDifficulty", typeDif),
            ("duration", dua.ToString(CultureInfo.InvariantCulture)),
            ("passLevelStatus", passLevelStatus),
            ("where", where));

    /// <summary>The purchase token itself never leaves the device.</summary>
    public void logInApp(
        string productId, string transactionId, string purchaseToken, string currencyCode, float price, string where) =>
        Send(
            MyEventLog.logInApp,
            ("level", GameRes.LevelCommon()),
            ("productId", productId),
            ("transactionId", transactionId),
            ("purchaseToken", "purchaseToken"),
            ("currencyCode", currencyCode),
            ("price", price),
            ("where", where));

    public void logResource(
        int lv, string flowtype, string itemtype, int itemid, string currency, int amount, int vaB, int vaA, string des) =>
        Send(
            MyEventLog.logResource,
            ("level", lv),
            ("flowType", flowtype),
            ("itemType", itemtype),
            ("itemId", itemid),
            ("currency", currency),
            ("amount", amount),
            ("valueBefore", vaB),
            ("valueAfter", vaA),
            ("dictionaryDetail", des));

    public void logSessionMode(int lv, string mode, long startTime, long endTime, int duration) => Send(
        MyEventLog.logSessionMode, ("level", lv), ("mode", mode),
        ("startTime", startTime), ("endTime", endTime), ("duration", duration));

    /// <summary>
    /// Interstitial and rewarded ads share one counter. It holds the number for the next ad: the
    /// first sends 1 and stores 2. It rises even when LogEvent drops the record.
    /// </summary>
    public void LogAds(AdsTypeLog typeLog, string where)
    {
        int count = Host.Prefs.GetInt(AdCountKey, 1);
        Send(MyEventLog.logAd, ("level", GameRes.LevelCommon()), ("typeAd", typeLog), ("where", where), ("count", count));
        Host.Prefs.SetInt(AdCountKey, count + 1);
    }

    public void LogEvent(MyEventLog eventLog, string jsonData, bool isFoceLog = false)
    {
        // A stored address takes precedence over the configured one, and a stored flag other than
        // 1 turns logging off; without a stored flag it is on.
        string server = Host.Prefs.GetString("mem_url_log", AppConfig.urlLogEvent);
        if (server.Length == 0 || Host.Prefs.GetInt("mem_flag_log", 1) != 1)
            return;

        // A record keeps its address for good: with one that leads nowhere it would hold up every later record for days.
        if (WebAddress.Parse(server) is null)
            Log.Warning($"The {eventLog} record is dropped: the event log's address is not a web address.");
        else
            SendNew($"{server}/{eventLog}?{Query()}", jsonData);
    }

    private static string Query()
    {
        var device = GameHelper.Instance;
        // An advertising id of two characters or fewer counts as absent, and deviceid is used
        // instead.
        string id = Uri.EscapeDataString(device.AdsIdentify.Length > 2 ? device.AdsIdentify : device.deviceid);
        string country = Uri.EscapeDataString(device.countryCode);
        // Whole seconds, cut down from milliseconds: 1999 gives 1. The query becomes part of the
        // record's address, so a resend still carries the time of the first attempt.
        long now = GameHelper.CurrentTimeMilisReal() / 1000;
        return $"gameid={AppConfig.gameID}&deviceid={id}&version={AppConfig.verapp}"
            + $"&platform={platform}&country={country}&createTime={now}";
    }

    private void Send(MyEventLog kind, params (string Name, object Value)[] members) => LogEvent(kind, JsonText.Object(members));
}
