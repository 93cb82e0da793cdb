namespace Muster.Content;

/// <summary>A quarter turn of the track.</summary>
/// <param name="At">The distance at which it begins.</param>
/// <param name="Side">-1 to the left, 1 to the right, as seen along the way of travel.</param>
/// <param name="Radius">Of the middle of the road.</param>
/// <param name="Length">What it counts for in a level's distances: its real length, rounded.</param>
public sealed record TrackTurn(float At, int Side, float Radius, float Length)
{
    public float End => At + Length;

    public float Yaw(float share) => Side * 90 * share;

    /// <summary>From where it begins to a share of the way round.</summary>
    public Vector3 Offset(float share) => Radius * new Vector3(Side * (1 - float.CosPi(share / 2)), 0, float.SinPi(share / 2));
}

/// <summary>The middle line of a module, which starts along z and turns once at most.</summary>
public sealed record TrackPath(float Length, TrackTurn? Turn)
{
    private const int TurnSamples = 24;

    public Vector3 PointAt(float distance) => Turn is null || distance <= Turn.At
        ? new Vector3(0, 0, distance)
        : new Vector3(Turn.Side * MathF.Max(0, distance - Turn.End), 0, Turn.At) + Turn.Offset(ShareOfTurn(distance));

    /// <summary>A new child that stands so far along and faces the way of travel.</summary>
    public Entity AddFrame(Entity course, string name, float distance)
    {
        var frame = course.AddChild(name, PointAt(distance));
        frame.LocalRotation = Angles.Yaw(Turn?.Yaw(ShareOfTurn(distance)) ?? 0);
        return frame;
    }

    public Polyline ToLine()
    {
        var bend = Turn is null ? [] : Enumerable.Range(0, TurnSamples + 1).Select(i => Turn.At + Turn.Length * i / TurnSamples);
        return new Polyline(((float[])[0, .. bend, Length]).Distinct().Select(PointAt));
    }

    private float ShareOfTurn(float distance) => Scalar.Clamp01((distance - Turn!.At) / Turn.Length);
}
