/*
 * Stands a unit still and strikes at its closest target, which is chosen anew in every update. A
 * target beyond attackRange sends the unit to the chase state. With no target it stays here and
 * its countdown stands still.
 */
namespace ZVK;

public sealed class AttackState(AICharacter unit) : State("donburako", unit)
{
    private const float TurnSnap = 10;

    public readonly AICharacter aiCharacter = unit;
    public AICharacter? currentTarget;

    /// <summary>Seconds until the next attack. It runs down during a chase too.</summary>
    public float attackTimer;

    public override void EnterState()
    {
        aiCharacter.SetMoveAmount(0);
        aiCharacter.core.movement.StopAgent();
    }

    public override void UpdateLogic()
    {
        currentTarget = aiCharacter.GetClosestTarget();
        if (currentTarget is null)
            return;
        if (aiCharacter.DistanceTo(currentTarget) > aiCharacter.stats.attackRange)
        {
            aiCharacter.SwitchState(aiCharacter.chaseState);
            return;
        }

        aiCharacter.HandleLookTarget(currentTarget.Entity.Position - aiCharacter.Entity.Position, TurnSnap);
        aiCharacter.aiAnimator?.UpdateTarget(currentTarget);
        attackTimer -= Clock.Delta;
        if (attackTimer > 0)
            return;
        aiCharacter.aiAnimator?.PlayAttackAnimation();
        // This is a wait, so a larger attackSpeed means slower attacks. Overshoot is dropped: with
        // 0.01 left and a step of 0.02, the next wait is still the full attackSpeed.
        attackTimer = aiCharacter.stats.attackSpeed;
    }

    public override void UpdatePhysic() { }

    public override void ExitState() { }
}
