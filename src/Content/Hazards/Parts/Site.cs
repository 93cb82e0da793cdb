namespace Muster.Content;

/// <summary>
/// Where a hazard is built. Each is drawn as it stands on the left, and looks the same from behind: for the right side its
/// site is turned round.
/// </summary>
/// <param name="Root">Stands on the road.</param>
/// <param name="Phase">The seconds for which its parts wait before they first move.</param>
internal sealed record Site(Entity Root, float Phase = 0)
{
    private const float LongestPhase = 10;

    /// <summary>A hazard at the line's "x".</summary>
    public static TrackItem OnRoad(YamlValue line, Action<Site> build) => Place(line, IsRight(line.Find("side")), build);

    /// <summary>A hazard that reaches in from a kerb. Its site is the middle of the road.</summary>
    public static TrackItem OnKerb(YamlValue line, Action<Site> build) => line.Find("x") is { } x
        ? throw x.Error("it stands on a kerb, so it has a side and no x")
        : Place(line, IsRight(line["side"]), build);

    /// <summary>A hazard that begins at its place and takes up the road for some way ahead.</summary>
    public static TrackItem Ahead(YamlValue line, bool backward, float reach, Action<Entity> build) => backward
        ? throw line.Error("it faces a crowd that runs forward")
        : new TrackItem(build) { Reach = reach };

    public static bool IsRight(YamlValue? side) => side?.OneOf("left", "right") == 1;

    public static Site At(Entity frame, Vector3 position, bool right, float phase = 0)
    {
        var root = frame.AddChild("Hazard", position);
        root.LocalRotation = Angles.Yaw(right ? 180 : 0);
        return new Site(root, phase);
    }

    public Entity Part(float x = 0, float y = 0, float z = 0) => Root.AddChild("Part", new Vector3(x, y, z));

    public Entity Moving(Component motion, float x = 0, float y = 0, float z = 0)
    {
        var part = Part(x, y, z).Add(motion).Entity;
        if (Phase > 0)
        {
            motion.Enabled = false;
            part.Countdown(Phase).Then(() => motion.Enabled = true);
        }

        return part;
    }

    /// <summary>Gives a part that leaves the ground a shadow, at a point in its own space.</summary>
    public void Shade(Entity part, float radius, Vector3 at = default) =>
        part.AddChild("Shadow", at).Add(new BlobShadow(radius) { GroundHeight = Root.Position.Y });

    private static TrackItem Place(YamlValue line, bool right, Action<Site> build)
    {
        float phase = line.Find("phase")?.Float(0, LongestPhase) ?? 0;
        return new TrackItem(frame => build(At(frame, default, right, phase)));
    }
}
