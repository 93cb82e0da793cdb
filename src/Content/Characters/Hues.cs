/*
 * Names fixed colours, written as 0xRRGGBB, for parts that keep their look whichever side wears
 * them; Livery borrows some, so a change here can also alter a side.
 */
namespace Muster.Content;

/// <summary>The colours of materials, which are the same on either side.</summary>
internal static class Hues
{
    public static readonly Rgba Ink = Rgba.Hex(0x1D2352);
    public static readonly Rgba Cream = Rgba.Hex(0xFFF3D6);
    public static readonly Rgba Wood = Rgba.Hex(0xE09A4E);
    public static readonly Rgba Leather = Rgba.Hex(0x93552F);
    /// <summary>
    /// The same value as the metal of Livery.Ally, which is written out there, so changing one
    /// leaves the other.
    /// </summary>
    public static readonly Rgba Steel = Rgba.Hex(0xE4EDF7);
    public static readonly Rgba Iron = Rgba.Hex(0x566080);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC928);
    public static readonly Rgba Mint = Rgba.Hex(0x7BF06A);
    public static readonly Rgba Pink = Rgba.Hex(0xFF8FA8);
    public static readonly Rgba Violet = Rgba.Hex(0xB56BFF);
    public static readonly Rgba Ice = Rgba.Hex(0xB5F3FF);
    public static readonly Rgba Spark = Rgba.Hex(0xFFF27A);
    public static readonly Rgba Fire = Rgba.Hex(0xFF8A1F);
    public static readonly Rgba Ember = Rgba.Hex(0xF0432A);
    public static readonly Rgba Smoke = Rgba.Hex(0xD9D5E3);
}
