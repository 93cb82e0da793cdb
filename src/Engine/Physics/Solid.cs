namespace Muster.Engine;

/// <summary>A box or a capsule in world space. A sphere is a capsule without length.</summary>
public readonly struct Solid
{
    private const int RefiningRounds = 6;
    private const int MarchingSteps = 64;
    private const float Touching = 1e-3f;

    // For a box its half sizes; for a capsule the way from its centre to one end of its core.
    private readonly Vector3 _half;
    private readonly Quaternion _rotation;
    private readonly float _radius;
    private readonly bool _isBox;

    private Solid(Vector3 center, Vector3 half, Quaternion rotation, float radius, bool isBox) =>
        (Center, _half, _rotation, _radius, _isBox) = (center, half, rotation, radius, isBox);

    public Vector3 Center { get; }

    /// <summary>The half sizes of the upright box that holds it.</summary>
    public Vector3 Reach => _isBox
        ? Vector3.Abs(Edge(0)) * _half.X + Vector3.Abs(Edge(1)) * _half.Y + Vector3.Abs(Edge(2)) * _half.Z
        : Vector3.Abs(_half) + new Vector3(_radius);

    public static Solid Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(center, halfSize, rotation, 0, isBox: true);

    public static Solid Capsule(Vector3 center, Vector3 toEnd, float radius) => new(center, toEnd, default, radius, isBox: false);

    public bool Overlaps(in Solid other)
    {
        if (_isBox && other._isBox)
            return !HasGapTo(other);

        // Between two convex cores, hopping to each other's nearest point closes in on the narrowest gap.
        float reach = _radius + other._radius;
        var point = Center;
        for (int round = 0; round < RefiningRounds; round++)
        {
            var theirs = other.NearestOnCore(point);
            point = NearestOnCore(theirs);
            if (Vector3.DistanceSquared(point, theirs) <= reach * reach)
                return true;
        }

        return false;
    }

    /// <summary>How far a point is from the surface; zero or less inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, NearestOnCore(point)) - _radius;

    /// <summary>How far along the ray it is first met; zero when the ray starts inside.</summary>
    public float? Hit(Ray ray) => _isBox ? HitBox(ray) : HitCapsule(ray);

    private Vector3 Edge(int axis) => Vector3.Zero.WithElement(axis, 1).RotatedBy(_rotation);

    private Vector3 NearestOnCore(Vector3 point) => _isBox
        ? Center + Vector3.Clamp((point - Center).RotatedBy(Quaternion.Conjugate(_rotation)), -_half, _half).RotatedBy(_rotation)
        : point.NearestOnSegment(Center - _half, Center + _half);

    private bool HasGapTo(in Solid box)
    {
        for (int mine = 0; mine < 3; mine++)
        {
            if (HasGapAlong(Edge(mine), box) || HasGapAlong(box.Edge(mine), box))
                return true;
            for (int theirs = 0; theirs < 3; theirs++)
            {
                if (HasGapAlong(Vector3.Cross(Edge(mine), box.Edge(theirs)).Unit(), box))
                    return true;
            }
        }

        return false;
    }

    private bool HasGapAlong(Vector3 axis, in Solid box) =>
        MathF.Abs(Vector3.Dot(box.Center - Center, axis)) > HalfWidthAlong(axis) + box.HalfWidthAlong(axis);

    private float HalfWidthAlong(Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(axis.RotatedBy(Quaternion.Conjugate(_rotation))), _half);

    private float? HitBox(Ray ray)
    {
        var inverse = Quaternion.Conjugate(_rotation);
        var (origin, direction) = ((ray.Origin - Center).RotatedBy(inverse), ray.Direction.RotatedBy(inverse));
        var (first, second) = ((-_half - origin) / direction, (_half - origin) / direction);
        var (near, far) = (Vector3.MinNumber(first, second), Vector3.MaxNumber(first, second));
        float enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enter <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? enter : null;
    }

    private float? HitCapsule(Ray ray)
    {
        float travelled = 0;
        for (int step = 0; step < MarchingSteps; step++)
        {
            float gap = DistanceTo(ray.At(travelled));
            if (gap < Touching)
                return travelled;
            travelled += gap;
        }

        return null;
    }
}
