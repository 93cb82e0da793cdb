/*
 * Holds a tween's target with its start and end values, and writes the blend of them for a given
 * t. Begin reads the start from the target and must run before Apply, except that Number and Color
 * keep the From they were given.
 */
namespace Muster.Engine;

internal enum MotionKind
{
    Nothing,
    Position,
    Scale,
    Rotation,
    Spin,
    Number,
    Color,
}

/// <summary>What one tween changes, from where to where.</summary>
internal struct TweenMotion(Entity target, MotionKind kind, Vector4 to = default, bool local = false)
{
    public Vector4 From;
    public Axis? OnlyAxis;
    public float JumpHeight;
    public int Jumps;
    public Delegate? Setter;

    public readonly Entity Target => target;

    public void Begin()
    {
        From = kind switch
        {
            MotionKind.Position => (local ? target.LocalPosition : target.Position).AsVector4(),
            MotionKind.Scale => target.LocalScale.AsVector4(),
            MotionKind.Rotation => (local ? target.LocalRotation : target.Rotation).AsVector4(),
            MotionKind.Spin => target.LocalEuler.AsVector4(),
            _ => From,
        };
    }

    public readonly void Apply(float t)
    {
        // At exactly 1 the end value is taken as it is, since the blend could miss it by rounding.
        var value = t == 1 ? to : From + (to - From) * t;
        switch (kind)
        {
            case MotionKind.Position when local:
                target.LocalPosition = Merge(target.LocalPosition, value) + Lift(t);
                break;
            case MotionKind.Position:
                target.Position = Merge(target.Position, value) + Lift(t);
                break;
            case MotionKind.Scale:
                target.LocalScale = Merge(target.LocalScale, value);
                break;
            case MotionKind.Rotation:
                Turn(Quaternion.Normalize(Quaternion.Slerp(From.AsQuaternion(), to.AsQuaternion(), t)));
                break;
            case MotionKind.Spin:
                // Here the end value is a turn added to the start: from 10 with 360, halfway gives
                // 190. Slerp would take the shorter way and lose full turns.
                Turn(Angles.Euler((From + to * t).AsVector3()));
                break;
            case MotionKind.Number:
                ((Action<float>)Setter!)(value.X);
                break;
            case MotionKind.Color:
                ((Action<Rgba>)Setter!)(Rgba.From(value));
                break;
        }
    }

    /// <summary>
    /// With an axis set, the other two come from the present value and not from From.
    /// </summary>
    private readonly Vector3 Merge(Vector3 present, Vector4 value) =>
        OnlyAxis is { } axis ? present.WithElement((int)axis, value[(int)axis]) : value.AsVector3();

    private readonly Vector3 Lift(float t)
    {
        // With 2 jumps, a t of 0.25 gives a hop of 0.5 and the full JumpHeight; at 0.5 and 1 the
        // lift is zero again.
        float hop = t * Jumps % 1;
        return new Vector3(0, 4 * JumpHeight * hop * (1 - hop), 0);
    }

    private readonly void Turn(Quaternion rotation)
    {
        if (local)
            target.LocalRotation = rotation;
        else
            target.Rotation = rotation;
    }
}
