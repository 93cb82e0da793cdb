/*
 * Splits a signal into low, band and high parts, one sample per call; both fields carry over
 * between calls, so each signal needs an instance of its own.
 */
namespace Muster.AssetBake.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Filter
{
    public const double Flat = 0.707;

    private double _band;
    private double _low;

    public (double Low, double Band, double High) Next(double input, double cutoff, double resonance = Flat)
    {
        // The cutoff must stay below half the sample rate, 22050 Hz, where the tangent runs to
        // infinity.
        double gain = Math.Tan(Math.PI * cutoff / Signal.Rate);
        double damping = 1 / resonance;
        double band = (_band + gain * (input - _low)) / (1 + gain * (gain + damping));
        double low = _low + gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band, input - damping * band - low);
    }
}
