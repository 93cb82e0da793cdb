/*
 * Swings the axe between 45 and -45 degrees; the first swing covers only the way from its starting
 * angle.
 */
using static Utilities;

public sealed class Obstacle9_Axe : Component
{
    protected override void OnStart() => new TweenChain(Entity)
        .RollTo(45, OBS9_AXE_SLIDE_TIME, Ease.InOutSine)
        .RollTo(-45, OBS9_AXE_SLIDE_TIME, Ease.InOutSine)
        .Loop();
}
