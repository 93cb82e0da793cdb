/// <summary>How many requests it takes for one ad in a range of levels: "start,end,number".</summary>
public sealed class IntervalLevelShowfull
{
    public readonly int startlevel;
    public readonly int endLevel;

    /// <summary>Below zero for an entry that is not valid.</summary>
    public readonly int deltal4Show = -1;

    public IntervalLevelShowfull(string data)
    {
        if (data.Split(',') is not [var start, var end, var number])
            return;
        if (!StepText.TryInt(start, out startlevel) || !StepText.TryInt(end, out endLevel)
            || !StepText.TryInt(number, out int count))
            Log.Warning($"mysdk: fromStringData ex=\"{data}\" is not three integers.");
        else if (startlevel < endLevel)
            deltal4Show = count;
    }

    public override string ToString() => FormattableString.Invariant($"{startlevel},{endLevel},{deltal4Show}");
}
