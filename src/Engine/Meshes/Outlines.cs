/*
 * Prepares flat outlines for Shapes.Prism: Clockwise fixes the direction of the points, which
 * Triangulate relies on to tell convex corners from hollow ones.
 */
namespace Muster.Engine;

internal static class Outlines
{
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        // The sum is twice the signed area, positive when counterclockwise: (0, 0), (1, 0), (1, 1)
        // gives 1 and is reversed.
        if (points.Select((point, i) => Turn(default, point, points[(i + 1) % points.Length])).Sum() > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clips the ears off a clockwise outline.</summary>
    public static IEnumerable<(int, int, int)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // With no ear found this is 0, so a corner still goes and the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool IsEar(int at)
        {
            var (i, j, k) = Corner(at);
            var (a, b, c) = (points[i], points[j], points[k]);
            // An ear is convex and has no other remaining point inside it or on its border.
            return Turn(a, b, c) < 0 && !left.Except([i, j, k])
                .Any(other => Turn(a, b, points[other]) <= 0 && Turn(b, c, points[other]) <= 0 && Turn(c, a, points[other]) <= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
