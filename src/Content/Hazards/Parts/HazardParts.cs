/*
 * Extends level lines and entities with the steps that hazard builders chain together. Seconds,
 * Range and Width read optional settings, the Showing methods add models, and the Lethal ones add
 * volumes that sense runners. Nearly all the entity methods return the part they were given, so
 * calls can follow one another; Twirling returns its new child instead, so what follows it turns
 * too.
 */
namespace Muster.Content;

/// <summary>Gives the parts of a hazard their looks and their bite.</summary>
internal static class HazardParts
{
    /// <summary>
    /// The bounds apply only to a value in the line; the usual one is returned unchecked, so
    /// callers must pass a sensible one.
    /// </summary>
    public static float Seconds(this YamlValue line, float usual) => line.Find("seconds")?.Float(0.5f, 10) ?? usual;

    public static float Range(this YamlValue line, float usual) => line.Find("range")?.Float(0, 13) ?? usual;

    public static float Width(this YamlValue line, float usual) => line.Find("width")?.Float(3, 10) ?? usual;

    public static Entity Showing(this Entity part, Mesh mesh) => part.Add(new Model(mesh)).Entity;

    /// <summary>For a mesh whose size a level chooses; those of one name and size are shared.</summary>
    public static Entity Showing(this Entity part, string name, object size, Action<MeshBuilder> build) =>
        part.Showing(Road.Themed((name, size), (b, _) => build(b)));

    public static Entity ShowingTall(this Entity part, Mesh mesh) => part.Add(new TallModel(mesh)).Entity;

    /// <summary>Adds a child that turns for ever, for the eye only.</summary>
    public static Entity Twirling(this Entity part, spinAxis axis, float seconds) =>
        part.AddChild("Twirl").Add(new Obstacle_SelfSpinner { spinningAxis = axis, timePerRound = seconds }).Entity;

    public static Entity LethalBox(this Entity part, Vector3 size, Vector3 center = default) =>
        part.Lethal(new BoxVolume { Size = size, Center = center, Senses = GameLayers.Runner });

    public static Entity LethalBall(this Entity part, float radius, Vector3 center = default) =>
        part.Lethal(new SphereVolume { Radius = radius, Center = center, Senses = GameLayers.Runner });

    public static Entity LethalBar(this Entity part, Axis axis, float radius, float length, Vector3 center = default) =>
        part.Lethal(new CapsuleVolume
        {
            Axis = axis,
            Radius = radius,
            Length = length,
            Center = center,
            Senses = GameLayers.Runner,
        });

    private static Entity Lethal(this Entity part, Volume volume)
    {
        // A part may have several volumes but needs one ObstacleCollider, so a second lethal shape
        // reuses the first one's. The collider is added before the volume.
        if (part.Get<ObstacleCollider>() is null)
            part.Add<ObstacleCollider>();
        return part.Add(volume).Entity;
    }
}
