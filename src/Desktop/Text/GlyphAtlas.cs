namespace Muster.Desktop;

/// <summary>One character, measured in font sizes from the pen on the baseline, and its place in the atlas.</summary>
internal readonly record struct Glyph(float Advance, Rect Area, Rect Source);

/// <summary>
/// A typeface's distance fields in one texture. Each is made when first asked for, so any character of the file can be
/// shown.
/// </summary>
internal sealed unsafe class GlyphAtlas
{
    public const float CapHeight = 0.73f;

    private const int Side = 1280;
    private const int RasterHeight = 140;

    private readonly byte[] _file;
    private readonly Dictionary<char, Glyph> _glyphs = [];
    private readonly float _baseline;
    private readonly float _pixelsPerSize;
    private int _x;
    private int _y;
    private int _rowHeight;

    public GlyphAtlas(byte[] file)
    {
        _file = file;
        Texture = Gpu.LoadTexture(new byte[Side * Side], Side, Side, PixelFormat.UncompressedGrayscale, mipmaps: false);

        // Typefaces disagree on what a size is; the height of a capital does not.
        var capital = Rasterise('H');
        (_baseline, _pixelsPerSize) = (capital.Top + capital.Height, Math.Max(1, capital.Height) / CapHeight);
    }

    public uint Texture { get; }

    /// <summary>By how much the field's value, from 0 to 1, changes over one font size.</summary>
    public float Slope => _pixelsPerSize / (2 * DistanceField.Reach * DistanceField.Oversampling);

    public Glyph this[char character] =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Add(character);

    private Glyph Add(char character)
    {
        var raster = Rasterise(character);
        float advance = raster.Advance / _pixelsPerSize;
        var (pixels, width, height) = DistanceField.From(raster.Coverage, raster.Width, raster.Height);
        if (_x + width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (char.IsWhiteSpace(character) || raster.Width == 0 || _y + height > Side)
            return new Glyph(advance, default, default);

        fixed (byte* data = pixels)
            Rlgl.UpdateTexture(Texture, _x, _y, width, height, PixelFormat.UncompressedGrayscale, data);
        var source = new Rect((float)_x / Side, (float)(_y + height) / Side, (float)width / Side, (float)-height / Side);
        (_x, _rowHeight) = (_x + width, Math.Max(_rowHeight, height));

        const int Margin = DistanceField.Reach * DistanceField.Oversampling;
        var topLeft = new Vector2(raster.Left - Margin, _baseline - raster.Top + Margin) / _pixelsPerSize;
        var size = new Vector2(width, height) * DistanceField.Oversampling / _pixelsPerSize;
        return new Glyph(advance, new Rect(topLeft.X, topLeft.Y - size.Y, size.X, size.Y), source);
    }

    private (byte[] Coverage, int Width, int Height, int Left, int Top, int Advance) Rasterise(int codePoint)
    {
        fixed (byte* file = _file)
        {
            var glyph = Raylib.LoadFontData(file, _file.Length, RasterHeight, &codePoint, 1, FontType.Default);
            if (glyph is null)
                return ([], 0, 0, 0, 0, 0);
            var image = glyph->Image.Data is null ? default : glyph->Image;
            byte[] coverage = new Span<byte>(image.Data, image.Width * image.Height).ToArray();
            var raster = (coverage, image.Width, image.Height, glyph->OffsetX, glyph->OffsetY, glyph->AdvanceX);
            Raylib.UnloadFontData(glyph, 1);
            return raster;
        }
    }
}
