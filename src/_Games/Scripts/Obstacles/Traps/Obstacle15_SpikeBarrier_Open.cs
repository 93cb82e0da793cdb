/*
 * Swings the barrier once when a button fires it: 82.5 degrees one way, then 2.5 back, so that it
 * rests 80 degrees from where it began.
 */
using static Utilities;

public sealed class Obstacle15_SpikeBarrier_Open : Obstacle_Trigger_Interface
{
    public bool startRotateCloclwise;

    public override void ChangeTrapStatus()
    {
        int way = startRotateCloclwise ? -1 : 1;
        new TweenChain(Entity)
            .Roll(way * 82.5f, OBS15_SPIKEBARRIER_MOVING_TIME / 3, Ease.InSine, OBS15_SPIKEBARRIER_STALL_TIME)
            .Roll(way * -2.5f, OBS15_SPIKEBARRIER_MOVING_TIME / 4.5f, Ease.OutCubic)
            .Play();
    }
}
