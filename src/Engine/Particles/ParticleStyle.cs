namespace Muster.Engine;

/// <summary>One kind of particle and how it is thrown, in the emitter's space. Pairs are the bounds of a random draw.</summary>
public sealed record ParticleStyle
{
    /// <summary>Its shape in the world.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Its shape under a canvas, where lengths are pixels and it stays in the x-y plane.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>How many are thrown at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many more each second, while the emitter plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);

    public (float Min, float Max) Speed { get; init; } = (3, 6);

    public (float Min, float Max) Size { get; init; } = (0.4f, 0.8f);

    /// <summary>Multiplies the random direction: (1, 0, 1) throws a level ring, zero throws nowhere.</summary>
    public Vector3 Spread { get; init; } = Vector3.One;

    /// <summary>Added to every starting velocity.</summary>
    public Vector3 Drift { get; init; }

    public Vector3 Origin { get; init; }

    /// <summary>How far out along its direction a particle starts.</summary>
    public float Radius { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second about a random axis. At 0 it keeps the emitter's rotation.</summary>
    public float Spin { get; init; }

    /// <summary>Its size at the end of its life, as a multiple of that at the start.</summary>
    public float EndSize { get; init; }

    public Ease SizeEase { get; init; } = Ease.InQuad;

    /// <summary>Each particle draws one.</summary>
    public IReadOnlyList<Rgba> Colors { get; init; } = [Rgba.White];

    /// <summary>What its colour turns into. Shrinking away is cheaper to draw than fading away.</summary>
    public Rgba? EndColor { get; init; }

    /// <summary>Particles move with the emitter, instead of staying where they were thrown. Always so under a canvas.</summary>
    public bool Attached { get; init; }
}
