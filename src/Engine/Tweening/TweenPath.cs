/*
 * Moves an entity along a polyline and reports the waypoints it passes. The constructor puts the
 * entity's present position before the given points and cuts curves into short straight stretches.
 * MoveTo then takes a share of the whole length, places the entity there and announces waypoints
 * through a running count.
 */
namespace Muster.Engine;

public enum PathShape
{
    Linear,
    CatmullRom,

    /// <summary>The points come in threes: a waypoint, then the two control points of the stretch that leads to it.</summary>
    CubicBezier,
}

internal sealed class TweenPath
{
    private const int CurveResolution = 10;

    private readonly Entity _entity;
    private readonly Action<int>? _reached;
    private readonly Polyline _line;
    private readonly int _resolution;
    private int _passed;

    public TweenPath(Entity entity, IReadOnlyList<Vector3> points, PathShape shape, Action<int>? reached)
    {
        (_entity, _reached) = (entity, reached);
        _resolution = shape == PathShape.Linear ? 1 : CurveResolution;
        Vector3[] all = [entity.Position, .. points];
        _line = shape switch
        {
            PathShape.CatmullRom => Polyline.Through(all, _resolution),
            PathShape.CubicBezier => new Polyline([all[0], .. Beziers(all)]),
            _ => new Polyline(all),
        };
    }

    public void MoveTo(float share)
    {
        _entity.Position = _line.At(share * _line.Length, out int pointsBehind);
        // The 1 taken off is the starting point, which is no waypoint. On a curve, 21 points
        // behind give (21 - 1) / 10 = 2, so indices 0 and 1 are due.
        int passed = (pointsBehind - 1) / _resolution;
        if (passed < _passed)
        {
            // A loop has wrapped round, which means that it reached the end.
            Announce((_line.Points.Length - 1) / _resolution);
            _passed = 0;
        }

        Announce(passed);
    }

    private static IEnumerable<Vector3> Beziers(Vector3[] all)
    {
        // The first stretch starts at all[0], since 1 - 3 is below zero; the next, at i = 4,
        // starts at the waypoint all[1]. One or two points left over at the end are ignored.
        for (int i = 1; i + 2 < all.Length; i += 3)
        {
            var from = all[Math.Max(0, i - 3)];
            for (int step = 1; step <= CurveResolution; step++)
                yield return Curves.Bezier(from, all[i + 1], all[i + 2], all[i], (float)step / CurveResolution);
        }
    }

    private void Announce(int passed)
    {
        for (; _passed < passed; _passed++)
            _reached?.Invoke(_passed);
    }
}
