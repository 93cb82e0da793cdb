namespace Muster.Desktop;

internal readonly record struct SpriteTexture(uint Id, bool IsOpaque);

internal sealed class SpriteTextures() : IdleCache<Sprite, SpriteTexture>(Load, texture => Rlgl.UnloadTexture(texture.Id), IdleFrames)
{
    private const int IdleFrames = 60 * 300;

    private static SpriteTexture Load(Sprite sprite)
    {
        // Colour is multiplied by alpha so that filtering draws no dark fringe round a shape.
        byte[] pixels = [.. sprite.ReadPixels()];
        bool opaque = true;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha == byte.MaxValue)
                continue;
            opaque = false;
            for (int channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)(pixels[channel] * alpha / byte.MaxValue);
        }

        return new SpriteTexture(Gpu.LoadTexture(pixels, sprite.Width, sprite.Height, PixelFormat.UncompressedR8G8B8A8, mipmaps: true), opaque);
    }
}
