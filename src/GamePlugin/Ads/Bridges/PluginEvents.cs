/*
 * Creates one event for each pair of format and kind up front, 8 by 9 or 72 in all, so the
 * dictionary itself stays unchanged while threads read it.
 */
namespace quonda.sdk;

/// <summary>The events of one plugin, by format and kind.</summary>
internal sealed class PluginEvents
{
    private readonly Dictionary<(AdType, NoticeKind), PluginEvent> _events =
        (from type in Enum.GetValues<AdType>() from kind in Enum.GetValues<NoticeKind>() select (type, kind))
        .ToDictionary(key => key, _ => new PluginEvent());

    public PluginEvent this[AdType type, NoticeKind kind] => _events[(type, kind)];

    /// <summary>
    /// A format number outside the enum finds no event and its notice is dropped; the indexer would
    /// throw.
    /// </summary>
    public void Post(AdType type, NoticeKind kind, AdNotice notice) => _events.GetValueOrDefault((type, kind))?.Post(notice);

    /// <summary>
    /// Detaches listeners but keeps the event objects, which SlotPluginBridge holds in static
    /// fields.
    /// </summary>
    public void Clear()
    {
        foreach (var pluginEvent in _events.Values)
            pluginEvent.Clear();
    }
}
