/*
 * Builds a saved level and answers path requests with an A* search. LoadLevel creates the grid
 * first, then puts the objects, the end point and the player on its nodes. FindPath notes costs
 * and parent links on those same nodes, so each search overwrites notes of earlier ones, and two
 * must not overlap.
 */
namespace FindTreasure;

/// <summary>Sets a level up on the board, and finds paths across it.</summary>
public sealed class FindTreasureLevel : Component
{
    private const int StraightStep = 10;
    private const int DiagonalStep = 14;

    public Grid grid = null!;
    public FindTreasureAdventure manager = null!;
    public required FindTreasureLevelSO levelContainer;
    public required ObjectContainerSO objectContainer;

    public static int DistanceNode(Node a, Node b)
    {
        var (dx, dy) = (Math.Abs(a.gridX - b.gridX), Math.Abs(a.gridY - b.gridY));
        // For offsets of 3 and 1, that is one diagonal step and two straight ones: 14 + 20 = 34.
        return DiagonalStep * Math.Min(dx, dy) + StraightStep * Math.Abs(dx - dy);
    }

    public void Initialize(FindTreasureAdventure manager) => (grid, this.manager) = (Entity.Require<Grid>(), manager);

    public void LoadLevel(int level)
    {
        grid.CreateGrid();
        if (levelContainer.GetLevel(level) is not { } record)
        {
            Log.Warning($"The treasure hunt has no level {level}; the first is played instead.");
            record = levelContainer.listLevel[0];
        }

        foreach (var (id, coord, stats) in record.objInLevels)
            Place(id, coord, stats);
        // Placed after the objects, so it replaces one that the level put on the same cell.
        Place(EndPoint.TypeId, record.endPos, new ObjStats());
        manager.playerObj.SetToNode(GetNode(record.startPos)!);
    }

    public Node? GetNode(Coord coord) => grid.At(coord.x, coord.y);

    /// <returns>The shortest way, from its first step to the end; null when there is none.</returns>
    public List<Node>? FindPath(Node startNode, Node endNode)
    {
        // The start may keep a gCost from an earlier search; it adds the same amount to all costs
        // in this one, so their order is unchanged.
        List<Node> open = [startNode];
        HashSet<Node> closed = [];
        // Ties in fCost go to the node nearer the end; an empty list gives null and ends the loop.
        while (open.MinBy(node => (node.fCost, node.hCost)) is { } current)
        {
            open.Remove(current);
            closed.Add(current);
            if (current == endNode)
                return Retrace(startNode, endNode);

            foreach (var next in grid.GetNeighbors(current).Where(next => next.walkable && !closed.Contains(next)))
            {
                int cost = current.gCost + DistanceNode(current, next);
                bool isNew = !open.Contains(next);
                // isNew is tested first, because the gCost of an unopened node may be left from an
                // earlier search.
                if (isNew || cost < next.gCost)
                    (next.gCost, next.hCost, next.parent) = (cost, DistanceNode(next, endNode), current);
                if (isNew)
                    open.Add(next);
            }
        }

        return null;
    }

    private static List<Node> Retrace(Node start, Node end)
    {
        List<Node> path = [];
        // Leaves the start out, so a search from a node to itself gives an empty path.
        for (var node = end; node != start; node = node.parent!)
            path.Add(node);
        path.Reverse();
        return path;
    }

    private void Place(int id, Coord coord, ObjStats stats)
    {
        var obj = objectContainer.GetObj(id)!.Create();
        obj.Initialize(manager, stats);
        GetNode(coord)!.SetObj(obj);
    }
}
