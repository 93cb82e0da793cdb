namespace quonda.sdk;

/// <summary>One native ad of the AdMob adapter's pool.</summary>
public sealed class AdsNativeAdmob
{
    public INativeAd? nativeAd;
    public string adUnitId = "";
    public bool isLoaded;
    public bool isLoading;

    /// <summary>UTC milliseconds.</summary>
    public long tLoaded;
}
