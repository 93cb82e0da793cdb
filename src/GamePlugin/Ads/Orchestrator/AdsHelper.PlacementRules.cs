using MyJson;

namespace quonda.sdk;

public sealed partial class AdsHelper
{
    public const string PlacementRulesKey = "cf_ads_placement";

    private const int ShortestRulesText = 4;

    private readonly Dictionary<string, AdCfPlacement> listAdCf = [];

    /// <summary>A placement without a rule gets one with the flag <paramref name="dfValue"/>, unless that is negative.</summary>
    public AdCfPlacement? getCfAdsPlacement(string pl, int dfValue)
    {
        if (!listAdCf.TryGetValue(pl, out var rule) && dfValue >= 0)
            listAdCf[pl] = rule = new AdCfPlacement { flagShow = dfValue };
        return rule;
    }

    /// <summary>Merges {"name,name": {"flag": 1, ...}, ...}. The rules before a fault stay.</summary>
    /// <returns>Whether there was no fault.</returns>
    public bool parserConfigAdsPlacement(string data)
    {
        try
        {
            foreach (var (key, value) in JsonField.Parse(data, PlacementRulesKey).Members)
            {
                if (key.Split(',', StringSplitOptions.RemoveEmptyEntries) is not [var first, .. var others])
                    continue;

                // A new rule is only added once it has been read: half read, it would show a substitute format.
                var rule = listAdCf.GetValueOrDefault(first) ?? new AdCfPlacement();
                Fill(rule, value);
                listAdCf[first] = rule;
                foreach (string name in others)
                    listAdCf.TryAdd(name, rule.Copy());
            }

            return true;
        }
        catch (InvalidDataException exception)
        {
            Log.Error("mysdk: ads helper parserConfigAdsPlacement ex=" + exception.Message);
            return false;
        }
    }

    public void resetCfAdsPlacement()
    {
        foreach (var rule in listAdCf.Values)
            rule.countshow = 0;
    }

    private static void Fill(AdCfPlacement rule, JsonField values)
    {
        Read("flag", ref rule.flagShow);
        Read("lv", ref rule.lvStart);
        Read("num", ref rule.maxShow);
        Read("del_time", ref rule.delTime);
        Read("over", ref rule.numOver);
        Read("apply_interval", ref rule.apply_interval);
        Read("type_ad", ref rule.typeAd);

        void Read(string key, ref int field) => field = values.Optional(key)?.AsInt() ?? field;
    }

    private void LoadPlacementRules()
    {
        string rules = Host.Prefs.GetString(PlacementRulesKey);
        if (rules.Length == 0)
            rules = Catalog.FindText("cfadsplacement") ?? "";
        if (rules.Length >= ShortestRulesText)
            parserConfigAdsPlacement(rules);
    }
}
