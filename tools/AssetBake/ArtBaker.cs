/*
 * Renders the SVGs of the art folder to PNGs, overwriting those of the same name. Bake passes each
 * path to Draw, which paints the picture and copies it into a bitmap. Bleed then colours that
 * bitmap's clear pixels in place, and Bake encodes and disposes it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Muster.AssetBake;

/// <summary>Draws every SVG under assets/art into a PNG beside it, at the size that the SVG declares.</summary>
internal static class ArtBaker
{
    public static void Bake(string assets)
    {
        foreach (string source in Directory.EnumerateFiles(Path.Combine(assets, "art"), "*.svg", SearchOption.AllDirectories))
        {
            using var bitmap = Draw(source);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
            File.WriteAllBytes(Path.ChangeExtension(source, ".png"), png.ToArray());
        }
    }

    private static SKBitmap Draw(string source)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(source) ?? throw new InvalidDataException($"{source} is not a picture.");
        var info = new SKImageInfo((int)picture.CullRect.Width, (int)picture.CullRect.Height, SKColorType.Rgba8888);
        using var surface = SKSurface.Create(info);
        surface.Canvas.DrawPicture(picture);

        // A premultiplied clear pixel can hold no colour, so the copy converts to straight alpha
        // before Bleed runs.
        var bitmap = new SKBitmap(info.WithAlphaType(SKAlphaType.Unpremul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        Bleed(bitmap.GetPixelSpan(), info.Width, info.Height);
        return bitmap;
    }

    /// <summary>Gives clear pixels a neighbour's colour. Left black, they would darken the edges of a scaled picture.</summary>
    private static void Bleed(Span<byte> bytes, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes);
        for (int y = 0; y < height; y++)
        {
            Sweep(pixels, y * width, 1, width);
            Sweep(pixels, y * width + width - 1, -1, width);
        }

        // A row with any colour in it is full by now, so the columns can carry colour into rows
        // that were wholly clear.
        for (int x = 0; x < width; x++)
        {
            Sweep(pixels, x, width, height);
            Sweep(pixels, (height - 1) * width + x, -width, height);
        }
    }

    private static void Sweep(Span<uint> pixels, int start, int stride, int count)
    {
        const uint ColourBits = 0x00FFFFFF;
        // The first pixel has no predecessor, so a count of 4 visits 3 pixels. A filled pixel is
        // the source for the next one, which carries 0xFF332211 on as 0x00332211: same colour,
        // still clear.
        for (int at = start + stride; --count > 0; at += stride)
        {
            if (pixels[at] == 0)
                pixels[at] = pixels[at - stride] & ColourBits;
        }
    }
}
