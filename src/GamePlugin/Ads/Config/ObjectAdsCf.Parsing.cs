using MyJson;
using quonda.sdk;

public sealed partial class ObjectAdsCf
{
    private const int ShortestSpecialData = 4;

    public void parSerStepBN(string? step) => ParseStep(nameof(parSerStepBN), ForCountry(step), bnStepShowCircle, bnStepShowRe);

    public void parSerStepFull(string? step) =>
        ParseStep(nameof(parSerStepFull), ForCountry(step), fullStepShowCircle, fullStepShowRe);

    public void parSerStepGift(string? step) =>
        ParseStep(nameof(parSerStepGift), ForCountry(step), giftStepShowCircle, giftStepShowRe);

    public void parSerStepFull2(string? step) => ParseStep(nameof(parSerStepFull2), step, full2StepShowCircle, full2StepShowRe);

    public void parSerStepNative(string? step)
    {
        if (!string.IsNullOrEmpty(step))
            StepText.ParseIds(step, nativeStepShow);
    }

    public void parSerExcluseFull(string? excluse)
    {
        Log.Info("mysdk: parSerExcluseFull=" + excluse);
        if (!string.IsNullOrEmpty(excluse))
            StepText.ParseIds(excluse, fullExcluseShowRunning);
    }

    public void parserIntervalnumoverShow(string? data, bool isFull)
    {
        var intervals = isFull ? fullListIntervalShow : clListIntervalShow;
        intervals.Clear();
        if (data is null)
            Log.Warning($"mysdk: ObjectAdsCf parserIntervalnumover isfull-{isFull} ex=There is no text.");
        else
            intervals.AddRange(
                data.Split(';').Select(text => new IntervalLevelShowfull(text)).Where(entry => entry.deltal4Show >= 0));
    }

    public void parserFullStepLevelShow(string? data)
    {
        fullListStepLevelShow.Clear();
        if (data is null)
            Log.Warning("mysdk: ObjectAdsCf parserFullStepLevelShow ex=There is no text.");
        else
            fullListStepLevelShow.AddRange(data.Split('&').Select(text => new StepLevelShowfull(text)));
    }

    /// <summary>Takes {"type": n, "data": [conditions]}. One without conditions withdraws them, for later runs too.</summary>
    /// <exception cref="FormatException">The object has another shape. Nothing has been changed.</exception>
    public void parSerSpecial(IDictionary<string, object?>? special)
    {
        IList<object?> elements = [];
        if (special is { Count: > 0 })
        {
            if (special.TryGetValue("data", out object? data) && data is not null)
                elements = [.. data.AsList().Select(element => element is null ? null : element.AsObject())];
            specialType = special.TryGetValue("type", out object? type) ? type.AsInt() : 0;
        }

        listSpecialShow.Clear();
        listSpecialShow.AddRange(elements.Select(element => new SpecialConditionShow(element)));
        specialData = elements.Count == 0 ? "" : $"[{string.Join(',', listSpecialShow.Select(entry => entry.toJsonOb()))}]";
    }

    private static string listIntervaltoString(List<IntervalLevelShowfull> intervals) => string.Join(';', intervals);

    private static void ParseStep(string operation, string? step, List<int> rotation, List<int> fallback)
    {
        if (string.IsNullOrEmpty(step))
            return;
        Log.Info($"mysdk: {operation}={step}");
        StepText.Parse(step, rotation, fallback);
    }

    private void parSerSpecialStep(string data)
    {
        if (data.Length < ShortestSpecialData)
            return;
        listSpecialShow.Clear();
        foreach (object? element in JsonDecoder.DecodeText(data) as IList<object?> ?? [])
        {
            if (element is IDictionary<string, object?>)
                listSpecialShow.Add(new SpecialConditionShow(element));
            else
                Log.Warning("A saved special ad condition is not an object and is ignored.");
        }
    }

    /// <summary>Russian players whom IronSource brought get it (3) first, and MyTarget (8) last.</summary>
    private string? ForCountry(string? step)
    {
        bool applies = AdsHelper.Instance is { statusLogicIron: 1 } && countrycode == "ru";
        if (!applies || step is null || !step.StartsWith("cir:8", StringComparison.Ordinal))
            return step;
        step = step.Replace("cir:8", "cir:3");
        return step.Contains('8') ? step : step + ",8";
    }
}
