namespace ZVK;

/// <summary>A place to put something, turned by Euler degrees.</summary>
public readonly record struct SpawnInfo(Vector3 position, Vector3 rotation);

/// <summary>The root of every track module.</summary>
public sealed class ItemMapModel : Component
{
    private const float SpawnSpacing = 25;

    public required ModuleInfo moduleInfo;
    public Entity[] adsMixGroup = [];
    public List<SpawnInfo> spawnInfos = [];

    public void GetIt()
    {
        adsMixGroup = [.. Entity.Children.ToArray().Where(child => child.Name.StartsWith("BillBoard", StringComparison.Ordinal))];
        spawnInfos.Clear();
        for (int k = 1; k < (int)(moduleInfo.length / SpawnSpacing); k++)
            spawnInfos.Add(new SpawnInfo(new Vector3(0, 0, SpawnSpacing * k), default));
    }
}
