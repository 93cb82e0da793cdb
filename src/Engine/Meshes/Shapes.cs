/*
 * Builds solids out of the faces and vertices of a MeshBuilder, in the frame of the view it is
 * given. The round solids go through Lathe, which turns a profile round the y axis either in flat
 * faces or, by way of SmoothLathe, with shared vertices and blended normals; Cone and Rod get
 * there through Cylinder. Box and Prism work out their own faces. Winding decides which side of a
 * face is outside, so the order of corners and of profile points matters throughout.
 */
namespace Muster.Engine;

/// <summary>Solids centred on the builder's origin; the round ones stand along y.</summary>
public static class Shapes
{
    /// <summary>12 triangles, or 44 with its edges bevelled.</summary>
    public static MeshBuilder Box(this MeshBuilder b, Vector3 size, Rgba color, float bevel = 0)
    {
        var half = size / 2;
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (int side in (int[])[-1, 1])
            {
                b.Outward(color, On(axis, side, -1, -1, 0), On(axis, side, 1, -1, 0),
                    On(axis, side, 1, 1, 0), On(axis, side, -1, 1, 0));
                // Each pass bridges one edge, from this face to that of the next axis. Three axes,
                // two sides and two values of other cover the 12 edges once each.
                for (int other = -1; bevel > 0 && other <= 1; other += 2)
                {
                    b.Outward(color, On(axis, side, other, -1, 0), On(axis, side, other, 1, 0),
                        On(axis, side, other, 1, 1), On(axis, side, other, -1, 1));
                    // Each of the 8 corners touches an x face, so doing this for one axis alone
                    // fills each corner once.
                    if (axis == 0)
                    {
                        b.Outward(color, On(0, side, other, 1, 0), On(0, side, other, 1, 1), On(0, side, other, 1, 2));
                        b.Outward(color, On(0, side, other, -1, 0), On(0, side, other, -1, 1), On(0, side, other, -1, 2));
                    }
                }
            }
        }

        return b;

