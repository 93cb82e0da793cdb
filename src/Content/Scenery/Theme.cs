namespace Muster.Content;

/// <summary>One kind of country: its air, its ground and all that stands on it, from the smallest to the largest.</summary>
/// <param name="Air">With the skyline.</param>
/// <param name="Ground">One square of a <see cref="Terrain"/>.</param>
/// <param name="Trifles">Lower than the road, and only seen from near by.</param>
/// <param name="Groves">Clumps that rise above the road.</param>
/// <param name="Giants">Hills and their like, which keep their distance.</param>
/// <param name="Sights">One of a kind each. They face along -z.</param>
public sealed record Theme(Atmosphere Air, Mesh Ground, Prop[] Trifles, Prop[] Groves, Prop[] Giants, Prop[] Sights)
{
    private static readonly Lazy<Theme[]> Built = new(() => [Meadow.Build(), Canyon.Build(), Peaks.Build(), NeonCity.Build()]);

    /// <summary>By the saved theme index.</summary>
    public static IReadOnlyList<Theme> All => Built.Value;
}
