/*
 * Finds the template of a board object by its type id, and stamps that id and whether it can be
 * walked on onto each object built from it.
 */
namespace FindTreasure;

public sealed class ObjectContainerSO
{
    public required ObjTemplate[] objOnMap;

    /// <summary>
    /// Gives null when no template has the id, and the first when several share it.
    /// </summary>
    public ObjTemplate? GetObj(int id) => Array.Find(objOnMap, template => template.typeID == id);
}

/// <summary>Makes the board's objects of one type.</summary>
public sealed class ObjTemplate(string name, int typeID, bool walkable, Func<Entity, ObjOnMap> build)
    : Template<ObjOnMap>(name, entity =>
    {
        var obj = build(entity);
        (obj.typeID, obj.walkable) = (typeID, walkable);
        return obj;
    })
{
    public readonly int typeID = typeID;
}
