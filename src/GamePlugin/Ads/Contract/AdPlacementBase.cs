namespace quonda.sdk;

/// <summary>One placement of one adapter: its waterfall and the state of its load.</summary>
public abstract class AdPlacementBase
{
    public readonly long idPl = maxid = Math.Max(SdkUtil.CurrentTimeMilis(), maxid + 1);
    public readonly AdECPMs adECPM = new();

    /// <summary>Its own name.</summary>
    public string placement = "";

    /// <summary>The name that the last lookup asked for, which differs when that lookup fell back to this record.</summary>
    public string getPlacement = "";
    public bool isLoading;
    public bool isloaded;
    public int countLoad;
    public bool isAdHigh;
    public AdCallBack? cbLoad;

    static AdPlacementBase() => Statics.OnReset(() => maxid = 0);

    public static long maxid { get; private set; }
}
