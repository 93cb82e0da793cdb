namespace quonda.sdk;

/// <summary>Whether one placement shows ads, and for a collapsible banner how often.</summary>
public sealed class AdCfPlacement
{
    /// <summary>0 shows nothing. For an interstitial, 1 is the rotation and 2 to 5 choose a substitute format.</summary>
    public int flagShow = 2;
    public int lvStart = -1;
    public int maxShow = 100;
    public int delTime = 5;
    public int numOver = 1;
    public int apply_interval;

    /// <summary>Anything but 0 loads a native collapsible ad in place of the banner.</summary>
    public int typeAd;

    // The collapsible banner's shows in this run: when the last was, in UTC seconds, and how many on which level.
    public long timeShow;
    public int lv4countShow = -1;
    public int countshow;

    /// <summary>A copy in everything but <see cref="typeAd"/>.</summary>
    public AdCfPlacement Copy()
    {
        var copy = (AdCfPlacement)MemberwiseClone();
        copy.typeAd = 0;
        return copy;
    }
}
