/*
 * Gives the shared slot bridge its Android proxy, which is null until BuildProxy has run.
 */
using quonda.plugin.Android;

namespace quonda.sdk;

public sealed class AdsMyYandexBridge : SlotPluginBridge<AdsMyYandexBridge>
{
    private AdsMyYandexIF? adsMyYandexIF;

    protected override ISlotPlugin? Proxy => adsMyYandexIF;

    protected override void BuildProxy() => adsMyYandexIF = new AdsMyYandexAndroid();
}
