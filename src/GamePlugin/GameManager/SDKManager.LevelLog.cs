/*
 * Times and logs each play of a level. onPlayGame saves the level and resets the timer,
 * CountPlayTime adds to it on each step, and onEndGame reads the level back from the prefs, adds
 * the time to the total and logs the result. LoadPlayRecord must run before OnStart, which uses
 * the restored status to end a play that the last run left open.
 */
using Myapi;

namespace quonda.sdk;

public sealed partial class SDKManager
{
    private const string PlayingKey = "mem_status_play";
    private const string TotalPlayTimeKey = "mem_tot_tim_gpla";
    private const string PlayedLevelKey = "mem_lv_play_4_log";
    private const string PlayedModeKey = "mem_mode_play_4_log";
    private const string PlayedDifficultyKey = "mem_dif_play_4_log";
    private const float NotablePlaySeconds = 10;
    /// <summary>
    /// Below this clock scale the game counts as frozen, and play time stands still.
    /// </summary>
    private const float FrozenScale = 0.00001f;

    /// <summary>
    /// Seconds of the current play, fractions included. They live in memory only, so a play closed
    /// at the next start is logged with 0 seconds.
    /// </summary>
    private double duarationPlayLv;

    /// <summary>Whole seconds of level play since the install.</summary>
    public int totalTimePlayGame { get; private set; }

    /// <summary>1 while a level is being played.</summary>
    public int statusCheckFollowPlay { get; private set; }

    /// <summary>The level is saved, so that the next start can log its end if this run never does.</summary>
    public void onPlayGame(int lv, LevelPassStatus statusplay, string where, string? mode = "", TypeDif type = TypeDif.Normal)
    {
        mode ??= "";
        duarationPlayLv = 0;
        // An unfinished play is only reported; the new one then overwrites its saved level without
        // logging an end for it.
        if (statusCheckFollowPlay == 1)
            Log.Error("mysdk: Follow Play game is wrong, let double check end game!!!!!!!!!!!!");
        Host.Prefs.SetInt(PlayingKey, statusCheckFollowPlay = 1);
        Host.Prefs.SetInt(PlayedLevelKey, lv);
        Host.Prefs.SetString(PlayedModeKey, mode);
        Host.Prefs.SetInt(PlayedDifficultyKey, (int)type);

        // A repeated play sends the plain "play" event as well as its own, so "play" counts every
        // start.
        LogLevelEvents(mode, lv, statusplay switch
        {
            LevelPassStatus.PlayRe => ["play", "playre"],
            LevelPassStatus.PlayAgain => ["play", "playagain"],
            _ => ["play"],
        });
        LogEventApi.Instance.logLevel(lv, mode, type, statusplay, 0, where);
    }

    public void onEndGame(LevelPassStatus stateEnd, string where)
    {
        if (statusCheckFollowPlay != 1)
            Log.Error("mysdk: Follow Play game is wrong, let double check play game!!!!!!!!!!!!");
        // The level comes from the prefs, not from a field, so this also works for a play begun in
        // an earlier run.
        int level = Host.Prefs.GetInt(PlayedLevelKey, 1);
        string mode = Host.Prefs.GetString(PlayedModeKey);
        var difficulty = (TypeDif)Host.Prefs.GetInt(PlayedDifficultyKey, (int)TypeDif.Normal);
        Host.Prefs.SetInt(PlayingKey, statusCheckFollowPlay = 0);
        // The fraction is dropped: 12.7 seconds are logged, and added to the total, as 12.
        int seconds = (int)duarationPlayLv;
        // The sum is made as a long and capped at the int maximum, so the total cannot wrap to a
        // negative number.
        totalTimePlayGame = int.CreateSaturating((long)totalTimePlayGame + seconds);
        Host.Prefs.SetInt(TotalPlayTimeKey, totalTimePlayGame);

        LogLevelEvents(mode, level, stateEnd switch
        {
            LevelPassStatus.Win => ["win"],
            LevelPassStatus.WinAgain => ["win", "winagain"],
            LevelPassStatus.Lose => ["lose"],
            LevelPassStatus.LoseAgain => ["lose", "loseagain"],
            LevelPassStatus.Skip => ["skip"],
            _ => ["endother"],
        });
        LogEventApi.Instance.logLevel(level, mode, difficulty, stateEnd, seconds, where);
        // This compares the unrounded time, so 10.4 seconds pass although 10 was logged.
        if (duarationPlayLv > NotablePlaySeconds)
            AdsHelper.Instance.checkChangeSpecialCon();
    }

    private static void LogLevelEvents(string mode, int level, string[] names)
    {
        // Level 7 in mode "hard" gives "level_hard_007_play"; with an empty mode it is
        // "level_007_play".
        string prefix = mode.Length > 0 ? mode + "_" : "";
        foreach (string name in names)
            FIRhelper.logEvent(FormattableString.Invariant($"level_{prefix}{level:000}_{name}"));
    }

    private void LoadPlayRecord() =>
        (totalTimePlayGame, statusCheckFollowPlay) = (Host.Prefs.GetInt(TotalPlayTimeKey), Host.Prefs.GetInt(PlayingKey));

    private void CountPlayTime()
    {
        if (statusCheckFollowPlay == 1 && Clock.Scale >= FrozenScale && !Clock.IsHeld)
            duarationPlayLv += Clock.Step;
    }
}
