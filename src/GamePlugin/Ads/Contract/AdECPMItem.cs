namespace quonda.sdk;

/// <summary>One ad unit of a waterfall.</summary>
public sealed class AdECPMItem(string id)
{
    public string adsId = id;
    public bool isLoaded;

    /// <summary>When a banner of this unit loaded while it was wanted, in seconds since the epoch.</summary>
    public long timeShow;
    public long time4Count;
    public long countTimeShow;

    public void coppyFrom(AdECPMItem other) =>
        (adsId, isLoaded, timeShow, time4Count, countTimeShow) =
        (other.adsId, other.isLoaded, other.timeShow, other.time4Count, other.countTimeShow);
}
