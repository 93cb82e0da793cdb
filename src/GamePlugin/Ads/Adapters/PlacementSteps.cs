namespace quonda.sdk;

/// <summary>The small steps of a waterfall that every format takes.</summary>
internal static class PlacementSteps
{
    public static string CurrentId(this AdPlacementBase record) =>
        record.adECPM.list.ElementAtOrDefault(record.adECPM.idxCurrEcpm)?.adsId ?? "";

    public static bool HasLowerId(this AdPlacementBase record) => record.adECPM.idxCurrEcpm < record.adECPM.list.Count - 1;

    public static bool IsAtHighPriority(this AdPlacementBase record) =>
        record.adECPM.idxHighPriority >= record.adECPM.idxCurrEcpm;

    public static void Rewind(this AdPlacementBase record) => (record.countLoad, record.adECPM.idxCurrEcpm) = (0, 0);

    /// <summary>Settles on the id to request next.</summary>
    public static void SelectId(this AdPlacementBase record)
    {
        if (record.adECPM.idxCurrEcpm >= record.adECPM.list.Count)
            record.adECPM.idxCurrEcpm = 0;
        record.isAdHigh = record.IsAtHighPriority();
    }

    public static void MarkLoaded(this AdPlacementBase record) =>
        (record.countLoad, record.isLoading, record.isloaded) = (0, false, true);

    /// <summary>The callback is let go before it is called, since it may begin the next load.</summary>
    public static void EndLoad(this AdPlacementBase record, AD_State result)
    {
        var cb = record.cbLoad;
        record.cbLoad = null;
        cb?.Invoke(result);
    }

    /// <summary>Reports from the queue, so that a caller never hears inside its own call or a network's event.</summary>
    public static void Queue(this AdCallBack? cb, AD_State state)
    {
        if (cb is not null)
            AdsProcessCB.Instance.Enqueue(() => cb(state));
    }

    /// <summary>Replaces a placement's ids by those of a floor list. A record that exists keeps its callbacks.</summary>
    public static T SetFloors<T>(this Dictionary<string, T> placements, string name, string floors)
        where T : AdPlacementBase, new()
    {
        if (!placements.TryGetValue(name, out var record))
            placements[name] = record = new T { placement = name };
        record.isloaded = false;
        record.adECPM.idxCurrEcpm = 0;
        record.adECPM.list.Clear();
        record.adECPM.listFromDstring(floors);
        return record;
    }
}
