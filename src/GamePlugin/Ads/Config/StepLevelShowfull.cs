/// <summary>The interstitial rotation of a range of levels, both ends included: "start;end;cir:6#re:0".</summary>
public sealed class StepLevelShowfull
{
    public readonly int startlevel;
    public readonly int endLevel;
    public readonly List<int> fullStepShowCircle = [];
    public readonly List<int> fullStepShowRe = [];

    public StepLevelShowfull(string data)
    {
        // Text without exactly three parts leaves both levels at 0 and both lists empty.
        if (data.Split(';') is not [var start, var end, var steps])
            return;
        // The start is stored before the end is read, so "5;x;cir:6" keeps startlevel 5 with
        // endLevel 0, a range that GetStepLevelShowfull matches to no level.
        if (!StepText.TryInt(start, out startlevel) || !StepText.TryInt(end, out endLevel))
        {
            Log.Warning($"mysdk: StepLevelShowfull fromStringData ex=\"{data}\" does not begin with two integers.");
            return;
        }

        Log.Info("mysdk: StepLevelShowfull fromStringData data=" + steps);
        StepText.Parse(steps, fullStepShowCircle, fullStepShowRe);
    }
}
