/*
 * Draws a spike wall back from its place and stabs it in again, in an endless loop.
 */
using static Utilities;

/// <summary>Is placed where it stabs to.</summary>
public sealed class Obstacle11_SpikeWall_Stab : Component
{
    public required bool leftSide;
    public float movementRange = 2.7f;

    protected override void OnStart()
    {
        // A left wall stabs toward positive X, a right one toward negative X.
        float inward = leftSide ? movementRange : -movementRange;
        new TweenChain(Entity)
            .Slide(Axis.X, -inward, OBS11_SHRINKING_TIME, Ease.OutCirc)
            .Slide(Axis.X, inward, OBS11_STABBING_TIME, Ease.OutBounce, OBS11_STALL_TIME)
            .Loop();
    }
}
