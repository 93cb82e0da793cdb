/*
 * Serves plugins whose calls name no placement: interstitial and rewarded ads sit on a shelf under
 * one fixed name, and a single view holds the banner. Loads pass Hear as the listener, which
 * builds the callback's method name from a prefix for the format and a suffix for the event. The
 * format is thus told by the name alone, and the arguments hold just an error or a payment.
 */
namespace Muster.LocalServices;

/// <summary>The Yandex and MyTarget plugins: one ad of each format, and a callback for each thing that happens to it.</summary>
internal sealed class SlotPlugin(LocalHost host, AdSource source, JavaCallback callback)
{
    /// <summary>
    /// The shelf keys its ads by format and name; with one name for all, a second load of a format
    /// replaces the first.
    /// </summary>
    private const string Slot = "";

    private readonly AdShelf _shelf = new(host.Ads, source);
    private readonly BannerView _banner = new(host.Ads, source, AdFormat.Banner);

    public void Initialize() => host.TraceSetUp(source, nameof(Initialize));

    public void addTestDevice(string deviceId) => host.TraceSetUp(source, nameof(addTestDevice), deviceId);

    public void setTestMode(bool isTestMode) => host.TraceSetUp(source, nameof(setTestMode), isTestMode.ToString());

    /// <summary>
    /// Works as a plain show call, so it also brings back a banner that was hidden.
    /// </summary>
    public void setBannerPos(int pos, int width, float dxCenter) => _banner.Show();

    public void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter)
    {
        // The new ad is still loading when Show runs. Show puts up the previous ad, if there is
        // one, and records the wish that lets the new ad appear once loaded.
        _banner.Load(adsId, Hear);
        _banner.Show();
    }

    public void hideBanner() => _banner.Hide();

    public void loadFull(string adsId) => _shelf.Load(AdFormat.Interstitial, Slot, adsId, Hear);

    public bool showFull() => _shelf.Show(AdFormat.Interstitial, Slot);

    public void clearCurrFull() => _shelf.Clear(AdFormat.Interstitial, Slot);

    public void loadGift(string adsId) => _shelf.Load(AdFormat.Rewarded, Slot, adsId, Hear);

    public bool showGift() => _shelf.Show(AdFormat.Rewarded, Slot);

    public void clearCurrGift() => _shelf.Clear(AdFormat.Rewarded, Slot);

    private void Hear(SimulatedAd ad, AdEvent happening)
    {
        // Whether the ad is full-screen decides which events are passed on. Pairs without a case
        // are dropped silently, such as a banner's ShowFailed.
        switch (happening, ad.IsFullScreen)
        {
            case (AdEvent.Loaded, _):
                Call("Loaded");
                break;
            case (AdEvent.LoadFailed, _):
                Call("LoadFail", ad.Error);
                break;
            case (AdEvent.Paid, _):
                Call("PaidEvent", ad.PaidInMicros());
                break;
            case (AdEvent.Shown, false):
                Call("Impression");
                break;
            case (AdEvent.Clicked, false):
                Call("Click");
                break;
            case (AdEvent.Shown, true):
                Call("Showed");
                Call("Impresstion");
                break;
            case (AdEvent.ShowFailed, true):
                Call("FailedToShow", ad.Error);
                break;
            case (AdEvent.Rewarded, true):
                Call("Reward");
                break;
            case (AdEvent.Dismissed, true):
                Call("Dismissed");
                break;
        }

        // An interstitial that loads calls "onFullLoaded" with no arguments; its payment calls
        // "onFullPaidEvent" with 1, "USD" and 1000.
        void Call(string suffix, params object[] arguments) => callback.Invoke(Prefix(ad.Format) + suffix, arguments);
    }

    /// <summary>
    /// The last arm stands for Rewarded, the one other format loaded here; a new format would need
    /// its own arm, or it would report as a gift.
    /// </summary>
    private static string Prefix(AdFormat format) => format switch
    {
        AdFormat.Banner => "onBanner",
        AdFormat.Interstitial => "onFull",
        _ => "onGift",
    };
}
