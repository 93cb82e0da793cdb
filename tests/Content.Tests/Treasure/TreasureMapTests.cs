/*
 * Checks that a treasure map with a malformed row, or with the wrong number of start or end marks,
 * is refused with file and line.
 */
namespace Muster.Content.Tests;

public sealed class TreasureMapTests
{
    [Theory]
    [InlineData("S . . . . X", 12, "a row has 7 cells")]
    [InlineData("S . +-3 . . . X", 12, "\"+-3\" means nothing here")]
    [InlineData("S . . . . . .", 1, "a map has one X")]
    [InlineData("S S . . . . X", 1, "a map has one S")]
    public void ABadMapIsReportedByFileAndLine(string lastRow, int line, string complaint)
    {
        string text = "- - " + string.Join("\n  - ", Enumerable.Repeat(". . . . . . .", TreasureMaps.Rows - 1).Append(lastRow));
        var error = Assert.Throws<InvalidDataException>(() => YamlFile.Parse("maps.yaml", text, TreasureMaps.Read));
        Assert.Equal($"maps.yaml:{line}: {complaint}.", error.Message);
    }
}
