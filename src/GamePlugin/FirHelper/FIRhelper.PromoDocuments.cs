/*
 * Reads the remote documents for the "more games" list and the promoted games, and replaces the
 * stored lists when there is something new. parserMoregame goes by the document's id; parserPromo
 * goes by its version and by packages not yet known. After storing a new list, parserPromo also
 * renews the picks that the promo slots have cached.
 */
using MyJson;

namespace quonda.sdk;

// Each document is read to its end before anything is stored, so that a bad one leaves the old list in place.
public sealed partial class FIRhelper
{
    private const string PromoVersionKey = "mem_ver_gamepromo";
    private const string MoreGamesIdKey = "my_more_game_id_mem";

    public static PromoGameOb getGameObFromData(JsonField data)
    {
        var game = new PromoGameOb
        {
            pkg = data["pkg"].AsText(),
            name = data["name"].AsText(),
            appid = data["appid"].AsText(),
            link = data["link"].AsText(),
            des = data["des"].AsText(),
            imgH = data.Optional("ad_h")?.AsText() ?? "",
            imgV = data.Optional("ad_v")?.AsText() ?? "",
        };
        game.setImg(data["icon"].AsText());
        return game;
    }

    private static MoreGameOb ReadMoreGame(JsonField data) => new()
    {
        gameName = data["name"].AsText(),
        icon = data["icon"].AsText(),
        gameId = data["gameId"].AsText(),
        playAbleAds = data["playAbleAds"].AsText(),
        isStatic = data["isStatic"].AsInt(),
        linkStore = data["linkStore"].AsText(),
    };

    private static void parserMoregame()
    {
        if (RemoteKey.Document("cf_more_game_android") is not { } document)
            return;

        int id = document["id"].AsInt();
        int savedId = Host.Prefs.GetInt(MoreGamesIdKey);
        Log.Info($"mysdk: parserMoregame idcf={id}, idmem={savedId}");
        // An equal id counts as already taken: with 3 saved, a document with 3 is skipped and one
        // with 4 is read.
        if (savedId >= id)
            return;

        string? button = document.Optional("btMore")?.AsText();
        // ToList makes the lazy Select run here; otherwise a bad entry would surface only after
        // the old list had been cleared.
        var games = document.Optional("games")?.Items.Select(ReadMoreGame).ToList();
        var shell = SDKManager.Instance;
        shell.listMoreGame.Clear();
        if (button is not null)
            Host.Prefs.SetString(SDKManager.MoreGamesButtonKey, button);
        if (games is not null)
        {
            shell.listMoreGame.AddRange(games);
            shell.saveMoreGame();
            shell.downMoreGame();
        }

        // Saved last, so that if a step above throws, the same document is tried again next time.
        Host.Prefs.SetInt(MoreGamesIdKey, id);
    }

    private void parserPromo()
    {
        if (RemoteKey.Document("cf_game_promo_android") is not { } document)
            return;

        Log.Info("mysdk: cf_game_promo");
        // A document without a version counts as 0, which does not exceed a saved version of 0 or
        // more, so it does not clear the old games.
        int version = document.Optional("ver")?.AsInt() ?? 0;
        var games = Promotion.ReadGames(document);
        if (Host.Prefs.GetInt(PromoVersionKey) < version)
        {
            Host.Prefs.SetInt(PromoVersionKey, version);
            // The two saved turns are wiped along with the games, because they name packages from
            // the old list.
            Promotion.ClearGames();
            Host.Prefs.SetString(NextOnButtonKey, "");
            Host.Prefs.SetString(NextInNativeSlotKey, "");
        }

        // Nothing is saved if the stored list already has each package. A new name or link for a
        // known package therefore needs a higher version to get through.
        if (Promotion.LoadGames() is [_, ..] saved && games.All(game => saved.Exists(known => known.pkg == game.pkg)))
            return;
        Promotion.SaveGames(games);
        // Drops the native pick so that the next request chooses from the new list; the button's
        // game is chosen anew at once.
        gameNtPromoCurr = null;
        nextGamePromo();
    }
}
