/*
 * Checks the end screen from the display of a result to the payout and the return to the menu.
 * Finish shows a result; the tests then tap continue or the multiplier's video and compare the
 * gold, the level and the texts. One test starts the app again from copies of the saved
 * preferences to prove that a reward is neither lost nor paid twice. The others cover a failing
 * video, a missing connection, the rating and subscribe popups, and the older lose screen.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public sealed class EndGameTests : ScreenTest
{
    [Fact]
    public void TheRewardFollowsTheLevelAndTheOutcomeAndOnlyAWinAdvances()
    {
        // A loss pays less the more health is left: at level 4, 0.25 left gives 375 and 1 left
        // gives 0. A death on the road gives 100 even at level 30, and a win at level 20,000,000
        // stops at int.MaxValue instead of overflowing.
        Start();
        (int Level, bool Win, float HealthLeft, bool OnRoad, int Reward)[] cases =
        [
            (7, true, 0, false, 1500),
            (4, false, 0.25f, false, 375),
            (4, false, 1, false, 0),
            (30, false, 0, true, 100),
            (20_000_000, true, 0, false, int.MaxValue),
        ];
        foreach (var (level, win, healthLeft, onRoad, reward) in cases)
        {
            GameRes.SetLevel(Level_type.Normal, level);
            // Set before each result, because a win must clear it to 0 while a loss must leave it
            // at 1.
            DataManager.Instance.checkKeyAte = 1;
            var end = Finish(win, healthLeft, onRoad);

            var panel = Assert.Single(end.Entity.FindAll<ResultDisplay>(shownOnly: true));
            Assert.Equal((win, $"X{reward}", $"Level {level}"), (panel is WinDisplay, panel.coinTxt.Text, end.levelText.Text));
            // After a win at level 7 the saved level is 8, while the label still names the level
            // just played.
            Assert.Equal(win ? (level + 1, 0) : (level, 1), (PlayerProgress.Level, DataManager.Instance.checkKeyAte));
        }
    }

    [Fact]
    public void EveryThirdNormalWinBringsABackwardLevelWhateverIsLostBetween()
    {
        Start();
        var modes = new List<bool>();
        // The third normal win is the fourth result, and it turns the backward mode on. The loss
        // that follows keeps the mode, and the win after that ends it. The four wins take the
        // player's level from 1 to 5.
        foreach (bool win in (bool[])[true, false, true, true, false, true])
        {
            var end = Finish(win);
            App.Tap(end.Entity.Find<ResultDisplay>(shownOnly: true)!.continueBtn);
            WaitForMenu();
            modes.Add(GameManager.IsBackward);
        }

        Assert.Equal([false, false, false, true, true, false], modes);
        Assert.Equal((5, 2), (PlayerProgress.Level, GameRes.GetLevel(Level_type.Backward)));
    }

    [Fact]
    public void ContinuePaysOnceClosesTheMultiplierAndLeadsThroughTheLoadingScreen()
    {
        // Two keys are one short of the chest room, so continue goes to the loading screen.
        Start(("KeyGift", 2));
        int before = Gold;
        var panel = Finish(win: true).WinDisplay;

        App.Tap(panel.continueBtn);
        // The second press goes to the button's position, since the button may no longer be
        // usable; it must not pay again.
        TapAt(panel.continueBtn);
        Assert.False(panel.bonus.button.IsUsable);
        App.Run(1.4f);
        // The counter still shows the old amount after 1.4 seconds and has the full 300 added by
        // 2.8 seconds.
        Assert.Equal($"{before}", panel.endGame.coinText.Text);
        App.Run(1.4f);
        Assert.Equal($"{before + 300}", panel.endGame.coinText.Text);
        Assert.True(App.Find<LoadingScreen>().Entity.Active);

        WaitForMenu(2.6f);
        // Read again at the menu, so that a second payment made on the way would show.
        Assert.Equal(before + 300, Gold);
        Assert.True(Screens.coinDisplay.IsLive);
    }

    // A kill leaves what is on disk at that moment: each such copy must hold the result and pay its reward once.
    [Theory]
    [InlineData(true, 0, false, 300, 300)]
    [InlineData(false, 0, false, 150, 150)]
    [InlineData(true, 0, true, 300, 900)]
    [InlineData(true, 3, false, 300, 300)]
    public void AQuitAtAnyMomentOfTheEndScreenKeepsTheRewardAndPaysItOnce(
        bool win, int keys, bool video, int offered, int paid)
    {
        // A start from the first copy must give the offered amount, and one from a later copy the
        // paid amount. They differ only where the video has tripled 300 to 900.
        Start(("KeyGift", keys));
        int gold = Gold;
        var end = Finish(win, healthLeft: 0.25f);
        var panel = end.Entity.Find<ResultDisplay>(shownOnly: true)!;
        // This copy is taken before any button is pressed, so the reward has to be on disk as soon
        // as the result is shown.
        var copies = new List<(string When, string Prefs, int Gain)> { ("shown", Disk(), offered) };
        if (video)
        {
            // A needle at 140 gives three times the reward.
            panel.bonus.currentPoint = 140;
            App.Tap(panel.bonus.button);
            App.Run(0.5f);
            copies.Add(("paid by the video", Disk(), paid));
        }

        App.Tap(panel.continueBtn);
        App.Run(0.5f);
        copies.Add(("counting", Disk(), paid));
        App.Run(2);
        // With three keys continue opens the chest room, so that copy is taken there instead of on
        // the way to the menu.
        Assert.Equal(keys == 3, end.chestRewardPanel.IsLive);
        copies.Add(("leaving", Disk(), paid));

        foreach (var (when, prefs, gain) in copies)
        {
            // The app is stopped before the copy is put back, so that a running app cannot write
            // over it.
            App.Quit();
            App.With("prefs.json", prefs);
            // The first start may pay what the copy still owes; the second must add nothing. The
            // moment's name stands on both sides only to show up in a failure message.
            for (int start = 1; start <= 2; start++)
            {
                Restart();
                Assert.Equal((when, gold + gain, win ? 2 : 1), (when, Gold, PlayerProgress.Level));
            }
        }

        string Disk() => File.ReadAllText(App.Folder["prefs.json"]);
    }

    [Fact]
    public void WithNothingToPayTheNextLevelComesAtOnce()
    {
        Start();
        // A loss with all the health left earns 0, so there is no count to wait for and the menu
        // has to come within 0.1 seconds.
        App.Tap(Finish(win: false, healthLeft: 1).LoseDisplay.continueBtn);
        WaitForMenu(0.1f);
        Assert.IsType<MainMenu>(Shown);
    }

    [Fact]
    public void TheVideoPaysTheMultiplierUnderTheNeedle()
    {
        Start();
        var panel = Finish(win: true).WinDisplay;
        // The multiplier falls as the needle moves away from 0: 30 gives 5, so the text reads
        // 1500, and 200.5 gives 2, so it reads 600. The negative points cover the other side.
        foreach (var (point, times) in new[] { (30f, 5), (-35.5f, 4), (-96f, 3), (156f, 2), (200.5f, 2) })
        {
            panel.bonus.currentPoint = point;
            App.Step();
            Assert.Equal($"+ {300 * times}", panel.bonus.moneyBonusText.Text);
        }

        int before = Gold;
        // The 900 replaces the 300 and is not added to it, and the later tap on continue must not
        // pay again.
        panel.bonus.currentPoint = 140;
        App.Tap(panel.bonus.button);
        App.Run(1);
        App.Tap(panel.continueBtn);
        Assert.Equal(("900", before + 900), (panel.coinTxt.Text, Gold));
    }

    [Fact]
    public void AVideoThatFailsLeavesTheMultiplierOnOffer()
    {
        // These settings make the video go through the ad service, which is set to have nothing to
        // show, instead of paying at once.
        Start(VideosFail);
        var end = Finish(win: true);
        App.Tap(end.WinDisplay.bonus.button);
        App.Run(5);
        Assert.Equal((300, true), (end.RewardCoin, end.WinDisplay.bonus.button.IsUsable));
    }

    [Fact]
    public void WithoutAConnectionNothingIsPaidAndContinueStaysUsable()
    {
        // Continue then raises the connection popup and has to stay usable, so that the player can
        // try again.
        StartOffline();
        int before = Gold;
        var panel = Finish(win: true).WinDisplay;
        App.Tap(panel.continueBtn);
        Assert.Equal((before, true), (Gold, panel.continueBtn.IsUsable));
        Assert.True(SDKManager.Instance.PopupLoseConnection!.IsLive);
    }

    [Fact]
    public void ARatingIsAskedForOnTheListedLevelsUntilOneIsGiven()
    {
        // The listed levels stand between commas. The first win reaches level 2 and asks; the
        // second reaches level 3, also listed, but the rating already given keeps the popup away.
        Start(("mem_lv_showrate", ",2,3,"));
        var end = Finish(win: true);
        App.Run(1);
        var popup = SDKManager.Instance.ratePopControl!;
        // The win panel is switched off while the popup is open and comes back once the rating is
        // given.
        Assert.False(end.WinDisplay.box!.Enabled);
        App.Tap(popup.Rate);
        Assert.Equal((1, true), (DataManager.Instance.ClickShowRate, end.WinDisplay.box.Enabled));

        Finish(win: true);
        App.Run(1);
        Assert.False(popup.IsLive);
    }

    [Fact]
    public void ARatingAskedForIsDroppedWhenThePlayerLeavesFirst()
    {
        Start(("mem_lv_showrate", ",2,"));
        var end = Finish(win: true);
        // Finish returns before the popup is due, so this tap leaves the screen first and the
        // request has to lapse.
        App.Tap(end.WinDisplay.continueBtn);
        WaitForMenu();
        App.Run(1);
        // The control may never have been created, which counts as not shown.
        Assert.False(SDKManager.Instance.ratePopControl?.IsLive ?? false);
    }

    [Fact]
    public void TheSubscribePopupNeedsItsFlagAndPaysOnceInPlaceOfTheReward()
    {
        Start(("cf_linkytb", "\"https://example.org/channel\""));
        var opened = new List<string>();
        App.Services.Device.Browser = link => opened.Add(link.ToString());
        int before = Gold;
        var popup = Finish(win: true).SubcribePopup;
        // Letters holds one bit for each letter counted from A, so U is bit 20. With the flag
        // still off the key must do nothing.
        App.Input = App.Input with { Letters = 1 << ('U' - 'A') };
        App.Step(2);
        Assert.False(popup.IsLive);

        PlayerPrefsUtil.ToggleSubPopupcf = 1;
        App.Run(0.5f);
        // The three presses in a row must open the link once and pay once.
        App.Tap(popup.ClaimBtn);
        TapAt(popup.ClaimBtn);
        TapAt(popup.NoThankBtn);
        App.Run(5);
        Assert.True(popup.IsLive);
        WaitForMenu(0.5f);

        // The gain is 10000 and not 10300: the 300 of the win is not paid on top.
        Assert.Equal(before + 10000, Gold);
        Assert.Equal(["https://example.org/channel"], opened);
    }

    [Fact]
    public void TheOlderLoseScreenCountsUpItsFixedReward()
    {
        Start();
        GameRes.SetLevel(Level_type.Normal, 10);
        DataManager.Instance.UpgradeCoin(2);
        int before = Gold;
        var screen = App.Find<LoseUI>();
        screen.ActiveScreen();
        App.Run(1);
        // The harvest is at or near its end of 300 after one second; the total that follows, 590,
        // is the amount added to the gold.
        Assert.InRange(screen.havestCoin, 285, 300);
        App.Run(1.1f);
        Assert.Equal(("+590", before + 590), (screen.totalCoinsText.Text, Gold));
    }
}
