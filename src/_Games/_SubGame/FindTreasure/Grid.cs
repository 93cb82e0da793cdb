/*
 * Creates the board's nodes around the origin and looks them up by index, giving FindPath the
 * cells next to a given one.
 */
namespace FindTreasure;

/// <summary>The board. Its first index runs along z and its second along x.</summary>
public sealed class Grid : Component
{
    public int gridSizeX;
    public int gridSizeY;
    public float size = 1;
    public Node[,] grid = new Node[0, 0];
    public required Template<Node> block;
    public required Entity holder;

    public Node[,] CreateGrid()
    {
        grid = new Node[gridSizeX, gridSizeY];
        for (int x = 0; x < gridSizeX; x++)
        {
            for (int y = 0; y < gridSizeY; y++)
            {
                // On a 4 by 4 board of size 1, node [1, 3] lies at x = 1 and z = -1.
                var position = new Vector3(y - gridSizeX / 2f, 0, x - gridSizeY / 2f) * size;
                grid[x, y] = block.Create(holder, position);
                grid[x, y].Initialize(position, walkable: true, x, y, size);
            }
        }

        return grid;
    }

    /// <summary>
    /// Null off the board, which lets GetNeighbors probe past the edges.
    /// </summary>
    public Node? At(int x, int y) => x >= 0 && y >= 0 && x < gridSizeX && y < gridSizeY ? grid[x, y] : null;

    public List<Node> GetNeighbors(Node node)
    {
        List<Node> neighbors = [];
        for (int x = node.gridX - 1; x <= node.gridX + 1; x++)
        {
            for (int y = node.gridY - 1; y <= node.gridY + 1; y++)
            {
                // Cells that cannot be walked on are included; FindPath filters them out.
                if (At(x, y) is { } neighbor && neighbor != node)
                    neighbors.Add(neighbor);
            }
        }

        return neighbors;
    }
}
