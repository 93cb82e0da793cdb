/*
 * Hands out one loader for each ad unit id and turns the network's events for a native ad into the
 * loader's own events, or into Paid on the ad itself.
 */
namespace Muster.LocalServices;

internal sealed class LocalNativeAdSdk(SimulatedAdNetwork network) : INativeAdSdk
{
    public INativeAdLoader CreateLoader(string adUnitId) => new Loader(network, adUnitId);

    private sealed class Loader(SimulatedAdNetwork network, string adUnitId) : INativeAdLoader
    {
        private LocalNativeAd? _ad;

        public event Action<INativeAd>? Loaded;

        public event Action<string>? Failed;

        public event Action? Clicked;

        public void Load() => network.Request(AdSource.Admob, AdFormat.Native, adUnitId, Hear, onMainThread: true);

        private void Hear(SimulatedAd ad, AdEvent happening)
        {
            // The ad is kept so that a later Paid can reach it. With no handler on Loaded, the
            // argument is not evaluated and no ad is made.
            if (happening == AdEvent.Loaded)
                Loaded?.Invoke(_ad = new LocalNativeAd(ad));
            else if (happening == AdEvent.LoadFailed)
                Failed?.Invoke(ad.Error);
            else if (happening == AdEvent.Paid)
                _ad?.RaisePaid();
            else if (happening == AdEvent.Clicked)
                Clicked?.Invoke();
        }
    }
}
