/*
 * Turns the level file into the game's list of treasure levels, numbered from 1. Read passes each
 * map to ReadLevel, which gathers the objects of its rows from ReadRow and then picks out the
 * start and the end. Any breach of the format throws an error tied to the value where it was
 * found.
 */
using System.Globalization;
using FindTreasure;

namespace Muster.Content;

/// <summary>Reads the treasure hunt's levels; assets/treasure.yaml explains its own signs.</summary>
public static class TreasureMaps
{
    public const int Rows = 12;
    public const int Columns = 7;

    private static readonly Dictionary<string, int> Signs = new()
    {
        ["S"] = TreasurePieces.Start,
        ["X"] = EndPoint.TypeId,
        ["B"] = TreasurePieces.Bush,
        ["R"] = TreasurePieces.Rock,
        ["C"] = TreasurePieces.Crate,
    };

    public static FindTreasureLevelSO Read(YamlValue file)
    {
        var levels = new FindTreasureLevelSO();
        foreach (var (index, map) in file.Items().Index())
            levels.AddLevel(ReadLevel(map, index + 1));
        return levels.listLevel.Count > 0 ? levels : throw file.Error("expected a level");
    }

    private static TreasureLevel ReadLevel(YamlValue map, int number)
    {
        if (map.Items().Count != Rows)
            throw map.Error($"a map has {Rows} rows");

        // The last row of the text is the front of the board, so the rows are reversed first and
        // ReadRow gets 0 for the last one.
        List<ObjInLevel> objects = [.. map.Items().Reverse().SelectMany(ReadRow)];
        var (start, end) = (Only("S"), Only("X"));
        // The end goes on as a coordinate alone, while the start stays among the objects too. Both
        // must be looked up before this.
        objects.Remove(end);
        return new TreasureLevel(number, start.coord, end.coord, objects);

        ObjInLevel Only(string sign) =>
            objects.FindAll(obj => obj.id == Signs[sign]) is [var only] ? only : throw map.Error($"a map has one {sign}");
    }

    private static IEnumerable<ObjInLevel> ReadRow(YamlValue row, int fromFront)
    {
        string[] cells = row.Text().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (cells.Length != Columns)
            throw row.Error($"a row has {Columns} cells");

        // Cells are numbered before the dots are dropped, so ". . S" still puts S in column 2.
        foreach (var (column, cell) in cells.Index().Where(cell => cell.Item != "."))
        {
            int value = 0;
            // The sign picks the kind and the number loses it: "+12" is a heart of 12, "-5" a
            // monster of 5. NumberStyles.None takes digits alone, so "+", "+-3" or a number too
            // big for an int falls through to the signs and fails there. A failed parse leaves 0,
            // the value that the lettered pieces carry.
            if (cell[0] is '+' or '-' && int.TryParse(cell.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out value))
                yield return Place(cell[0] == '+' ? TreasurePieces.Heart : TreasurePieces.Monster);
            else
                yield return Place(Signs.TryGetValue(cell, out int id) ? id : throw row.Error($"\"{cell}\" means nothing here"));

            ObjInLevel Place(int type) => new(type, new Coord(fromFront, column), new ObjStats(value));
        }
    }
}
