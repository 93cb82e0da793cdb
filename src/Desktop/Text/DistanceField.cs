using System.Runtime.CompilerServices;

namespace Muster.Desktop;

/// <summary>
/// Turns a glyph's coverage into distances from its edge, from which any size and any outline can be drawn sharp.
/// </summary>
internal static class DistanceField
{
    /// <summary>The coverage has this many pixels each way for one of the field.</summary>
    public const int Oversampling = 2;

    /// <summary>How far the field reaches from the edge, in its own pixels; also its margin round the glyph.</summary>
    public const int Reach = 10;

    /// <summary>Bytes that are 128 on the edge and more inside.</summary>
    public static (byte[] Pixels, int Width, int Height) From(ReadOnlySpan<byte> coverage, int width, int height)
    {
        const int Margin = Reach * Oversampling;
        var (fieldWidth, fieldHeight) = ((width + 1) / Oversampling + 2 * Reach, (height + 1) / Oversampling + 2 * Reach);
        var (wide, tall) = (fieldWidth * Oversampling, fieldHeight * Oversampling);

        // Squared distances to the nearest ink and to the nearest paper. A half-covered pixel lies on the edge.
        var (toInk, toPaper) = (new float[wide * tall], new float[wide * tall]);
        Array.Fill(toInk, Margin * Margin);
        for (int i = 0; i < coverage.Length; i++)
        {
            int at = (i / width + Margin) * wide + i % width + Margin;
            float inside = coverage[i] / 255f - 0.5f;
            if (coverage[i] > 0)
                toInk[at] = inside < 0 ? inside * inside : 0;
            toPaper[at] = coverage[i] == byte.MaxValue ? Margin * Margin : inside > 0 ? inside * inside : 0;
        }

        var (outside, within) = (Spread(toInk, wide, tall), Spread(toPaper, wide, tall));
        byte[] pixels = new byte[fieldWidth * fieldHeight];
        for (int i = 0; i < pixels.Length; i++)
        {
            int first = (i / fieldWidth * wide + i % fieldWidth) * Oversampling;
            float sum = 0;
            foreach (int at in (ReadOnlySpan<int>)[first, first + 1, first + wide, first + wide + 1])
                sum += MathF.Sqrt(within[at]) - MathF.Sqrt(outside[at]);
            pixels[i] = (byte)Math.Clamp(128 + sum / 4 / Margin * 127.5f, 0, 255);
        }

        return (pixels, fieldWidth, fieldHeight);
    }

    private static float[] Spread(float[] squares, int width, int height) =>
        SpreadAlong(SpreadAlong(squares, 1, width), width, height);

    // Distances are cut off at the margin, so looking that far each way is exact. Whole rows go through the vector unit at once;
    // a look past the end of a row lands in the empty margin of the next, which changes nothing.
    private static float[] SpreadAlong(float[] squares, int stride, int length)
    {
        float[] result = [.. squares];
        for (int distance = 1; distance < Math.Min(Reach * Oversampling, length); distance++)
        {
            int shift = distance * stride;
            Lower(result.AsSpan(shift), squares.AsSpan(..^shift), distance * distance);
            Lower(result.AsSpan(..^shift), squares.AsSpan(shift), distance * distance);
        }

        return result;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Lower(Span<float> values, ReadOnlySpan<float> others, float extra)
    {
        // The few values after the last whole vector are margin too.
        for (int i = 0; i + Vector<float>.Count <= values.Length; i += Vector<float>.Count)
        {
            var byWayOfOther = new Vector<float>(others[i..]) + new Vector<float>(extra);
            Vector.MinNative(new Vector<float>(values[i..]), byWayOfOther).CopyTo(values[i..]);
        }
    }
}
