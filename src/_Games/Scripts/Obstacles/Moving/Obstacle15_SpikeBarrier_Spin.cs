/*
 * Rolls its entity half a turn and back without end, overshooting each time. The steps 182.5,
 * -2.5, -182.5 and 2.5 add up to 0, so no error builds up.
 */
using static Utilities;

public sealed class Obstacle15_SpikeBarrier_Spin : Component
{
    private const float Overshoot = 2.5f;

    protected override void OnStart() => new TweenChain(Entity)
        .Roll(180 + Overshoot, OBS15_SPIKEBARRIER_MOVING_TIME, Ease.InSine, OBS15_SPIKEBARRIER_STALL_TIME)
        .Roll(-Overshoot, OBS15_SPIKEBARRIER_MOVING_TIME / 6, Ease.OutCubic)
        .Roll(-180 - Overshoot, OBS15_SPIKEBARRIER_MOVING_TIME, Ease.InSine, OBS15_SPIKEBARRIER_STALL_TIME)
        .Roll(Overshoot, OBS15_SPIKEBARRIER_MOVING_TIME / 6, Ease.OutCubic)
        .Loop();
}
