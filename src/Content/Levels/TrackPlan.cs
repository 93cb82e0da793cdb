using ZVK;

namespace Muster.Content;

/// <summary>A track item at its place.</summary>
public sealed record PlacedItem(string Kind, float At, float X, TrackItem Item)
{
    public float End => At + Item.RoadSpan;

    public float FarthestPart => End + Item.Reach;
}

/// <summary>The road of one module and what stands on it.</summary>
public sealed record TrackPlan(TrackPath Path, IReadOnlyList<PlacedItem> Items, bool Backward)
{
    // Chasers appear up to 43 units behind the crowd, which just after a corner is on the far side of the junction.
    private const float SideStreet = 50;

    /// <summary>With the numbers that tell the level builder where this road ends.</summary>
    public ModuleInfo Describe(string path)
    {
        var end = Path.PointAt(Path.Length);
        return new ModuleInfo
        {
            pathRes = path,
            type = Path.Turn is null ? ModuleType.Module : ModuleType.Turning,
            length = end.Z,
            width = Backward ? -end.X : MathF.Abs(end.X),
            turnAngle = Path.Turn?.Yaw(1) ?? 0,
        };
    }

    /// <returns>The entity whose z axis the path starts along.</returns>
    public Entity Build(Entity module)
    {
        var course = module.AddChild("Course");
        course.LocalRotation = Angles.Yaw(Backward ? 180 : 0);
        course.Add(new Spline(Path.ToLine()));

        LayPlainRoad(course, 0, Path.Turn?.At ?? Path.Length);
        if (Path.Turn is { } turn)
        {
            var corner = Path.AddFrame(course, "Turn", turn.At);
            if (Backward)
                LayJunction(corner, turn);
            else
                Road.LayBend(corner, turn);
            LayPlainRoad(course, turn.End, Path.Length);
        }

        foreach (var placed in Items)
        {
            var frame = Path.AddFrame(course, placed.Kind, placed.At);
            frame.LocalRotation *= Angles.Yaw(Backward ? 180 : 0);
            frame.LocalPosition += new Vector3(placed.X, HeightAt(placed.At), 0).RotatedBy(frame.LocalRotation);
            placed.Item.Build(frame);
        }

        return course;
    }

    private static void LayJunction(Entity corner, TrackTurn turn)
    {
        var junction = corner.AddChild("Junction", new Vector3(0, 0, turn.Radius));
        junction.LocalRotation = Angles.Yaw(turn.Yaw(1));
        var open = turn.Side > 0
            ? RoadSection.Whole with { RightVerge = Verge.Join }
            : RoadSection.Whole with { LeftVerge = Verge.Join };
        Road.Lay(junction, -turn.Radius, turn.Radius, open);
        Road.Lay(junction, -SideStreet, -turn.Radius);

        // A chaser swings some six units onward while it turns, which brings it from this box's edge to the middle of the road.
        junction.Add(new TriggerChangeDirection
        {
            direction = turn.Side > 0 ? TriggerChangeDirection.Right : TriggerChangeDirection.Left,
            sizeCollider = new Vector3(2 * Road.OuterHalfWidth, 10, 13),
        });
    }

    /// <summary>Lays one straight, but for the spans of the items that lay their own road.</summary>
    private void LayPlainRoad(Entity course, float from, float to)
    {
        var frame = Path.AddFrame(course, "Straight", from);
        float laid = from;
        foreach (var placed in Items.Where(placed => placed.Item.RoadSpan > 0 && placed.At >= from && placed.At < to))
        {
            Road.Lay(frame, laid - from, placed.At - from);
            laid = placed.End;
        }

        Road.Lay(frame, laid - from, to - from);
    }

    private float HeightAt(float distance) =>
        Items.Any(under => distance - under.At > under.Item.Raised.From && distance - under.At < under.Item.Raised.To)
            ? CrowdController.LaneHeight
            : 0;
}
