/*
 * Adds the ad SDKs to Host; as writable public properties, they are set back to null by its
 * reflective Uninstall.
 */
namespace Muster.Platform;

public static partial class Host
{
    public static IMaxSdk Max { get; set; } = null!;

    public static INativeAdSdk NativeAds { get; set; } = null!;
}
