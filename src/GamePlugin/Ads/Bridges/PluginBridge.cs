namespace quonda.sdk;

/// <summary>
/// The single meeting point of an adapter and a Java plugin: calls go down through a proxy, and up-calls come back as events
/// on the main thread. The type argument gives each bridge an instance and events of its own.
/// </summary>
public abstract class PluginBridge<TSelf> : Component
    where TSelf : PluginBridge<TSelf>
{
    static PluginBridge() => Statics.OnReset(() =>
    {
        Instance = null!;
        Events.Clear();
    });

    public static TSelf Instance { get; private set; } = null!;

    /// <summary>False when the plugin could not be built. Calls then do nothing, and nothing will answer them.</summary>
    public static bool HasPlugin => Instance is { IsConnected: true };

    internal static PluginEvents Events { get; } = new();

    private bool IsConnected { get; set; }

    internal static void Receive(AdType type, NoticeKind kind, AdNotice notice)
    {
        if (Instance is { IsDestroyed: false })
            Events.Post(type, kind, notice);
    }

    protected abstract void BuildProxy();

    protected sealed override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
            return;

        Instance = (TSelf)this;
        Entity.Name = typeof(TSelf).Name;
        try
        {
            BuildProxy();
            IsConnected = true;
        }
        catch (JavaException exception)
        {
            Log.Warning($"mysdk: {Entity.Name} has no plugin: {exception.Message}");
        }
    }
}
