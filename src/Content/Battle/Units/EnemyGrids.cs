using System.Globalization;
using ZVK;

namespace Muster.Content;

public static class EnemyGrids
{
    /// <summary>
    /// Reads a grid drawn as the player sees it, the nearest row last: up to four rows such as ". R2 M11 R2 .", where M is
    /// melee, R is ranged, the number is the level and a dot is a free tile.
    /// </summary>
    public static LevelData Read(YamlValue enemies, int level)
    {
        var rows = enemies.Items();
        if (rows.Count > ArenaPlan.Rows)
            throw enemies.Error($"a grid has at most {ArenaPlan.Rows} rows");
        Slots[] slots = [.. rows.Reverse().SelectMany(Row)];
        return slots.Length > 0 ? new LevelData(level, slots) : throw enemies.Error("a grid needs an enemy");
    }

    private static IEnumerable<Slots> Row(YamlValue row, int fromFront)
    {
        string[] cells = row.Text().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (cells.Length != ArenaPlan.Columns)
            throw row.Error($"a row has {ArenaPlan.Columns} cells");

        foreach (var (column, cell) in cells.Index().Where(cell => cell.Item != "."))
        {
            if (cell[0] is not ('M' or 'R') || !int.TryParse(cell.AsSpan(1), CultureInfo.InvariantCulture, out int level)
                || level is < 1 or > UnitLooks.Levels)
                throw row.Error($"expected a dot, or M or R and a level from 1 to {UnitLooks.Levels}, not \"{cell}\"");
            var type = cell[0] == 'M' ? ChessType.MELEE : ChessType.RANGER;
            yield return new Slots(fromFront * ArenaPlan.Columns + column, level, type);
        }
    }
}
