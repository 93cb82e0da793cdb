/*
 * Defines what can occupy a cell and what it does to the player there: the level calls Initialize
 * and then hands the object to Node.SetObj, and since the base versions of Initialize and Interact
 * do nothing, a type overrides only what it needs.
 */
using System.Globalization;

namespace FindTreasure;

/// <summary>Something that stands on a cell.</summary>
public abstract class ObjOnMap : Component
{
    public int typeID;
    /// <summary>
    /// Copied to the node by SetObj, so a later change here does not reach the cell.
    /// </summary>
    public bool walkable;
    public ObjStats objStats = new();
    public FindTreasureAdventure? manager;

    public virtual void Initialize(FindTreasureAdventure manager, ObjStats objStats) { }

    /// <summary>The player has reached its cell.</summary>
    public virtual void Interact(PlayerObj playerObj) { }
}

public sealed class StartPoint : ObjOnMap;

public sealed class WallObject : ObjOnMap;

public sealed class EndPoint : ObjOnMap
{
    public const int TypeId = -2;

    public override void Initialize(FindTreasureAdventure manager, ObjStats objStats) => this.manager = manager;
}

/// <summary>An object that shows its health value.</summary>
public abstract class LabelledObj : ObjOnMap
{
    public required WorldText txt;

    public override void Initialize(FindTreasureAdventure manager, ObjStats objStats) =>
        (this.objStats, txt.Text) = (objStats, objStats.healthBonus.ToString(CultureInfo.InvariantCulture));
}

public sealed class HealthItem : LabelledObj
{
    public override void Interact(PlayerObj playerObj) => playerObj.SetHealth(objStats.healthBonus);
}

public sealed class Mob : LabelledObj
{
    /// <summary>
    /// A healthBonus of 5 shows as 5 on the label but is passed on as -5.
    /// </summary>
    public override void Interact(PlayerObj playerObj) => playerObj.SetHealth(-objStats.healthBonus);
}
