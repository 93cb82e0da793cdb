public static class GamePools
{
    /// <summary>Runners, battle units and chasers.</summary>
    public static Pool Character => Pool.Named("Character");

    public static Pool FX => Pool.Named("FX");

    /// <summary>The bullets of the crowd's guns.</summary>
    public static Pool Projectile => Pool.Named("Projectile");
}
