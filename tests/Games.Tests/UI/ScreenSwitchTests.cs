/*
 * Checks the switching between screens and what lies around it: the space left for the banner and
 * the audio ad, the loading screen's timing, and the debug panel. Shown fails unless exactly one
 * screen is active, so reading it after each switch also proves that the screen before was hidden.
 * The layout checks compare screen rectangles and include controls that are hidden at the time.
 */
using Muster.Content;
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public sealed class ScreenSwitchTests : ScreenTest
{
    [Fact]
    public void EachNameShowsOneScreenWhoseButtonsKeepClearOfTheBannerAndTheAudioAd()
    {
        Start();
        foreach (var name in Enum.GetValues<ScreenName>())
        {
            Screens.ShowScreen(name);
            Assert.Equal(name, Shown.screenName);
        }

        Assert.IsType<EndGame>(Screens.GetScreen<ScreenUI>(ScreenName.ENDGAME));
        // A name asked for with the wrong type gives null, not an exception.
        Assert.Null(Screens.GetScreen<LoseUI>(ScreenName.ENDGAME));

        // Both outcomes are shown before measuring, so that the win panel and the lose panel have
        // each been on screen once.
        Finish(win: false);
        Finish(win: true);
        var banner = new Rect(0, 0, Screen.Width, Widgets.BannerHeight);
        // The battle screen is left out of the banner check; its control panel is held against its
        // own audio area below.
        foreach (var screen in Screens.screens.Where(screen => screen.screenName != ScreenName.BATTLE))
        {
            foreach (var button in screen.Entity.FindAll<UiButton>())
                Assert.False(button.Box.ScreenRect.Overlaps(banner), $"{button.Entity} lies under the banner.");
        }

        var audioAd = App.Find<Ingame>().audioRect.ScreenRect;
        Assert.DoesNotContain(
            App.Find<Ingame>().Entity.FindAll<UiGraphic>(), graphic => graphic.Box.ScreenRect.Overlaps(audioAd));
        var battle = App.Find<BattlePanel>();
        Assert.DoesNotContain(
            battle.controlPanel.FindAll<UiButton>(), button => button.Box.ScreenRect.Overlaps(battle.audioRect.ScreenRect));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheLoadingScreenFillsInRealTimeInTheConfiguredLayout(int layout)
    {
        Start(("cf_Loading", layout));
        var loading = App.Find<LoadingScreen>();
        int ends = 0;
        // A length of zero runs the callback at once and leaves no loading screen open.
        loading.ShowSlider(0, () => ends++);
        Assert.Equal((1, false), (ends, loading.IsLive));

        // At double speed, 1.5 real seconds are 3 game seconds. The screen must still be up then
        // and close by 2.1, so the 2 seconds are counted in real time.
        Clock.Scale = 2;
        loading.ShowSlider(2, () => ends++);
        App.Run(1.5f);
        Assert.Equal((layout == 0, layout == 1), (loading.RootDefault.IsShown, loading.PopupRootCf.IsShown));
        App.Run(0.6f);
        Assert.Equal((2, false, 1f), (ends, loading.IsLive, loading.Progress.Value));
    }

    [Fact]
    public void TheDebugPanelStepsThroughLevelsAndGrantsEveryUnit()
    {
        Start();
        // The app is started directly here, because Restart has no way to pass the debug option.
        App.Start(options => options with { DebugPanels = true });
        App.RunUntil(() => World.Current.Root.Find<MainMenu>(shownOnly: true) is not null);
        App.Run(1);
        var panel = App.Find<TestPanel>();
        App.Tap(App.Find<MainMenu>().startButton);
        App.Run(1);
        Assert.Equal(GameState.INGAME, GameManager.GameState);

        // Even in the middle of a run, a rebuilt level waits at the menu: the runners it took away were no loss.
        App.Tap(panel.backBtn);
        // The step back at level 1 has nowhere lower to go, so three steps forward end at level 4,
        // in backward mode as after three wins.
        for (int i = 0; i < 3; i++)
            App.Tap(panel.nextBtn);
        App.Run(2);
        Assert.Equal((4, true), (GameRes.GetLevel(Level_type.Normal), GameManager.IsBackward));
        Assert.Equal((ScreenName.MENU, GameState.MENU), (Shown.screenName, GameManager.GameState));

        // The second press adds to the first instead of replacing it: 22 cards each, 44 together.
        App.Tap(panel.addBtn);
        App.Tap(panel.addBtn);
        App.Tap(panel.changeSpeed);
        Assert.Equal((44, 2f, "2"), (ChessManager.Load().reinforcement.Count, Clock.Scale, panel.speedTxt.Text));
    }
}
