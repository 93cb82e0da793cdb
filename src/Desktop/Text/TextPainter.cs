/*
 * Lays out text from a distance-field atlas and adds its glyphs to the quad batch. Draw picks the
 * atlas, Fit breaks the lines and finds a size, and Set places the glyphs once for each outline
 * layer and once for the letters. The chosen atlas and the broken lines are fields that later
 * steps read, so this order matters. The quads are only queued; the caller flushes them.
 */
namespace Muster.Desktop;

internal readonly record struct TextStyle(
    float Size, Rgba Color, Rgba? Outline,
    TextAlign Align = TextAlign.Center, bool AlignTop = false, bool Wrap = false, Typeface? Typeface = null);

/// <summary>Sets text in a box round the origin, shrinking it until it fits.</summary>
internal sealed class TextPainter(QuadBatch quads)
{
    // All in font sizes.
    private const float LineHeight = 1.2f;
    private const float Tracking = 0.012f;
    private const float Thickening = 0.014f;
    private const float OutlineWidth = 0.095f;
    private const float Lip = 0.06f;

    private const float ShrinkStep = 0.92f;

    // More would be too small to read in any box, and a remote text of any length must not slow every frame.
    private const int MostCharacters = 1000;

    private readonly GlyphAtlas _standard = new(ReadStandardTypeface());
    private readonly Dictionary<Typeface, GlyphAtlas> _others = [];
    /// <summary>
    /// The result of the latest BreakLines, with End exclusive and widths in font sizes.
    /// </summary>
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private GlyphAtlas _atlas = null!;

    public void Draw(string text, in TextStyle style, Vector2 box, in Matrix4x4 toClip, float pixelsPerUnit)
    {
        if (text.Length == 0 || style.Color.A <= 0 || box.X <= 0 || box.Y <= 0)
            return;
        if (text.Length > MostCharacters)
            text = text[..MostCharacters];
        // An atlas is made on the first use of a typeface and kept, so later frames find its
        // glyphs ready.
        _atlas = style.Typeface is not { } typeface ? _standard
            : _others.GetValueOrDefault(typeface) ?? (_others[typeface] = new GlyphAtlas(typeface.File));

        float size = Fit(text, style, box);
        var frame = Matrix4x4.CreateScale(size) * toClip;
        // Turns a difference in field value into pixels, so an edge blends over about one. At size
        // 2 with 30 pixels per unit and slope 3 it is 20: the blend spans 1/20 of the field's
        // range, or 1/60 of a font size, which is one pixel.
        float steepness = size * pixelsPerUnit / _atlas.Slope;
        if (style.Outline is { } outline)
        {
            // Two layers of outline lie under the letters. Unless they fade sooner, fading text turns grey.
            outline = outline with { A = MathF.Pow(outline.A, 3) };
            // The letter's edge is at 0.5 and lower values lie outside it. With slope 3 the
            // outline ends at 0.5 - 0.109 * 3 = 0.173; a width that brought this to 0 would pass
            // the field's reach.
            var edge = new Vector2(0.5f - (OutlineWidth + Thickening) * _atlas.Slope, steepness);
            // The lowered copy goes first, so it shows only as a thicker rim beneath the letters.
            Set(text, style, box / size, Matrix4x4.CreateTranslation(0, -Lip, 0) * frame, outline, edge);
            Set(text, style, box / size, frame, outline, edge);
        }

        Set(text, style, box / size, frame, style.Color, new Vector2(0.5f - Thickening * _atlas.Slope, steepness));
    }

    private static byte[] ReadStandardTypeface()
    {
        using var stream = typeof(TextPainter).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        byte[] file = new byte[stream.Length];
        stream.ReadExactly(file);
        return file;
    }

    /// <summary>
    /// Without wrapping, one pass scales the text down to the box. With it, a smaller size lets
    /// more fit on a line, so lines are broken afresh at each step until the size that fits is at
    /// most one step smaller. At size 1, a fit of 0.95 is taken; a fit of 0.5 leads to a try at
    /// 0.92.
    /// </summary>
    private float Fit(string text, in TextStyle style, Vector2 box)
    {
        for (float size = style.Size; ; size *= ShrinkStep)
        {
            float widest = BreakLines(text, style.Wrap ? box.X / size : float.MaxValue);
            // Three lines are 1 + 2 * 1.2 = 3.4 high. Text of empty lines has width 0, which
            // divides to infinity and leaves the height to decide.
            float fitting = MathF.Min(box.X / widest, box.Y / (1 + (_lines.Count - 1) * LineHeight));
            if (!style.Wrap || fitting >= size * ShrinkStep)
                return MathF.Min(size, fitting);
        }
    }

    private float BreakLines(string text, float limit)
    {
        _lines.Clear();
        float widest = 0;
        // The end of the text counts as a start, so a closing line break yields one more, empty
        // line.
        for (int start = 0; start <= text.Length;)
        {
            var (end, width, pen) = (start, 0f, 0f);
            for (int i = start; ; i++)
            {
                bool last = i == text.Length || text[i] == '\n';
                if (last || text[i] == ' ')
                {
                    // Goes back to the last break that fitted. A first word wider than the limit
                    // stays whole, and Fit shrinks it instead.
                    if (pen > limit && end > start)
                        break;
                    (end, width) = (i, pen);
                }

                if (last)
                    break;
                pen += _atlas[text[i]].Advance + Tracking;
            }

            _lines.Add((start, end, width));
            (widest, start) = (MathF.Max(widest, width), end + 1);
        }

        return widest;
    }

    private void Set(string text, in TextStyle style, Vector2 box, in Matrix4x4 toClip, Rgba color, Vector2 edge)
    {
        var brush = new Brush(QuadKind.Glyph, _atlas.Texture);
        // The first baseline, with capitals centred on the middle of their line. Two centred lines
        // start at 0.6 - 0.365 = 0.235 and the next is 1.2 lower.
        float y = (style.AlignTop ? (box.Y - 1) / 2 : (_lines.Count - 1) * LineHeight / 2) - GlyphAtlas.CapHeight / 2;
        foreach (var (start, end, width) in _lines)
        {
            float x = style.Align switch { TextAlign.Left => -box.X / 2, TextAlign.Right => box.X / 2 - width, _ => -width / 2 };
            for (int i = start; i < end; i++)
            {
                var glyph = _atlas[text[i]];
                var area = glyph.Area with { X = glyph.Area.X + x, Y = glyph.Area.Y + y };
                // Spaces and glyphs without a picture have an empty area and only move the pen.
                if (area.Width > 0)
                    quads.Add(brush, toClip, area, glyph.Source, color, edge: edge);
                x += glyph.Advance + Tracking;
            }

            y -= LineHeight;
        }
    }
}
