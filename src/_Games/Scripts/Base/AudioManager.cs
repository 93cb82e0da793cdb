/*
 * Finds clips by name in two lists and plays them on two speakers, one for music and one for
 * effects. The play calls check the sound setting before they start anything. PauseAudio and
 * ResumeAudio act on the mixer of the current world, not just on these two speakers.
 */
using quonda.sdk;

/// <summary>Plays music and effects by name. The one music setting silences both.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public required AudioClip[] soundsFX;
    public required AudioClip[] musics;
    public required Speaker musicSource;
    public required Speaker soundSource;

    public static bool IsSoundOn => PlayerPrefsUtil.MusicSetting != 0;

    public void Play(string name, bool isloop)
    {
        // An unknown name leaves the present music playing, since this returns before the speaker
        // is touched.
        if (!IsSoundOn || Named(musics, name) is not { } clip)
            return;

        World.Current.Mixer.Output?.StopOneShots();
        (musicSource.Clip, musicSource.Loop) = (clip, isloop);
        musicSource.Play();
    }

    public void Stop() => musicSource.Stop();

    /// <summary>
    /// An unknown name gives a null clip, which the overload drops without an error.
    /// </summary>
    public void PlayOneShot(string name, float volume = 1, float delay = 0) => PlayOneShot(Named(soundsFX, name), volume, delay);

    public void PlayOneShot(AudioClip? clip, float volume = 1, float delay = 0)
    {
        if (clip is null || !IsSoundOn)
            return;

        // Only a positive delay starts a routine; zero or less plays within this call.
        if (delay > 0)
            Run(PlayLater(clip, volume, delay));
        else
            soundSource.PlayOnce(clip, volume);
    }

    public void PauseAudio() => World.Current.Mixer.IsPaused = true;

    public void ResumeAudio() => World.Current.Mixer.IsPaused = false;

    /// <summary>
    /// The first match wins, and case matters.
    /// </summary>
    private static AudioClip? Named(AudioClip[] clips, string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private IEnumerable<Wait> PlayLater(AudioClip clip, float volume, float delay)
    {
        yield return Wait.Seconds(delay);
        soundSource.PlayOnce(clip, volume);
    }
}
