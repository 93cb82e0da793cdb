/*
 * Turns the rows of the unit table into unit templates, in one container for each side. Army lists
 * the melee rows and then the ranged ones, and Entry finds the look for a row and wraps a
 * UnitRecipe in a template.
 */
using ZVK;

namespace Muster.Content;

/// <summary>The templates of all battle units. The player's of level 1 are also the runners of the crowd.</summary>
public static class BattleUnits
{
    /// <summary>
    /// Has to stay above the containers, since static initialisers run from top to bottom and
    /// theirs read it.
    /// </summary>
    private static readonly UnitTable Table = YamlFile.Read(UnitTable.Path, UnitTable.Read);

    public static ChessContainerSO Allies { get; } = Army(UnitSide.Ally);

    public static ChessContainerSO Enemies { get; } = Army(UnitSide.Enemy);

    public static ChessContainerSO Support { get; } = new()
    {
        container = [.. Table.Support.Select(row => Entry(UnitSide.Support, ChessType.MELEE, row))],
    };

    /// <summary>
    /// Never null for melee or ranged, because UnitTable.Read demands rows from level 1 on for
    /// both.
    /// </summary>
    public static UnitTemplate Runner(ChessType type) => Allies.GetChess(1, type)!;

    private static ChessContainerSO Army(UnitSide side) => new()
    {
        container =
        [
            .. Table.Melee.Select(row => Entry(side, ChessType.MELEE, row)),
            .. Table.Ranged.Select(row => Entry(side, ChessType.RANGER, row)),
        ],
    };

    private static ChessInfo Entry(UnitSide side, ChessType type, UnitRow row)
    {
        // With a share of 0.5, an enemy has 50 health where the player's unit has 100.
        if (side == UnitSide.Enemy)
            row = row.Scaled(Table.EnemyShare);
        var look = side == UnitSide.Support ? UnitLooks.Support(row.Level)
            : type == ChessType.MELEE ? UnitLooks.Melee(row.Level, side == UnitSide.Enemy)
            : UnitLooks.Ranged(row.Level, side == UnitSide.Enemy);
        var recipe = new UnitRecipe(side, type, row, look);
        return new ChessInfo(row.Level, type, new UnitTemplate($"{side} {look.Name}", row.Level, row.Stats, recipe.Build));
    }
}
