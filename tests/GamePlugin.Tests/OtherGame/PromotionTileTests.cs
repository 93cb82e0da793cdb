/*
 * Drives the promotion tiles and the two advertising popups with real taps and checks what they
 * show, report and remember. Most tests promote some games through the rig, open the menu with
 * OpenMenu and go on from there, while the preloaded popup is built straight onto a canvas of its
 * own. Waiting comes in two kinds: AwaitNetwork for pictures from the server, and Run for what
 * depends on game time.
 */
using GamePlugins;
using quonda.sdk;
using ZVK;

namespace Muster.Tests;

public sealed class PromotionTileTests : PromotionRig
{
    [Fact]
    public void TheMenusButtonAnimatesLeadsToItsGameAndChangesAfterNinetySeconds()
    {
        Promote(1, Game('A', frames: 3), Game('B'));
        // Once B's icon is cached, the server has been asked for the first frame of each game and
        // for nothing else. A's other two frames are fetched after its tile is on show.
        App.AwaitNetwork(() => ImageLoader.IsCached(Server.Url + "/B1"));
        Assert.Equal(["/A1", "/B1"], Server.Paths);
        var button = OpenMenu().Entity.Find<WrapperBtOtherGame>()!;
        var tile = button.gameOther;
        App.AwaitNetwork(() => tile.gameOb?.ListTT is [not null, not null, not null]);

        // The width tells the frame, because the server draws frame 2 two pixels wide.
        int FrameAfter(float seconds)
        {
            App.Run(seconds);
            return tile.uiImg.Sprite!.Width;
        }

        // The calls run from left to right, so the waits add up: frame 1 at 0.15 s, 2 at 0.45 s, 3
        // at 0.75 s, still 3 at 4.25 s and 1 again at 4.55 s. The last frame is thus held much
        // longer than the others.
        Assert.Equal(
            [1, 2, 3, 3, 1], [FrameAfter(0.15f), FrameAfter(0.3f), FrameAfter(0.3f), FrameAfter(3.5f), FrameAfter(0.3f)]);
        // Some 5 seconds have been run already, so 80 more make about 85 and A stays. The next 10
        // pass ninety and bring B.
        Assert.Equal("A", ShowAgain(button, secondsLater: 80));
        Assert.Equal("B", ShowAgain(button, secondsLater: 10));

        App.Tap(tile.uiBt);
        // The game is kept in a variable to be looked at after its tile is destroyed: the icon
        // address stays, the loaded pictures are let go.
        var game = tile.gameOb!;
        tile.Entity.Destroy();
        Assert.Equal((1, 0), (game.listImgs.Count, game.ListTT.Count));
        App.Quit();
        // A counts twice, for its first showing and for the one after 80 seconds, and B once
        // before it is tapped.
        Assert.Equal(
            ["impression idA", "impression idA", "impression idB", "click idB"],
            App.Folder.Journal("attribution")
                .Where(line => line.Text("campaign") == "cross_promo_campaign")
                .Select(line => $"{line.Text("event")["promotion-".Length..]} {line.Text("appId")}"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("AB")]
    public void TheSettingsShowATileForEachGameAndNoRowWithoutAny(string names)
    {
        Promote(names);
        var menu = OpenMenu();
        App.Tap(menu.settingButton);
        App.Run(0.5f);
        var row = menu.Entity.Find<ListOtherGame>()!;
        var tiles = row.listGames.FindAll(tile => tile.IsLive);
        // Without tiles the condition holds at once, so the empty case does not wait.
        App.AwaitNetwork(() => tiles.All(tile => tile.uiImg.Sprite!.Width == 1));

        Assert.Equal((names != "", names), (row.obList.IsShown, string.Concat(tiles.Select(tile => tile.gameOb!.name))));
        tiles.ForEach(tile => App.Tap(tile.uiBt));
        // Each letter of the names is checked by itself, and the leading semicolon and trailing
        // comma keep one package from matching inside another.
        Assert.All(names, name => Assert.Contains($";com.x.{name},", Host.Prefs.GetString("mem_game_promo_click")));
    }

    [Fact]
    public void ThePreloadedPopupClosesOnlyAfterThreeSecondsAndReportsOnce()
    {
        App.Start().Step();
        var reports = new List<int>();
        var canvas = UiCanvas.On(new Entity("Canvas") { Persistent = true }, order: 100).Entity;
        var popup = Catalog.Template("Popup/PopupMyOpenAds").Build(canvas).Require<PopupMyOpenAds>();
        popup.initAds(new MyOpenAdsOb(), reports.Add);
        popup.Entity.Active = true;

        App.Run(2.8f);
        // At 2.8 s the tap goes to the button's place on the screen and must do nothing; at 3.1 s
        // the button itself is tapped and closes the popup.
        App.Tap(popup.btClose.Box.ScreenRect.Center);
        Assert.True(popup.IsLive);
        App.Run(0.3f);
        App.Tap(popup.btClose);
        // Destroying the popup after its close must not add a third report.
        popup.Entity.Destroy();
        Assert.Equal([1, 2], reports);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheDownloadingPopupOffersACloseButtonOnlyWhenAskedTo(int close)
    {
        Promote("");
        OpenMenu();
        var popup = PopupManager.Instance!.showPopup<MyOpenAdsStaticCtrl>()!;
        // The poster's address ends in 7, so a width of 7 proves that it has arrived.
        popup.initAds(close, Server.Url + "/poster7", "https://example.com/game");
        App.AwaitNetwork(() => popup.imgBg.Sprite!.Width == 7);
        Assert.False(popup.btCclose.IsShown);
        App.Run(3.1f);
        Assert.Equal(close == 1, popup.btCclose.IsShown);

        // A tap in the middle of the screen, away from any close button, both closes the popup and
        // opens the link, which the device journal then holds in its last line.
        App.Tap(Screen.Size / 2);
        Assert.False(popup.isShowed);
        App.Quit();
        Assert.Contains("example.com/game", App.Folder.Journal("device")[^1].ToJsonString());
    }

    private MainMenu OpenMenu()
    {
        // A menu that is shown is not enough: the splash has to be gone too, or it could still
        // take the taps.
        var root = World.Current.Root;
        App.RunUntil(() => root.Find<MainMenu>(shownOnly: true) is not null && root.Find<SplashLoadingCtr>(true) is null);
        return App.Find<MainMenu>();
    }

    private string ShowAgain(WrapperBtOtherGame button, int secondsLater)
    {
        // The clock is moved while the button is off, so the time passes without frames, and
        // switching it on again makes the tile choose its game anew.
        button.Entity.Active = false;
        App.Time.Advance(TimeSpan.FromSeconds(secondsLater));
        button.Entity.Active = true;
        App.Run(0.5f);
        return button.gameOther.gameOb!.name;
    }
}
