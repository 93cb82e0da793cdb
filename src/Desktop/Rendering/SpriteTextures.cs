namespace Muster.Desktop;

internal sealed class SpriteTextures() : IdleCache<Sprite, uint>(Load, Rlgl.UnloadTexture, IdleFrames)
{
    private const int IdleFrames = 60 * 300;

    private static uint Load(Sprite sprite)
    {
        // Colour is multiplied by alpha so that filtering draws no dark fringe round a shape.
        byte[] pixels = [.. sprite.ReadPixels()];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha == byte.MaxValue)
                continue;
            for (int channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)(pixels[channel] * alpha / byte.MaxValue);
        }

        return Gpu.LoadTexture(pixels, sprite.Width, sprite.Height, PixelFormat.UncompressedR8G8B8A8, mipmaps: true);
    }
}
