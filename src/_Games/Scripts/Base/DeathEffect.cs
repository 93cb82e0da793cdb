/// <summary>The burst that runners and battle units leave when they die.</summary>
public static class DeathEffect
{
    public const string Path = "FireDeath";

    public static void Play(Vector3 feet, float scale = 1, Template? look = null) =>
        GamePools.PlayEffect(look ?? Catalog.Template(Path), feet + Vector3.UnitY, scale);
}
