/*
 * Passes an enemy unit's hits and death on to the battle controller, and takes its targets from
 * that controller's allies.
 */
using System.Runtime.InteropServices;

namespace ZVK;

public sealed class EnemyCharacter : AICharacter
{
    protected override Rgba DamageColor => new(1, 0.3f, 0.3f);

    public override void OnTakeDamage(DamageInfo info)
    {
        if (!isActive)
            return;
        base.OnTakeDamage(info);
        battleController?.OnEnemyTakeDamage(info);
    }

    public override void Die(bool deactiveCharacter)
    {
        // Without this check, a call on an inactive unit would ask the battle controller to remove
        // it.
        if (!isActive)
            return;
        base.Die(deactiveCharacter);
        battleController?.RemoveEnemy(this);
    }

    public override void UpdateLogic() { }

    public override void UpdatePhysic() { }

    /// <summary>
    /// A missing controller or list gives an empty span. The span views the list's own storage, so
    /// nothing may be added or removed while it is in use.
    /// </summary>
    public override ReadOnlySpan<AICharacter> GetTargets() => CollectionsMarshal.AsSpan(battleController?.allyFighter);

    public override void Celebration()
    {
        base.Celebration();
        SetMoveAmount(0);
    }
}
