/*
 * Builds a two-column grid of language buttons from a fixed table and returns the tiles in the
 * table's order, so an index into the result is also an index into the table.
 */
namespace Muster.Content;

internal static class LanguageTiles
{
    private static readonly (string Flag, string Name)[] Languages =
    [
        ("english", "English"), ("spanish", "Español"), ("french", "Français"), ("german", "Deutsch"),
        ("portuguese", "Português"), ("italian", "Italiano"), ("turkish", "Türkçe"), ("indonesian", "Indonesia"),
    ];

    /// <summary>A button for each language, in two columns, the first row at <paramref name="top"/>.</summary>
    public static UiImage[] Add(Entity panel, float top) => [.. Languages.Select((language, index) =>
    {
        // Index 5 gives row 2 and column 1, so that tile stands at x 214 and y top - 344.
        var (row, column) = Math.DivRem(index, 2);
        var tile = panel.Picture("Ui/tile", column == 0 ? -214 : 214, top - 172 * row, 414, 162);
        tile.Entity.Picture("Flags/" + language.Flag, -130, 8, 100, 100);
        tile.Entity.Prose(language.Name, 54, 8, 254, 70, 46).Wrap = false;
        tile.AsButton(language.Name).Clicking();
        return tile;
    })];
}
