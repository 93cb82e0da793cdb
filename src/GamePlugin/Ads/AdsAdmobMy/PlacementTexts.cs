namespace quonda.sdk;

/// <summary>Builds the placements of the AdMob adapters from texts of records joined by '#'.</summary>
internal static class PlacementTexts
{
    /// <summary>Placements that the text no longer names stay. A bad record is logged after <paramref name="failure"/>.</summary>
    public static void Merge<T>(Dictionary<string, T> placements, string? text, string builtIn, string failure)
        where T : AdPlacementBase, new()
    {
        foreach (string record in Records(text))
        {
            try
            {
                AdsBase.addAdPlacement(placements, record, isReplaceIds: true);
            }
            catch (FormatException exception)
            {
                Log.Warning(failure + exception.Message);
            }
        }

        AdsBase.addAdPlacement(placements, builtIn, isReplaceIds: false);
    }

    /// <summary>Whether the text names a placement or an id that has not been built.</summary>
    public static bool HasNews<T>(Dictionary<string, T> placements, string? text)
        where T : AdPlacementBase
    {
        return Records(text).Any(record =>
            record.Split(',') is [var names, _, { Length: >= AdsBase.ShortestIdList } ids]
            && names.Split(';').Any(name => IsNew(name, ids.Split(';'))));

        bool IsNew(string name, string[] ids) => placements.TryGetValue(name, out var built)
            ? !ids.All(built.adECPM.isContain)
            : name.Length >= AdsBase.ShortestName;
    }

    /// <summary>Keeps a second placement on the ids of a first, so that it can hold an ad of its own.</summary>
    public static void Mirror<T>(Dictionary<string, T> placements, string source, string name)
        where T : AdPlacementBase, new()
    {
        if (!placements.TryGetValue(name, out var copy))
            placements[name] = copy = new T { placement = name };
        copy.adECPM.ReplaceIds(placements[source].adECPM);
    }

    /// <summary>Gives second interstitials the default ids, unless the text gave them their own.</summary>
    /// <returns>How many ids the second placement keeps from earlier texts.</returns>
    public static int MirrorSecond(Dictionary<string, AdPlacementFull> placements, string? text)
    {
        bool named = text?.Contains(AdsBase.PLFull2Default, StringComparison.Ordinal) == true;
        if (named && placements.ContainsKey(AdsBase.PLFull2Default))
            return 0;
        Mirror(placements, AdsBase.PLFullDefault, AdsBase.PLFull2Default);
        return placements[AdsBase.PLFull2Default].adECPM.list.Count - placements[AdsBase.PLFullDefault].adECPM.list.Count;
    }

    private static string[] Records(string? text) => text?.Split('#') ?? [];
}
