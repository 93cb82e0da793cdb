/*
 * Connects the plugin protocol to AdsAdmobMyBridge.Receive and adds the test device call.
 */
using quonda.sdk;

namespace quonda.plugin.Android;

public sealed class AdsAdmobMyAndroid() : AdmobPluginProxy(AdsAdmobMyBridge.Receive)
{
    public void setTestDevices(string testDevices) => Plugin.Call("setTestDevices", testDevices);
}
