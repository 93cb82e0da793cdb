/*
 * Moves a bullet along a fixed heading until its lifetime has run out, then returns it to the
 * pool. Initialize has to run on each reuse, since it clears the pooled mark and the old timer;
 * Deactive then sets the lifetime, and OnStep counts it down.
 */
namespace ZVK;

/// <summary>A pooled bullet of the crowd's guns, which flies straight.</summary>
public abstract class Projectile : Component
{
    public required float speed;
    public Entity? display;
    public Entity? impact;
    public bool isActive;
    public bool isPooled;
    public DamageInfo damageInfo;
    public Vector3 direction;
    public float lifeTimer;

    public virtual void Initialize(Vector3 heading, DamageInfo hit)
    {
        (direction, damageInfo) = (heading, hit);
        (isPooled, lifeTimer) = (false, 0);
        SetFlying(true);
    }

    public virtual void UpdateLogic()
    {
        if (isActive)
            Move();
    }

    public virtual void Move() => Entity.Position += direction * speed * Clock.Delta;

    /// <summary>Goes back to the pool after some seconds, or at once.</summary>
    public void Deactive(float seconds)
    {
        lifeTimer = MathF.Max(0, seconds);
        if (seconds > 0)
            return;

        isPooled = true;
        GamePools.Projectile.Return(Entity);
    }

    /// <summary>
    /// Flight and impact exclude each other. The lifetime runs on after a hit, so the impact shows
    /// until the bullet is pooled.
    /// </summary>
    protected void SetFlying(bool flying)
    {
        isActive = Entity.Require<Volume>().Enabled = flying;
        display?.Active = flying;
        impact?.Active = !flying;
    }

    protected override void OnStep()
    {
        UpdateLogic();
        // Passes the time left back to Deactive: 3 seconds at 0.5 a step reach 0 on the sixth
        // step, which returns the bullet.
        if (lifeTimer > 0 && !isPooled)
            Deactive(lifeTimer - Clock.Delta);
    }
}
