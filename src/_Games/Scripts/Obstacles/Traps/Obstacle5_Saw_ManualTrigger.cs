/*
 * Sends the saw up by Rise, across by Travel toward negative X and down again, once for each call,
 * and leaves it at the far end.
 */
using static Utilities;

public sealed class Obstacle5_Saw_ManualTrigger : Obstacle_Trigger_Interface
{
    public const float Travel = 11;

    private const float Rise = 2.5f;

    public override void ChangeTrapStatus() => new TweenChain(Entity)
        .Slide(Axis.Y, Rise, OBS5_SAW_MANUAL_MOVING_PHASE_TIME / 2)
        .Slide(Axis.X, -Travel, OBS5_SAW_MANUAL_MOVING_PHASE_TIME)
        .Slide(Axis.Y, -Rise, OBS5_SAW_MANUAL_MOVING_PHASE_TIME / 2)
        .Play();
}
