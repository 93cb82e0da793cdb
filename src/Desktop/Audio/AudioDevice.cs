/*
 * Plays the mixer's sound through Raylib in two ways: one-shot effects from a few preloaded voices
 * per clip, and speakers from one stream each. Open readies the device and makes this object the
 * mixer's output, and Dispose detaches it again. Update must be called regularly, because the
 * streams are fed only there.
 */
namespace Muster.Desktop;

internal sealed class AudioDevice : IAudioOutput, IDisposable
{
    private const int VoicesPerClip = 3;

    // Room for the music and a few effects at once without clipping.
    private const float Headroom = 0.7f;

    // Long enough that building a level does not starve the music.
    private const int StreamBufferFrames = 8192;

    private readonly Mixer _mixer;
    /// <summary>
    /// Filled when a clip is first played. Keys are compared by reference, so two separate clip
    /// objects load separate voices even for one file.
    /// </summary>
    private readonly Dictionary<AudioClip, Queue<Sound>> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Speaker, ClipStream> _streams = [];

    private AudioDevice(Mixer mixer) => (_mixer, mixer.Output) = (mixer, this);

    /// <summary>None when the machine has no audio device; the game then plays in silence.</summary>
    public static AudioDevice? Open(Mixer mixer)
    {
        AlsaChatter.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no audio device; playing in silence.");
            return null;
        }

        // Applies only to streams created afterwards, so it has to precede the first Start.
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        return new AudioDevice(mixer);
    }

    public void PlayOnce(AudioClip clip, float volume)
    {
        if (!_voices.TryGetValue(clip, out var voices))
            _voices[clip] = voices = LoadVoices(clip);
        // The front voice moves to the back, so with three voices a fourth play restarts the
        // first, cutting it off if it still sounds.
        var oldest = voices.Dequeue();
        voices.Enqueue(oldest);
        Raylib.SetSoundVolume(oldest, volume * _mixer.Volume);
        Raylib.PlaySound(oldest);
    }

    public void StopOneShots()
    {
        foreach (var voice in _voices.Values.SelectMany(voices => voices))
            Raylib.StopSound(voice);
    }

    public void Start(Speaker speaker, AudioClip clip)
    {
        // Frees the speaker's earlier stream, which the assignment below would otherwise drop
        // without disposing it.
        Stop(speaker);
        _streams[speaker] = new ClipStream(clip, speaker.Loop);
    }

    public void Stop(Speaker speaker)
    {
        if (_streams.Remove(speaker, out var stream))
            stream.Dispose();
    }

    public void Update(bool muted)
    {
        // Set before the pause check, so that pausing also silences what is already buffered or
        // playing.
        Raylib.SetMasterVolume(muted || _mixer.IsPaused ? 0 : Headroom);
        if (_mixer.IsPaused)
            return;

        foreach (var (speaker, stream) in _streams)
            stream.Feed(speaker.Volume * (speaker.BypassesMixer ? 1 : _mixer.Volume));
    }

    public void Dispose()
    {
        _mixer.Output = null;
        // Streams are unloaded while the device is still open.
        foreach (var stream in _streams.Values)
            stream.Dispose();
        Raylib.CloseAudioDevice();
    }

    private static Queue<Sound> LoadVoices(AudioClip clip)
    {
        var wave = Raylib.LoadWaveFromMemory(Path.GetExtension(clip.File), File.ReadAllBytes(clip.File));
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        // The aliases share the first sound's samples but play independently, so the clip is
        // decoded only once.
        return new Queue<Sound>([sound, .. Enumerable.Range(1, VoicesPerClip - 1).Select(_ => Raylib.LoadSoundAlias(sound))]);
    }
}
