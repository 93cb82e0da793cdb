namespace Muster.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}

public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() is var length and > Negligible ? vector / length : default;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() is var length and > Negligible ? vector / length : default;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Moves by at most <paramref name="step"/> and lands exactly on the target.</summary>
    public static Vector3 Approach(this Vector3 point, Vector3 target, float step)
    {
        var offset = target - point;
        float distance = offset.Length();
        return distance <= step || distance == 0 ? target : point + offset * (step / distance);
    }

    public static Vector3 RotatedBy(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>How far along the segment, from 0 to 1, its point nearest to <paramref name="point"/> lies.</summary>
    public static float ShareAlong(this Vector3 point, Vector3 from, Vector3 to)
    {
        var span = to - from;
        float lengthSquared = span.LengthSquared();
        return lengthSquared == 0 ? 0 : Scalar.Clamp01(Vector3.Dot(point - from, span) / lengthSquared);
    }

    public static Vector3 NearestOnSegment(this Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Lerp(from, to, point.ShareAlong(from, to));
}
