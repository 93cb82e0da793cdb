namespace Muster.Engine;

/// <summary>A line through points, measured along its length.</summary>
public sealed class Polyline
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Polyline(IEnumerable<Vector3> points)
    {
        _points = [.. points];
        _distances = new float[_points.Length];
        for (int i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public ReadOnlySpan<Vector3> Points => _points;

    public float Length => _distances[^1];

    /// <summary>A smooth curve through the points, in <paramref name="resolution"/> pieces between each two.</summary>
    public static Polyline Through(IReadOnlyList<Vector3> points, int resolution)
    {
        List<Vector3> line = [points[0]];
        for (int i = 1; i < points.Count; i++)
        {
            var (before, after) = (points[Math.Max(0, i - 2)], points[Math.Min(points.Count - 1, i + 1)]);
            for (int step = 1; step <= resolution; step++)
                line.Add(Curves.CatmullRom(before, points[i - 1], points[i], after, (float)step / resolution));
        }

        return new Polyline(line);
    }

    /// <summary>The point so far along, and how many of the points lie at or before it.</summary>
    public Vector3 At(float distance, out int pointsBehind)
    {
        for (pointsBehind = 1; pointsBehind < _points.Length; pointsBehind++)
        {
            var (from, to) = (_distances[pointsBehind - 1], _distances[pointsBehind]);
            if (distance < to && to > from)
                return Vector3.Lerp(_points[pointsBehind - 1], _points[pointsBehind], (distance - from) / (to - from));
        }

        return _points[^1];
    }

    /// <summary>The direction of travel so far along.</summary>
    public Vector3 DirectionAt(float distance)
    {
        At(distance, out int pointsBehind);
        int end = Math.Min(pointsBehind, _points.Length - 1);
        return (_points[end] - _points[end - 1]).Unit();
    }

    /// <summary>How far along the point nearest to <paramref name="point"/> lies.</summary>
    public float Project(Vector3 point)
    {
        var (nearest, distance) = (float.MaxValue, 0f);
        for (int i = 1; i < _points.Length; i++)
        {
            float share = point.ShareAlong(_points[i - 1], _points[i]);
            float gap = Vector3.DistanceSquared(point, Vector3.Lerp(_points[i - 1], _points[i], share));
            if (gap < nearest)
                (nearest, distance) = (gap, float.Lerp(_distances[i - 1], _distances[i], share));
        }

        return distance;
    }
}
