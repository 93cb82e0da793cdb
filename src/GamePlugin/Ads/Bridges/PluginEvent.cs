namespace quonda.sdk;

/// <summary>One kind of notice from a plugin, raised on the main thread. Any thread may subscribe.</summary>
public sealed class PluginEvent
{
    public event Action<AdNotice>? Raised;

    /// <summary>A notice that nobody listens to when it arrives is lost, not kept for a later listener.</summary>
    internal void Post(AdNotice notice)
    {
        if (Raised is not null)
            AdsProcessCB.Instance.Enqueue(() => Raised?.Invoke(notice));
    }

    internal void Clear() => Raised = null;
}
