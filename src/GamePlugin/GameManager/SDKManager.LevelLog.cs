namespace quonda.sdk;

public sealed partial class SDKManager
{
    private const string PlayingKey = "mem_status_play";
    private const string TotalPlayTimeKey = "mem_tot_tim_gpla";
    private const float FrozenScale = 0.00001f;

    private double duarationPlayLv;

    /// <summary>Whole seconds of level play since the install.</summary>
    public int totalTimePlayGame { get; private set; }

    /// <summary>1 while a level is being played.</summary>
    public int statusCheckFollowPlay { get; private set; }

    private void LoadPlayRecord() =>
        (totalTimePlayGame, statusCheckFollowPlay) = (Host.Prefs.GetInt(TotalPlayTimeKey), Host.Prefs.GetInt(PlayingKey));

    private void CountPlayTime()
    {
        if (statusCheckFollowPlay == 1 && Clock.Scale >= FrozenScale && !Clock.IsHeld)
            duarationPlayLv += Clock.Step;
    }
}
