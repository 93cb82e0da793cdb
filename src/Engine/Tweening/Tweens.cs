namespace Muster.Engine;

/// <summary>
/// Starts tweens. Each belongs to its entity: it runs on while that is hidden, and ends when that is destroyed or pooled.
/// </summary>
public static class Tweens
{
    public static Tween MoveTo(this Entity entity, Vector3 position, float seconds) =>
        Start(new(entity, MotionKind.Position, position.AsVector4()), seconds);

    public static Tween MoveTo(this Entity entity, Axis axis, float value, float seconds) =>
        Start(new(entity, MotionKind.Position, new Vector4(value)) { OnlyAxis = axis }, seconds);

    public static Tween MoveLocalTo(this Entity entity, Vector3 position, float seconds) =>
        Start(new(entity, MotionKind.Position, position.AsVector4(), local: true), seconds);

    public static Tween MoveLocalTo(this Entity entity, Axis axis, float value, float seconds) =>
        Start(new(entity, MotionKind.Position, new Vector4(value), local: true) { OnlyAxis = axis }, seconds);

    public static Tween JumpTo(this Entity entity, Vector3 position, float height, int jumps, float seconds) =>
        Start(new(entity, MotionKind.Position, position.AsVector4()) { JumpHeight = height, Jumps = jumps }, seconds);

    public static Tween JumpLocalTo(this Entity entity, Vector3 position, float height, int jumps, float seconds) =>
        Start(
            new(entity, MotionKind.Position, position.AsVector4(), local: true) { JumpHeight = height, Jumps = jumps },
            seconds);

    public static Tween ScaleTo(this Entity entity, Vector3 scale, float seconds) =>
        Start(new(entity, MotionKind.Scale, scale.AsVector4()), seconds);

    public static Tween ScaleTo(this Entity entity, float scale, float seconds) => entity.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Entity entity, Axis axis, float value, float seconds) =>
        Start(new(entity, MotionKind.Scale, new Vector4(value)) { OnlyAxis = axis }, seconds);

    /// <summary>Turns the shorter way.</summary>
    public static Tween TurnTo(this Entity entity, Quaternion rotation, float seconds) =>
        Start(new(entity, MotionKind.Rotation, rotation.AsVector4()), seconds);

    /// <inheritdoc cref="TurnTo"/>
    public static Tween TurnLocalTo(this Entity entity, Quaternion rotation, float seconds) =>
        Start(new(entity, MotionKind.Rotation, rotation.AsVector4(), local: true), seconds);

    /// <summary>Turns, staying level, to face a point of the world.</summary>
    public static Tween TurnToward(this Entity entity, Vector3 point, float seconds)
    {
        var way = (point - entity.Position).Flat().Unit();
        return entity.TurnTo(way == default ? entity.Rotation : Angles.Facing(way), seconds);
    }

    /// <summary>Adds to the local Euler angles, through the whole amount even beyond a full turn.</summary>
    public static Tween SpinLocalBy(this Entity entity, Vector3 degrees, float seconds) =>
        Start(new(entity, MotionKind.Spin, degrees.AsVector4(), local: true), seconds);

    public static Tween TweenNumber(this Entity owner, float from, float to, float seconds, Action<float> set) =>
        Start(new(owner, MotionKind.Number, new Vector4(to)) { From = new Vector4(from), Setter = set }, seconds);

    public static Tween TweenColor(this Entity owner, Rgba from, Rgba to, float seconds, Action<Rgba> set) =>
        Start(new(owner, MotionKind.Color, to.ToVector()) { From = from.ToVector(), Setter = set }, seconds);

    /// <summary>A tween that changes nothing: a pause in a sequence, or a timed call that allocates nothing.</summary>
    public static Tween Countdown(this Entity owner, float seconds) => Start(new(owner, MotionKind.Nothing), seconds);

    /// <summary>
    /// Travels at an even pace from where it stands through world points; the callback gets each point's index as it is reached.
    /// </summary>
    public static Tween FollowPath(
        this Entity entity, IReadOnlyList<Vector3> points, PathShape shape, float seconds, Action<int>? reached = null)
    {
        var path = new TweenPath(entity, points, shape, reached);
        return entity.TweenNumber(0, 1, seconds, path.MoveTo);
    }

    /// <summary>Rattles about the present local position and comes back to it.</summary>
    /// <param name="entity">What shakes.</param>
    /// <param name="seconds">For how long.</param>
    /// <param name="strength">The widest swing.</param>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="randomness">Degrees by which a swing may miss the opposite of the last.</param>
    /// <param name="fadeOut">Whether the swings die away.</param>
    public static Tween Shake(
        this Entity entity, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true)
    {
        int swings = Math.Max(2, (int)(seconds * vibrato));
        var stops = new Vector3[swings + 1];
        Array.Fill(stops, entity.LocalPosition);
        float angle = Dice.Cosmetic.Between(0f, 360f);
        for (int i = 1; i < swings; i++)
        {
            angle += 180 + Dice.Cosmetic.Between(-randomness, randomness);
            stops[i] += Vector3.UnitX.RotatedBy(Angles.Euler(0, 0, angle)) * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
        }

        return entity.TweenNumber(0, swings, seconds, at =>
        {
            int stop = Math.Clamp((int)at, 0, swings - 1);
            entity.LocalPosition = Vector3.Lerp(stops[stop], stops[stop + 1], at - stop);
        }).Eased(Ease.Linear);
    }

    private static Tween Start(in TweenMotion motion, float seconds) => World.Current.Tweens.Start(motion, seconds);
}
