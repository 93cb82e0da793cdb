/*
 * Works the main menu as a player does: upgrades, the coin counter, settings, the steering hint
 * and the earnings made while away. Most tests tap through Menu and then compare the label texts
 * with the gold or the saved preferences. Those about saved state restart the app, moving its
 * clock forward first when time away matters.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public sealed class MainMenuTests : ScreenTest
{
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the new menu and not the old one.
    /// </summary>
    private MainMenu Menu => App.Find<MainMenu>();

    private OfflineEarning Earnings => Menu.offlineEarning;

    [Fact]
    public void OnlyTheUpgradeBoughtLastIsOfferedForAVideoAndOnlyOnce()
    {
        Start();
        var (power, health) = (Menu.upgradePowerButton, Menu.upgradeHealthButton);
        DataManager.Instance.UpgradePower(2);
        // The 650 gold pays for the 600 upgrade and leaves 50, too little for anything else. Power
        // then turns to FREE, while health stays covered at 200.
        SetGold(650);
        App.Step(2);
        Assert.Equal(("600", "LEVEL 3", false), Look(power));

        App.Tap(power.upgradeBtn);
        Assert.Equal(("FREE", "LEVEL 4", false), Look(power));
        App.Tap(health.upgradeBtn);
        Assert.Equal(("200", "LEVEL 1", true), Look(health));

        // The first tap takes the free upgrade to level 5 and the second does nothing, which
        // leaves two upgrade events: one bought, one by video.
        App.Tap(power.upgradeBtn);
        App.Tap(power.upgradeBtn);
        Assert.Equal(("1000", "LEVEL 5", true), Look(power));
        Assert.Equal(50, Gold);
        Assert.Equal(2, App.Folder.Events().Count(name => name == "upgrade_power"));
        Assert.Equal(GameState.MENU, GameManager.GameState);
    }

    [Fact]
    public void TheCounterFinishesOneCountBeforeItStartsTheNext()
    {
        Start();
        SetGold(0);
        // The count is delayed by 1.6 seconds, so the text still reads 0 after one second. The
        // next change then completes it to 500 at once before counting down to 300.
        DataManager.Instance.AddCoin(500, 1.6f, "reward");
        App.Run(1);
        Assert.Equal("0", Screens.coinDisplay.coinText.Text);
        DataManager.Instance.AddCoin(-200, 0, "upgrade");
        Assert.Equal("500", Screens.coinDisplay.coinText.Text);
        App.Run(2);
        Assert.Equal("300", Screens.coinDisplay.coinText.Text);
    }

    [Fact]
    public void SettingsAreSavedAndShownAfterARestart()
    {
        Start();
        OpenSettings();
        App.Tap(Menu.settingPanel.audioButton);
        Restart();
        OpenSettings();

        var panel = Menu.settingPanel;
        // The single tap turned the music off; vibration was left alone and has to stay on.
        Assert.Equal((0, 1), (PlayerPrefsUtil.MusicSetting, PlayerPrefsUtil.VibrationSetting));
        Assert.Contains(panel.audioButton.Entity.FindAll<UiImage>(), image => image.Sprite == panel.offSprite);
        Assert.Contains(panel.vibrationButton.Entity.FindAll<UiImage>(), image => image.Sprite == panel.onSprite);
    }

    [Fact]
    public void TheFirstLevelShowsHowToSteerUntilThePlayerHas()
    {
        var hint = StartTheFirstRun();
        Assert.True(hint.IsLive);
        App.Drag(new Vector2(500, 500), new Vector2(680, 500));
        App.Run(0.5f);
        Assert.False(hint.IsLive);
    }

    [Fact]
    public void TheSteeringHintGoesWithTheRunForAPlayerWhoNeverSteered()
    {
        var hint = StartTheFirstRun();
        App.RunToEnd();
        // The hint is still there when the run ends and has to go within the next half second.
        Assert.True(hint.IsLive);
        App.Run(0.5f);
        Assert.False(hint.IsLive);
    }

    /// <summary>
    /// Only whole hours count: 59 minutes pay nothing, and 340 minutes are five hours of 540 at
    /// level 3, or 2700. Three days at level 1 pay 8640, which is 48 hours of 180, so the time is
    /// capped at two days.
    /// </summary>
    [Theory]
    [InlineData(59, 1, 0)]
    [InlineData(340, 3, 2700)]
    [InlineData(3 * 24 * 60, 1, 8640)]
    public void WholeHoursSinceThePreviousStartArePaid(int minutesAway, int level, int reward)
    {
        Start(("game_res_lv_normal", level));
        Assert.False(Earnings.IsLive);
        int before = Gold;
        App.Time.Advance(TimeSpan.FromMinutes(minutesAway));
        Restart();
        Assert.Equal(reward > 0, Earnings.IsLive);
        // The level 3 case claims by video and gets twice the amount, 5400.
        if (reward > 0)
            App.Tap(level == 3 ? Earnings.claimDoubleBtn : Earnings.claimBtn);
        Assert.Equal(before + (level == 3 ? 2 * reward : reward), Gold);

        // Time runs from the latest start, even one that paid nothing. In the first case 59 and 30
        // minutes together would make a whole hour if the first restart had not saved its time.
        App.Time.Advance(TimeSpan.FromMinutes(30));
        Restart();
        Assert.False(Earnings.IsLive);
    }

    [Theory]
    [InlineData("31.31.2026 25:00")]
    [InlineData("9999-12-31T00:00:00+00:00")]
    public void ASavedTimeThatIsUnreadableOrAheadPaysNothingAndIsReplaced(string saved)
    {
        Start(("time_logged", saved));
        Assert.False(Earnings.IsLive);
        Assert.StartsWith("2026-03-10T12:00", Host.Prefs.GetString("time_logged"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Reads the first price text and the first level text, and whether the cover over the button
    /// is showing.
    /// </summary>
    private static (string Price, string Level, bool Covered) Look(UpgradeButton button) =>
        (button.coinRequireText[0].Text, button.levelTexts[0].Text, button.disableObject.Active);

    private void OpenSettings()
    {
        App.Tap(Menu.settingButton);
        App.Run(0.5f);
    }

    /// <summary>Starts the first level's run, and gives the steering hint.</summary>
    private UiGroup StartTheFirstRun()
    {
        Start();
        App.Tap(Menu.startButton);
        App.Run(0.5f);
        return App.Find<SteeringHint>().hint;
    }
}
