/*
 * Pulses the sphere between scales 1.5 and 0.6; both are absolute, so the scale it was placed with
 * matters only to the first step.
 */
using static Utilities;

public sealed class Obstacle3_ImmobileSphere : Component
{
    protected override void OnStart() => new TweenChain(Entity)
        .ScaleTo(new Vector3(1.5f), OBS3_IMMOBILE_SPHERE_SCALING_TIME, Ease.InOutElastic)
        .ScaleTo(new Vector3(0.6f), OBS3_IMMOBILE_SPHERE_SCALING_TIME, Ease.InOutElastic)
        .Loop();
}
