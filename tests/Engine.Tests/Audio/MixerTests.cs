/*
 * Checks which sounds the mixer passes on, with the test class itself as the audio output. The
 * constructor installs it in the current world's mixer, which needs the world field to be made
 * first, and the output methods log a word per call for the tests to compare.
 */
namespace Muster.Engine.Tests;

public sealed class MixerTests : IDisposable, IAudioOutput
{
    private static readonly AudioClip Hum = new("hum", "hum.wav", IsMusic: false);

    private readonly TestWorld _world = new();
    private readonly List<string> _heard = [];

    public MixerTests() => World.Current.Mixer.Output = this;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ALoopEndsWithItsSpeakerAndCannotBeStartedAfterwards()
    {
        var speaker = new Entity("engine").Add(new Speaker { Clip = Hum, Loop = true });

        speaker.Play();
        speaker.Entity.Destroy();
        speaker.Play();

        Assert.Equal(["start", "stop"], _heard);
    }

    [Fact]
    public void ManyRequestsForAnEffectAtOnceSoundAsOne()
    {
        // No step runs between these 50 requests, so they give one "once"; the request 0.1 seconds
        // later gives the second.
        for (int i = 0; i < 50; i++)
            World.Current.Mixer.PlayOnce(Hum);
        _world.Run(0.1f);
        World.Current.Mixer.PlayOnce(Hum);

        Assert.Equal(["once", "once"], _heard);
    }

    void IAudioOutput.PlayOnce(AudioClip clip, float volume) => _heard.Add("once");

    void IAudioOutput.StopOneShots() => _heard.Add("cut");

    void IAudioOutput.Start(Speaker speaker, AudioClip clip) => _heard.Add("start");

    void IAudioOutput.Stop(Speaker speaker) => _heard.Add("stop");
}
