using static Muster.Content.FxStyles;

namespace Muster.Content;

/// <summary>Blows, hits and trails, in any colour or size.</summary>
public static class WeaponFx
{
    // Shots end at their target's feet, but should be seen to hit its body.
    private static readonly Vector3 Chest = new(0, 1.3f, 0);

    /// <summary>Looks right from any side, because a blow's effect is not turned with the one who strikes.</summary>
    public static FxLook Slash(Rgba color) => new(
        "Slash",
        Swell(FxShapes.Crescent, Rgba.White, 1.8f, 3.2f, 0.24f) with { Burst = 2, Spin = 700, EndColor = color },
        Flash(Rgba.White, 0.8f),
        Sparks(5, 9, color, Hues.Spark) with { Size = (0.25f, 0.45f) });

    public static FxLook Slam(Rgba color) => new(
        "Slam", Wave(color, 4.5f), Dust(8, 0.6f), Stars(4, 6, Hues.Gold, color) with { Size = (0.35f, 0.55f) });

    public static FxLook Hit(Rgba color, float size = 1) => new(
        "Hit",
        Flash(Rgba.White, 1.3f * size) with { Origin = Chest },
        Sparks((int)(5 * size), 11 * size, color, Hues.Spark) with { Origin = Chest });

    /// <summary>Small enough for every bullet of a crowd.</summary>
    public static FxLook Ping(Rgba color) => new("Ping", Sparks(3, 10, color, Rgba.White));

    public static FxLook Blast(float size) => new(
        "Explosion",
        Flash(Hues.Spark, 3 * size),
        Wave(Hues.Spark, 6 * size),
        Smoke(9, 1.3f * size, Hues.Spark, Hues.Gold, Hues.Fire) with
        {
            Mesh = FxShapes.Flame,
            Life = (0.3f, 0.5f),
            Drift = new(0, 2 * size, 0),
            EndColor = Hues.Ember,
        },
        Smoke(5, size, Hues.Spark) with { Life = (0.7f, 0.95f), Drift = new(0, 8 * size, 0), EndColor = Hues.Smoke },
        Sparks(8, 16 * size, Hues.Spark, Hues.Fire) with { Drift = new(0, 6, 0), Gravity = 14 });

    public static FxLook Burst(Rgba color, float size) => new(
        "MagicBurst",
        Flash(color.Lighter(0.6f), 2.4f * size) with { Origin = Chest },
        Wave(color, 5 * size),
        Stars(7, 8 * size, color, Rgba.White) with { Origin = Chest });

    public static FxLook Thunder(Rgba color) => new(
        "Thunder",
        Swell(FxShapes.Bolt, Hues.Spark, 1.2f, 1.1f, 0.28f) with { EndColor = Hues.Gold },
        Flash(Rgba.White, 3),
        Wave(color, 6),
        Sparks(10, 14, color, Hues.Spark) with { Drift = new(0, 6, 0) });

    /// <summary>A gale of ice that blows about seven units along the emitter's forward axis, until it is stopped.</summary>
    public static FxLook Blizzard(Rgba color) => new(
        "Blizzard",
        Wake(FxShapes.Shard, 60, 0.8f, 0.5f, color, Rgba.White)
            with
        { Drift = new(0, -1.5f, 16), Speed = (1, 3.5f), EndSize = 0.8f },
        Wake(FxShapes.Puff, 24, 0.45f, 0.45f, Rgba.White, color.Lighter(0.6f)) with { Drift = new(0, -1.5f, 14), EndSize = 3 });

    /// <summary>Rings and rocks that burst from the ground round the emitter, until it is stopped.</summary>
    public static FxLook Quake(Rgba color) => new(
        "Quake",
        Wave(color, 6) with { Rate = 6 },
        Dust(8, 0.6f),
        Sparks(12, 6, color, Hues.Iron)
            with
        { Mesh = FxShapes.Shard, Spread = Level, Drift = new(0, 7, 0), Gravity = 22, Drag = 1 });

    public static FxLook RocketTrail(float size) => new(
        "RocketTrail",
        Wake(FxShapes.Spark, 40, size * 0.8f, 0.14f, Hues.Spark, Hues.Fire),
        Wake(FxShapes.Drop, 45, size * 0.8f, 0.45f, Rgba.White, Hues.Steel));

    public static FxLook Glitter(Rgba color, float size) => new(
        "Glitter",
        Wake(FxShapes.Drop, 60, size * 0.8f, 0.2f, color),
        Wake(FxShapes.Star, 22, size * 0.5f, 0.45f, Hues.Spark, Rgba.White) with { Speed = (1.5f, 3) });
}
