/// <summary>Keeps the top edge of its box below the display's cut-out.</summary>
public sealed class CanvasPropertyOverrider : Component
{
    static CanvasPropertyOverrider() => Statics.OnReset(() => navigationBarHeight = 0);

    /// <summary>In pixels, once <see cref="GetNavigationBarHeight"/> has read it.</summary>
    public static int navigationBarHeight { get; private set; }

    public bool isSafeCanvas { get; set; } = true;

    /// <summary>
    /// Just the last value varies, and it stays 0 until a height has been read.
    /// </summary>
    public Rect offset => new(0, 0, 0, navigationBarHeight);

    public static void GetNavigationBarHeight()
    {
        using var activity = Host.Java.GetActivity();
        using var window = activity.Call<IJavaObject>("getWindow");
        using var resources = activity.Call<IJavaObject>("getResources");
        int id = resources.Call<int>("getIdentifier", "navigation_bar_height", "dimen", "android");
        // Android answers 0 when it has no such resource; the height then keeps its earlier value.
        if (id >= 1)
            navigationBarHeight = resources.Call<int>("getDimensionPixelSize", id);
    }

    public static void RunOnAndroidUiThread(Action action)
    {
        using var activity = Host.Java.GetActivity();
        // Android runs the action at once if the caller is already on the UI thread and queues it
        // otherwise, so it may run after this method has returned.
        activity.Call("runOnUiThread", new Runnable(action));
    }

    public void UpdateCanvasProperty()
    {
        if (!isSafeCanvas)
            return;
        var box = Entity.Require<UiBox>();
        // With a safe area that ends at 2280 on a screen 2400 high, the top anchor becomes 0.95;
        // Min keeps its value.
        box.Anchors = box.Anchors with { Max = new Vector2(1, Screen.SafeArea.Max.Y / Screen.Height) };
    }

    protected override void OnStart() => UpdateCanvasProperty();

    private sealed class Runnable(Action action) : JavaCallback("java.lang.Runnable")
    {
        public void run() => action();
    }
}
