/// <summary>The scenery tiles, which are made on demand and reused from level to level.</summary>
public sealed class EnvironmentPooling : Component
{
    /// <summary>
    /// KindOf knows a tile only by these prefixes, so an ordinary tile must start with neither: one
    /// named Environment_01 would count as empty.
    /// </summary>
    public const string HalfName = "Environment_half";
    public const string EmptyName = "Environment_0";

    private const int Half = 0;
    private const int Empty = 1;
    private const int FirstOrdinary = 2;
    private const float Sink = 0.1f;

    /// <summary>The half tile, the empty tile, then the ordinary ones.</summary>
    public required List<Template> environmentPrefabs;

    public int preloadNumb = 20;
    public bool preloaded;
    public readonly List<Entity> usedElements = [];
    public readonly List<Entity> freeElements = [];
    public int count;

    public Entity DisplayElement(Vector3 position, Quaternion rotation, bool isEmpty, bool isHalf)
    {
        count++;
        Preload();
        int kind = freeElements.Count == 0 ? FirstOrdinary : isHalf ? Half : isEmpty ? Empty : FirstOrdinary;
        // Reuse asks only for the kind, so a free ordinary tile may have any ordinary look; the
        // draw matters only when a new one is built.
        var tile = freeElements.Find(free => KindOf(free) == kind)
            ?? SpawnNewElement(kind == FirstOrdinary ? Dice.Cosmetic.Between(kind, environmentPrefabs.Count) : kind, position);

        // Does nothing for a tile just built; for a reused one it keeps the tile out of both lists
        // at once.
        freeElements.Remove(tile);
        usedElements.Add(tile);
        (tile.Position, tile.Rotation, tile.Active) = (position, rotation, true);
        return tile;
    }

    public void Preload()
    {
        if (preloaded)
            return;

        preloaded = true;
        // Cycles through the ordinary templates, with five in all as 2, 3, 4, 2 and so on. At
        // least one ordinary template must exist, as the remainder divides by their number.
        for (int i = 0; i < preloadNumb; i++)
            freeElements.Add(SpawnNewElement(FirstOrdinary + i % (environmentPrefabs.Count - FirstOrdinary), Vector3.Zero));
    }

    public Entity SpawnNewElement(int index, Vector3 position)
    {
        var tile = environmentPrefabs[index].Build(Entity);
        (tile.Position, tile.Active) = (position - Sink * Vector3.UnitY, false);
        return tile;
    }

    public void HideElement(Entity tile)
    {
        tile.Active = false;
        // Only a tile that was in use becomes free, so hiding it twice does not list it twice.
        if (usedElements.Remove(tile))
            freeElements.Add(tile);
    }

    public void HideAllElements()
    {
        // HideElement shrinks this list, which a foreach over it would not survive.
        while (usedElements.Count > 0)
            HideElement(usedElements[^1]);
    }

    private static int KindOf(Entity tile) => tile.Name.StartsWith(HalfName, StringComparison.Ordinal) ? Half
        : tile.Name.StartsWith(EmptyName, StringComparison.Ordinal) ? Empty
        : FirstOrdinary;
}
