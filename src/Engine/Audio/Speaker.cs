namespace Muster.Engine;

/// <summary>Plays one clip at a time that can be stopped, and any number of one-shots. It falls silent when hidden.</summary>
public sealed class Speaker : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The clip keeps its volume when the mixer is turned down.</summary>
    public bool BypassesMixer { get; init; }

    /// <summary>Started and not stopped since.</summary>
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        // Nothing would ever stop a loop that began after its speaker was hidden.
        if (Clip is null || !Entity.IsShown)
            return;
        IsPlaying = true;
        World.Current.Mixer.Output?.Start(this, Clip);
    }

    public void Stop()
    {
        if (IsPlaying)
            World.Current.Mixer.Output?.Stop(this);
        IsPlaying = false;
    }

    public void PlayOnce(AudioClip clip, float volume = 1) => World.Current.Mixer.PlayOnce(clip, volume * Volume);

    protected internal override void OnHide() => Stop();
}
