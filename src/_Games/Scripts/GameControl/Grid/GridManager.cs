/*
 * Lays grids of tiles under an anchor and remembers them all in gridAll, so that DeactiveGrid can
 * hide both sides at once. CreateGrid returns only the new tiles, in the order of their indices.
 */
namespace ZVK;

public sealed class GridManager : Component
{
    public int width;
    public int height;
    public int sizeTile;
    public required Template<Tiled> tiled;
    public List<Tiled> gridAll = [];

    /// <summary>Lays tiles row by row: centred on the anchor across, and from it forward.</summary>
    public List<Tiled> CreateGrid(Entity anchor, bool clearOld, bool visible)
    {
        if (clearOld)
        {
            Entity.DestroyChildren();
            gridAll.Clear();
        }

        var tiles = new List<Tiled>();
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                // Whole-number arithmetic: five columns of size 2 land at -4, -2, 0, 2 and 4.
                int x = column * sizeTile + sizeTile / 2 - width * sizeTile / 2;
                var tile = tiled.Create(anchor, new Vector3(x, 0, row * sizeTile));
                // Counted before the tile is added, so it starts at 0 in each grid and matches the
                // tile's place in the returned list.
                tile.index = tiles.Count;
                tile.Entity.Name = $"Tile {tile.index}";
                tile.SetSize(sizeTile);
                tile.SetVisible(visible);
                tiles.Add(tile);
            }
        }

        gridAll.AddRange(tiles);
        return tiles;
    }

    public void DeactiveGrid()
    {
        // Only hides them; the tiles keep their indices and units.
        foreach (var tile in gridAll)
            tile.SetVisible(false);
    }
}
