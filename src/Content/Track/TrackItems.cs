namespace Muster.Content;

/// <summary>Reads the keys of one kind of item; "kind", "at" and "x" are the loader's.</summary>
public delegate TrackItem TrackItemReader(YamlValue line, bool backward);

/// <summary>Every kind of item that a level file can name. docs/content.md lists their keys.</summary>
public static class TrackItems
{
    public static IReadOnlyDictionary<string, TrackItemReader> Kinds { get; } =
        new Dictionary<string, TrackItemReader>(HazardKinds.All)
        {
            ["gates"] = Gates.Read,
            ["allies"] = PickUps.ReadAllies,
            ["key"] = PickUps.ReadKey,
            ["gun"] = PickUps.ReadGun,
            ["jump"] = Jumps.ReadPad,
            ["deck"] = Jumps.ReadDeck,
            ["bridge"] = Drops.ReadBridge,
            ["narrow"] = Drops.ReadNarrowing,
        };

    /// <summary>Adds a box that senses runners, standing on the entity's ground.</summary>
    public static Entity Sensing(this Entity entity, float width, float height, float depth) => entity.Add(new BoxVolume
    {
        Center = new Vector3(0, height / 2, 0),
        Size = new Vector3(width, height, depth),
        Senses = GameLayers.Runner,
    }).Entity;
}
