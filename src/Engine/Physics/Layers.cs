/*
 * Gives each layer name a bit, numbered in order of first use, so that sets of layers join and
 * compare as masks.
 */
using System.Collections.Concurrent;

namespace Muster.Engine;

/// <summary>A set of physics layers. Layers are known by name; there can be 32.</summary>
public readonly record struct Layers(uint Bits)
{
    public const int Most = 32;

    private static readonly ConcurrentDictionary<string, Lazy<int>> Indices = new();
    private static int _named;

    /// <summary>
    /// Indices must be initialized above this; the first name gets index 0, so Bits is 1.
    /// </summary>
    public static Layers Default { get; } = Named("Default");

    public static Layers All => new(uint.MaxValue);

    /// <summary>
    /// Lazy lets racing first calls for one name use up only one index.
    /// </summary>
    public static Layers Named(string name) =>
        new(1u << Indices.GetOrAdd(name, static _ => new Lazy<int>(static () => Interlocked.Increment(ref _named) - 1)).Value);

    public static Layers operator |(Layers left, Layers right) => new(left.Bits | right.Bits);

    public bool Meets(Layers other) => (Bits & other.Bits) != 0;
}
