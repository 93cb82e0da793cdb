namespace ZVK;

/// <summary>Hurts the first chaser it touches, and stays there showing its impact until its time is up.</summary>
public sealed class Arrow : Projectile
{
    private const float LifeSeconds = 3;

    public override void Initialize(Vector3 heading, DamageInfo hit)
    {
        base.Initialize(heading, hit);
        display?.LocalRotation = Angles.Facing(heading);
        Deactive(LifeSeconds);
    }

    protected override void OnContact(Volume other)
    {
        if (!isActive || other.Entity.Get<EnemyChaser>() is not { } chaser)
            return;

        chaser.TakeDamage(damageInfo);
        SetFlying(false);
    }
}
