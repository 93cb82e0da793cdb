/*
 * Runs one test over every entry of a table of video offers. Each builder brings a new Battlefield
 * to the point where its button can be pressed, and returns an Offer that can read the reward held
 * and the gain expected. The test plays the video twice, first leaving by skip and then by close,
 * and only the second may pay. A new video button needs a builder and an entry in Offers.
 */
using Muster.Content;
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

/// <summary>Every video button of the game, through the orchestrator and an adapter down to the ad's card and back.</summary>
public class VideoRewardTests
{
    /// <summary>
    /// The table holds builders and not finished offers, since each starts an app of its own that
    /// the test disposes of.
    /// </summary>
    private static readonly Dictionary<string, Func<Offer>> Offers = new()
    {
        ["multiplier"] = Multiplier,
        ["free upgrade"] = FreeUpgrade,
        ["unit"] = Unit,
        ["wheel"] = Wheel,
        ["keys"] = Keys,
        ["supply"] = Supply,
        ["support"] = Support,
        ["offline earnings"] = OfflineEarnings,
    };

    public static TheoryData<string> Names => [.. Offers.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AVideoPaysNothingWhenSkippedAndOnceWhenWatched(string name)
    {
        var offer = Offers[name]();
        using var field = offer.Field;
        int before = offer.Held();

        Play(field.App, offer.Button, card => card.Skip!);
        Assert.Equal(before, offer.Held());

        Play(field.App, offer.Button, card => card.Close);
        // The gain is worked out only after the video, because some offers settle their amount
        // late, such as the multiplier under a moving needle.
        Assert.Equal(before + offer.Gain(), offer.Held());
        var videos = field.App.Folder.Journal("ads").Where(line => line.Text("format") == "rewarded");
        // Play presses the button twice each time, so two videos shown means that neither extra
        // press started another.
        Assert.Equal(2, videos.Count(line => line.Text("event") == "shown"));
    }

    /// <summary>
    /// The way out is chosen on the open card and pressed only once it is live, as skip and close
    /// may appear late. The closing run gives the reward time to arrive.
    /// </summary>
    private static void Play(TestApp app, UiButton button, Func<FullScreenAdCard, UiButton> wayOut)
    {
        app.Tap(button);

        // An impatient second press must not start a second video.
        app.Tap(button.Box.ScreenRect.Center);
        app.RunUntil(() => World.Current.Root.Find<FullScreenAdCard>() is not null, 2);
        var leave = wayOut(app.Find<FullScreenAdCard>());
        app.RunUntil(() => leave.IsLive, 4);
        app.Tap(leave);
        app.Run(6);
    }

    /// <summary>
    /// Ads are in force here, so a video has to be watched; the entries in saved come after that
    /// default.
    /// </summary>
    private static Battlefield WithAds(params (string, object)[] saved) => new("M1", saved: [("key_mem_rm_ads", 0), .. saved]);

    private static EndGame Lose(Battlefield field)
    {
        var end = UIManager.Instance.ShowScreen<EndGame>(ScreenName.ENDGAME);
        end.DisplayResult(_isWin: false, healthLeft: 0, deathOnRoad: true);
        field.App.Run(1);
        return end;
    }

    /// <summary>
    /// A death on the road is worth 100, and the video raises the reward to 100 times the
    /// multiplier. The gain leaves out the 100 already held: a multiplier of 3 adds 200.
    /// </summary>
    private static Offer Multiplier()
    {
        var field = WithAds();
        var end = Lose(field);
        var bonus = end.LoseDisplay.bonus;
        return new(field, bonus.button, () => end.RewardCoin, () => 100 * (bonus.xPoin - 1));
    }

    /// <summary>
    /// The 200 gold buys the first upgrade, after which the same button offers the next one for a
    /// video.
    /// </summary>
    private static Offer FreeUpgrade()
    {
        var field = WithAds(("game_res_gold", 200));
        var button = field.App.Find<MainMenu>().upgradeCoinButton.upgradeBtn;
        field.App.Tap(button);
        return new(field, button, () => DataManager.Instance.UserData.levelCoin, () => 1);
    }

    private static Offer Unit()
    {
        var field = WithAds().Arrive();
        return new(field, field.Panel.buyRangerBtn.button, () => ChessManager.Load().chessPieces.Count, () => 1);
    }

    private static Offer Wheel()
    {
        // At this count only the single card can be drawn.
        var field = WithAds(("spin_ad_count", 1), ("next_time_spin", TestWorld.NewClock().Start.AddMinutes(5)));
        var menu = field.App.Find<MainMenu>();
        field.App.Tap(menu.openLuckySpinBtn);
        field.App.Run(1);
        return new(field, menu.luckySpin.spinWithAD, () => ChessManager.Load().reinforcement.Count, () => 1);
    }

    /// <summary>
    /// The three keys have to be spent before the button for more can be used; one video then gives
    /// two.
    /// </summary>
    private static Offer Keys()
    {
        var field = WithAds();
        var room = Lose(field).chestRewardPanel;
        room.Active();
        field.App.Run(1.2f);
        foreach (var chest in room.OpenButtons[..3])
            field.App.Tap(chest.ClickBtn);

        // The last key brings an interstitial.
        field.App.Run(1);
        // Closed only if it is there; left open, it would cover the button under test.
        field.App.Services.Ads.FullScreen?.Close();
        field.App.Run(1);
        return new(field, room.getMoreKeysButton, () => room.currentkey, () => 2);
    }

    /// <summary>
    /// The amount is read from the panel when the gain is asked for, so the test does not fix it in
    /// advance.
    /// </summary>
    private static Offer Supply()
    {
        var field = WithAds(("count_show_supply", 2)).Arrive();
        field.App.Run(3);
        field.TapInTheSky(field.Battle.supplyCoin);
        return new(field, field.Panel.collectSupplyBtn, () => PlayerProgress.Gold, () => field.Panel.rewardSupplyCoin);
    }

    /// <summary>
    /// The help is measured by the tiles that hold a character: one video must fill one more.
    /// </summary>
    private static Offer Support()
    {
        var field = WithAds(("count_lose", 2)).Arrive();
        field.TapInTheSky(field.Battle.airSupport);
        var tiles = field.Battle.gridAlly;
        return new(field, field.Panel.reinforcements.callHelp, () => tiles.Count(tile => tile.character is not null), () => 1);
    }

    /// <summary>
    /// One hour away is worth 100 times 180, and the video doubles it to 36000. Nothing is paid
    /// before the claim, so the whole sum counts as gain.
    /// </summary>
    private static Offer OfflineEarnings()
    {
        var field = WithAds(("time_logged", TestWorld.NewClock().Start.AddHours(-1)));
        return new(field, field.App.Find<OfflineEarning>().claimDoubleBtn, () => PlayerProgress.Gold, () => 2 * 100 * 180);
    }

    /// <summary>A video button within the player's reach, how much of its reward is held, and what one video adds.</summary>
    private sealed record Offer(Battlefield Field, UiButton Button, Func<int> Held, Func<int> Gain);
}
