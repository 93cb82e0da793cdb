/*
 * Reads a .score source and renders it as a seamless stereo loop. The constructor gathers chords,
 * tracks and settings line by line; a bars line belongs to the track last declared above it.
 * Render then asks each track for its dry sound, and the track calls back to ChordAt, IsInScale
 * and SampleAt to choose and place notes. Pan, echo and a shared reverb are added here, and
 * Mastering finishes both channels together.
 */
namespace Muster.AssetBake.Sound;

/// <summary>A .score file: a loop in four-four time, rendered to two channels. Positions count bars from 0.</summary>
internal sealed class Score
{
    private const int BeatsPerBar = 4;
    private const double EchoBeats = 0.75;
    private const int StereoSpread = 38;

    private readonly List<Chord[]> _chords = [];
    private readonly List<Track> _tracks = [];
    private int[]? _scale;
    private double _tempo = 120;
    private double _swing;
    private double _loudness = -26;

    public Score(string path, Orchestra orchestra)
    {
        SourceLine.ReadEach(path, line => Read(line, orchestra));
        if (_chords.Count == 0 || _tracks.Count == 0)
            throw new BakeException($"{Path.GetFileName(path)}:1: a score needs chords and a track");
    }

    public int BarCount => _chords.Count;

    public double BarSeconds => BeatsPerBar * 60 / _tempo;

    /// <summary>
    /// Without a scale every note passes. Octaves do not matter: 61 fits a tone of 1, as 60 divides
    /// by 12.
    /// </summary>
    public bool IsInScale(int note) => _scale?.Any(tone => (note - tone) % Pitch.Octave == 0) ?? true;

    public Chord ChordAt(double position)
    {
        var bar = _chords[(int)position];
        // Chords share their bar evenly: at position 2.5, a bar of two gives its second.
        return bar[(int)(position % 1 * bar.Length)];
    }

    public int SampleAt(double position)
    {
        double beats = position * BeatsPerBar;
        // Lateness is zero on the beat and greatest halfway: at swing 0.3, beat 1.5 is played at
        // 1.65. With swing at most 0.5, positions keep their order.
        double lateness = _swing * Math.Min(beats % 1, 1 - beats % 1);
        return Signal.Samples((beats + lateness) / BeatsPerBar * BarSeconds);
    }

    public float[][] Render()
    {
        int length = SampleAt(BarCount);
        int echoDelay = Signal.Samples(EchoBeats / BeatsPerBar * BarSeconds);
        float[][] mix = [new float[length], new float[length]];
        var room = new float[length];
        foreach (var (index, track) in _tracks.Index())
        {
            // A seed per track lets one track be edited without changing the random choices of the
            // others.
            float[] dry = track.Render(this, new Random(index));
            // Pan -1 gives angle 0 and the left side alone; the centre gives both about 0.707,
            // which keeps the power even across the range.
            var (right, left) = Math.SinCos((track.Pan + 1) * Math.PI / 4);
            mix[0].Mix(dry, 0, left);
            mix[1].Mix(dry, 0, right);
            mix[0].Mix(dry, echoDelay, track.Echo);
            mix[1].Mix(dry, 2 * echoDelay, track.Echo / 2);
            room.Mix(dry, 0, track.Reverb);
        }

        foreach (var (side, channel) in mix.Index())
            channel.Mix(room.Through(new Reverb(side * StereoSpread).Next, loops: true), 0, 1);
        return Mastering.Finish(mix, _loudness, loops: true);
    }

    private void Read(SourceLine line, Orchestra orchestra)
    {
        switch (line.Keyword)
        {
            case "tempo":
                _tempo = line.Number(line.Argument, 30, 300);
                break;
            case "swing":
                _swing = line.Number(line.Argument, 0, 0.5);
                break;
            case "loudness":
                _loudness = line.Number(line.Argument, -60, 0);
                break;
            case "scale":
                _scale = [.. line.Words.Select(name => Pitch.ParseClass(name) ?? throw line.Error($"'{name}' is not a note"))];
                break;
            case "chords":
                _chords.AddRange(Bars.Read(line).Select(bar => bar.Select(name => Chord.Parse(name, line)).ToArray()));
                break;
            case "track":
                _tracks.Add(new Track(line, orchestra.NamedBy(line)));
                break;
            case "bars":
                (_tracks.LastOrDefault() ?? throw line.Error("bars need a 'track' line above them")).Add(line);
                break;
            default:
                throw line.Error($"unknown keyword '{line.Keyword}'");
        }
    }
}
