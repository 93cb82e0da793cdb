/*
 * Shuttles its entity along X without end, setting out toward the negative side.
 */
using static Utilities;

public sealed class Obstacle13_SpikePit : Component
{
    public required float movingTime;

    protected override void OnStart() => new TweenChain(Entity)
        .Shuttle(Axis.X, -OBS13_SPIKEPIT_MOVEMENT_RANGE, movingTime, Ease.InOutSine, OBS13_SPIKEPIT_STALL_TIME)
        .Loop();
}
