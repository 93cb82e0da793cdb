namespace quonda.plugin.Android;

/// <summary>The proxy of a native ad that the utility plugin draws by itself. The game has no use for it.</summary>
public sealed class MyAdsFb() : PluginProxy("quonda.plugin.util.MyAdsFb", "quonda.plugin.util.IFMyAdsFb")
{
    public event Action? HandleOnNativeLoaded;

    public event Action<string>? HandleOnNativeLoadFail;

    public void showNative(string adId, float x, float y, float width, float height) =>
        Plugin.Call("showNative", adId, x, y, width, height);

    public void hideNative() => Plugin.Call("hideNative");

    public void onNativeLoaded() => HandleOnNativeLoaded?.Invoke();

    public void onNativeLoadFail(string err) => HandleOnNativeLoadFail?.Invoke(err);
}
