/*
 * Chooses which promoted game the button, a list or a native slot shows, and handles clicks on it.
 * The button and native picks are cached in fields, while the package due next is saved in the
 * preferences, so the rotation continues in the next run. PromoClicks keeps separate records for
 * tiles and native slots, and clicked games are passed over or used last. Follow records a click,
 * may choose a new game, then opens its link or store page.
 */
namespace quonda.sdk;

public sealed partial class FIRhelper
{
    private const string NextOnButtonKey = "mem_game_will_promo";
    private const string NextInNativeSlotKey = "mem_game_will_ntpromo";
    /// <summary>
    /// Holds a position in the game list, whereas the two keys above hold a package name.
    /// </summary>
    private const string ListStartKey = "mem_idx_promo_ed";
    private const int IconsAhead = 5;
    private const long NativeReuseMilliseconds = 10_000;

    private PromoGameOb? gamePromoCurr;
    private PromoGameOb? gameNtPromoCurr;
    private long tMemPromo4Native = -1;

    /// <summary>The promo button's game: the one whose turn it is among those not clicked.</summary>
    public PromoGameOb? getGamePromo()
    {
        // Returns the cached pick, or null when there is none and no games are loaded.
        if (gamePromoCurr is not null || Promotion.LoadGames() is not { } games)
            return gamePromoCurr;

        var unclicked = games.FindAll(game => !PromoClicks.OnTiles.Has(game));
        int due = IndexOfDue(unclicked, NextOnButtonKey);
        // Saves the one after the due game, wrapping round: with A, B and C unclicked, B due saves
        // C, and C due saves A. If the saved game is not among them, the key stays as it is.
        if (due >= 0 && games.Count > 1)
            Host.Prefs.SetString(NextOnButtonKey, unclicked[(due + 1) % unclicked.Count].pkg);
        // An index of -1 falls back to the first unclicked game; if all are clicked, the result is
        // null.
        gamePromoCurr = unclicked.ElementAtOrDefault(Math.Max(0, due));
        if (gamePromoCurr is not null)
            downLoadIconPromoGame(games, gamePromoCurr.pkg);
        return gamePromoCurr;
    }

    public PromoGameOb? nextGamePromo()
    {
        // Emptying the cache is what moves the button on, since getGamePromo otherwise keeps
        // returning the same game.
        gamePromoCurr = null;
        return getGamePromo();
    }

    /// <summary>Goes on through the list from where the last call stopped. Clicked games only make up the number.</summary>
    public List<PromoGameOb>? getListGamePromo(int count)
    {
        if (Promotion.LoadGames() is not { } games)
            return null;

        // The list may have shrunk since the position was saved, so one out of range starts again
        // at 0.
        int start = Host.Prefs.GetInt(ListStartKey) is var saved && saved >= 0 && saved < games.Count ? saved : 0;
        Log.Info($"mysdk: getListGamePromo idxproed={start}");
        List<PromoGameOb> chosen = [], clicked = [];
        foreach (var game in games.From(start).TakeWhile(_ => chosen.Count < count))
            (PromoClicks.OnTiles.Has(game) ? clicked : chosen).Add(game);

        // Clicked games that were passed also move the start on: from 2, with two chosen and one
        // clicked among five games, the next start is 0. The minimum of 1 avoids a division by
        // zero on an empty list.
        Host.Prefs.SetInt(ListStartKey, (start + chosen.Count + clicked.Count) % Math.Max(1, games.Count));
        // Clicked games fill only the places left over: for a count of 5 with 3 chosen, at most 2
        // are added.
        chosen.AddRange(clicked.Take(count - chosen.Count));
        if (chosen.Count > 0)
            downLoadIconPromoGame(games, chosen[^1].pkg);
        return chosen;
    }

    /// <summary>
    /// False sorts before true, so unclicked games come first, and the stable sort keeps list order
    /// within each group. With no cached icon the result is null.
    /// </summary>
    public PromoGameOb? getGameHasIcon() =>
        Promotion.LoadGames()?.Where(game => ImageLoader.IsCached(game.getImg(0)))
            .OrderBy(PromoClicks.OnTiles.Has).FirstOrDefault();

