namespace Muster.Engine;

/// <summary>Where sound leaves the engine; the host supplies one when it has a device.</summary>
public interface IAudioOutput
{
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Cuts every one-shot that is still sounding.</summary>
    void StopOneShots();

    /// <summary>Starts the speaker's clip, in place of what the speaker was playing.</summary>
    void Start(Speaker speaker, AudioClip clip);

    void Stop(Speaker speaker);
}

public sealed class Mixer
{
    // Fifty deaths in one step are one sound, and a volley is a rattle instead of a roar.
    private const int StepsBetweenRepeats = 4;

    private readonly Dictionary<AudioClip, long> _lastPlayed = new(ReferenceEqualityComparer.Instance);

    public IAudioOutput? Output { get; set; }

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>While set, the output holds what it plays and no one-shot starts.</summary>
    public bool IsPaused { get; set; }

    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsPaused || (_lastPlayed.TryGetValue(clip, out long last) && Clock.Steps - last < StepsBetweenRepeats))
            return;
        _lastPlayed[clip] = Clock.Steps;
        Output?.PlayOnce(clip, volume);
    }
}
