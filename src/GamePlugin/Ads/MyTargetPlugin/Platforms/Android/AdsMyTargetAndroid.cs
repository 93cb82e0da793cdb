/*
 * Hands the Java names and the bridge's Receive to SlotPluginProxy, from which it inherits its
 * behaviour.
 */
using quonda.sdk;

namespace quonda.plugin.Android;

public sealed class AdsMyTargetAndroid()
    : SlotPluginProxy(AdsMyTargetName, IFAdsMyTargetName, AdsMyTargetBridge.Receive), AdsMyTargetIF
{
    public const string AdsMyTargetName = "quonda.plugin.myads.mytarget.AdsMyTarget";
    public const string IFAdsMyTargetName = "quonda.plugin.myads.mytarget.IFAdsMyTarget";
}
