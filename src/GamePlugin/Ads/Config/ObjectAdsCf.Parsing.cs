/*
 * Turns the config's compact texts into the lists that decide which ads to try, how often, and
 * under which special conditions. The same parsers serve texts loaded from storage and texts
 * handed in by other code. Most fill their lists without touching the text field that gets saved,
 * so a caller who wants a new text to last must set that field too; parSerSpecial is the exception
 * and rebuilds specialData itself.
 */
using MyJson;
using quonda.sdk;

public sealed partial class ObjectAdsCf
{
    /// <summary>
    /// The shortest JSON list that holds an object, [{}], has four characters, so anything shorter
    /// has no condition to read.
    /// </summary>
    private const int ShortestSpecialData = 4;

    public void parSerStepBN(string? step) => ParseStep(nameof(parSerStepBN), ForCountry(step), bnStepShowCircle, bnStepShowRe);

    public void parSerStepFull(string? step) =>
        ParseStep(nameof(parSerStepFull), ForCountry(step), fullStepShowCircle, fullStepShowRe);

    public void parSerStepGift(string? step) =>
        ParseStep(nameof(parSerStepGift), ForCountry(step), giftStepShowCircle, giftStepShowRe);

    /// <summary>
    /// Takes the step as given, without the country rule that the banner, full and gift steps go
    /// through.
    /// </summary>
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

    /// <summary>
    /// Replaces the whole list. "1,10,3;5,5,1" leaves one entry, since a range must start below its
    /// end and 5,5 does not; empty or null text leaves none.
    /// </summary>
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

    /// <summary>
    /// Splits on '&amp;' and, unlike the interval parser, filters nothing, so even empty text
    /// yields one entry.
    /// </summary>
    public void parserFullStepLevelShow(string? data)
    {
        fullListStepLevelShow.Clear();
        if (data is null)
            Log.Warning("mysdk: ObjectAdsCf parserFullStepLevelShow ex=There is no text.");
        else
            fullListStepLevelShow.AddRange(data.Split('&').Select(text => new StepLevelShowfull(text)));
    }

    /// <summary>Takes {"type": n, "data": [conditions]}. One without conditions withdraws them, for later runs too.</summary>
    /// <exception cref="InvalidDataException">The object has another shape. Nothing has been changed.</exception>
    public void parSerSpecial(JsonField? special)
    {
        List<JsonField> elements = [];
        if (special is { } settings && settings.Members.Any())
        {
            // The elements are collected at once and not lazily, so one of the wrong shape is
            // found before specialType or the list is touched.
            if (settings.Optional("data")?.UnlessNull is { } data)
                elements = [.. data.Items.Select(element => element.UnlessNull?.AsObject() ?? element)];
            // A special object with members but no type sets 0, while a null or empty one leaves
            // the old type in place.
            specialType = settings.Optional("type")?.AsInt() ?? 0;
        }

        listSpecialShow.Clear();
        listSpecialShow.AddRange(elements.Select(element => new SpecialConditionShow(element)));
        // Written from the parsed entries and not from the incoming text, so parSerSpecialStep
        // later reads what toJsonOb produced.
        specialData = elements.Count == 0 ? "" : $"[{string.Join(',', listSpecialShow.Select(entry => entry.toJsonOb()))}]";
    }

    private static string listIntervaltoString(List<IntervalLevelShowfull> intervals) => string.Join(';', intervals);

    /// <summary>
    /// Empty text returns before the lists are touched, which is what lets ParseOrDefault tell that
    /// nothing was parsed.
    /// </summary>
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
        Attempt.Do("mysdk: ex=", () =>
        {
            // Each condition has an Attempt of its own inside the one around the whole text, so a
            // bad entry is handled apart from its neighbours.
            foreach (var element in JsonField.Parse(data, "The saved special ad conditions").Items)
                Attempt.Do("mysdk: ex=", () => listSpecialShow.Add(new SpecialConditionShow(element.AsObject())));
        });
    }

    /// <summary>Russian players whom IronSource brought get it (3) first, and MyTarget (8) last.</summary>
    private string? ForCountry(string? step)
    {
        // A missing AdsHelper instance fails the pattern, and the step is then used unchanged.
        bool applies = AdsHelper.Instance is { statusLogicIron: 1 } && countrycode == "ru";
        if (!applies || step is null || !step.StartsWith("cir:8", StringComparison.Ordinal))
            return step;
        step = step.Replace("cir:8", "cir:3");
        // "cir:8,0#re:10" becomes "cir:3,0#re:10,8", whereas "cir:8,0#re:8" becomes "cir:3,0#re:8"
        // and gets no second 8.
        return step.Contains('8') ? step : step + ",8";
    }
}
