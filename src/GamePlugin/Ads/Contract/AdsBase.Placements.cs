/*
 * Keeps the placement records of an adapter, one map for each format, and finds the record that
 * serves a requested name. Configuration text enters through addAdPlacement, which creates records
 * or merges ids into them. Lookups try the name itself and then the format's default, so they
 * answer null only when neither was configured. The record found is the shared one from the map,
 * and the lookup writes the requested name into its getPlacement.
 */
using System.Globalization;

namespace quonda.sdk;

public abstract partial class AdsBase
{
    public const string PLOpenDefault = "openad_default";
    public const string PLFullSplash = "full_splash";
    public const string PLBnDefault = "bn_default";
    public const string PLClDefault = "cl_default";
    public const string PLRectDefault = "rect_default";
    public const string PLNtDefault = "nt_default";
    public const string PLFullDefault = "full_default";
    public const string PLFull2Default = "full_2_default";
    public const string PLGiftDefault = "gift_default";

    internal const int ShortestName = 3;
    internal const int ShortestIdList = 6;

    // Records are never removed singly, so the maps keep the order in which they were added.
    public readonly Dictionary<string, AdPlacementFull> dicPLOpenAd = [];
    public readonly Dictionary<string, AdPlacementBanner> dicPLBanner = [];
    public readonly Dictionary<string, AdPlacementBanner> dicPLCl = [];
    public readonly Dictionary<string, AdPlacementBanner> dicPLRect = [];
    public readonly Dictionary<string, AdPlacementNative> dicPLNative = [];
    public readonly Dictionary<string, AdPlacementNative> dicPLNativeCl = [];
    public readonly Dictionary<string, AdPlacementFull> dicPLNtFull = [];
    public readonly Dictionary<string, AdPlacementFull> dicPLFull = [];
    public readonly Dictionary<string, AdPlacementFull> dicPLGift = [];

    /// <summary>Merges one record, "name;name,bound,id;id". A text of another shape is ignored.</summary>
    /// <exception cref="FormatException">The bound is not an integer. Nothing has been changed.</exception>
    public static void addAdPlacement<T>(Dictionary<string, T> placements, string data, bool isReplaceIds)
        where T : AdPlacementBase, new()
    {
        // Needs exactly three parts and an id text of at least six characters, so the built-in
        // "rect_default,-1," creates no record.
        if (data.Split(',') is not [var names, var boundText, { Length: >= ShortestIdList } ids])
            return;
        // Parsing comes before the first write to the map, which is what lets a bad bound leave
        // all records untouched.
        if (!int.TryParse(boundText, CultureInfo.InvariantCulture, out int bound))
            throw new FormatException($"The bound of the placement record \"{data}\" is not an integer.");

        var configured = new AdECPMs { idxHighPriority = bound };
        configured.listFromDstring(ids);
        foreach (string name in names.Split(';').Where(name => name.Length >= ShortestName))
        {
            // A new record starts with an empty waterfall, so both branches below fill it with the
            // configured ids in their order.
            if (!placements.TryGetValue(name, out var record))
                placements[name] = record = new T { placement = name };
            record.adECPM.idxHighPriority = bound;
            // With 1111;2222 held and 2222;3333 configured, replacing gives 2222;3333;1111 and
            // sets the current position back to 0. Merging gives 1111;2222;3333 and keeps the
            // position.
            if (isReplaceIds)
                record.adECPM.ReplaceIds(configured);
            else
                record.adECPM.listFromDstring(ids);
        }
    }

    /// <summary>
    /// The name is converted first, so "full_splash" looks for "openad_splash" and then for the
    /// default.
    /// </summary>
    public AdPlacementFull? getPlOpenAd(string placement) =>
        Asked(Find(dicPLOpenAd, PlacementName.OpenAd(placement), PLOpenDefault), placement);

    /// <summary>Type 0 is the bottom banner, 1 the collapsible one, and any other the rectangle.</summary>
    public AdPlacementBanner? getPlBanner(string placement, int type)
    {
        var (records, fallback) = type switch
        {
            0 => (dicPLBanner, PLBnDefault),
            1 => (dicPLCl, PLClDefault),
            _ => (dicPLRect, PLRectDefault),
        };
        return Asked(Find(records, placement, fallback), placement);
    }

    public AdPlacementNative? getPlNt(string placement) => Asked(Find(dicPLNative, placement, PLNtDefault), placement);

    public AdPlacementNative? getPlNtCl(string placement) => Asked(Find(dicPLNativeCl, placement, PLClDefault), placement);

    public AdPlacementFull? getPlGift(string placement) => Asked(Find(dicPLGift, placement, PLGiftDefault), placement);

    /// <summary>For a show, an ad loaded for any other placement will do.</summary>
    public AdPlacementFull? getPlFull(string placement, bool is4Show) => FindFull(dicPLFull, placement, is4Show);

    /// <inheritdoc cref="getPlFull"/>
    public AdPlacementFull? getPlNtFull(string placement, bool is4Show) =>
        FindFull(dicPLNtFull, PlacementName.Full(placement), is4Show);

    /// <summary>
    /// Picks the default by prefix, and for a show prefers any loaded record to an unloaded match.
    /// Loads pass false, because they must fill the placement that was asked for.
    /// </summary>
    private static AdPlacementFull? FindFull(Dictionary<string, AdPlacementFull> records, string name, bool forShow)
    {
        // A "full_2_" name falls back to full_2_default only if that record exists, and otherwise
        // to full_default like the rest.
        bool second = name.StartsWith(PlacementName.Full2Prefix, StringComparison.Ordinal) && records.ContainsKey(PLFull2Default);
        var found = Asked(Find(records, name, second ? PLFull2Default : PLFullDefault), name);
        if (!forShow || found is { isloaded: true })
            return found;

        // The scan runs to the end, so among several loaded records the one added last is
        // returned. If none is loaded, the unloaded match from above stays the answer.
        foreach (var record in records.Values)
        {
            if (record.isloaded)
                found = Asked(record, name);
        }

        return found;
    }

    private static T? Find<T>(Dictionary<string, T> records, string name, string fallback)
        where T : AdPlacementBase => records.GetValueOrDefault(name) ?? records.GetValueOrDefault(fallback);

    /// <summary>
    /// Overwrites the name left by the previous lookup, so getPlacement has to be read before the
    /// same record is looked up again. A null record passes through.
    /// </summary>
    private static T? Asked<T>(T? record, string name)
        where T : AdPlacementBase
    {
        record?.getPlacement = name;
        return record;
    }
}
