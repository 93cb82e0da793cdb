/*
 * Builds the picture names of units and looks the sprites up by them.
 */
namespace ZVK;

/// <summary>The pictures of the player's units.</summary>
public static class CardAtlas
{
    /// <summary>
    /// Two digits at least: melee level 3 gives Melee03.
    /// </summary>
    public static string Name(ChessType type, int level) =>
        FormattableString.Invariant($"{(type == ChessType.MELEE ? "Melee" : "Ranger")}{level:00}");

    public static Sprite? Picture(string name, bool locked = false) =>
        Catalog.FindSprite($"CardAtlas/{name}{(locked ? "_Locked" : "")}");
}
