/// <summary>Calls one runner out of the crowd and dies with it.</summary>
public sealed class Zombie : EnemyRoad
{
    private const int Approaching = 0;
    private const int Attacking = 1;
    private const int Done = 2;
    private const float AttackSeconds = 0.4f;

    public float timer;
    public int state;

    public override void TriggerEnter(Volume other)
    {
        if (!WakeFor(other))
            return;

        // No other runner can wake it from here on, so the one it calls stays its target.
        Entity.Require<Volume>().Enabled = false;
        target!.GoAhead(Entity);
    }

    /// <summary>
    /// Does nothing until WakeFor has set active; then the state moves from Approaching to
    /// Attacking to Done, never back.
    /// </summary>
    public override void UpdateLogic()
    {
        if (active && state == Approaching)
            Approach();
        else if (active && state == Attacking)
            Attack();
    }

    protected override void OnStart() => (state, timer) = (Approaching, 0);

    private void Approach()
    {
        if (IsInRange)
        {
            state = Attacking;
            animator.SetFloat("MoveAmount", 0);
            BeginAttack();
        }
        else if (target is not null)
        {
            Chase(target);
        }
    }

    private void Attack()
    {
        timer += Clock.Delta;
        // Counted from the step after BeginAttack: at 0.15 seconds a step, the third one reaches
        // 0.45 and kills.
        if (timer <= AttackSeconds)
            return;

        // The target may have died in the meantime; the base class has then cleared it, and the
        // zombie dies alone.
        target?.Die();
        Die();
        // Neither branch of UpdateLogic matches this state, so it cannot die twice.
        state = Done;
    }
}
