/*
 * Drives the shell's popups and first-run questions through the buttons a player would tap. Each
 * test calls Start with the preferences it needs, asks the shell for a popup, and taps by button
 * name through Tap. Results are read from the popup's state, the saved preferences and the
 * journals. The language and age tests also rely on _sequenceEnds, which Start ties to the
 * callback that closes the sequence.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class ShellPopupTests : IDisposable
{
    private readonly TestApp _app = new();
    private int _sequenceEnds;

    private static SDKManager Shell => SDKManager.Instance;

    /// <summary>
    /// Offline play needs both a session below 10 and a level below 50: session 9 at level 49
    /// passes, while session 10 or level 50 alone is enough to refuse. Online, neither number
    /// matters.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 50, true)]
    [InlineData(false, 9, 49, true)]
    [InlineData(false, 10, 1, false)]
    [InlineData(false, 1, 50, false)]
    public void OnlyNewPlayersMayPlayOffline(bool online, int session, int level, bool allowed)
    {
        // Starting the app counts a session itself, so the saved count is one short of the session
        // under test.
        Start(new { mem_gl_count_play = session - 1, game_res_lv_cm = level });
        _app.Services.Settings.Online = online;

        Assert.Equal(allowed, Shell.checkConnection("short", "No signal"));

        Assert.Equal(allowed, Shell.PopupLoseConnection is null);
        if (Shell.PopupLoseConnection is not { } popup)
            return;
        Assert.Equal(("Warning!", "No signal"), (popup.title.Text, popup.msgtxt.Text));
        Tap(popup.Entity, "OK");
        Assert.False(popup.IsLive);
    }

    [Fact]
    public void TheRatePopupHasAWayOutOfBothPanelsAndEndsWithARating()
    {
        Start(new { mem_lv_showrate = "4,22,41" });
        Assert.Equal([4, 22, 41], Enumerable.Range(0, 50).Where(Shell.isShowRate));

        // Each round needs showRate to succeed again, so declining or closing must leave the popup
        // available. Rate goes last because a rating ends the offers for good.
        foreach (string[] taps in new string[][] { ["NotReally", "OK"], ["Close"], ["Rate"] })
        {
            Assert.True(Shell.showRate());
            foreach (string button in taps)
                Tap(Shell.ratePopControl!.Entity, button);
            Assert.False(Shell.ratePopControl!.IsLive);
        }

        Assert.False(Shell.showRate());
        Assert.Single(_app.Folder.Events(), "game_rate_5");
        Assert.Single(_app.Folder.Events("device"), "review");
    }

    /// <summary>
    /// Status 1 can be closed and goes away after Update; status 2 hides the close button and stays
    /// up even then. A link such as "abc" that is no web address gives way to the store page of the
    /// package.
    /// </summary>
    [Theory]
    [InlineData(1, "https://example.com/new", "https://example.com/new", false)]
    [InlineData(2, "abc", "details?id=com.next", true)]
    public void AnUpdateIsOfferedOrForced(int status, string link, string opened, bool forced)
    {
        Start(new { });
        // With neither title nor description the popup object exists but is not shown.
        Shell.showUpdate(7, status, "com.next", link, "", "");
        var popup = Shell.updateGameController!;
        Assert.False(popup.IsLive);

        Shell.showUpdate(8, status, "com.next", link, "New", "Faster runners");
        Assert.Equal(("New version!", "Faster runners", !forced), (popup.txtTitle.Text, popup.txtDes.Text, popup.btClose.IsLive));
        Tap(popup.Entity, "Update");

        Assert.Equal(forced, popup.IsLive);
        Assert.EndsWith(opened, _app.Folder.Journal("device").Single(line => line.Text("event") == "open-link").Text("url"));
    }

    [Fact]
    public void ThePopupShownLastIsTheOneOnTop()
    {
        Start(new { });
        Shell.showNotSupportIAP();
        Shell.showPopupNotConnection();
        // Showing the first popup again must raise it above the second, so its OK is the one
        // tapped first below. If it stayed underneath, the other popup would cover it.
        Shell.showNotSupportIAP();

        Tap(Shell.PopupNotSupportIAP!, "OK");
        Tap(Shell.PopupLoseConnection!.Entity, "Close");

        Assert.Null(World.Current.Ui.Pick(Screen.Size / 2));
    }

    /// <summary>
    /// The asked value combines 1 for language and 2 for age, so 3 asks both, language first.
    /// Progress is saved as 1 after language and 2 after age, and a finished question is skipped:
    /// asked 3 with progress 1 shows only Confirm. With -1 nothing is asked, yet progress still
    /// goes to 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "Done Confirm", 2)]
    [InlineData(3, 1, "Confirm", 2)]
    [InlineData(2, 0, "Confirm", 2)]
    [InlineData(1, 0, "Done", 1)]
    [InlineData(1, 1, "", 1)]
    [InlineData(-1, 0, "", 2)]
    public void LanguageAndAgeAreEachAskedOnce(int asked, int progress, string taps, int finalProgress)
    {
        Start(new { cf_show_langage = asked, mem_show_langage = progress });

        foreach (string button in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The end must not be reported while a question is still open, so it is checked before
            // each tap.
            Assert.Equal(0, _sequenceEnds);
            Tap(Shell.Entity, button);
        }

        Assert.Equal((1, finalProgress), (_sequenceEnds, Host.Prefs.GetInt("mem_show_langage")));
        Assert.Empty(Shell.Entity.FindAll<UiButton>(shownOnly: true));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void AnInterstitialFollowsWhenItsRuleAllows(int flagShow, bool shown)
    {
        Start(new { cf_show_langage = 2 });
        // The rule is changed after the start but before Confirm, which is the moment it is
        // consulted.
        AdsHelper.Instance.getCfAdsPlacement("full_chooseage", 3)!.flagShow = flagShow;
        _app.Run(10);

        Tap(Shell.Entity, "Confirm");
        _app.Run(2);

        Assert.Equal(shown, _app.Services.Ads.FullScreen is not null);
    }

    [Fact]
    public void TheAgePickerStartsBlankAndStopsAtItsEnd()
    {
        Start(new { cf_show_langage = 2 });
        var picker = _app.Find<ChooseAgeCtr>();
        Assert.Equal("---", picker.Agetxt.Text);

        Tap(picker.Entity, "Older");
        Assert.Equal("19", picker.Agetxt.Text);
        // From 19, 18 taps reach 1 and the other 7 must leave it there.
        for (int i = 0; i < 25; i++)
            _app.Tap(picker.LeftBtn);
        Assert.Equal("1", picker.Agetxt.Text);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The scene and the callback are set after Start, which creates the world, and before Run, in
    /// which the shell moves on. A sequence with no questions ends during those three seconds, so a
    /// later subscription would miss it.
    /// </summary>
    private void Start(object prefs)
    {
        _app.With("prefs.json", prefs).Start();
        World.Current.Scenes.Definitions[1] = new SceneDefinition("Empty", () => { });
        SDKManager.CBFinishShowLanAge += _ => _sequenceEnds++;
        _app.Run(3);
    }

    /// <summary>
    /// Looks for the button only beneath the given entity, because popups share names such as OK
    /// and Close. The half second lets a popup that was just opened settle before the tap.
    /// </summary>
    private void Tap(Entity popup, string button)
    {
        _app.Run(0.5f);
        _app.Tap(popup.FindNamed(button)!.Require<UiButton>());
    }
}