        // The corner with these signs, counted round from one axis, where it lies on the face of the axis so many further on.
        Vector3 On(int axis, int first, int second, int third, int face)
        {
            var signs = Vector3.Zero.WithElement(axis, first)
                .WithElement((axis + 1) % 3, second)
                .WithElement((axis + 2) % 3, third);
            // The bevel pulls the point in along the two axes other than the face's own. With size
            // 2 and bevel 0.1, the corner (1, 1, 1) lies at (1, 0.9, 0.9) on the x face and at
            // (0.9, 1, 0.9) on the y face.
            return signs * (half - new Vector3(bevel).WithElement((axis + face) % 3, 0));
        }
    }

    public static MeshBuilder Box(this MeshBuilder b, float x, float y, float z, Rgba color, float bevel = 0) =>
        b.Box(new Vector3(x, y, z), color, bevel);

    /// <summary>A level rectangle seen from above.</summary>
    public static MeshBuilder Floor(this MeshBuilder b, float width, float depth, Rgba color) =>
        b.Face(color, new(-width / 2, 0, -depth / 2), new(-width / 2, 0, depth / 2),
            new(width / 2, 0, depth / 2), new(width / 2, 0, -depth / 2));

    /// <summary>A level disc seen from above that may fade toward its rim.</summary>
    public static MeshBuilder Disc(this MeshBuilder b, float radius, Rgba color, int sides = 12, Rgba? rim = null)
    {
        // Vertices are shared here, so the colour blends from the center to the rim.
        int center = b.AddVertex(default, Vector3.UnitY, color);
        for (int i = 0; i < sides; i++)
            b.AddVertex(Around(new Vector2(radius, 0), i, sides), Vector3.UnitY, rim ?? color);
        for (int i = 0; i < sides; i++)
            b.AddTriangle(center, center + 1 + i, center + 1 + (i + 1) % sides);
        return b;
    }

    /// <summary>
    /// The profile starts and ends on the axis, which closes both caps. With a top radius of 0 the
    /// last two points coincide, and Face drops the empty cap.
    /// </summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder b, float radius, float height, Rgba color, int sides = 8, float? topRadius = null) =>
        b.Lathe(color, sides, smooth: false,
            new(0, -height / 2), new(radius, -height / 2), new(topRadius ?? radius, height / 2), new(0, height / 2));

    public static MeshBuilder Cone(this MeshBuilder b, float radius, float height, Rgba color, int sides = 6) =>
        b.Cylinder(radius, height, color, sides, topRadius: 0);

    /// <summary>A cylinder from one point to another.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder b, Vector3 from, Vector3 to, float radius, Rgba color, int sides = 6, float? endRadius = null)
    {
        // The last turn acts first: it lays the cylinder's y axis along z, which Facing then
        // points from one end to the other. The bottom, with radius, ends up at from, and
        // endRadius at to.
        b.At((from + to) / 2).Turned(Angles.Facing(to - from)).Turned(90, 0, 0)
            .Cylinder(radius, Vector3.Distance(from, to), color, sides, endRadius);
        return b;
    }

    /// <summary>2 × sides × (rings − 1) triangles.</summary>
    public static MeshBuilder Sphere(
        this MeshBuilder b, float radius, Rgba color, int sides = 8, int rings = 5, bool smooth = true) =>
        b.Lathe(color, sides, smooth, [.. Enumerable.Range(0, rings + 1).Select(i => radius * OnCircle(180f * i / rings))]);

    /// <summary>
    /// The profile is a full circle whose last point repeats the first, which closes the tube.
    /// Thickness is the tube's radius, not its width.
    /// </summary>
    public static MeshBuilder Torus(
        this MeshBuilder b, float radius, float thickness, Rgba color, int sides = 12, int rings = 4) =>
        b.Lathe(color, sides, smooth: false,
            [.. Enumerable.Range(0, rings + 1).Select(i => new Vector2(radius, 0) + thickness * OnCircle(360f * i / rings))]);

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, round the y axis.</summary>
    public static MeshBuilder Lathe(this MeshBuilder b, Rgba color, int sides, bool smooth, params ReadOnlySpan<Vector2> profile)
    {
        if (smooth)
            return b.SmoothLathe(color, sides, profile);

        for (int row = 1; row < profile.Length; row++)
        {
            var (low, high) = (profile[row - 1], profile[row]);
            for (int i = 0; i < sides; i++)
            {
                Vector3[] corners =
                    [Around(low, i, sides), Around(low, i + 1, sides), Around(high, i + 1, sides), Around(high, i, sides)];
                // On the axis two corners fall together, so one is cut off and the face becomes a
                // triangle.
                b.Face(color, corners.AsSpan((low.X == 0 ? 1 : 0)..(high.X == 0 ? 3 : 4)));
            }
        }

        return b;
    }

    /// <summary>Gives an outline in the x-y plane, which may be concave, a depth along z.</summary>
    public static MeshBuilder Prism(this MeshBuilder b, Rgba color, float depth, params ReadOnlySpan<Vector2> outline)
    {
        var points = Outlines.Clockwise(outline);
        // The far side takes the same triangles in reverse order, so that it faces away from the
        // near one.
        foreach (var (i, j, k) in Outlines.Triangulate(points))
            b.Face(color, Near(i), Near(j), Near(k)).Face(color, Far(k), Far(j), Far(i));
        for (int i = 0; i < points.Length; i++)
            b.Face(color, Near(i), Far(i), Far(i + 1), Near(i + 1));
        return b;

        Vector3 Near(int index) => new(points[index % points.Length], -depth / 2);
        Vector3 Far(int index) => new(points[index % points.Length], depth / 2);
    }

    private static MeshBuilder SmoothLathe(this MeshBuilder b, Rgba color, int sides, ReadOnlySpan<Vector2> profile)
    {
        var index = new int[profile.Length, sides];
        for (int row = 0; row < profile.Length; row++)
        {
            // The direction of the profile here, taken from the neighbours on both sides, or from
            // one at the ends. A quarter turn of it gives the outward normal, provided the profile
            // runs from the bottom up.
            var along = (profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)]).Unit();
            bool pole = profile[row].X == 0;
            var normal = pole ? new Vector2(0, along.X > 0 ? -1 : 1) : new Vector2(along.Y, -along.X);
            // A pole is one vertex used by all sides, with a normal straight up or down.
            for (int i = 0; i < sides; i++)
                index[row, i] = pole && i > 0
                    ? index[row, 0]
                    : b.AddVertex(Around(profile[row], i, sides), Around(normal, i, sides), color);
        }

        for (int row = 1; row < profile.Length; row++)
        {
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                // Each cell is two triangles; the one that would have two corners at a pole is
                // skipped.
                if (profile[row - 1].X != 0)
                    b.AddTriangle(index[row - 1, i], index[row - 1, next], index[row, next]);
                if (profile[row].X != 0)
                    b.AddTriangle(index[row - 1, i], index[row, next], index[row, i]);
            }
        }

        return b;
    }

    private static void Outward(this MeshBuilder b, Rgba color, params Span<Vector3> corners)
    {
        // The normal is compared with the direction from the origin, so this works only for solids
        // that surround the origin, as Box does.
        if (Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) < 0)
            corners.Reverse();
        b.Face(color, corners);
    }

    // Half a side round, so that a four-sided solid has its faces, not its edges, toward the axes.
    private static Vector3 Around(Vector2 point, int side, int sides)
    {
        // With four sides and radius 1 the first corner is at x = z = 0.71, so the faces lie 0.71
        // from the axis, not 1.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
        return new Vector3(point.X * sin, point.Y, point.X * cos);
    }

    /// <summary>
    /// SinPi gives exactly 0 at 0 and 180 degrees, which the comparisons with a radius of 0 at the
    /// poles need.
    /// </summary>
    private static Vector2 OnCircle(float degreesFromBottom) =>
        new(float.SinPi(degreesFromBottom / 180), -float.CosPi(degreesFromBottom / 180));
}
