/*
 * Spins its entity by a fixed yaw per step, regardless of elapsed time, normalizing so that
 * rounding errors do not build up.
 */
namespace ZVK;

public sealed class FanRotate : Component
{
    private static readonly Quaternion TurnPerStep = Angles.Yaw(20);

    protected override void OnStep() => Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * TurnPerStep);
}
