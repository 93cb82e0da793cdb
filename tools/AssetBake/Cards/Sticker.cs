/*
 * Shrinks a Rasteriser's drawing to a PNG and inks its edges. ToPng averages a 4 by 4 block of
 * samples for each pixel, and Sample decides from the depths whether a sample is clear, ink or
 * surface colour. Nearest gives it the smallest depth on a ring of points round the sample, so the
 * lines follow depth and not colour.
 */
using Muster.Content;
using SkiaSharp;

namespace Muster.AssetBake.Cards;

/// <summary>Turns a large rendering into a small picture with the interface's ink round it, on a clear ground.</summary>
internal static class Sticker
{
    public const int Supersampling = 4;
    public const int Outline = 4 * Supersampling;

    private const int InnerLine = Supersampling + 1;
    private const float DepthStep = 0.22f;

    private static readonly Vector3 Ink = UiPalette.Ink.ToVector().AsVector3();
    /// <summary>
    /// The half-size ring catches thin parts that lie inside the outer ring, where none of its
    /// points would land.
    /// </summary>
    private static readonly (int X, int Y)[] OutlineRing = [.. Ring(Outline, 48), .. Ring(Outline / 2, 24)];
    private static readonly (int X, int Y)[] InnerRing = Ring(InnerLine, 12);

    /// <param name="drawing">Drawn <see cref="Supersampling"/> times too large.</param>
    /// <param name="silhouette">Replaces every colour, if given.</param>
    public static byte[] ToPng(Rasteriser drawing, Rgba? silhouette = null)
    {
        int size = drawing.Size / Supersampling;
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var bytes = bitmap.GetPixelSpan();
        for (int pixel = 0; pixel < size * size; pixel++)
        {
            // The fourth component counts covered samples. With 4 of 16 covered, the colour is the
            // mean of those 4 and alpha is 0.25, stored as 64.
            var sum = Vector4.Zero;
            for (int i = 0; i < Supersampling * Supersampling; i++)
            {
                var (x, y) = (pixel % size * Supersampling + i % Supersampling, pixel / size * Supersampling + i / Supersampling);
                sum += Sample(drawing, x, y, silhouette) is { } color ? new Vector4(color, 1) : default;
            }

            // Clear pixels are inked too, or scaling the picture would fringe it with black.
            var mean = new Vector4(sum.W > 0 ? sum.AsVector3() / sum.W : Ink, sum.W / (Supersampling * Supersampling));
            for (int channel = 0; channel < 4; channel++)
                bytes[pixel * 4 + channel] = (byte)MathF.Round(mean[channel] * 255);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static Vector3? Sample(Rasteriser drawing, int x, int y, Rgba? silhouette)
    {
        float depth = drawing.Depths[y * drawing.Size + x];
        // A clear sample turns to ink when a ring point hits something drawn, so the outline grows
        // outward and covers none of the figure.
        if (float.IsInfinity(depth))
            return float.IsInfinity(Nearest(drawing, x, y, OutlineRing)) ? null : Ink;
        // Returning here keeps inner lines out of a silhouette, which still gets its outline.
        if (silhouette is { } flat)
            return flat.ToVector().AsVector3();

        // A thin line wherever one part stands in front of another.
        var color = drawing.Colors[y * drawing.Size + x];
        // The farther part takes the line. Clear neighbours are infinitely deep, so they cause
        // none.
        return depth - Nearest(drawing, x, y, InnerRing) > DepthStep ? Vector3.Lerp(color, Ink, 0.75f) : color;
    }

    private static float Nearest(Rasteriser drawing, int x, int y, (int X, int Y)[] ring)
    {
        var (nearest, last) = (float.PositiveInfinity, drawing.Size - 1);
        foreach (var (dx, dy) in ring)
            nearest = MathF.Min(
                nearest, drawing.Depths[Math.Clamp(y + dy, 0, last) * drawing.Size + Math.Clamp(x + dx, 0, last)]);
        return nearest;
    }

    /// <summary>
    /// Offsets are rounded to whole samples: radius 16 with 48 points gives (0, 16) at i = 12.
    /// </summary>
    private static (int, int)[] Ring(int radius, int count) => [.. Enumerable.Range(0, count)
        .Select(i => ((int)MathF.Round(radius * float.CosPi(2f * i / count)),
            (int)MathF.Round(radius * float.SinPi(2f * i / count))))];
}
