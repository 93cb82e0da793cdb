/*
 * Hands the Java names and the bridge's Receive to SlotPluginProxy, from which it inherits its
 * behaviour.
 */
using quonda.sdk;

namespace quonda.plugin.Android;

public sealed class AdsMyYandexAndroid()
    : SlotPluginProxy(AdsMyYandexName, IFAdsMyYandexName, AdsMyYandexBridge.Receive), AdsMyYandexIF
{
    public const string AdsMyYandexName = "quonda.plugin.myads.myyandex.AdsMyYandex";
    public const string IFAdsMyYandexName = "quonda.plugin.myads.myyandex.IFAdsMyYandex";
}