    /// <summary>A game with a picture of that orientation. For ten seconds after the very first call it stays the same.</summary>
    public PromoGameOb? getGame4Native(MyAdNativeOrient orient)
    {
        long now = SdkUtil.CurrentTimeMilis();
        if (tMemPromo4Native < 0)
            tMemPromo4Native = now;
        // Without a loaded list the previous pick is returned, even after the ten seconds.
        if ((gameNtPromoCurr is not null && now - tMemPromo4Native < NativeReuseMilliseconds)
            || Promotion.LoadGames() is not { } games)
            return gameNtPromoCurr;

        var eligible = games.FindAll(game => game.HasImage(orient));
        var unclicked = eligible.FindAll(game => !PromoClicks.OnNativeSlots.Has(game));
        // When no unclicked game is left, the click record and the saved turn are wiped. This call
        // still falls to the first eligible game, and later calls start a fresh round.
        if (unclicked.Count == 0)
        {
            PromoClicks.OnNativeSlots.Clear();
            Host.Prefs.SetString(NextInNativeSlotKey, "");
        }

        gameNtPromoCurr = unclicked.Count > 0
            ? unclicked[Math.Max(0, IndexOfDue(unclicked, NextInNativeSlotKey))]
            : eligible.FirstOrDefault();
        // The successor comes from the whole list, so it may lack a fitting picture or have been
        // clicked. IndexOfDue then gives -1 and the next pick is the first unclicked game.
        if (gameNtPromoCurr is not null)
            Host.Prefs.SetString(NextInNativeSlotKey, games[(games.IndexOf(gameNtPromoCurr) + 1) % games.Count].pkg);
        return gameNtPromoCurr;
    }

    public PromoGameOb? nextPromo4Native()
    {
        gameNtPromoCurr = null;
        return getGame4Native(MyAdNativeOrient.Horizontal);
    }

    public void onClickPromoGame(PromoGameOb? game) =>
        Follow(game, PromoClicks.OnTiles, "click_promo", gamePromoCurr, nextGamePromo);

    public void onclickNativePromo(PromoGameOb? game) =>
        Follow(game, PromoClicks.OnNativeSlots, "click_promont", gameNtPromoCurr, nextPromo4Native);

    private static void downLoadIconPromoGame(List<PromoGameOb> games, string pkg)
    {
        // Starts at the given package, or at the top of the list if it is not found, so the icons
        // of the games that follow are fetched ahead of their turn.
        foreach (var game in games.From(Math.Max(0, games.FindIndex(game => game.pkg == pkg))).Take(IconsAhead))
        {
            if (game.listImgs is [var icon, ..] && !ImageLoader.IsCached(icon))
                Promotion.LoadIcon(icon);
        }
    }

    /// <summary>
    /// A click on a tile counts for one day; after that the game can come up again.
    /// </summary>
    private static void checkOvertimePromoClick() =>
        PromoClicks.OnTiles.ForgetBefore(GameHelper.CurrentTimeMilisReal() - TimeSpan.MillisecondsPerDay);

    /// <summary>Where the game saved as next stands: first when none is saved, -1 when it is not among them.</summary>
    private static int IndexOfDue(List<PromoGameOb> games, string key)
    {
        string next = Host.Prefs.GetString(key);
        // A saved text under five characters counts as none, and the first game then matches. An
        // empty list gives -1 in either case.
        return games.FindIndex(game => next.Length < 5 || game.pkg == next);
    }

    private static void Follow(
        PromoGameOb? game, PromoClicks clicks, string eventName, PromoGameOb? current, Func<PromoGameOb?> chooseAgain)
    {
        if (game is null)
            return;

        // Recorded before choosing again, so that the new choice already passes over this game.
        clicks.Add(game);
        logEvent(eventName);
        Promotion.ReportClick(game);
        // Clicking the game on show moves the slot on, while clicking another one, for example
        // from a list, leaves it. The comparison is by name.
        if (current is null || current.name == game.name)
            chooseAgain();
        if (game.link.Length > 10)
            GameHelper.Instance.gotoLink(game.link);
        else
            GameHelper.Instance.gotoStore(game.pkg);
    }
}
