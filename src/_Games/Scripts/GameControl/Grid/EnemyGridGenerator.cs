/*
 * Turns the player's summed levels into a budget, splits it between ranged and melee units, and
 * has Spend buy units until the budget or the tiles run out. Pattern 1 scatters them at random,
 * while the others fill each half of the grid from the middle outwards; pattern 2 also raises the
 * budget.
 */
namespace ZVK;

/// <summary>Makes an enemy grid a little stronger, counted in levels, than the player's own.</summary>
public sealed class EnemyGridGenerator(ChessManager player, ChessContainerSO enemies, int pattern, Dice dice)
{
    public const int Patterns = 3;

    private const int ScatteredPattern = 1;
    private const int HardPattern = 2;

    /// <summary>
    /// Indices into a grid numbered row by row: ranged units get 10 to 19, melee units 0 to 9. With
    /// five tiles to a row, 17 is the middle of the fourth.
    /// </summary>
    private static readonly int[] RangedTilesFromMiddle = [17, 16, 18, 12, 11, 13, 15, 19, 10, 14];
    private static readonly int[] MeleeTilesFromMiddle = [2, 1, 3, 6, 7, 8, 0, 4, 5, 9];

    public ChessManager Generate()
    {
        // Levels 3, 2 and 2 with a roll of 4 make 11.
        int budget = player.chessPieces.Sum(piece => piece.level) + dice.Between(2, 5);
        float rangedShare = dice.Between(0, 100) switch
        {
            < 33 => 0.4f,
            < 63 => 0.5f,
            _ => 0.6f,
        };
        if (pattern == HardPattern)
            budget += dice.Between(1, 4);

        // Rounded down, with the rest left to melee: 11 at a share of 0.4 gives 4 and 7. A share
        // of nothing still buys ranged units for 2.
        int ranged = (int)(budget * rangedShare);
        return new ChessManager
        {
            chessPieces =
            [
                .. Spend(ChessType.RANGER, ranged == 0 ? 2 : ranged, RangedTilesFromMiddle),
                .. Spend(ChessType.MELEE, budget - ranged, MeleeTilesFromMiddle),
            ],
        };
    }

    /// <summary>Mirrors each of the player's best units, then fills up with weaker ones.</summary>
    private IEnumerable<ChessStats> Spend(ChessType type, int budget, int[] tilesFromMiddle)
    {
        // Copied, because used tiles are removed and the shared arrays must stay whole.
        List<int> tiles = pattern == ScatteredPattern ? [.. tilesFromMiddle.Order()] : [.. tilesFromMiddle];
        int highest = player.HighestLevel(type);
        int mirrors = player.chessPieces.Count(piece => piece.type == type && piece.level == highest);
        // At least 2, and no higher than the container offers. Clamp throws if that top level is
        // below 2.
        int best = Math.Clamp(highest, 2, enemies.TopLevel(type));
        while (budget > 0 && tiles.Count > 0)
        {
            int tile = pattern == ScatteredPattern ? dice.Pick(tiles) : tiles[0];
            int level = mirrors-- > 0 ? best : dice.Between(best / 2, best - dice.Between(0, 3));
            tiles.Remove(tile);
            // The last unit may overspend: with 1 left, a level 3 unit is still bought and ends
            // the loop.
            budget -= level;
            yield return new ChessStats(type, level, tile);
        }
    }
}
