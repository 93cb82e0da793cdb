namespace ZVK;

/// <summary>A runner's gun, which fires by itself along its owner's forward axis.</summary>
/// <param name="interval">Seconds between shots.</param>
/// <param name="spread">For each bullet of a shot, its degrees off that axis.</param>
public abstract class WeaponItem(float interval, float[] spread) : Component
{
    public required Template<Projectile> projectilePrefab;
    public string weaponName = "";
    public Entity owner = null!;
    public float timer;

    /// <summary>Starts at a random point of the first second, so that a crowd's guns do not fire as one.</summary>
    public virtual void Active(Entity holder) => (owner, timer) = (holder, Dice.Play.Between(0f, 1f));

    public virtual void UpdateLogic()
    {
        if ((timer -= Clock.Delta) > 0)
            return;

        timer = interval;
        foreach (float degrees in spread)
        {
            GamePools.Projectile.Take(projectilePrefab, null, Entity.Position)
                .Initialize(owner.Forward.RotatedBy(Angles.Yaw(degrees)), new DamageInfo { damage = 1 });
        }
    }
}

public sealed class AK47() : WeaponItem(0.8f, [0]);

public sealed class CrossBow() : WeaponItem(1, [0]);

public sealed class Shotgun() : WeaponItem(2.5f, [0, 15, -15]);
