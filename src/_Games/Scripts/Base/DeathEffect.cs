/// <summary>The burst that runners and battle units leave when they die.</summary>
public static class DeathEffect
{
    public const string Path = "FireDeath";

    private const float Seconds = 1.5f;

    public static void Play(Vector3 feet, float scale = 1, Template? look = null)
    {
        var effect = GamePools.FX.Take(look ?? Catalog.Template(Path), position: feet + Vector3.UnitY);
        effect.LocalScale = new Vector3(scale);
        effect.Find<ParticleEmitter>()?.Play();
        GamePools.FX.ReturnAfter(effect, Seconds);
    }
}
