/*
 * Renders one note of one oscillator into a fresh buffer. The constructor takes each setting out
 * of the source line, so a leftover can be reported as a misspelling; after that the layer holds
 * nothing that changes, and Render makes its own oscillators and filters, so one layer can play
 * any number of notes. Each sample passes from the carrier through low-, band- and high-pass, then
 * envelope and tremolo, then drive and gain.
 */
namespace Muster.AssetBake.Sound;

/// <summary>One oscillator with its modulation, filters and envelope. Instruments and effects are stacks of these.</summary>
internal sealed class Layer(SourceLine line)
{
    private readonly Wave _wave = ReadWave(line);
    private readonly Envelope _envelope = new(line);
    private readonly Sweep? _pitch = line.TakeSweep("pitch");
    private readonly Sweep _ratio = line.TakeSweep("ratio") ?? new Sweep(1);
    private readonly Sweep? _fm = line.TakeSweep("fm");
    private readonly Sweep? _lowpass = line.TakeSweep("lowpass");
    private readonly Sweep? _bandpass = line.TakeSweep("bandpass");
    private readonly Sweep? _highpass = line.TakeSweep("highpass");
    private readonly double _resonance = line.Take("q", Filter.Flat, 0.1);
    private readonly double _sweepTime = line.Take("over", 0);
    private readonly double _fmRatio = line.Take("fmratio", 1);
    private readonly double _vibrato = line.Take("vibrato", 0);
    private readonly double _tremolo = line.Take("tremolo", 0, 0, 1);
    private readonly double _wobbleRate = line.Take("rate", 5.5);
    private readonly double _drive = line.Take("drive", 0);
    private readonly double _gain = line.Take("gain", 1);
    private readonly double _start = line.Take("at", 0);
    private readonly double _hold = line.Take("hold", 0);

    public float[] Render(int note, double noteLength, Random random)
    {
        // The layer's own hold, if set, overrides the length that the caller asks for.
        double hold = _hold > 0 ? _hold : noteLength;
        double length = _envelope.Length(hold);
        double noteHertz = Pitch.Hertz(note);
        int first = Signal.Samples(_start);
        var samples = new float[first + Signal.Samples(length)];
        var carrier = new Oscillator(_wave, random);
        var modulator = new Oscillator(Wave.Sine, random);
        Filter low = new(), band = new(), high = new();

        for (int i = first; i < samples.Length; i++)
        {
            double time = (i - first) / (double)Signal.Rate;
            // Sweeps run over the whole note unless over is set; past progress 1 they stay at
            // their last point.
            double progress = time / (_sweepTime > 0 ? _sweepTime : length);
            double wobble = Math.Sin(Math.Tau * _wobbleRate * time);
            // A pitch sweep replaces the note, so such a layer ignores which note is played; ratio
            // scales either one.
            double hertz = (_pitch?.At(progress) ?? noteHertz) * _ratio.At(progress);
            hertz *= Math.Pow(2, _vibrato * wobble / Pitch.Octave);

            double sample = carrier.Next(hertz, _fm is null ? 0 : _fm.At(progress) * modulator.Next(hertz * _fmRatio, 0));
            if (_lowpass is not null)
                sample = low.Next(sample, _lowpass.At(progress), _resonance).Low;
            if (_bandpass is not null)
                sample = band.Next(sample, _bandpass.At(progress), _resonance).Band;
            if (_highpass is not null)
                sample = high.Next(sample, _highpass.At(progress)).High;

            // At tremolo 0.4 the level swings between 1, where wobble is 1, and 0.6, where it is
            // -1.
            sample *= _envelope.At(time, hold) * (1 - _tremolo * (1 - wobble) / 2);
            samples[i] = (float)(_gain * (_drive > 0 ? Math.Tanh(sample * _drive) : sample));
        }

        return samples;
    }

    private static Wave ReadWave(SourceLine line)
    {
        // Enum.TryParse also accepts numbers, so the letter test keeps a keyword such as 2 from
        // passing as a wave.
        if (!char.IsLetter(line.Keyword[0]) || !Enum.TryParse(line.Keyword, ignoreCase: true, out Wave wave))
            throw line.Error($"unknown keyword '{line.Keyword}'");

        return line.Words is [var stray, ..] ? throw line.Error($"'{stray}' is not of the form name=value") : wave;
    }
}
