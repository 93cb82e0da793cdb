/*
 * Drives the audio ads of a complete, started game against simulated ad networks. A test saves its
 * preferences through Start, which also launches the game and builds the rectangle an ad needs,
 * and most tests then request ads with Ask. Results are read from the simulated network through
 * Playing, from the mixer volume and from the journals. Settings for the local services have to be
 * written before Start, because the game is launched inside it.
 */
using Muster.LocalServices;
using ZVK;

namespace Muster.Tests;

public sealed class AudioAdTests : IDisposable
{
    private readonly TestApp _app = new();
    private UiBox _slot = null!;

    private SimulatedAd? Playing => _app.Services.Ads.OnScreen.FirstOrDefault(ad => ad.Format == AdFormat.Audio);

    private static float Volume => World.Current.Mixer.Volume;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// One letter of the expected text stands for one request: O for Odeeo, A for Audiomob, '-' for
    /// no ad. With a deltatime of 95, "O-A-O" means that every second request is refused and that a
    /// refusal does not use up a network's turn, since A still follows O.
    /// </summary>
    [Theory]
    [InlineData("""{}""", "---")]
    [InlineData("""{"count_full_4_point":1}""", "OAOOA")]
    [InlineData("""{"count_full_4_point":1,"cf_count_show_aodiomob":1}""", "OAOOOO")]
    [InlineData("""{"count_full_4_point":1,"cf_list_adaudio":"1,x,5"}""", "AAA-")]
    [InlineData("""{"count_full_4_point":1,"cf_list_adaudio":","}""", "OAOA")]
    [InlineData("""{"count_full_4_point":1,"cf_list_adaudio":"5"}""", "-")]
    [InlineData("""{"count_full_4_point":1,"cf_adaudio_enable":0}""", "-")]
    [InlineData("""{"count_full_4_point":1,"cf_adaudio_deltatime":95}""", "O-A-O")]
    public void NetworksTakeTurnsByTheRulesAndGiveTheVolumeBack(string prefs, string expected)
    {
        Start(prefs);
        string heard = "";
        foreach (char _ in expected)
        {
            Ask();
            heard += Playing?.Network.ToString()[0] ?? '-';
            // The volume must differ from 1 while an ad plays and be exactly 1 otherwise, so a
            // refused request may not touch it either.
            Assert.Equal(Playing is null, Volume == 1);
            _app.Run(SimulatedAd.AudioSeconds);
            Assert.Equal((null, 1), (Playing, Volume));
            _app.Time.Advance(TimeSpan.FromSeconds(90));
        }

        Assert.Equal(expected, heard);
    }

    [Theory]
    [InlineData("no-fill")]
    [InlineData("refuse-show")]
    [InlineData("fail-show")]
    public void AFailureLeavesTheVolumeAndBothNetworksAbleToPlayLater(string outcome)
    {
        // The rule names no network and so applies to both. It must be written before Start
        // launches the game.
        _app.With("local-services.json", new { ads = new[] { new { outcome } } });
        Start("""{"count_full_4_point":1,"cf_list_adaudio":"0,1","cf_adaudio_deltatime":0}""");
        Ask();
        Ask();
        Assert.Equal((null, 1), (Playing, Volume));

        AdAudioHelper.hide();
        // Without the rule ads fill again. Odeeo and then Audiomob must play, which proves that
        // the failures blocked neither; the deltatime of 0 lets the second request follow at once.
        _app.Services.Settings.Ads.Clear();
        _app.Run(61);
        Ask();
        Assert.Equal(AdSource.Odeeo, Playing?.Network);
        AdAudioHelper.close();
        _app.Step(3);
        Assert.Equal((null, 1), (Playing, Volume));
        Ask();
        Assert.Equal(AdSource.Audiomob, Playing?.Network);
    }

    [Fact]
    public void AShowWithoutARectangleDoesNothing()
    {
        Start("""{"count_full_4_point":9,"cf_list_adaudio":"1,1,0"}""");
        AdAudioHelper.show(0, 0, 100);
        AdAudioHelper.show(_slot.Entity.FindAbove<UiCanvas>(), null);
        AdAudioHelper.show(null, null);
        _app.Run(1);
        _app.Quit();
        // A request is journaled even if no ad reaches the screen, so this is stricter than
        // checking Playing.
        Assert.DoesNotContain(_app.Folder.Journal("ads"), line => line.Text("format") == "audio");
    }

    /// <summary>
    /// Ask is not used here: the game itself requests the ad after the tap on the start button. The
    /// card must fill the screen's own audioRect and vanish when that screen is switched off.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    public void TheRunShowsTheCompanionInItsSlotAndTakesItAlongWhenItEnds(string network)
    {
        Start($$"""{"count_full_4_point":1,"cf_list_adaudio":"{{network}}","cf_chooselanguage":0,"cf_chooseage":0}""");
        _app.Run(5);
        _app.Tap(_app.Find<MainMenu>().startButton);
        _app.Run(1);

        var screen = _app.Find<Ingame>();
        var card = Playing!.Display.Companion!.Slot;
        Assert.Equal((true, screen.audioRect.ScreenRect), (card.Entity.Children[0].IsShown, card.ScreenRect));
        screen.Entity.Active = false;
        _app.Step();
        Assert.False(card.Entity.IsShown);
    }

    [Fact]
    public void ConsentIsSavedAndPassedOnButNeverLogged()
    {
        _app.With("local-services.json", new { consent = "private-choices" });
        Start("{}");
        Assert.Equal("private-choices", Host.Prefs.GetString("mem_iab_tcv2"));
        _app.Quit();

        // The journal shows that the network was told of the consent, while neither log may
        // contain its text.
        Assert.Contains("consent", _app.Folder.Events("odeeo"));
        Assert.DoesNotContain(
            "private-choices", File.ReadAllText(_app.Folder["game.log"]) + File.ReadAllText(_app.Folder["services.jsonl"]));
    }

    private void Start(string prefs)
    {
        _app.With("prefs.json", prefs).Start().Step(6);
        _slot = UiCanvas.On(new Entity("Screen") { Persistent = true }, 0).Entity.AddBox("Slot", 0, 0, 200, 200).Require<UiBox>();
    }

    private void Ask()
    {
        AdAudioHelper.show(_slot.Entity.FindAbove<UiCanvas>(), _slot);
        _app.Run(0.5f);
    }
}
