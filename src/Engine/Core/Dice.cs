namespace Muster.Engine;

/// <summary>
/// Seeded randomness. Looks draw from a stream of their own, so that a new effect never changes how a run goes.
/// </summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public static Dice Play { get; private set; } = new(0);

    public static Dice Cosmetic { get; private set; } = new(0);

    /// <summary>
    /// From <paramref name="min"/> up to but without <paramref name="max"/>; <paramref name="min"/> for an empty range.
    /// </summary>
    public int Between(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Between(float from, float to) => from + (to - from) * _random.NextSingle();

    public bool Chance(float probability) => _random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];

    /// <summary>A unit vector, every direction as likely as any other.</summary>
    public Vector3 Direction()
    {
        float y = Between(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        float radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    internal static void Seed(int seed) => (Play, Cosmetic) = (new Dice(seed), new Dice(seed ^ 0x5EED5EED));
}
