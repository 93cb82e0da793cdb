/*
 * Wins a level with three keys in hand, follows continue into the chest room and opens chests
 * there, comparing each prize with its range and with the gold gained. Enter and Open do the
 * tapping, and KeyGift has to be 3 before Enter. The last test covers how the keys are collected
 * on the banner.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public sealed class ChestRoomTests : ScreenTest
{
    [Fact]
    public void TheFirstRoomHidesItsTopPrizeInTheSecondChestAndPaysAChestThatIsLeftOpeningWithoutFlyingItsCoins()
    {
        Start(("KeyGift", 3));
        var room = Enter();
        int before = Gold;
        // Entering has already moved the three keys out of KeyGift, so it reads 0 before a chest
        // is opened.
        Assert.Equal((0, "999"), (DataManager.Instance.KeyGift, room.highestPrizeTxt.Text));
        Assert.False(room.continueButton.IsLive);

        // The order counts: chest 0 is opened second and so becomes prizes[1], the 999. The last
        // chest gets no waiting time and is still opening when continue is tapped.
        int[] prizes = [Open(room, 4), Open(room, 0), Open(room, 2, wait: 0)];
        // The three keys are spent, so a fourth chest gives 0.
        Assert.Equal(0, Open(room, 1, wait: 0));
        int flights = CoinFlights;
        App.Tap(room.continueButton);
        Assert.Equal(flights, CoinFlights);
        App.Run(3);

        Assert.Equal(999, prizes[1]);
        Assert.All([prizes[0], prizes[2]], coins => Assert.InRange(coins, 60, 239));
        Assert.Equal(before + prizes.Sum(), Gold);
        Assert.IsType<MainMenu>(Shown);
    }

    [Fact]
    public void InLaterRoomsOnlyTheFifthChestCanHoldTheTopPrize()
    {
        // With this value saved, the first visit already behaves as a later room.
        Start(("focrw", 2));
        var fifthWasTop = new HashSet<bool>();
        for (int visit = 0; visit < 10; visit++)
        {
            // The win inside Enter advances the level, so it is set back for each visit.
            GameRes.SetLevel(Level_type.Normal, 9);
            DataManager.Instance.KeyGift = 3;
            var room = Enter();
            Assert.InRange(room.highestPrize, 9900, 10900);
            for (int chest = 0; chest < 4; chest++)
            {
                // Three keys cover chests 0 to 2; the video adds the keys for chest 3 and the
                // fifth.
                if (chest == 3)
                    App.Tap(room.getMoreKeysButton);
                Assert.InRange(Open(room, chest), 100, 399);
            }

            fifthWasTop.Add(Open(room, 4) == room.highestPrize);
            Assert.Equal((true, false), (room.continueButton.IsLive, room.getMoreKeysButton.IsLive));
        }

        // Both outcomes must turn up within ten visits: the fifth chest can hold the top prize but
        // need not.
        Assert.Equal(2, fifthWasTop.Count);
        Assert.Contains("watch_ad_to_get_key", App.Folder.Events());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(-5, 1)]
    public void APickedKeyFliesToTheBannerWhichHoldsThree(int held, int heldAfter)
    {
        Start(("KeyGift", held));
        var banner = Screens.giftUI;
        banner.addKey();
        App.Run(0.9f);
        // The key flies to the slot it will fill: index 0 when none was held, index 2 when three
        // were. A negative count is taken as none, so -5 becomes 1.
        Assert.InRange(Vector3.Distance(banner.PosObj.Children[0].Position, banner.endPos[heldAfter - 1].Position), 0, 40);

        App.Run(1);
        Assert.Equal((heldAfter, heldAfter), (DataManager.Instance.KeyGift, banner.endPos.Count(slot => slot.Active)));
        Assert.True(banner.keyBanner.Require<UiBox>().ScreenRect.X >= Screen.Width);
    }

    // Beside the coin and the container that each burst copies.
    private static int CoinFlights => FXConnection.Instance.Entity.Children.Length - 2;

    private ChestRewardPanel Enter()
    {
        var end = Finish(win: true);
        App.Tap(end.WinDisplay.continueBtn);
        App.Run(1.2f);
        return end.chestRewardPanel;
    }

    /// <summary>
    /// A wait of 0 reads the prize while the chest is still opening, so coinReward has to be set by
    /// the tap itself.
    /// </summary>
    private int Open(ChestRewardPanel room, int chest, float wait = 0.7f)
    {
        App.Tap(room.OpenButtons[chest].ClickBtn);
        App.Run(wait);
        return room.OpenButtons[chest].coinReward;
    }
}
