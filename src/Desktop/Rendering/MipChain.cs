namespace Muster.Desktop;

/// <summary>
/// A picture followed by each of its halvings, down to a single pixel. A software renderer takes far longer to make these
/// than a plain average here does, and it would make them while the player waits for a screen.
/// </summary>
internal static class MipChain
{
    private const int Channels = 4;

    /// <summary>The levels of RGBA pixels one after another, and how many there are.</summary>
    public static (byte[] Pixels, int Levels) Of(byte[] pixels, int width, int height)
    {
        int levels = 1, total = pixels.Length;
        for (var (w, h) = (width, height); w > 1 || h > 1; levels++)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            total += w * h * Channels;
        }

        byte[] chain = new byte[total];
        pixels.CopyTo(chain, 0);
        var (from, to) = (0, pixels.Length);
        for (var (w, h) = (width, height); w > 1 || h > 1;)
        {
            var (halfW, halfH) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            Halve(chain.AsSpan(from, w * h * Channels), w, h, chain.AsSpan(to, halfW * halfH * Channels), halfW, halfH);
            (from, to, w, h) = (to, to + halfW * halfH * Channels, halfW, halfH);
        }

        return (chain, levels);
    }

    /// <summary>Each pixel is the average of the two by two under it; a side of one pixel is averaged along the other only.</summary>
    private static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int halfW, int halfH)
    {
        int stepX = width > 1 ? Channels : 0, stepY = height > 1 ? width * Channels : 0;
        for (int y = 0; y < halfH; y++)
        {
            int row = (height > 1 ? 2 * y : y) * width * Channels;
            for (int x = 0; x < halfW; x++)
            {
                int at = row + (width > 1 ? 2 * x : x) * Channels;
                int into = (y * halfW + x) * Channels;
                for (int c = 0; c < Channels; c++)
                {
                    int sum = source[at + c] + source[at + stepX + c] + source[at + stepY + c] + source[at + stepX + stepY + c];
                    target[into + c] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
