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
    public SpecialConditionShow(JsonField entry)
    {
        try
        {
            startCon = entry.Optional("start")?.AsInt() ?? 0;
            endCon = entry.Optional("end")?.AsInt() ?? 0;
            deltal4Show = entry.Optional("delta")?.AsInt() ?? 0;
            stepFull = entry.Optional("full")?.AsText() ?? "";
            stepGift = entry.Optional("gift")?.AsText() ?? "";
        }
        catch (InvalidDataException exception)
        {
            Log.Warning("mysdk: fromStringData ex=" + exception.Message);
        }
    }

    public bool HasFullStep => stepFull.Length >= ShortestStepText;

    public bool HasGiftStep => stepGift.Length >= ShortestStepText;

    public string toJsonOb()
    {
        List<(string, object)> members = [("start", startCon), ("end", endCon), ("delta", deltal4Show)];
        if (HasFullStep)
            members.Add(("full", stepFull));
        if (HasGiftStep)
            members.Add(("gift", stepGift));
        return JsonText.Object(members);
    }
}
