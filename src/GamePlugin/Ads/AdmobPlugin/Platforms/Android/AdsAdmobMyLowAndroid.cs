/*
 * Connects the protocol to AdsAdmobMyLowBridge.Receive and ignores setCfNtFull.
 */
using quonda.sdk;

namespace quonda.plugin.Android;

public sealed class AdsAdmobMyLowAndroid() : AdmobPluginProxy(AdsAdmobMyLowBridge.Receive)
{
    public override void setCfNtFull(int v1, int v2, int v3, int v4, int v5) { }
}
