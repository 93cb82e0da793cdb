using MyJson;

namespace quonda.sdk;

/// <summary>
/// What the promotion's choices, tiles and parsers share: the saved list, the icons and the attribution campaign.
/// </summary>
internal static class Promotion
{
    public const int IconSize = 100;

    private const string ListKey = "cf_game_promo";
    private const string Campaign = "cross_promo_campaign";

    private static readonly IReadOnlyDictionary<string, string> Origin =
        new Dictionary<string, string> { ["af_promo_appid"] = AppConfig.appid };

    /// <summary>None when no list is saved, or a damaged one.</summary>
    public static List<PromoGameOb>? LoadGames() => Host.Prefs.GetString(ListKey) is { Length: > 10 } text
        ? Attempt.Get("mysdk: ex=", () => ReadGames(JsonField.Parse(text, ListKey)))
        : null;

    public static List<PromoGameOb> ReadGames(JsonField document) =>
        [.. document["games"].Items.Select(FIRhelper.getGameObFromData)];

    public static void SaveGames(IEnumerable<PromoGameOb> games) =>
        Host.Prefs.SetString(ListKey, "{\"games\":[" + string.Join(',', games.Select(game => game.ToJson())) + "]}");

    public static void ClearGames() => Host.Prefs.SetString(ListKey, "");

    /// <summary>Every game once, from an index on and wrapping round.</summary>
    public static IEnumerable<PromoGameOb> From(this List<PromoGameOb> games, int start) =>
        games.Skip(start).Concat(games.Take(start));

    public static void LoadIcon(string url, onLoadImageTexture? show = null) =>
        ImageLoader.loadImageTexture(url, IconSize, IconSize, show);

    public static void ReportImpression(PromoGameOb game) =>
        Host.Attribution.RecordPromotionImpression(game.appid, Campaign, Origin);

    public static void ReportClick(PromoGameOb game) => Host.Attribution.AttributeAndOpenStore(game.appid, Campaign, Origin);
}
