using MyJson;

namespace quonda.sdk;

/// <summary>What the makers say about the newest version of the game.</summary>
/// <param name="Status">0: no prompt. 1: offered once. Anything else: prompted at every check.</param>
/// <param name="Version">The newest version.</param>
/// <param name="QuietDays">How long a new player is left in peace.</param>
/// <param name="GameId">The package whose store page opens when there is no link.</param>
/// <param name="Title">Of the prompt.</param>
/// <param name="Description">Of the prompt.</param>
/// <param name="Link">Where the new version is.</param>
internal sealed record UpdateRecord(
    int Status, int Version, int QuietDays, string GameId, string Title, string Description, string Link)
{
    public static UpdateRecord Parse(JsonField document) => new(
        document["status"].AsInt(),
        document["version"].AsInt(),
        document.Optional("day")?.AsInt() ?? 0,
        document.Optional("gameid")?.AsText() ?? AppConfig.appid,
        document.Optional("title")?.AsText() ?? "",
        document.Optional("des")?.AsText() ?? "",
        document.Optional("link")?.AsText() ?? "");

    public static UpdateRecord Load() => new(
        Host.Prefs.GetInt("update_status"),
        Host.Prefs.GetInt("update_ver"),
        Host.Prefs.GetInt("update_day_cf"),
        Host.Prefs.GetString("update_gameid"),
        Host.Prefs.GetString("update_title"),
        Host.Prefs.GetString("update_des"),
        Host.Prefs.GetString("update_link"));

    public void Save()
    {
        Host.Prefs.SetInt("update_status", Status);
        Host.Prefs.SetInt("update_ver", Version);
        Host.Prefs.SetInt("update_day_cf", QuietDays);
        Host.Prefs.SetString("update_gameid", GameId);
        Host.Prefs.SetString("update_title", Title);
        Host.Prefs.SetString("update_des", Description);
        Host.Prefs.SetString("update_link", Link);
    }
}
