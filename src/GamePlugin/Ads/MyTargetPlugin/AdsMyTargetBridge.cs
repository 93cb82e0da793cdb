/*
 * Gives the shared slot bridge its Android proxy, which is null until BuildProxy has run.
 */
using quonda.plugin.Android;

namespace quonda.sdk;

public sealed class AdsMyTargetBridge : SlotPluginBridge<AdsMyTargetBridge>
{
    private AdsMyTargetIF? adsMyTargetIF;

    protected override ISlotPlugin? Proxy => adsMyTargetIF;

    protected override void BuildProxy() => adsMyTargetIF = new AdsMyTargetAndroid();
}
