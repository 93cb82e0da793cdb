/// <summary>Plays the clip that its own object carries, on that object's speaker.</summary>
public sealed class AudioPlayer : Component
{
    public required AudioClip audioClip;
    public bool playOnAwake = true;
    public bool playOneShot;
    public bool isLoop;
    public float volume = 1;
    public Speaker audioSource = null!;

    public void Play()
    {
        // Play and PlayOneShot share the work by the playOneShot flag: each does nothing when the
        // flag belongs to the other.
        if (!AudioManager.IsSoundOn || playOneShot)
            return;

        (audioSource.Clip, audioSource.Loop, audioSource.Volume) = (audioClip, isLoop, volume);
        audioSource.Play();
    }

    /// <summary>
    /// The parameter hides the field of the same name and is not stored.
    /// </summary>
    public void PlayOneShot(float volume)
    {
        if (AudioManager.IsSoundOn && playOneShot)
            audioSource.PlayOnce(audioClip, volume);
    }

    public void Stop() => audioSource.Stop();

    /// <summary>
    /// The field changes too, because Play copies it to the speaker and would otherwise undo this.
    /// </summary>
    public void AdjustVolume(float volume) => audioSource.Volume = this.volume = volume;

    protected override void OnCreate()
    {
        audioSource = Entity.Require<Speaker>();
        if (!playOnAwake)
            return;

        // Both are called, but playOneShot lets only one of them through.
        Play();
        PlayOneShot(volume);
    }
}
