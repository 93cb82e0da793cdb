using quonda.sdk;

namespace Muster.Content;

/// <summary>The road's colours in one theme, chosen to stand out from its ground. Pairs alternate along the way.</summary>
public sealed record RoadPalette(Rgba[] Deck, Rgba[] Kerb, Rgba Side, Rgba Pillar, Rgba Finial, float Glow)
{
    /// <summary>Marks every drop.</summary>
    public static readonly Rgba[] Warning = [Rgba.Hex(0xFFD21F), Rgba.Hex(0x2B2F55)];

    private static readonly RoadPalette[] Themes =
    [
        Of(deck: (0xF8EBCD, 0xEBD5A8), kerb: (0xFF9F43, 0xFFFFFF), side: 0xD98E4C, pillar: 0xFFE9C4, finial: 0xFFC928),
        Of(deck: (0xDDF3EC, 0xBFE3DB), kerb: (0x1FC7B6, 0xFFFFFF), side: 0x2A9CA6, pillar: 0xFFF3E0, finial: 0x1FC7B6),
        Of(deck: (0xFFD9A0, 0xF2C282), kerb: (0x8E6BFF, 0xFFFFFF), side: 0xA86C3E, pillar: 0xC98A52, finial: 0xFFFFFF),
        Of(deck: (0x8674E8, 0x7563D6), kerb: (0x35F0FF, 0xFF6BE4), side: 0x3A2E86, pillar: 0x4C3FA6, finial: 0xFFF27A)
            with { Glow = 0.85f },
    ];

    /// <summary>That of the level being built, whose theme has been saved by then.</summary>
    public static RoadPalette Current => Themes[Math.Clamp(PlayerPrefsUtil.countTheme, 0, Themes.Length - 1)];

    private static RoadPalette Of((uint A, uint B) deck, (uint A, uint B) kerb, uint side, uint pillar, uint finial) =>
        new(Pair(deck), Pair(kerb), Rgba.Hex(side), Rgba.Hex(pillar), Rgba.Hex(finial), Glow: 0);

    private static Rgba[] Pair((uint A, uint B) colors) => [Rgba.Hex(colors.A), Rgba.Hex(colors.B)];
}
