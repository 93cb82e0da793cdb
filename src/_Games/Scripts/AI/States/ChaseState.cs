/*
 * Runs a unit toward its target until that is within attackRange, then hands over to the attack
 * state. It keeps the same target while that is active, and looks for the closest one only when it
 * has none or an inactive one.
 */
namespace ZVK;

public sealed class ChaseState(AICharacter unit) : State("Chase", unit)
{
    public readonly AICharacter aiCharacter = unit;
    public AICharacter? target;

    public override void EnterState() { }

    public override void UpdateLogic()
    {
        // May fall below zero on a long chase; the attack state then strikes in its first update
        // with a target in range.
        aiCharacter.attackState.attackTimer -= Clock.Delta;
        if (target is not { isActive: true })
            target = aiCharacter.GetClosestTarget();

        if (target is null)
        {
            aiCharacter.SetMoveAmount(0);
            aiCharacter.core.movement.StopAgent();
        }
        else if (aiCharacter.DistanceTo(target) <= aiCharacter.stats.attackRange)
        {
            aiCharacter.SwitchState(aiCharacter.attackState);
        }
        else
        {
            aiCharacter.SetMoveAmount(1);
            aiCharacter.core.movement.SetTarget(target.Entity.Position);
        }
    }

    public override void UpdatePhysic() { }

    public override void ExitState() { }
}
