/*
 * Checks that the unit table and the enemy grids are read correctly, and that mistakes in them are
 * reported with file and line. The unit cases spoil the real shipped table in memory, while the
 * grid cases parse short texts through ReadGrid.
 */
using Muster.Content;
using ZVK;

namespace Muster.Tests;

public class BattleTableTests
{
    [Theory]
    [InlineData("sound: stretch", "sound: yodel", "there is no sound \"yodel\"")]
    [InlineData("level: 3, ", "level: 4, ", "expected level 3 here")]
    [InlineData("pause: 0.9", "pause: 0", "expected a number from 0.1 to 10")]
    public void AMistakeInTheUnitsIsReportedWithItsLine(string right, string wrong, string problem)
    {
        string text = File.ReadAllText(Path.Combine(Catalog.Folder, UnitTable.Path));
        // Counts the line breaks before the first occurrence and adds one. The text must occur in
        // the shipped table, or the slice fails on an index of -1.
        int line = text.AsSpan(0, text.IndexOf(right, StringComparison.Ordinal)).Count('\n') + 1;

        var error = Assert.Throws<InvalidDataException>(() =>
            YamlFile.Parse(UnitTable.Path, text.Replace(right, wrong, StringComparison.Ordinal), UnitTable.Read));

        Assert.StartsWith($"units.yaml:{line}: {problem}", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Slots count from the left of the bottom row, five to a row: M11 is second in the bottom row,
    /// so slot 1, and R2 is fifth in the row above, so 5 + 4 = 9.
    /// </summary>
    [Fact]
    public void AnEnemyGridIsReadAsThePlayerSeesIt() => Assert.Equal(
        [new Slots(1, 11, ChessType.MELEE), new Slots(9, 2, ChessType.RANGER)],
        ReadGrid("- . . . . R2\n- . M11 . . .").slots);

    /// <summary>
    /// Refused are a grid without units, a row of three cells, and M12, although M11 is read above.
    /// </summary>
    [Theory]
    [InlineData("- . . . . .", 1)]
    [InlineData("- M1 . . . .\n- M1 . .", 2)]
    [InlineData("- M1 . . . .\n- M12 . . . .", 2)]
    public void AMistakeInAnEnemyGridIsReportedWithItsLine(string text, int line) => Assert.StartsWith(
        $"level.yaml:{line}:", Assert.Throws<InvalidDataException>(() => ReadGrid(text)).Message, StringComparison.Ordinal);

    private static LevelData ReadGrid(string text) => YamlFile.Parse("level.yaml", text, rows => EnemyGrids.Read(rows, 1));
}
