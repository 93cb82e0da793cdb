namespace ZVK;

/// <summary>A volley of rockets, each with the full damage. It needs a move set for every spawn place.</summary>
public class WideRange : Weapon
{
    public required Template<RocketProjectile> projectile;
    public required Entity[] spawnPos;

    public override void TriggerSkill(Controller controller, Controller? target)
    {
        PlayActiveSound();
        for (int i = 0; i < spawnPos.Length; i++)
        {
            var rocket = projectile.Create(position: spawnPos[i].Position);
            rocket.Active(target, new DamageInfo(controller.stats.damage), moveSets[i].impactSound);
        }
    }
}
