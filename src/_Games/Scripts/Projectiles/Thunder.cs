/*
 * Deals its damage within Active and does not call the base version, so no flight begins; the
 * entity just stays for ImpactSeconds.
 */
namespace ZVK;

/// <summary>Strikes where the target stands, without a flight.</summary>
public sealed class Thunder : SimpleProjectile
{
    public override void Active(Controller? victim, DamageInfo hit, AudioClip? sound)
    {
        if (victim is null)
        {
            AutoDestroy();
            return;
        }

        impactSound = sound;
        Entity.Position = victim.Entity.Position;
        victim.OnTakeDamage(hit);
        Entity.DestroyAfter(ImpactSeconds);
    }
}
