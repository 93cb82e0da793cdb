using quonda.sdk;

namespace Muster.Content;

/// <summary>The road's look in one theme, chosen to stand out from its ground. Pairs of colours alternate.</summary>
public sealed record RoadPalette(Rgba[] Deck, Rgba[] Kerb, Rgba Side, Rgba Pillar, Rgba Finial, Rgba Arena, Paving Paving)
{
    /// <summary>Marks every drop.</summary>
    public static readonly Rgba[] Warning = [Rgba.Hex(0xFFD21F), Rgba.Hex(0x2B2F55)];

    private static readonly RoadPalette[] Themes =
    [
        Of(deck: (0xF8ECD0, 0xEDDAB0), kerb: (0xFF9F43, 0xFFFFFF), side: 0xD98E4C, pillar: 0xFFE9C4, finial: 0xFFC928,
            arena: 0x86D452, new Paving(3.2f, 2.5f, Staggered: true, Rgba.Hex(0xDEC594))),
        Of(deck: (0xFFF6E2, 0xC2EFE0), kerb: (0x1FC7B6, 0xFFFFFF), side: 0x2A9CA6, pillar: 0xFFF3E0, finial: 0x1FC7B6,
            arena: 0x4CC9B8, new Paving(8 / 3f, 2.5f, Staggered: false, Rgba.Hex(0xAFDAD3))),
        Of(deck: (0xFAD7A0, 0xEEC084), kerb: (0x8E6BFF, 0xFFFFFF), side: 0xA86C3E, pillar: 0xC98A52, finial: 0xFFFFFF,
            arena: 0xA9CBF8, new Paving(8, 1.25f, Staggered: true, Rgba.Hex(0xD9A468))),
        Of(deck: (0x4A3296, 0x402A88), kerb: (0x35F0FF, 0xFF6BE4), side: 0x3A2E86, pillar: 0x4C3FA6, finial: 0xFFF27A,
            arena: 0x5A40B0, new Paving(4, 5, Staggered: false, Rgba.Hex(0xC877FA))) with { Glow = 0.85f },
    ];

    /// <summary>That of the level being built, whose theme has been saved by then.</summary>
    public static RoadPalette Current => Themes[Math.Clamp(PlayerPrefsUtil.countTheme, 0, Themes.Length - 1)];

    /// <summary>How much the kerbs and joints shine by themselves.</summary>
    public float Glow { get; init; }

    private static RoadPalette Of(
        (uint A, uint B) deck, (uint A, uint B) kerb, uint side, uint pillar, uint finial, uint arena, Paving paving) =>
        new(Pair(deck), Pair(kerb), Rgba.Hex(side), Rgba.Hex(pillar), Rgba.Hex(finial), Rgba.Hex(arena), paving);

    private static Rgba[] Pair((uint A, uint B) colors) => [Rgba.Hex(colors.A), Rgba.Hex(colors.B)];
}
