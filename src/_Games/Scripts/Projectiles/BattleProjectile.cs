namespace ZVK;

/// <summary>A shot of the grid battle. It lasts until its impact has played, its time is up or the fight is over.</summary>
public abstract class BattleProjectile : Component
{
    protected const float ImpactSeconds = 2;
    protected const float ArrivalDistance = 0.5f;

    public bool isActive;
    public AudioClip? impactSound;
    public required Entity display;
    public Entity? impact;
    public DamageInfo damageInfo;
    public Controller? target;
    public float speed = 40;
    public float lifeTime = 5;
    public float rateTime;

    public virtual void Active(Controller? victim, DamageInfo hit, AudioClip? sound)
    {
        (target, damageInfo, impactSound) = (victim, hit, sound);
        isActive = true;
        display.Active = true;
        impact?.Active = false;
        Entity.Countdown(lifeTime).Then(AutoDestroy);
    }

    public virtual void Collision()
    {
        isActive = false;
        AudioManager.Instance.PlayOneShot(impactSound, 1);
        target?.OnTakeDamage(damageInfo);
        display.Active = false;
        impact?.Active = true;
        Entity.Countdown(ImpactSeconds).Then(Entity.Destroy);
    }

    public virtual void AutoDestroy() => Entity.Destroy();

    protected abstract void Fly(Controller victim);

    protected override void OnStep()
    {
        if (GameManager.BattleState != BattleState.FIGHT || (isActive && target is null or { IsDestroyed: true }))
            AutoDestroy();
        else if (isActive)
            Fly(target!);
    }

    /// <summary>Never beyond the point: a step can be longer than the distance that counts as arriving.</summary>
    protected void MoveToward(Vector3 point, float unitsPerSecond) =>
        Entity.Position = Entity.Position.Approach(point, unitsPerSecond * Clock.Delta);
}
