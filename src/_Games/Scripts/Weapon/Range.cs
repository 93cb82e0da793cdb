/*
 * Launches one projectile and hands it the target, damage and impact sound; nothing is hit here.
 * The first move set must exist, as both sounds come from it.
 */
namespace ZVK;

/// <summary>A single homing shot.</summary>
public sealed class Range : Weapon
{
    public required Template<SimpleProjectile> projectile;
    public required Entity spawnPos;

    public override void TriggerSkill(Controller controller, Controller? target)
    {
        var shot = projectile.Create(position: spawnPos.Position);
        PlayActiveSound();
        shot.Active(target, new DamageInfo(controller.stats.damage), moveSets[0].impactSound);
    }
}
