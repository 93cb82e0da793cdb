namespace Muster.AssetBake.Sound;

internal enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,
    Pluck,
}

internal sealed class Oscillator(Wave wave, Random random)
{
    private double _phase;
    private double[]? _string;
    private int _stringPosition;
    private double _tuning;
    private double _tunerState;
    private double _lastPlucked;

    /// <param name="hertz">The pitch for this sample.</param>
    /// <param name="bend">Phase modulation in radians; only a sine follows it.</param>
    public double Next(double hertz, double bend)
    {
        double step = hertz / Signal.Rate;
        _phase = (_phase + step) % 1;
        return wave switch
        {
            Wave.Sine => step < 0.5 ? Math.Sin(Math.Tau * _phase + bend) : 0,
            Wave.Saw => Saw(_phase, step),
            Wave.Square => Saw(_phase, step) - Saw((_phase + 0.5) % 1, step),
            Wave.Noise => Noise(),
            _ => Pluck(hertz),
        };
    }

    // The jump is rounded off over a sample on either side; a sharp one would alias.
    private static double Saw(double phase, double step)
    {
        double after = Math.Max(0, 1 - phase / step);
        double before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private double Noise() => random.NextDouble() * 2 - 1;

    // A wave circles a delay line one period long and is averaged on each lap, so its overtones die first.
    private double Pluck(double hertz)
    {
        _string ??= PullString(hertz);
        double sample = _string[_stringPosition];
        double averaged = (sample + _lastPlucked) / 2;
        _lastPlucked = sample;

        double tuned = _tuning * averaged + _tunerState;
        _tunerState = averaged - _tuning * tuned;
        _string[_stringPosition] = tuned;
        _stringPosition = (_stringPosition + 1) % _string.Length;
        return sample;
    }

    private double[] PullString(double hertz)
    {
        // Averaging delays by half a sample, and an all-pass makes up the fraction, or high notes would be out of tune.
        double period = Signal.Rate / hertz - 0.5;
        int length = Math.Max(2, (int)(period - 0.1));
        double fraction = period - length;
        _tuning = (1 - fraction) / (1 + fraction);

        double[] shape = [.. Enumerable.Range(0, length).Select(i => 1.5 * i / length + 0.5 * Noise())];
        double mean = shape.Average();
        return [.. shape.Select(point => point - mean)];
    }
}
