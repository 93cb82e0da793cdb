/*
 * Reduces a level to flat rectangles on the x-z plane and records the circles that scenery takes
 * beside them. The constructor measures the shown models once, so a changed level needs a new
 * survey. TryClaim checks only against other claims, so callers must test DistanceToLevel
 * themselves.
 */
namespace Muster.Content;

/// <summary>The land round a built level, seen from above: what the level covers, and what scenery has claimed since.</summary>
public sealed class Survey
{
    private const float Cell = 25;

    private readonly List<Rect> _built = [];
    private readonly Dictionary<(int, int), List<(Vector2 Center, float Radius)>> _claims = [];

    public Survey(Entity level)
    {
        var prints = level.FindAll<Model>(shownOnly: true).Select(model => Footprint(model.Mesh, model.Entity.Matrix));

        // Pieces in one line become one strip, which also keeps scenery out of the pits and climbs between them.
        var strips = Strips(Strips(prints, print => (print.X, print.Width)), print => (print.Y, print.Height));
        // Largest first, so a strip that lies inside another finds it already in the list and is
        // dropped.
        foreach (var strip in strips.OrderByDescending(strip => strip.Width * strip.Height))
        {
            if (!_built.Exists(larger => larger.Contains(strip.Min) && larger.Contains(strip.Max)))
                _built.Add(strip);
        }

        // The zero seed keeps an empty level from throwing, and makes the bounds take in the
        // origin.
        Bounds = _built.Aggregate(default(Rect), Union);
    }

    public Rect Bounds { get; }

    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    public float DistanceToLevel(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var print in _built)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, Vector2.Clamp(point, print.Min, print.Max)));
        return MathF.Sqrt(nearest);
    }

    /// <summary>Takes a circle, unless it overlaps one taken before.</summary>
    public bool TryClaim(Vector2 center, float radius)
    {
        List<List<(Vector2 Center, float Radius)>> cells = [];
        var (min, max) = ((center - new Vector2(radius)) / Cell, (center + new Vector2(radius)) / Cell);
        // The cast cuts toward zero, so cell 0 spans -25 to 25, but alike for all claims, so
        // overlapping circles still share a cell. Radius 6 at (30, 10) takes cells (0, 0) and (1,
        // 0).
        for (int x = (int)min.X; x <= (int)max.X; x++)
        {
            for (int y = (int)min.Y; y <= (int)max.Y; y++)
                cells.Add(_claims.TryGetValue((x, y), out var cell) ? cell : _claims[(x, y)] = []);
        }

        if (cells.Exists(cell => cell.Exists(claim => Vector2.Distance(claim.Center, center) < claim.Radius + radius)))
            return false;
        cells.ForEach(cell => cell.Add((center, radius)));
        return true;
    }

    /// <summary>
    /// Pieces with X -4 and width 8, at Y 0 to 10 and 30 to 40, share a key and become one strip
    /// from 0 to 40. Rounding keeps small float differences from parting them.
    /// </summary>
    private static IEnumerable<Rect> Strips(IEnumerable<Rect> prints, Func<Rect, (float Start, float Size)> across) => prints
        .GroupBy(print => (MathF.Round(across(print).Start, 1), MathF.Round(across(print).Size, 1)))
        .Select(line => line.Aggregate(Union));

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Rect Footprint(Mesh mesh, Matrix4x4 placement)
    {
        var (center, half) = (Plan(Vector3.Transform(mesh.Center, placement)), Vector2.Zero);
        // Each matrix row is a local axis in the world. Summing absolute extents boxes a turned
        // mesh: half sizes 3 by 5, turned 90 degrees, give 5 by 3.
        for (int axis = 0; axis < 3; axis++)
            half += Vector2.Abs(Plan(placement[axis].AsVector3())) * mesh.HalfSize[axis];
        return Rect.Between(center - half, center + half);
    }
}
