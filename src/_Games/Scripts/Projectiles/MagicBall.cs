/*
 * A homing shot that takes all its behaviour from SimpleProjectile.
 */
namespace ZVK;

public sealed class MagicBall : SimpleProjectile;
