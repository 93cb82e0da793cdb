namespace Muster.AssetBake.Sound;

internal static class Bars
{
    /// <summary>Splits a line at each <c>|</c> into bars of steps. A bar that ends in <c>*N</c> stands N times.</summary>
    public static IEnumerable<string[]> Read(SourceLine line)
    {
        foreach (string bar in string.Join(' ', line.Words).Split('|'))
        {
            string[] steps = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            int times = 1;
            if (steps is [.. var repeated, ['*', .. var count]])
                (steps, times) = (repeated, (int)line.Number(count, 1, 64));
            if (steps.Length == 0)
                throw line.Error("a bar is empty");

            for (int i = 0; i < times; i++)
                yield return steps;
        }
    }
}
