/*
 * Adds what MAX callbacks carry beyond the shared arguments; payments are in dollars, so 1000
 * micros become 0.001.
 */
namespace Muster.LocalServices;

internal sealed class MaxPlugin(LocalHost host, JavaCallback callback) : PlacementPlugin(host, AdSource.MaxPlugin, callback)
{
    protected override object[] LoadDetails(SimulatedAd ad) => [LocalMaxSdk.MediatedNetwork];

    protected override object[] PaidDetails(SimulatedAd ad, string placement) =>
        [LocalMaxSdk.MediatedNetwork, ad.Format.ToString(), placement, LocalMaxSdk.NetworkPlacement, ad.Dollars()];
}
