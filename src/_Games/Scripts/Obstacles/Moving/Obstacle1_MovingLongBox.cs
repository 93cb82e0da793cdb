/*
 * Shuttles the box along X, toward negative X first and then back, with a delay on each leg,
 * provided moving is set when it starts.
 */
using static Utilities;

public sealed class Obstacle1_MovingLongBox : Component
{
    public required bool moving;
    public required float movingTime;

    protected override void OnStart()
    {
        if (!moving)
            return;

        new TweenChain(Entity)
            .Shuttle(Axis.X, -OBS1_LONG_BOX_MOVEMENT_RANGE, movingTime, Ease.InOutSine, OBS1_LONG_BOX_STALL_TIME)
            .Loop();
    }
}
