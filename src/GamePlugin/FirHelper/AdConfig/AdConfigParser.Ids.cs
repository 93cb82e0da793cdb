/*
 * Stores default ad unit ids per network, placement lists per ad format, and the floor texts for
 * banner, full and gift ads. ApplyDocuments hands ApplyDefaultIds and ApplyPlacements one
 * top-level entry at a time, and both set _applied once they accept it. ApplyFloors writes through
 * its caller's refs and leaves that flag to the region walk. A network, format or member with no
 * match is skipped without an error.
 */
using MyJson;

namespace quonda.sdk;

public sealed partial class AdConfigParser
{
    /// <summary>
    /// Matched by the exact format name. The two entries with a body also save the text, so it
    /// outlives this run.
    /// </summary>
    private static readonly Dictionary<string, Action<AdsHelper, string>> PlacementReceivers = new()
    {
        ["cf_openad"] = (ads, text) => ads.currConfig.adCfPlacementOpen = text,
        ["cf_banner"] = (ads, text) => ads.currConfig.adCfPlacementBanner = text,
        ["cf_banner_collapse"] = (ads, text) => ads.currConfig.adCfPlacementCollapse = text,
        ["cf_banner_rect"] = (ads, text) => ads.currConfig.adCfPlacementRect = text,
        ["cf_native"] = (ads, text) => ads.currConfig.adCfPlacementNative = text,
        ["cf_nativefull"] = (ads, text) => ads.currConfig.adCfPlacementNtFull = text,
        ["cf_full"] = (ads, text) => ads.currConfig.adCfPlacementFull = text,
        ["cf_gift"] = (ads, text) => ads.currConfig.adCfPlacementGift = text,
        ["cf_full_img"] = (ads, text) =>
        {
            // Saving does not depend on the adapter: with none present, the text still reaches the
            // preferences.
            Host.Prefs.SetString(AdsAdmobMyLow.PlacementsKey, text);
            ads.adsAdmobMyLower?.initIdLow(text);
        },
        ["cf_immersive"] = (_, text) =>
        {
            Host.Prefs.SetString("mem_list_ids_low", text);
            GoogleHelper.Instance?.initListIds(text);
        },
    };

    private static void ApplyFloors(string member, JsonField value, ref string banner, ref string full, ref string gift)
    {
        if (member == "cf_banner")
            banner = value.AsText();
        else if (member == "cf_full")
            full = value.AsText();
        else if (member == "cf_gift")
            gift = value.AsText();
    }

    /// <summary>
    /// A placement "a" with list "x" and no idx_high_priority becomes "a,-1,x"; with priority 2 it
    /// becomes "a,2,x".
    /// </summary>
    private static string PlacementRecord(string name, JsonField entry) =>
        FormattableString.Invariant($"{name},{entry.Optional("idx_high_priority")?.AsInt() ?? -1},{entry["list"].AsText()}");

    private void ApplyDefaultIds(string network, JsonField ids)
    {
        bool isAdmob = network == "admob";
        AdsBase? adapter = network switch
        {
            "admob" => _ads.adsAdmobMy,
            "applovin" => _ads.adsApplovinMax,
            "iron" => _ads.adsIron,
            _ => null,
        };
        if (adapter is null)
            return;

        foreach (var (name, id) in ids.Members)
        {
            // Names match by substring and the first hit wins. AdMob's cf_full_img is kept out of
            // the cf_full branch, where it would replace the full ad id.
            if (name.Contains("cf_banner"))
                adapter.setBannerId(id.AsText());
            else if (name.Contains("cf_open"))
                SetOpenAdId(id.AsText());
            else if (name.Contains("cf_full") && !(isAdmob && name.Contains("cf_full_img")))
                adapter.setFullId(id.AsText());
            else if (name.Contains("cf_gift"))
                adapter.setGiftId(id.AsText());
        }

        _applied = true;

        void SetOpenAdId(string id)
        {
            // Only AdMob has its open ad id kept here; an empty one does not erase the saved id.
            if (isAdmob && id.Length > 0)
                Host.Prefs.SetString(AdsHelper.OpenAdIdKey, id);
        }
    }

    private void ApplyPlacements(string format, JsonField placements)
    {
        if (!PlacementReceivers.TryGetValue(format, out var receive))
            return;
        // Placements are joined by '#', as in "a,-1,x#b,2,y".
        receive(_ads, string.Join('#', placements.Members.Select(entry => PlacementRecord(entry.Name, entry.Field))));
        _applied = true;
    }
}
