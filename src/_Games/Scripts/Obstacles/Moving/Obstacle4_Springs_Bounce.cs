/*
 * Stretches the springs along X to 1.5 and shrinks them to 0.5 in an endless loop, with a delay on
 * each step.
 */
using static Utilities;

public sealed class Obstacle4_Springs_Bounce : Component
{
    protected override void OnStart() => new TweenChain(Entity)
        .ScaleTo(Axis.X, 1.5f, OBS4_SPRINGS_BOUNCING_TIME, Ease.OutElastic, OBS4_SPRINGS_STALL_TIME)
        .ScaleTo(Axis.X, 0.5f, OBS4_SPRINGS_SHRINKING_TIME, Ease.OutCubic, OBS4_SPRINGS_STALL_TIME)
        .Loop();
}
