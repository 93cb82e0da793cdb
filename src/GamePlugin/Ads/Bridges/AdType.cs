namespace quonda.sdk;

/// <summary>An ad format, numbered as the plugins number it in their up-calls.</summary>
public enum AdType
{
    Banner = 0,
    Collapsible = 1,
    Rectangle = 2,
    NativeFull = 3,
    Interstitial = 4,
    Rewarded = 5,
    NativeCollapsible = 6,
    AppOpen = 7,
}
