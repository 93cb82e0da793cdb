using System.Text.Json;
using MyJson;

/// <summary>Another interval and other rotations, for players whose session count or play time lies in a range.</summary>
public sealed class SpecialConditionShow
{
    private const int ShortestStepText = 4;

    public readonly int startCon;

    /// <summary>The first count that is outside the range.</summary>
    public readonly int endCon;

    /// <summary>Milliseconds between interstitials; it only counts when above 1.</summary>
    public readonly int deltal4Show;
    public readonly string stepFull = "";
    public readonly string stepGift = "";

    /// <summary>Reads up to the first value of a wrong kind.</summary>
    public SpecialConditionShow(object? element)
    {
        try
        {
            var entry = element.AsObject();
            startCon = entry.TryGetValue("start", out object? start) ? start.AsInt() : 0;
            endCon = entry.TryGetValue("end", out object? end) ? end.AsInt() : 0;
            deltal4Show = entry.TryGetValue("delta", out object? delta) ? delta.AsInt() : 0;
            stepFull = entry.TryGetValue("full", out object? full) ? full.AsText() : "";
            stepGift = entry.TryGetValue("gift", out object? gift) ? gift.AsText() : "";
        }
        catch (FormatException exception)
        {
            Log.Warning("mysdk: fromStringData ex=" + exception.Message);
        }
    }

    public bool HasFullStep => stepFull.Length >= ShortestStepText;

    public bool HasGiftStep => stepGift.Length >= ShortestStepText;

    public string toJsonOb() =>
        FormattableString.Invariant($"{{\"start\":{startCon},\"end\":{endCon},\"delta\":{deltal4Show}")
        + (HasFullStep ? ",\"full\":" + JsonSerializer.Serialize(stepFull) : "")
        + (HasGiftStep ? ",\"gift\":" + JsonSerializer.Serialize(stepGift) : "")
        + "}";
}
