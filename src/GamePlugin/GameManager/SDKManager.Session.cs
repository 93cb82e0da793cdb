/*
 * Counts the app's sessions, detects the first run of a day and sends the login and retention
 * logs. OnCreate calls CountSession and stores isNewDay's answer in flagNewDay; OnStart then runs
 * SendLoginLog and LogRetention, which relies on that flag.
 */
using Myapi;

namespace quonda.sdk;

public sealed partial class SDKManager
{
    internal const string SessionsKey = "mem_gl_count_play";
    private const string InstallVersionKey = "mem_ver_app_ins";
    private const string YearKey = "mem_year_4new";
    private const string MonthKey = "mem_month_4new";
    private const string DayKey = "mem_day_4new";
    private const float LoginDelaySeconds = 2.05f;
    private const float ResendDelaySeconds = 5;

    public static bool isLogRetenrion { get; private set; }

    /// <summary>The number of this session, from 1.</summary>
    public int counSessionGame { get; private set; }

    /// <summary>This run is the first of its calendar day.</summary>
    public bool flagNewDay { get; private set; }

    // A clock that was set back never makes a new day.
    private static bool isNewDay()
    {
        var today = Clock.LocalNow;
        // A missing date reads as -1 in each place and sorts before any real one, so the first run
        // counts as a new day.
        var stored = (Host.Prefs.GetInt(YearKey, -1), Host.Prefs.GetInt(MonthKey, -1), Host.Prefs.GetInt(DayKey, -1));
        // Tuples compare year first, then month, then day, so 31 December comes before 1 January
        // of the next year.
        if (stored.CompareTo((today.Year, today.Month, today.Day)) >= 0)
            return false;

        Log.Info("mysdk: SdkManager new day");
        // Storing today makes a second call on the same day answer false, so later code must read
        // flagNewDay instead of asking again.
        Host.Prefs.SetInt(DayKey, today.Day);
        Host.Prefs.SetInt(MonthKey, today.Month);
        Host.Prefs.SetInt(YearKey, today.Year);
        return true;
    }

    private static IEnumerable<Wait> SendLoginLog()
    {
        yield return Wait.Seconds(LoginDelaySeconds);
        LogEventApi.Instance.logLogin();
        // This wait follows the first one, so pushMemLog runs about seven seconds after the start.
        yield return Wait.Seconds(ResendDelaySeconds);
        LogEventApi.Instance.pushMemLog();
    }

    private void CountSession()
    {
        // A negative stored count is treated as 0 and gives session 1. The upper bound leaves room
        // for the added 1, so the count stops at the int maximum instead of overflowing.
        counSessionGame = Math.Clamp(Host.Prefs.GetInt(SessionsKey), 0, int.MaxValue - 1) + 1;
        Host.Prefs.SetInt(SessionsKey, counSessionGame);
        // The version is written in session 1 only, so later updates leave the installed version
        // as it was.
        if (counSessionGame == 1)
            Host.Prefs.SetInt(InstallVersionKey, AppConfig.verapp);
        Log.Info($"mysdk: ver app install={Host.Prefs.GetInt(InstallVersionKey, -1)}");
    }

    private void LogRetention()
    {
        // The flag is static, so retention is logged once at most until Statics resets it.
        if (!flagNewDay || isLogRetenrion)
            return;
        Log.Info("mysdk: Adjust Helper log retention");
        isLogRetenrion = true;
        AdjustHelper.LogEvent(AdjustEventName.Retention);
    }
}
