/*
 * Moves the rig in two ways: HandleFollow and FollowTarget chase a point step by step with
 * springs, while MoveTo and Rotate start timed glides. ResetCamera picks the offset and tilt for a
 * backward or forward level and clears the motion left from before. Shaking moves only the camera
 * at the bottom of the rig, so it does not disturb the following.
 */
namespace ZVK;

/// <summary>The camera rig: a root that follows and turns, a pivot that tilts, and below them the camera, which shakes.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    private const float SidewaysSmoothing = 0.2f;
    private const float Smoothing = 0.1f;
    private const float TurnRate = 13;

    public required Entity pivot;
    public required Entity holderCamera;
    public required Camera mainCamera;
    public Vector3 offset;

    /// <summary>
    /// The springs' speeds, one for each axis, carried from step to step. Zeroing them in
    /// ResetCamera keeps old motion out of a new start.
    /// </summary>
    private float velocityX;
    private float velocityY;
    private float velocityZ;
    private Tween KillCameraShake;

    public void ResetCamera()
    {
        (offset, Entity.Position, pivot.LocalEuler) = GameManager.IsBackward
            ? (new Vector3(0, 23, -20), new Vector3(0, 20, -20), new Vector3(50, 0, 0))
            : (new Vector3(0, 10, -15), new Vector3(0, 5, -15), new Vector3(20, 0, 0));
        Entity.Rotation = Quaternion.Identity;
        (velocityX, velocityY, velocityZ) = (0, 0, 0);

        // A glide of the last level must not carry the camera off into this one.
        Entity.StopTweens();
        pivot.StopTweens();
    }

    public void HandleFollow(Vector3 position, Vector3 direction)
    {
        // Turns the offset with the direction. With (0, 10, -15), facing (0, 0, 1) gives (0, 10,
        // -15) and facing (1, 0, 0) gives (-15, 10, 0), which is behind the target both times.
        FollowTarget(position, new Vector3(direction.X * (offset.X + offset.Z), offset.Y, direction.Z * offset.Z));
        // Takes a share of the turn that is left, so the turn slows toward its end: a step of 0.02
        // seconds covers 26 percent of it.
        Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Angles.Facing(direction), TurnRate * Clock.Delta);
    }

    public void FollowTarget(Vector3 target, Vector3 offset)
    {
        var (from, to) = (Entity.Position, target + offset);
        Entity.Position = new Vector3(
            Scalar.Spring(from.X, to.X, ref velocityX, SidewaysSmoothing, Clock.Delta),
            Scalar.Spring(from.Y, to.Y, ref velocityY, Smoothing, Clock.Delta),
            Scalar.Spring(from.Z, to.Z, ref velocityZ, Smoothing, Clock.Delta));
    }

    public void MoveTo(Vector3 position, float duration) => Entity.MoveTo(position, duration);

    public void Rotate(Vector3 angles, float duration) => pivot.TurnLocalTo(Angles.Euler(angles), duration);

    public void ShakeCamera(float dur, float stre, int vib, int randness, bool smooth)
    {
        KillCameraShake.Stop();
        // A shake cut short can leave the camera off its centre, and the next one would then start
        // from there.
        mainCamera.Entity.LocalPosition = Vector3.Zero;
        KillCameraShake = mainCamera.Entity.Shake(dur, stre, vib, randness, smooth);
    }
}
