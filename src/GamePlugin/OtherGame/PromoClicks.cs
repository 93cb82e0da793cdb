/*
 * Keeps clicks in a saved text that is read afresh on each call, with separate keys for tiles and
 * native slots.
 */
using System.Globalization;

namespace quonda.sdk;

/// <summary>The promoted games that the player has followed already, saved as ";package,time" for each click.</summary>
internal sealed class PromoClicks(string key)
{
    public static readonly PromoClicks OnTiles = new("mem_game_promo_click");
    public static readonly PromoClicks OnNativeSlots = new("mem_game_ntpromo_click");

    /// <summary>
    /// The text starts with a semicolon after the first Add, and the length test drops the empty
    /// entry before it.
    /// </summary>
    private IEnumerable<string[]> Entries =>
        Host.Prefs.GetString(key).Split(';').Select(entry => entry.Split(',')).Where(entry => entry.Length == 2);

    public bool Has(PromoGameOb game) => Entries.Any(entry => entry[0] == game.pkg);

    public void Add(PromoGameOb game) =>
        Host.Prefs.SetString(
            key, FormattableString.Invariant($"{Host.Prefs.GetString(key)};{game.pkg},{GameHelper.CurrentTimeMilisReal()}"));

    public void Clear() => Host.Prefs.SetString(key, "");

    public void ForgetBefore(long milliseconds)
    {
        var entries = Entries.ToList();
        if (entries.RemoveAll(IsStale) > 0)
            Host.Prefs.SetString(key, string.Join(';', entries.Select(entry => string.Join(',', entry))));

        // An unreadable time counts as stale. With a limit of 1000, an entry of 999 goes and one
        // of 1000 stays.
        bool IsStale(string[] entry) =>
            !long.TryParse(entry[1], CultureInfo.InvariantCulture, out long time) || time < milliseconds;
    }
}
