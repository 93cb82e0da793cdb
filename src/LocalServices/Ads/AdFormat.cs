/*
 * Tells the simulated network and the plugins what kind of ad is meant.
 */
namespace Muster.LocalServices;

public enum AdFormat
{
    Banner,
    Collapsible,
    Rectangle,
    Interstitial,
    Rewarded,
    AppOpen,
    Native,
    NativeFull,
    Audio,
}
