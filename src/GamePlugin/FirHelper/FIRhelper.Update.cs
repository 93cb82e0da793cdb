/*
 * Decides whether to prompt the player about a newer version of the game. checkUpdate works from
 * the UpdateRecord in the preferences: OnStart runs it on the record saved earlier, and
 * parserUpdateGame runs it again after saving a freshly fetched one.
 */
namespace quonda.sdk;

public sealed partial class FIRhelper
{
    private const string InstallDayKey = "update_day_install";
    private const string OfferedVersionKey = "update_ver_show";
    private const string OfferedMinuteKey = "update_memtime_show";
    private const int OfferedOnce = 1;
    /// <summary>
    /// Thirty hours. An offer made at minute 1000 still counts as recent at 2800, but not at 2801.
    /// </summary>
    private const int MinutesBetweenOffers = 1800;

    public void checkUpdate()
    {
        var update = UpdateRecord.Load();
        int days = DaysSinceFirstCheck();
        if (update.Version < AppConfig.verapp || days < update.QuietDays || update.Status == 0)
            return;

        long minute = GameHelper.CurrentTimeMilisReal() / TimeSpan.MillisecondsPerMinute;
        bool offeredLately = Host.Prefs.GetInt(OfferedVersionKey) >= AppConfig.verapp
            && minute - Host.Prefs.GetInt(OfferedMinuteKey) <= MinutesBetweenOffers;
        bool leadsSomewhere = update.GameId.Length > 3 || update.Link.Length > 10;
        if ((update.Status == OfferedOnce && offeredLately) || !leadsSomewhere)
            return;

        SDKManager.Instance.showUpdate(
            update.Version, update.Status, update.GameId, update.Link, update.Title, update.Description);
        if (update.Status != OfferedOnce)
            return;
        (update with { Status = 0 }).Save();
        // A fetched record overwrites the saved status 0, so these two keys are what holds back a
        // repeated offer.
        Host.Prefs.SetInt(OfferedVersionKey, AppConfig.verapp);
        Host.Prefs.SetInt(OfferedMinuteKey, (int)minute);
    }

    /// <summary>
    /// The first call stores today and so returns 0; QuietDays counts from that day.
    /// </summary>
    private static int DaysSinceFirstCheck()
    {
        int today = SdkUtil.DayNumber(Clock.LocalNow);
        if (Host.Prefs.GetInt(InstallDayKey, -1) < 0)
            Host.Prefs.SetInt(InstallDayKey, today);
        return today - Host.Prefs.GetInt(InstallDayKey);
    }

    private void parserUpdateGame()
    {
        if (RemoteKey.Document("cf_game_update_android") is not { } document)
            return;
        UpdateRecord.Parse(document).Save();
        checkUpdate();
    }
}
