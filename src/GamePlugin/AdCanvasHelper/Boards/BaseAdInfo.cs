/// <summary>A face of a billboard.</summary>
public class BaseAdInfo
{
    /// <summary>Where the ad goes. The panel behind it is the look of its parent.</summary>
    public required WorldPicture mesh { get; init; }

    public WorldPicture? defaultMesh { get; init; }

    public bool isLoadDefault { get; set; }

    public bool isAdLoaded { get; set; }
}

public sealed class GoogleInfo : BaseAdInfo;

public sealed class GadsmeInfo : BaseAdInfo;

public sealed class BidstackInfo : BaseAdInfo;

public sealed class AdTestInfo : BaseAdInfo;
