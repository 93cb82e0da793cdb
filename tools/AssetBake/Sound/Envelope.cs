namespace Muster.AssetBake.Sound;

/// <summary>With no sustain a note is struck and rings out; with one it lasts as long as it is held.</summary>
internal sealed class Envelope(SourceLine line)
{
    private const double Steepness = 4.5;
    private const double Shortest = 0.0005;

    private readonly double _attack = line.Take("attack", 0.002, Shortest);
    private readonly double _decay = line.Take("decay", 0.2, Shortest);
    private readonly double _sustain = line.Take("sustain", 0, 0, 1);
    private readonly double _release = line.Take("release", 0.08, Shortest);

    public double Length(double hold) => _sustain > 0 ? hold + _release : _attack + _decay;

    public double At(double time, double hold)
    {
        double level = time < _attack ? time / _attack : double.Lerp(_sustain, 1, Fall((time - _attack) / _decay));
        return _sustain > 0 && time > hold ? level * Fall((time - hold) / _release) : level;
    }

    // An exponential, lowered so that it reaches silence and the note ends without a click.
    private static double Fall(double progress) =>
        Math.Max(0, (Math.Exp(-Steepness * progress) - Math.Exp(-Steepness)) / (1 - Math.Exp(-Steepness)));
}
