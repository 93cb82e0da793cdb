using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>Small steps over the graphics layer that several painters share.</summary>
internal static unsafe partial class Gpu
{
    private const int FloatType = 0x1406;
    private const int MinFilter = 0x2801;
    private const int MagFilter = 0x2800;
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int Linear = 0x2601;
    private const int LinearInNearestMip = 0x2701;
    private const int ClampToEdge = 0x812F;

    private static readonly bool IsSoftware = !Display.HasGraphicsHardware;

    /// <summary>
    /// A software renderer sets triangles up on our thread and fills them on its own, but only once told to. Telling it
    /// now and then during a frame lets the two overlap.
    /// </summary>
    public static void StartFilling()
    {
        if (IsSoftware)
            glFlush();
    }

    /// <summary>The whole pixels of a part of an area that is given in shares.</summary>
    public static Rect Part(Rect area, Rect shares) =>
        Rect.Between(Vector2.Round(area.Min + shares.Min * area.Size), Vector2.Round(area.Min + shares.Max * area.Size));

    public static void Confine(Rect area)
    {
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Clip(area);
    }

    public static void Clip(Rect area) => Rlgl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);

    /// <summary>
    /// Describes the bound buffer as records of float vectors of these lengths, from one attribute location on.
    /// </summary>
    public static void Describe(uint firstLocation, bool perInstance, params ReadOnlySpan<int> lengths)
    {
        int stride = 0;
        foreach (int length in lengths)
            stride += length * sizeof(float);

        var (location, offset) = (firstLocation, 0);
        foreach (int length in lengths)
        {
            Rlgl.SetVertexAttribute(location, length, FloatType, false, stride, offset);
            Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(location++);
            offset += length * sizeof(float);
        }
    }

    public static uint LoadTexture(byte[] pixels, int width, int height, PixelFormat format, bool mipmaps)
    {
        if (mipmaps && format != PixelFormat.UncompressedR8G8B8A8)
            throw new ArgumentException("Only colour pictures get mipmaps.", nameof(mipmaps));
        int levels = 1;
        if (mipmaps)
            (pixels, levels) = MipChain.Of(pixels, width, height);
        uint texture;
        fixed (byte* data = pixels)
            texture = Rlgl.LoadTexture(data, width, height, format, levels);

        // Blending two mip levels doubles the cost of every pixel in software and only blurs a flat picture.
        Rlgl.TextureParameters(texture, MinFilter, mipmaps ? LinearInNearestMip : Linear);
        Rlgl.TextureParameters(texture, MagFilter, Linear);
        Rlgl.TextureParameters(texture, WrapS, ClampToEdge);
        Rlgl.TextureParameters(texture, WrapT, ClampToEdge);
        return texture;
    }

    [LibraryImport(Display.OpenGL)]
    private static partial void glFlush();
}
