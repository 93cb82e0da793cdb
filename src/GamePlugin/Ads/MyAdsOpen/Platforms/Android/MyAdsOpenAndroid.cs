/*
 * Answers each request with nothing or false, and passes the Java up-calls to the current
 * MyAdsOpenBridge, which raises its events.
 */
using quonda.sdk;

namespace quonda.plugin.Android;

/// <summary>The dormant proxy of the open-ad plugin. It builds no Java object.</summary>
public sealed class MyAdsOpenAndroid() : JavaCallback(IFMyAdsOpenName), MyAdsOpenIF
{
    public const string MyAdsOpenName = "quonda.plugin.myopenads.MyAdsOpen";
    public const string IFMyAdsOpenName = "quonda.plugin.myopenads.IFMyAdsOpen";

    /// <summary>
    /// A destroyed bridge counts as none, so an up-call that arrives late is dropped.
    /// </summary>
    private static MyAdsOpenBridge? Bridge => MyAdsOpenBridge.Instance is { IsDestroyed: false } bridge ? bridge : null;

    public void load(string path, bool isCache) { }

    public bool show(string path, int flagBtNo, int isFull) => false;

    public void loadAndShow(string path, bool isCache, int flagBtNo, int isFull) { }

    public void onLoaded() => Bridge?.CBLoaded();

    public void onLoadFail(string err) => Bridge?.CBLoadFail(err);

    /// <summary>
    /// The Java side's start is the bridge's open event.
    /// </summary>
    public void onStart() => Bridge?.CBOpen();

    public void onClose() => Bridge?.CBClose();
}
