/*
 * Plays one instrument through the whole piece and returns a dry mono mix; Score applies the pan,
 * reverb and echo. Add collects bars while the source is read, and Render, called once all is
 * read, repeats them and turns each step into notes: x and o are hits, a dot is a rest and a dash
 * holds the step before it.
 */
namespace Muster.AssetBake.Sound;

/// <summary>One player of a score: an instrument, its place in the mix, and bars that repeat to the end of the piece.</summary>
internal sealed class Track(SourceLine header, IReadOnlyList<Layer> instrument)
{
    private const double SoftHit = 0.45;
    private const double Unevenness = 0.12;
    private const double Legato = 0.88;

    private readonly List<(string[] Steps, SourceLine Line)> _bars = [];
    private readonly int _lowest = header.Note(header.Take("low") ?? "G3");
    private readonly double _strum = header.Take("strum", 0);
    private readonly double _gain = header.Take("gain", 1);

    public double Pan { get; } = header.Take("pan", 0, -1, 1);

    public double Reverb { get; } = header.Take("reverb", 0, 0, 1);

    public double Echo { get; } = header.Take("echo", 0, 0, 1);

    /// <summary>
    /// The line is kept with its bars so that errors found during rendering can name the place.
    /// </summary>
    public void Add(SourceLine line) => _bars.AddRange(Bars.Read(line).Select(steps => (steps, line)));

    public float[] Render(Score score, Random random)
    {
        if (_bars.Count == 0 || score.BarCount % _bars.Count != 0)
            throw header.Error($"the track's {_bars.Count} bars do not divide the piece's {score.BarCount}");

        var mix = new float[score.SampleAt(score.BarCount)];
        for (int bar = 0; bar < score.BarCount; bar++)
        {
            var (steps, line) = _bars[bar % _bars.Count];
            foreach (var (index, step) in steps.Index().Where(step => step.Item is not ("." or "-")))
            {
                double position = bar + index / (double)steps.Length;
                // Counts the dashes that follow, within this bar; a dash that opens a bar extends
                // nothing.
                int held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
                // With 2-second bars of 8 steps, a note held for 2 lasts 0.88 * 2 * 2 / 8 = 0.44
                // seconds.
                double seconds = Legato * score.BarSeconds * held / steps.Length;
                double gain = _gain * (step == "o" ? SoftHit : 1) * (1 - Unevenness * random.NextDouble());
                foreach (var (order, note) in Notes(step, position, score, line).Index())
                {
                    int start = score.SampleAt(position) + Signal.Samples(order * _strum);
                    foreach (var layer in instrument)
                        mix.Mix(layer.Render(note, seconds, random), start, gain);
                }
            }
        }

        return mix;
    }

    private int[] Notes(string step, double position, Score score, SourceLine line)
    {
        if (step is "x" or "o")
            return [Pitch.ConcertA];

        // When Pick gives null for the step, it is read as the name of a note.
        int[] notes = score.ChordAt(position).Pick(step, _lowest) ?? [line.Note(step)];
        return notes.All(score.IsInScale) ? notes : throw line.Error($"'{step}' in bar {(int)position + 1} leaves the scale");
    }
}
