using static Muster.Content.FxStyles;

namespace Muster.Content;

/// <summary>The effects of the road and the grid. Those of weapons are in <see cref="WeaponFx"/>.</summary>
public static class Fx
{
    /// <summary>Placed one unit above the fallen.</summary>
    public static readonly FxLook AllyDeath = Death(Livery.Ally);

    /// <inheritdoc cref="AllyDeath"/>
    public static readonly FxLook EnemyDeath = Death(Livery.Enemy);

    public static readonly FxLook Join = new(
        "Join",
        Smoke(3, 1, Rgba.White, Livery.Ally.Light) with { Mesh = FxShapes.Drop, Origin = Vector3.UnitY },
        Stars(3, 7, Hues.Gold) with { Origin = new(0, 3, 0), Life = (0.35f, 0.5f) });

    /// <summary>Runs until it is stopped.</summary>
    public static readonly FxLook Footfalls = new(
        "Footfalls", Wake(FxShapes.Puff, 26, 0.7f, 0.36f, Rgba.White) with { Origin = new(0, 0.2f, 0), Drift = new(0, 1.5f, 0) });

    /// <summary>Runs until it is stopped.</summary>
    public static readonly FxLook MergeHint = new(
        "MergeHint",
        Wave(Rgba.Hex(0x1FC94A), 3.6f) with { Burst = 0, Rate = 2, Life = (0.8f, 0.8f), Attached = true },
        Wake(FxShapes.Spark, 6, 0.45f, 0.8f, Hues.Mint, Hues.Spark)
            with
        { Spread = Level, Radius = 0.9f, Drift = new(0, 3.5f, 0) });

    public static readonly FxLook MergeBurst = new(
        "MergeBurst",
        Flash(Rgba.White, 3.2f) with { Origin = new(0, 1.4f, 0) },
        Pillar(Hues.Spark, 3.2f),
        Wave(Livery.Ally.Main, 7),
        Stars(16, 13, Hues.Gold, Hues.Violet, Livery.Ally.Main) with { Origin = new(0, 1.6f, 0), Radius = 1.4f });

    /// <summary>Thrown high, because the crowd runs out from under it at once.</summary>
    public static readonly FxLook GateBurst = new(
        "GateBurst",
        Wave(Livery.Ally.Main, 6) with { Life = (0.3f, 0.3f) },
        Stars(12, 10, Hues.Gold, Livery.Ally.Glow, Rgba.White) with { Origin = new(0, 3, 0), Life = (0.4f, 0.6f) });

    public static readonly FxLook SummonBurst = new(
        "SummonBurst",
        Dust(9, 0.8f),
        Wave(Livery.Ally.Glow, 4),
        Sparks(8, 8, Livery.Ally.Glow, Rgba.White) with { Origin = Vector3.UnitY, Drift = new(0, 6, 0) });

    public static readonly FxLook Landing = new("Landing", Dust(14, 1.1f), Wave(Rgba.White, 7), Stars(6, 7, Hues.Gold));

    public static readonly FxLook Respawn = new(
        "Respawn",
        Pillar(Livery.Ally.Glow, 4.5f),
        Wave(Rgba.White, 7),
        Sparks(20, 5, Livery.Ally.Glow, Rgba.White) with { Radius = 1.4f, Drift = new(0, 12, 0), Drag = 1, Life = (0.5f, 0.9f) });

    /// <summary>About five units across, and over within a second.</summary>
    public static readonly FxLook Explosion = WeaponFx.Blast(1.6f);

    /// <summary>Runs until it is stopped.</summary>
    public static readonly FxLook Fuse = new(
        "Fuse", Wake(FxShapes.Spark, 24, 0.4f, 0.3f, Hues.Spark, Hues.Fire) with { Speed = (1.5f, 3), Drift = Vector3.UnitY });

    // Fifty may go off in one frame, so it has few particles, and none that needs blending.
    private static FxLook Death(Livery livery) => new(
        "FireDeath",
        Flash(Rgba.White, 2.2f) with { Mesh = FxShapes.Drop, Origin = new(0, 0.4f, 0) },
        Smoke(6, 0.95f, livery.Main, livery.Main, livery.Light) with
        {
            Mesh = FxShapes.Drop,
            Speed = (3, 6),
            Drift = new(0, 9, 0),
            Gravity = 26,
            Drag = 1,
        },
        Sparks(3, 4, Hues.Gold, Hues.Fire) with { Drift = new(0, 14, 0), Size = (0.8f, 1.2f) });
}
