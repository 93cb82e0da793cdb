namespace Muster.Games.Tests;

/// <summary>The names of the clips that were played, in order.</summary>
internal sealed class Ear : List<string>, IAudioOutput
{
    public void PlayOnce(AudioClip clip, float volume) => Add(clip.Name);

    public void StopOneShots() => Add("cut");

    public void Start(Speaker speaker, AudioClip clip) => Add(clip.Name);

    public void Stop(Speaker speaker) => Add("stop");
}
