/*
 * Each test brings one offer to the point where its video button can be pressed, then hands the
 * press and a way of counting the reward to SkipThenWatch. That helper leaves the video early,
 * then watches it, and compares the count after each. StartWithAds sets the preferences that both
 * need, so it comes first, except in the battle test, which starts through Battlefield.
 */
using ZVK;

namespace Muster.Games.Tests;

/// <summary>Every video button through the real adapters and cards: skipped it pays nothing, watched it pays once.</summary>
public sealed class VideoButtonTests : ScreenTest
{
    /// <summary>
    /// Replaces the value 2 that Battlefield saves by default under this key.
    /// </summary>
    private static readonly (string, object) WithAds = ("key_mem_rm_ads", 0);

    // Interstitials would come between the presses.
    private static readonly (string, object) NoInterstitials = ("cf_mask_ads_status", 13);

    private MainMenu Menu => App.Find<MainMenu>();

    [Fact]
    public void The_multiplier()
    {
        StartWithAds();
        var end = Finish(win: true);
        var bonus = end.WinDisplay.bonus;

        // The multiplier varies, so the reward is first counted as 0 or 1 for "more than the basic
        // 300". The exact amount is checked afterwards.
        SkipThenWatch(App, () => App.Tap(bonus.button), () => end.RewardCoin > 300 ? 1 : 0);
        Assert.Equal(300 * bonus.xPoin, end.RewardCoin);
    }

    [Fact]
    public void The_free_upgrade()
    {
        StartWithAds();
        SetGold(200);
        App.Step(2);
        // This tap comes before SkipThenWatch takes its count, so an upgrade bought with the 200
        // gold is part of the starting number.
        App.Tap(Menu.upgradePowerButton.upgradeBtn);

        SkipThenWatch(
            App, () => App.Tap(Menu.upgradePowerButton.upgradeBtn),
            () => App.Folder.Events().Count(name => name == "upgrade_power"));
    }

    [Fact]
    public void The_extra_spin()
    {
        StartWithAds();
        var wheel = Menu.luckySpin;
        App.Tap(Menu.openLuckySpinBtn);
        App.Run(0.5f);
        App.Tap(wheel.spinFree);

        // The free spin is used up first. The helper's opening wait gives the wheel time to stop,
        // so the count starts at 0.
        SkipThenWatch(App, () => App.Tap(wheel.spinWithAD), () => wheel.isSpinning ? 1 : 0);
    }

    [Fact]
    public void The_keys()
    {
        StartWithAds(("KeyGift", 3));
        var end = Finish(win: true);
        var room = end.chestRewardPanel;
        App.Tap(end.WinDisplay.continueBtn);
        // The three saved keys open three chests, after which the button for more keys is the one
        // to press.
        foreach (var chest in room.OpenButtons.Take(3))
        {
            App.Run(1.2f);
            App.Tap(chest.ClickBtn);
        }

        SkipThenWatch(App, () => App.Tap(room.getMoreKeysButton), () => room.currentkey, expectedGain: 2);
    }

    [Fact]
    public void The_offline_earnings()
    {
        StartWithAds();
        // The clock is moved an hour on before the restart, so the menu finds time away to pay
        // for.
        App.Time.Advance(TimeSpan.FromHours(1));
        Restart();

        SkipThenWatch(App, () => App.Tap(Menu.offlineEarning.claimDoubleBtn), () => Gold, expectedGain: 360);
    }

    [Theory]
    [InlineData("BuyMelee", "count_lose")]
    [InlineData("CollectSupply", "count_show_supply")]
    [InlineData("CallSupport", "count_lose")]
    public void The_battle_offers(string button, string dueCounter)
    {
        using var field = new Battlefield("M1", "M4", "", WithAds, (dueCounter, 2)).Arrive();
        // Gold is taken to 0 and the panel redrawn, so that the offers are shown to a player who
        // can't pay in coins.
        DataManager.Instance.AddCoin(-Gold, 0, "test");
        field.Panel.UpdateDisplay();
        field.App.Run(3);
        var flier = button == "CallSupport" ? field.Battle.airSupport.Entity : field.Battle.supplyCoin.Entity;
        // The melee offer sits on the panel itself. The other two open only after a tap on their
        // flier.
        if (button != "BuyMelee")
            field.App.Tap(field.ScreenPoint(flier));

        // Gold and grid cells are added into one number, so the same count serves coins and units:
        // a second unit beside "M1" raises it from 1 to 2.
        SkipThenWatch(
            field.App, () => field.Tap(button), () => Gold + field.Grid.Split(' ').Length,
            button == "CollectSupply" ? field.Panel.rewardSupplyCoin : 1);
    }

    private static void SkipThenWatch(TestApp app, Action press, Func<int> holdings, int expectedGain = 1)
    {
        app.Run(6);
        // Read once, before either video. The skipped one must leave it unchanged, and the watched
        // one must add the gain exactly once.
        int before = holdings();
        foreach (var (exit, seconds, gain) in new[] { ("Skip", 1f, 0), ("Close", 3.5f, expectedGain) })
        {
            app.Run(6);
            press();
            app.Run(seconds);
            // "Skip" is tapped after 1 second and "Close" after 3.5. FindNamed must find the exit
            // on the rewarded card, so a missing button fails the test.
            app.Tap(World.Current.Root.FindNamed("Rewarded")!.FindNamed(exit)!.Require<UiButton>());
            app.Run(1.5f);
            Assert.Equal(before + gain, holdings());
        }
    }

    private void StartWithAds(params (string, object)[] saved)
    {
        // The services file has to be in place before Start. The caller's own values come last in
        // the list.
        App.With("local-services.json", "{}");
        Start([WithAds, NoInterstitials, .. saved]);
    }
}
