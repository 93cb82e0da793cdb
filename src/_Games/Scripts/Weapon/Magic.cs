/*
 * Plays its effect for timeLife even without a target, and deals the full damage at once if there
 * is one.
 */
namespace ZVK;

public sealed class Magic : Weapon
{
    public required ParticleEmitter fxSkill;
    public float timeLife;

    public override void TriggerSkill(Controller controller, Controller? target)
    {
        fxSkill.Play();
        After(timeLife, fxSkill.Stop);
        target?.OnTakeDamage(new DamageInfo(controller.stats.damage));
    }
}
