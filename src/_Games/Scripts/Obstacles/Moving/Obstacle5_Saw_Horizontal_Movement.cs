/*
 * Shuttles a saw along X, one movementRange away from where it starts and back, if moving is set
 * at the start.
 */
using static Utilities;

public sealed class Obstacle5_Saw_Horizontal_Movement : Component
{
    public required bool moving;
    public required bool moveFromLeft;
    public required float movementRange;

    protected override void OnStart()
    {
        if (!moving)
            return;

        // Coming from the left means that the first leg goes toward positive X.
        float first = moveFromLeft ? movementRange : -movementRange;
        new TweenChain(Entity).Shuttle(Axis.X, first, OBS5_SAW_MOVING_TIME, Ease.InOutQuad, OBS5_SAW_STALL_TIME).Loop();
    }
}
