/*
 * Keeps a cell's place, its object and its search costs; SetObj and ClearObj set walkable anew
 * whenever the object changes.
 */
namespace FindTreasure;

/// <summary>One cell of the board, with what the last search for a path noted on it.</summary>
public sealed class Node : Component
{
    public Vector3 pos;
    public bool walkable;
    public int gCost;
    public int hCost;
    public int gridX;
    public int gridY;
    public Node? parent;
    public ObjOnMap? obj;

    public int fCost => gCost + hCost;

    public void Initialize(Vector3 pos, bool walkable, int gridX, int gridY, float size)
    {
        Entity.LocalScale = new Vector3(size, 1, size);
        (this.pos, this.walkable, this.gridX, this.gridY) = (pos, walkable, gridX, gridY);
    }

    public void SetObj(ObjOnMap obj)
    {
        // Must come first: it destroys the old object and sets walkable to true, which would
        // otherwise overwrite the value taken from the new one.
        ClearObj();
        (this.obj, walkable) = (obj, obj.walkable);
        obj.Entity.Position = Entity.Position;
        obj.Entity.SetParent(Entity);
    }

    public void ClearObj()
    {
        if (obj is null)
            return;

        obj.Entity.Destroy();
        (obj, walkable) = (null, true);
    }
}
