using ZVK;

/// <summary>Waits on the road until a member of the crowd enters its volume, and takes runners with it when it dies.</summary>
public abstract class EnemyRoad : Component
{
    private const float AttackFade = 0.1f;
    private const float EffectSeconds = 1;

    public required Animator animator;
    public required Speaker soundSource;
    public required Template deathFx;
    public required float speed;
    public required float attackRange;
    public AllyRunner? target;
    public bool active;

    protected bool IsInRange => target is not null && Vector3.Distance(Entity.Position, target.Entity.Position) < attackRange;

    public abstract void UpdateLogic();

    public abstract void TriggerEnter(Volume other);

    public virtual void Die()
    {
        AudioManager.Instance.PlayOneShot("explosion");
        deathFx.Build(position: Entity.Position + Vector3.UnitY).DestroyAfter(EffectSeconds);
        Entity.Destroy();
    }

    protected override void OnStep()
    {
        // A dead runner is back in the pool, from where it will come out as somebody else.
        if (target is { isDead: true } or { IsDestroyed: true })
            target = null;
        UpdateLogic();
    }

    protected override void OnContact(Volume other) => TriggerEnter(other);

    /// <returns>Whether the body is a member of the crowd, who is then its target.</returns>
    protected bool WakeFor(Volume body)
    {
        if (body.Entity.Get<AllyRunner>() is not { collected: true } runner)
            return false;

        (target, active) = (runner, true);
        animator.SetFloat("MoveAmount", 1);
        return true;
    }

    /// <summary>Its forward axis points away from its prey.</summary>
    protected void Chase(AllyRunner prey)
    {
        var way = (prey.Entity.Position - Entity.Position).Unit().Flat();
        Entity.Position += way * speed * Clock.Delta;
        Entity.Rotation = Angles.Facing(-way);
    }

    protected void BeginAttack()
    {
        animator.Play("Attack", fadeSeconds: AttackFade);
        if (AudioManager.IsSoundOn)
            soundSource.Play();
    }
}
