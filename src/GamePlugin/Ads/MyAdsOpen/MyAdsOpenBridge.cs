/*
 * Keeps the open-ad calls available while they do nothing: show returns false, and load reports
 * only a path that is too short. The CB methods raise the static events, and the iOSCB methods
 * lead to the same ones. MyAdsOpenAndroid reaches them through Instance.
 */
namespace quonda.sdk;

/// <summary>The bridge to the open-ad plugin. It is dormant: no plugin stands behind it, so it never has an ad.</summary>
public sealed class MyAdsOpenBridge : Component
{
    private const int ShortestPath = 5;

    static MyAdsOpenBridge() =>
        Statics.OnReset(() => (Instance, onLoaded, onLoadFail, onOpen, onClose) = (null, null, null, null, null));

    public static event Action? onLoaded;

    public static event Action<string>? onLoadFail;

    public static event Action? onOpen;

    public static event Action? onClose;

    public static MyAdsOpenBridge? Instance { get; private set; }

    public void load(string? path, bool isCache)
    {
        // A null path or one of up to 4 characters raises onLoadFail. A path of 5 or more raises
        // nothing, so a caller must not wait for an answer.
        if (path is not { Length: >= ShortestPath })
            CBLoadFail("Path not correct");
    }

    public bool show(string path, int flagBtNo, int isFull) => false;

    public void loadAndShow(string path, bool isCache, int flagBtNo, int isFull) { }

    public void CBLoaded() => onLoaded?.Invoke();

    public void CBLoadFail(string err) => onLoadFail?.Invoke(err);

    public void CBOpen() => onOpen?.Invoke();

    public void CBClose() => onClose?.Invoke();

    public void iOSCBLoaded(string description) => CBLoaded();

    public void iOSCBLoadFail(string err) => CBLoadFail(err);

    public void iOSCBOpen(string description) => CBOpen();

    public void iOSCBClose(string description) => CBClose();

    protected override void OnCreate()
    {
        // A second component takes neither the instance nor the entity name.
        if (Instance is not null)
            return;
        Instance = this;
        Entity.Name = nameof(MyAdsOpenBridge);
    }
}
