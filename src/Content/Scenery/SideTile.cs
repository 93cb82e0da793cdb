namespace Muster.Content;

/// <summary>The strip of land to the right of a stretch of track. It is planted anew in each level's theme.</summary>
public sealed class SideTile(Plot plot, int variant, float length, int? sight) : Component
{
    private const float Width = 75;

    // The camera waits low behind the first runner, and a sight just beside it would show only as a stray sail or beam cut
    // by the edge of the picture.
    private const float StartClearance = 60;

    // Half of the tiles have a sight; as tiles are laid in pairs, this order sends the sights to the two sides in turn.
    private static readonly int?[] Sights = [0, null, null, 1, 2, null, null, 3, 4];

    public static List<Template> Templates =>
    [
        Define(EnvironmentPooling.HalfName, 0, EnvironmentController.TileLength / 2, null),
        new(EnvironmentPooling.EmptyName, _ => { }),
        .. Sights.Select((sight, i) => Define($"Environment_{i + 1}", i + 1, EnvironmentController.TileLength, sight)),
    ];

    public Rect Area
    {
        get
        {
            var near = Survey.Plan(Entity.ToWorld(new Vector3(0, 0, -length / 2)));
            var far = Survey.Plan(Entity.ToWorld(new Vector3(Width, 0, length / 2)));
            return Rect.Between(Vector2.Min(near, far), Vector2.Max(near, far));
        }
    }

    public void Clear() => plot.Plantings.Clear();

    public void PlaceSight(Planter planter)
    {
        // One tile of each pair faces back, and the track leads away from the origin.
        var view = Vector3.Dot(Entity.Forward, Entity.Position) < 0 ? -Entity.Forward : Entity.Forward;
        if (sight is { } index && Entity.Position.Flat().Length() > StartClearance)
            planter.PlaceSight(plot, index, Entity.Position, Entity.Right, view);
    }

    public void Sow(Planter planter) => planter.Sow(plot, Area, new Dice(variant));

    private static Template Define(string name, int variant, float length, int? sight) =>
        new(name, tile => tile.Add(new SideTile(tile.Add<Plot>(), variant, length, sight)));
}
