/// <summary>The running music holds its breath while the crowd is in the air.</summary>
public static class JumpSound
{
    public static void Play(Component pad, float airborneSeconds)
    {
        AudioManager.Instance.PlayOneShot("jump", 0.7f);
        AudioManager.Instance.Stop();
        pad.After(airborneSeconds, static () => AudioManager.Instance.Play("running", true));
    }
}
