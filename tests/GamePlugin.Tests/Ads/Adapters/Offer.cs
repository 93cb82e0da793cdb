/*
 * Lets a test run the same steps on any of four full-screen formats, with the AdFormat choosing
 * the adapter method. A format other than interstitial, rewarded or app-open is handled as native
 * full-screen. Load, Loaded and Show share one placement, so they speak of the same ad.
 */
using Muster.LocalServices;
using quonda.sdk;

namespace Muster.Tests;

/// <summary>One full-screen format of one adapter, driven through the contract.</summary>
internal sealed class Offer(AdsBase adapter, AdFormat format)
{
    private const string Placement = "full_win";

    public int Loaded => format switch
    {
        AdFormat.Interstitial => adapter.getFullLoaded(Placement),
        AdFormat.Rewarded => adapter.getGiftLoaded(Placement),
        AdFormat.AppOpen => adapter.getOpenAdLoaded(Placement),
        _ => adapter.getNativeFullLoaded(Placement),
    };

    public void Load(AdCallBack? cb)
    {
        // The declared delegate type gives the four method groups a common type, which the switch
        // needs.
        Action<string, AdCallBack?> load = format switch
        {
            AdFormat.Interstitial => adapter.loadFull,
            AdFormat.Rewarded => adapter.loadGift,
            AdFormat.AppOpen => adapter.loadOpenAd,
            _ => adapter.loadNativeFull,
        };
        load(Placement, cb);
    }

    /// <summary>
    /// A delay is 0.1 for interstitial and rewarded but a plain flag for app-open. Native
    /// full-screen ignores it, and rewarded ignores the second flag.
    /// </summary>
    public bool Show(AdCallBack? cb, bool delayed = false, bool second = false) => format switch
    {
        AdFormat.Interstitial => adapter.showFull(Placement, second, delayed ? 0.1f : 0, cb),
        AdFormat.Rewarded => adapter.showGift(Placement, delayed ? 0.1f : 0, cb),
        AdFormat.AppOpen => adapter.showOpenAd(Placement, second, delayed, cb),
        _ => adapter.showNativeFull(Placement, second, 0, 0, true, cb),
    };
}
