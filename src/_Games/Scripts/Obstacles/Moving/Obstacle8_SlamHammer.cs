/*
 * Rolls the hammer by -45 degrees and back in a loop; the steps are relative, so their amounts
 * must cancel out or it would drift.
 */
using static Utilities;

public sealed class Obstacle8_SlamHammer : Component
{
    public const float Swing = 45;

    protected override void OnStart() => new TweenChain(Entity)
        .Roll(-Swing, OBS8_SLAMMING_TIME, Ease.OutBounce, OBS8_STALL_TIME)
        .Roll(Swing, OBS8_SLAMMING_TIME, Ease.InCubic, OBS8_STALL_TIME)
        .Loop();
}
