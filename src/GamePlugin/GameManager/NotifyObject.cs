using System.Text.Json;
using System.Text.Json.Serialization;

namespace quonda.sdk;

/// <summary>A local notification, due at <c>hour</c>:<c>minus</c>.</summary>
public sealed record NotiData(int id, int hour, int minus, string repeat, string titleNoti, string msgNoti);

/// <summary>The built-in list of local notifications. Raise <c>ver</c> to have a changed list scheduled again.</summary>
public sealed record NotifyObject(int ver, List<NotiData>? data)
{
    public string data2String() => data is { Count: > 0 } ? JsonSerializer.Serialize(data, NotifyJson.Default.ListNotiData) : "";

    /// <summary>By "hh:mm"; the first entry of a time wins.</summary>
    public Dictionary<string, NotiData> getGroupNoti()
    {
        var byTime = new Dictionary<string, NotiData>();
        foreach (var entry in data ?? [])
            byTime.TryAdd(FormattableString.Invariant($"{entry.hour:d2}:{entry.minus:d2}"), entry);
        return byTime;
    }
}

// Generated, because serializing by reflection would stall a frame of play.
[JsonSerializable(typeof(NotifyObject))]
internal sealed partial class NotifyJson : JsonSerializerContext;
