namespace quonda.sdk;

public class AdPlacementBanner : AdPlacementBase
{
    /// <summary>It is wanted on screen, loaded or not.</summary>
    public bool isShow;
    public bool isRealShow;
    public int posBanner;

    /// <summary>The network's own banner object, if it has one.</summary>
    public object? banner;
}
