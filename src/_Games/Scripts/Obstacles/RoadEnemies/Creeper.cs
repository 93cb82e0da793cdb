/*
 * Sleeps until a collected runner enters its volume, then chases that runner while its tint turns
 * red, and explodes once within attackRange. The base class drives it: OnContact leads to
 * TriggerEnter, and OnStep calls UpdateLogic after it has dropped a dead target.
 */
using ZVK;

/// <summary>Runs at the crowd ever faster, and blows up.</summary>
public sealed class Creeper : EnemyRoad
{
    private const int MostVictims = 2;
    private const float ReddeningSeconds = 1;

    public required Visual render;
    public required float kIncreSpeed;
    public required Layers layerTarget;
    public float explodeRadius;

    public override void TriggerEnter(Volume other)
    {
        if (active || !WakeFor(other))
            return;

        BeginAttack();
        Entity.TweenColor(render.Tint, new Rgba(1, 0, 0), ReddeningSeconds, color => render.Tint = color);
    }

    public override void UpdateLogic()
    {
        if (!active || target is null)
            return;

        // Grows with time, not with frames: a speed of 2 and a kIncreSpeed of 1.5 give 5 after two
        // seconds.
        speed += kIncreSpeed * Clock.Delta;
        Chase(target);
        if (IsInRange)
            Explode();
    }

    /// <summary>
    /// The radius is 2 from the start on, whatever was set before.
    /// </summary>
    protected override void OnStart() => explodeRadius = 2;

    private void Explode()
    {
        active = false;
        soundSource.Stop();

        List<Volume> caught = [];
        Physics.Overlap(Entity.Position, explodeRadius, layerTarget, caught);
        foreach (var volume in caught.Take(MostVictims))
            volume.Entity.Get<AllyRunner>()?.Die();
        Die();
    }
}
