namespace Muster.Content;

/// <summary>The colours that buttons and ribbons are painted in. Green leads on; purple or yellow offers more.</summary>
public enum Paint
{
    Green,
    Blue,
    Yellow,
    Orange,
    Red,
    Purple,
    Grey,
}

public static class UiPalette
{
    /// <summary>Every outline, in pictures and round text.</summary>
    public static readonly Rgba Ink = Rgba.Hex(0x1D2352);

    /// <summary>Plain text on a panel.</summary>
    public static readonly Rgba Prose = Rgba.Hex(0x4A4470);

    /// <summary>Behind a unit's picture, since blue units would sink into the blue of a card.</summary>
    public static readonly Rgba Portrait = Rgba.Hex(0xFFF0C2);

    /// <summary>Over what lies behind a popup. Anything less blue turns the sandy roads grey.</summary>
    public static readonly Rgba Shade = Rgba.Hex(0x0A1268);

    public static readonly Rgba Night = Rgba.Hex(0x0D1033);
    public static readonly Rgba Gold = Rgba.Hex(0xFFDB3D);
    public static readonly Rgba Ally = Rgba.Hex(0x3FA9FF);
    public static readonly Rgba Enemy = Rgba.Hex(0xFF4D5E);
    public static readonly Rgba Good = Rgba.Hex(0x7BE53C);

    internal static Sprite Painted(string kind, Paint paint) =>
        Catalog.Sprite($"Ui/{kind}_{paint.ToString().ToLowerInvariant()}");
}
