/*
 * Groups the six colours of a side into a value that builders take whole; as a record it compares
 * by content, which lets BeadNeck use it as a key.
 */
namespace Muster.Content;

/// <summary>The colours of a side. Every costume is cut once and dyed in each.</summary>
public sealed record Livery(Rgba Main, Rgba Deep, Rgba Light, Rgba Metal, Rgba Skin, Rgba Glow)
{
    public static readonly Livery Ally = Of(0x2E9BFF, 0x1F55D0, 0xB4E4FF, 0xE4EDF7, 0xFFD3A8, 0x5FF0FF);
    public static readonly Livery Enemy = Of(0xFF4248, 0xA81B3C, 0xFFB9A0, 0x625C7C, 0xF7C9A8, 0xFF9A3C) with { Scowls = true };
    public static readonly Livery Neutral = Of(0xB4BAC6, 0x7F8696, 0xE4E7ED, 0xD5D9E0, 0xE9E6E4, 0xFFFFFF);
    /// <summary>
    /// Copies Ally, so it has to come after it.
    /// </summary>
    public static readonly Livery Support = Ally with { Main = Rgba.Hex(0x1FC4F0), Metal = Hues.Gold, Glow = Hues.Spark };

    /// <summary>
    /// Only this record can set it, but a copy made elsewhere using "with" keeps it.
    /// </summary>
    public bool Scowls { get; private init; }

    private static Livery Of(uint main, uint deep, uint light, uint metal, uint skin, uint glow) =>
        new(Rgba.Hex(main), Rgba.Hex(deep), Rgba.Hex(light), Rgba.Hex(metal), Rgba.Hex(skin), Rgba.Hex(glow));
}
