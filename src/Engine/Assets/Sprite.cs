using System.Buffers.Binary;
using StbImageSharp;

namespace Muster.Engine;

/// <summary>A picture. Its pixels are only decoded when something draws it.</summary>
public sealed class Sprite
{
    private const int LargestSide = 8192;
    private const int PngSizeOffset = 16;

    private readonly Func<byte[]> _pixels;

    /// <summary>From rows of red, green, blue and alpha bytes, the top row first.</summary>
    public Sprite(string name, int width, int height, byte[] pixels)
        : this(name, width, height, () => pixels) { }

    private Sprite(string name, int width, int height, Func<byte[]> pixels) =>
        (Name, Width, Height, _pixels) = (name, width, height, pixels);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The left, top, right and bottom margins that keep their size when the picture is stretched.</summary>
    public Vector4 Border { get; private init; }

    /// <summary>Reads a PNG, JPEG, GIF or BMP from outside; none when it is not a picture of a sane size.</summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        try
        {
            var info = ImageInfo.FromStream(new MemoryStream(file));
            if (info is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide })
                return null;
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return new Sprite(name, image.Width, image.Height, image.Data);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The decoder has no exception type of its own.
            return null;
        }
    }

    /// <summary>Rows of red, green, blue and alpha bytes, the top row first.</summary>
    public byte[] ReadPixels() => _pixels();

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        new StbImageWriteSharp.ImageWriter()
            .WritePng(ReadPixels(), Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    public Sprite Renamed(string name) => new(name, Width, Height, _pixels) { Border = Border };

    internal static Sprite FromFile(string name, string pngFile, Vector4 border)
    {
        Span<byte> header = stackalloc byte[PngSizeOffset + 8];
        using (var stream = File.OpenRead(pngFile))
            stream.ReadExactly(header);
        int width = BinaryPrimitives.ReadInt32BigEndian(header[PngSizeOffset..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(header[(PngSizeOffset + 4)..]);
        return new Sprite(
            name, width, height, Read)
        { Border = border };

        byte[] Read() => ImageResult.FromMemory(File.ReadAllBytes(pngFile), ColorComponents.RedGreenBlueAlpha).Data;
    }
}
