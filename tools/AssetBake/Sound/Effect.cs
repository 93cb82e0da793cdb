/*
 * Turns a .synth source into one finished clip. The constructor reads the lines and renders each
 * sound at once into a shared list with its start and gain; Render then lays them into one mix,
 * adds reverb, has Mastering set the loudness, and trims and fades the end. Loudness, reverb and
 * length may stand anywhere in the source, since Render alone uses them.
 */
namespace Muster.AssetBake.Sound;

/// <summary>A .synth file: layers and short runs of notes, rendered to one channel.</summary>
internal sealed class Effect
{
    private const double SilenceDecibels = -52;
    private const double FadeSeconds = 0.015;

    private readonly List<(float[] Samples, int Start, double Gain)> _sounds = [];
    /// <summary>
    /// The fixed seed makes every bake give the same noise. Sounds draw from it in turn, so moving
    /// a line can alter others.
    /// </summary>
    private readonly Random _random = new(1);
    private double _loudness = -18;
    private double _reverb;
    private double _length;

    public Effect(string path, Orchestra orchestra)
    {
        SourceLine.ReadEach(path, line => Read(line, orchestra));
        if (_sounds.Count == 0)
            throw new BakeException($"{Path.GetFileName(path)}:1: nothing is played");
    }

    public float[] Render()
    {
        // Mix wraps what runs past the end, so room is added for the reverb to ring out instead of
        // landing on the start.
        var mix = new float[_sounds.Max(sound => sound.Start + sound.Samples.Length) + Signal.Samples(Reverb.TailSeconds)];
        foreach (var (samples, start, gain) in _sounds)
            mix.Mix(samples, start, gain);
        mix.Mix(mix.Through(new Reverb(0).Next, loops: false), 0, _reverb);

        float[] clip = Mastering.Finish([mix], _loudness, loops: false)[0];
        double silence = Signal.Amplitude(SilenceDecibels);
        // Without a set length the clip ends after its last sample louder than -52 dB; if there is
        // none, FindLastIndex gives -1 and the clip is empty.
        int end = _length > 0 ? Signal.Samples(_length) : Array.FindLastIndex(clip, sample => Math.Abs(sample) > silence) + 1;
        Array.Resize(ref clip, end);

        int fade = Math.Min(end, Signal.Samples(FadeSeconds));
        for (int i = 0; i < fade; i++)
            clip[end - 1 - i] *= i / (float)fade;
        return clip;
    }

    private void Read(SourceLine line, Orchestra orchestra)
    {
        switch (line.Keyword)
        {
            case "loudness":
                _loudness = line.Number(line.Argument, -60, 0);
                break;
            case "reverb":
                _reverb = line.Number(line.Argument, 0, 1);
                break;
            case "length":
                _length = line.Number(line.Argument, 0.01, 30);
                break;
            case "play":
                Play(line, orchestra.NamedBy(line));
                break;
            default:
                _sounds.Add((new Layer(line).Render(Pitch.ConcertA, 0, _random), 0, 1));
                break;
        }
    }

    private void Play(SourceLine line, IReadOnlyList<Layer> instrument)
    {
        double start = line.Take("at", 0);
        double every = line.Take("every", 0);
        double hold = line.Take("hold", 0.1);
        double gain = line.Take("gain", 1);
        // Steps are numbered before rests are dropped: with every=0.1, the second x of x,.,x
        // starts at 0.2 seconds.
        foreach (var (index, token) in (line.Take("notes") ?? "x").Split(',').Index().Where(step => step.Item != "."))
        {
            int note = token == "x" ? Pitch.ConcertA : line.Note(token);
            foreach (var layer in instrument)
                _sounds.Add((layer.Render(note, hold, _random), Signal.Samples(start + index * every), gain));
        }
    }
}
