/*
 * Holds at most one unit on a square of the battle grid and decides what happens to a unit dropped
 * there. Merge handles the drop: it seats the unit on a free tile, replaces two equal units by one
 * of the next level, or changes nothing and returns false. SetSize fits the collider and the
 * borders to the tile together, and SetVisible switches them together.
 */
namespace ZVK;

/// <summary>A tile of a battle grid.</summary>
public sealed class Tiled : Component
{
    private const float BorderWidth = 0.1f;
    private const float BorderHeight = 0.15f;

    public AICharacter? character;
    public int index;
    public required BoxVolume coll;

    /// <summary>Named "L", "R", "T" and "B", each one unit long along its y axis.</summary>
    public required Visual[] borders;

    public void SetSize(int size)
    {
        // With a size of 2, inner is 1.9 and the side borders are centred at 0.95. Being 0.1 wide,
        // they end at 1, half the size, so they stay within the tile.
        float inner = size - BorderWidth;
        float edge = inner / 2;
        coll.Size = new Vector3(inner, inner / 2, inner);
        foreach (var border in borders)
        {
            border.Entity.LocalScale = new Vector3(BorderWidth, size, 1);
            border.Entity.LocalPosition = border.Entity.Name switch
            {
                "L" => new Vector3(-edge, BorderHeight, 0),
                "R" => new Vector3(edge, BorderHeight, 0),
                "T" => new Vector3(0, BorderHeight, edge),
                "B" => new Vector3(0, BorderHeight, -edge),
                _ => border.Entity.LocalPosition,
            };
        }
    }

    public void SetVisible(bool status)
    {
        coll.Enabled = status;
        foreach (var border in borders)
            border.Entity.Active = status;
    }

    public void Hover() => Paint(new Rgba(0, 1, 0));

    public void StopHover() => Paint(Rgba.White);

    /// <summary>
    /// Links tile and unit in both directions but does not move the unit; ResetCharPosition does
    /// that. An earlier unit is simply overwritten.
    /// </summary>
    public void SetCharacter(AICharacter unit, BattleController battleController)
    {
        character = unit;
        unit.index = index;
    }

    public void RemoveCharacter() => character = null;

    public void ResetCharPosition()
    {
        character?.Entity.Position = Entity.Position;
        character?.Entity.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Takes a dropped unit: a free tile holds it, an equal unit merges with it. False when it must go back.</summary>
    public bool Merge(AICharacter unit, BattleController battleController)
    {
        if (character is not { } resident)
        {
            SetCharacter(unit, battleController);
            ResetCharPosition();
            if (battleController.BattlePanel is { isShowTutorial: true } panel)
                panel.OffTutorial();
            return true;
        }

        // Two melee units of level 3 ask for melee level 4. Up to here nothing has changed, so a
        // refusal leaves both units as they were.
        if (MergeResult(resident, unit) is not { } result)
            return false;

        // Both units go before the new one is placed, as it takes this same tile. Neither may be
        // used once its entity is back in the pool.
        Retire(resident, battleController);
        Retire(unit, battleController);
        var merged = (AllyCharacter)battleController.PlaceAlly(result, this);
        merged.PlayMergeEffect(AllyCharacter.MergeBurst);
        merged.PlayMergeEffect(AllyCharacter.ArrivalBurst);
        AudioManager.Instance.PlayOneShot("upgrade_chess");
        battleController.CheckUnlockChess(merged);
        return true;
    }

    /// <summary>What two units merge into: nothing when they differ or are of the top level.</summary>
    public static UnitTemplate? MergeResult(AICharacter one, AICharacter other) =>
        one != other && one.level == other.level && one.chessType == other.chessType
            ? DataManager.Instance.chessContainer.GetChess(one.level + 1, one.chessType)
            : null;

    private static void Retire(AICharacter unit, BattleController battleController)
    {
        battleController.RemoveAlly(unit);
        GamePools.Character.Return(unit.Entity);
    }

    private void Paint(Rgba color)
    {
        foreach (var border in borders)
            border.Tint = color;
    }
}
