/*
 * Bounces a sphere in a loop: it falls, squashes, and regains its shape while it rises again.
 */
using static Utilities;

public sealed class Obstacle2_MobileSphere : Component
{
    private const float SquashTime = OBS2_MOBILE_SPHERE_JUMPING_TIME / 4;

    public bool initOnAir;

    /// <summary>
    /// Without initOnAir the first round skips the three steps before BeginHere and opens with the
    /// rise; later rounds run all four steps from the fall.
    /// </summary>
    protected override void OnStart() => new TweenChain(Entity)
        .Slide(Axis.Y, -OBS2_MOBILE_SPHERE_JUMPING_HEIGHT, OBS2_MOBILE_SPHERE_JUMPING_TIME, Ease.InCubic)
        .ScaleTo(new Vector3(OBS2_MOBILE_SPHERE_SHRINKING_X_SCALE, OBS2_MOBILE_SPHERE_SHRINKING_Y_SCALE, 1), SquashTime)
        .ScaleTo(Vector3.One, SquashTime).Meanwhile()
        .BeginHere(when: !initOnAir)
        .Slide(Axis.Y, OBS2_MOBILE_SPHERE_JUMPING_HEIGHT, OBS2_MOBILE_SPHERE_JUMPING_TIME, Ease.OutCubic)
        .Loop();
}
