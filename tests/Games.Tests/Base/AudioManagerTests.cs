/*
 * Records what reaches the mixer's output in an Ear, which lists clip names and cuts in order.
 */
using quonda.sdk;

namespace Muster.Games.Tests;

public sealed class AudioManagerTests
{
    [Fact]
    public void TheSettingCountsWhenASoundIsAskedForAndMusicCutsEffects()
    {
        using var app = TestCourse.AtMenu();
        var heard = new Ear();
        World.Current.Mixer.Output = heard;
        var audio = AudioManager.Instance;

        audio.PlayOneShot("death");
        audio.PlayOneShot("no such clip");
        audio.Play("death", isloop: true);
        audio.Play("running", isloop: true);
        // Asked for while the setting was on, the delayed jump is still heard; the music and
        // impact asked for after it are not.
        audio.PlayOneShot("jump", delay: 0.5f);
        PlayerPrefsUtil.MusicSetting = 0;
        audio.Play("music_battle", isloop: true);
        audio.PlayOneShot("impact");
        Assert.Equal(["death", "cut", "running"], heard);

        app.Run(1);
        Assert.Equal(["death", "cut", "running", "jump"], heard);
    }
}
