/// <summary>
/// Swings two pendulums by turns in an endless loop. One chain runs its steps in sequence, so the
/// second part leaves for 60 degrees only once the first has been to -60 and is back at 0.
/// </summary>
public sealed class Obstacle19_DualRotatingPendulums : Component
{
    private const float Seconds = Utilities.OBS19_DUAL_ROTATING_PENDULUMS_MOVING_TIME;

    public required Entity rotatingPart1;
    public required Entity rotatingPart2;
    public bool canRotate = true;

    protected override void OnStart()
    {
        if (!canRotate)
            return;

        new TweenChain(rotatingPart1).RollTo(-60, Seconds, Ease.OutCubic).RollTo(0, Seconds, Ease.InCubic)
            .With(rotatingPart2).RollTo(60, Seconds, Ease.OutCubic).RollTo(0, Seconds, Ease.InCubic)
            .Loop();
    }
}
