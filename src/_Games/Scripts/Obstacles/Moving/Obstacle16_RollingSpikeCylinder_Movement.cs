/// <summary>
/// Carries its entity around a rectangle in the Y-Z plane without end: back, down, forward, up. The
/// four slides cancel out, so each round ends where it began.
/// </summary>
public sealed class Obstacle16_RollingSpikeCylinder_Movement : Component
{
    public required float yRange;
    public required float zRange;
    public required float phaseTime;
    public float stallTime;

    protected override void OnStart() => new TweenChain(Entity)
        .Slide(Axis.Z, -zRange, phaseTime, Ease.InOutSine, stallTime)
        .Slide(Axis.Y, -yRange, phaseTime, Ease.InOutSine, stallTime)
        .Slide(Axis.Z, zRange, phaseTime, Ease.InOutSine, stallTime)
        .Slide(Axis.Y, yRange, phaseTime, Ease.InOutSine, stallTime)
        .Loop();
}
