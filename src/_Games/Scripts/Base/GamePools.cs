public static class GamePools
{
    private const float EffectSeconds = 1.5f;

    /// <summary>Runners, battle units and chasers.</summary>
    public static Pool Character => Pool.Named("Character");

    public static Pool FX => Pool.Named("FX");

    /// <summary>The bullets of the crowd's guns.</summary>
    public static Pool Projectile => Pool.Named("Projectile");

    /// <summary>Plays a pooled effect, and takes it back when it is over.</summary>
    public static void PlayEffect(Template effect, Vector3 position, float scale = 1)
    {
        var entity = FX.Take(effect, position: position);
        entity.LocalScale = new Vector3(scale);

        // One that began to play on being shown did so at the wrong scale.
        var particles = entity.Require<ParticleEmitter>();
        particles.Clear();
        particles.Play();
        FX.ReturnAfter(entity, EffectSeconds);
    }
}
