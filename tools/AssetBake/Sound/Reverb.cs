/*
 * Returns the echoes of a room without the direct sound, one sample per call, which callers mix in
 * themselves. Input feeds six delay lines in parallel, and their sum passes through three
 * all-passes in series. The spread lengthens each line, so that two instances with different
 * spreads give different echoes, and the first is heard after 1009 + spread samples.
 */
namespace Muster.AssetBake.Sound;

/// <summary>A small bright room: parallel damped echoes, smeared by all-passes.</summary>
internal sealed class Reverb(int spread)
{
    public const double TailSeconds = 1.2;

    private const double Feedback = 0.76;
    private const double Damping = 0.35;
    private const double Diffusion = 0.6;
    private const double Level = 0.2;

    // Prime lengths, so that the echoes never pile up on one pitch.
    private readonly double[][] _echoes = Lines(spread, 1009, 1153, 1289, 1427, 1543, 1667);
    private readonly double[][] _diffusers = Lines(spread, 523, 353, 149);
    /// <summary>
    /// Needs one entry for each echo line.
    /// </summary>
    private readonly double[] _damped = new double[6];
    private int _time;

    public double Next(double input)
    {
        double output = 0;
        for (int i = 0; i < _echoes.Length; i++)
        {
            // The slot holds what was written one line length ago; it is read first, then
            // overwritten for the next lap.
            ref double echo = ref _echoes[i][_time % _echoes[i].Length];
            output += echo * Level;
            _damped[i] = double.Lerp(echo, _damped[i], Damping);
            echo = input + _damped[i] * Feedback;
        }

        foreach (double[] line in _diffusers)
        {
            ref double delayed = ref line[_time % line.Length];
            double fed = output + delayed * Diffusion;
            output = delayed - fed * Diffusion;
            delayed = fed;
        }

        _time++;
        return output;
    }

    private static double[][] Lines(int spread, params int[] lengths) => [.. lengths.Select(n => new double[n + spread])];
}
