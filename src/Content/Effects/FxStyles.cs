/*
 * Builds the particle styles that weapon and hit effects are composed from. Swell makes one still
 * shape, and Flash, Wave and Pillar set its mesh, sizes and fading. Sparks and Smoke make bursts
 * of many pieces, which Stars and Dust then override in part. Wake emits at a steady rate instead
 * of in one burst. Callers such as WeaponFx change the results further through with, which copies
 * the record, so nothing here is altered by them.
 */
namespace Muster.Content;

/// <summary>The strokes that effects are painted with; each effect adjusts them with <c>with</c>.</summary>
internal static class FxStyles
{
    /// <summary>
    /// Given as Spread, it has no vertical part, so a burst using it goes out flat along the road.
    /// </summary>
    public static readonly Vector3 Level = new(1, 0, 1);

    /// <summary>One shape that stays where it is and changes size.</summary>
    public static ParticleStyle Swell(Mesh mesh, Rgba color, float from, float to, float seconds) => new()
    {
        Mesh = mesh,
        Burst = 1,
        Spread = default,
        Life = (seconds, seconds),
        Size = (from, from),
        EndSize = to / from,
        SizeEase = to > from ? Ease.OutCubic : Ease.InQuad,
        Colors = [color],
    };

    /// <summary>
    /// Shrinks to nothing: EndSize is 0 / size = 0 and the ease is InQuad. A size of 0 would make
    /// that 0 / 0, which is not a number.
    /// </summary>
    public static ParticleStyle Flash(Rgba color, float size) => Swell(FxShapes.Flame, color, size, 0, 0.18f);

    /// <summary>
    /// Grows from a quarter of its size, so EndSize is 4 whatever the size. The end colour keeps
    /// the hue and drops only the alpha, so the ring fades without changing tint.
    /// </summary>
    public static ParticleStyle Wave(Rgba color, float size, float height = 0.15f) =>
        Swell(FxShapes.Ring, color, size / 4, size, 0.45f) with { Origin = new(0, height, 0), EndColor = color with { A = 0 } };

    public static ParticleStyle Pillar(Rgba color, float size) =>
        Swell(FxShapes.Column, color, size * 0.6f, size, 0.6f) with { EndColor = color with { A = 0 } };

    public static ParticleStyle Sparks(int count, float speed, params Rgba[] colors) => new()
    {
        Mesh = FxShapes.Spark,
        Burst = count,
        Life = (0.3f, 0.55f),
        Speed = (speed * 0.6f, speed),
        Size = (0.45f, 0.8f),
        Drag = 4,
        Spin = 400,
        Colors = colors,
    };

    /// <summary>
    /// Keeps the count, colours and speed range of Sparks and replaces the rest. At speed 6, pieces
    /// leave at 3.6 to 6 with an upward drift of 4.2, which the gravity of 10 works against.
    /// </summary>
    public static ParticleStyle Stars(int count, float speed, params Rgba[] colors) => Sparks(count, speed, colors) with
    {
        Mesh = FxShapes.Star,
        Life = (0.5f, 0.85f),
        Size = (0.55f, 0.95f),
        Drift = new(0, speed * 0.7f, 0),
        Gravity = 10,
        Drag = 2,
        Spin = 260,
    };

    public static ParticleStyle Smoke(int count, float size, params Rgba[] colors) => new()
    {
        Mesh = FxShapes.Puff,
        Burst = count,
        Life = (0.5f, 0.85f),
        Speed = (size * 3, size * 5),
        Size = (size * 0.7f, size * 1.2f),
        Radius = size * 0.3f,
        Drag = 5,
        Gravity = -4,
        Colors = colors,
    };

    /// <summary>
    /// Replaces Smoke's speeds, so size 0.6 gives 4.2 to 5.4 instead of 1.8 to 3.
    /// </summary>
    public static ParticleStyle Dust(int count, float size) =>
        Smoke(count, size, Rgba.White, Hues.Cream)
            with
        { Spread = Level, Speed = (size * 7, size * 9), Origin = new(0, 0.3f, 0) };

    /// <summary>Left behind by something that moves.</summary>
    public static ParticleStyle Wake(Mesh mesh, float rate, float size, float seconds, params Rgba[] colors) => new()
    {
        Mesh = mesh,
        Rate = rate,
        Life = (seconds * 0.7f, seconds),
        Speed = (0.3f, 1.2f),
        Size = (size * 0.7f, size),
        Spin = 120,
        Colors = colors,
    };
}
