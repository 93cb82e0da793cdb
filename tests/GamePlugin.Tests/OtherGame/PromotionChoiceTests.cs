/*
 * Checks which promoted games are offered, in what order, and how clicks and saved state change
 * that. The inherited Promote delivers a list to the app, and Kit is then asked for button games,
 * lists or native slots, each with its own way of choosing. Games are named by single letters, so
 * a whole sequence can be compared as one string through Names. The last two tests turn to text
 * read back from the preferences, including the separate list of more games.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class PromotionChoiceTests : PromotionRig
{
    /// <summary>
    /// Sorted because a list begins where the last one stopped and puts clicked games last; 99 asks
    /// for more than there are, and no game is repeated.
    /// </summary>
    private static string Saved => Names(Kit.getListGamePromo(99)!.OrderBy(game => game.name));

    [Fact]
    public void OnlyAHigherVersionOrANewGameReplacesTheListAndABadDocumentNever()
    {
        Promote("ABC");
        // Same version and no new game, so the list stays. AD below also keeps the version but
        // brings D, which is enough to replace it.
        Promote("AB");
        Assert.Equal("ABC", Saved);
        // One incomplete game rejects the whole document, in spite of version 5 and the new game
        // D.
        Promote(5, Game('D'), new { name = "lacks the rest" });
        Assert.Equal(("ABC", 1), (Saved, Host.Prefs.GetInt("mem_ver_gamepromo")));
        Promote("AD");
        Assert.Equal("AD", Saved);

        const string awkward = "A \"big\" \\ game\n";
        Promote(2, Game('A', 1, ("des", awkward)));
        Assert.Equal(("A", awkward), (Saved, Kit.getGamePromo()!.des));
    }

    [Fact]
    public void TheButtonGoesRoundTheUnclickedGames()
    {
        // The package of A begins with that of B, so a click on A must not be taken for one on B
        // by a partial match.
        Promote(1, Game('A', 1, ("pkg", "com.x.B.two")), Game('B', 1, ("link", "https://example.com/b")), Game('C'));
        Assert.Equal("ABCA", Names([Kit.getGamePromo(), Kit.nextGamePromo(), Kit.nextGamePromo(), Kit.nextGamePromo()]));

        Kit.onClickPromoGame(Kit.getGamePromo());
        Assert.Equal("BCB", Names([Kit.getGamePromo(), Kit.nextGamePromo(), Kit.nextGamePromo()]));
        Kit.onClickPromoGame(Kit.getGamePromo());
        Kit.onClickPromoGame(Kit.getGamePromo());
        Assert.Null(Kit.getGamePromo());
        Assert.Equal("ABC", Saved);

        App.Quit();
        Assert.Equal(["idA", "idB", "idC"], App.Folder.Journal("attribution").Select(line => line.Text("appId")));
        string device = string.Concat(App.Folder.Journal("device").Select(line => line.ToJsonString()));
        // A opens the store by its own package, B its explicit link, and C the store by its
        // default package.
        Assert.Matches(@"details\?id=com.x.B.two.*example.com/b.*details\?id=com.x.C", device);
    }

    /// <summary>
    /// At exactly one day the click still hides the game; one millisecond later it is offered
    /// again.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "A")]
    public void AClickExpiresAfterADay(int extraMilliseconds, string? offered)
    {
        Promote("A");
        Kit.onClickPromoGame(Kit.getGamePromo());
        App.Time.Advance(TimeSpan.FromDays(1, milliseconds: extraMilliseconds));
        App.Start();
        Assert.Equal(offered, Kit.getGamePromo()?.name);
    }

    [Fact]
    public void ListsGoOnWhereTheLastStoppedAndPutClickedGamesLast()
    {
        Promote("ABCDE");
        // The second list goes on at D and wraps round to A, so the next one starts at B, with the
        // clicked C moved to the end.
        Assert.Equal("ABC DEA", Names(Kit.getListGamePromo(3)!) + " " + Names(Kit.getListGamePromo(3)!));
        Kit.onClickPromoGame(new PromoGameOb { pkg = "com.x.C" });
        Assert.Equal("BDEAC", Names(Kit.getListGamePromo(5)!));
    }

    [Fact]
    public void NativeSlotsTakeGamesWithTheRightPictureAndStartOverWhenAllAreClicked()
    {
        var tall = ("ad_v", "tall.png");
        Promote(1, Game('A', 1, ("ad_h", "wide.png")), Game('B', 1, tall), Game('C', 1, tall));
        static PromoGameOb? Next() => Kit.getGame4Native(MyAdNativeOrient.Vertical);

        // A has only a wide picture and is passed over. Two requests at the same moment give the
        // same game; the choice moves on after ten seconds.
        Assert.Equal("BB", Names([Next(), Next()]));
        App.Time.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal("CB", Names([Next(), Next()]));
        Host.Prefs.SetString("mem_game_ntpromo_click", ";com.x.B,1;com.x.C,1");
        // Both tall games are marked as clicked, so the record is emptied and B is offered again.
        // That A is unclicked does not matter, as it cannot fill a vertical slot.
        Assert.Equal(("B", ""), (Next()!.name, Host.Prefs.GetString("mem_game_ntpromo_click")));
    }

    [Fact]
    public void GarbledSavedStateCountsAsNone()
    {
        App.With("prefs.json", new
        {
            cf_game_promo = """{"games":[{"name":7}]}""",
            mem_game_promo_click = ";;a,b;,",
            mem_idx_promo_ed = -4,
            my_more_game_data_mem = "name:a,icon:,gid:,play:x,stic:0,ads:;junk;name:b,icon:,gid:,play:0,stic:0,ads:",
        }).Start().Step();

        // The chain yields null only if all three ways of choosing find nothing.
        Assert.Null(Kit.getGamePromo() ?? Kit.getGame4Native(MyAdNativeOrient.Horizontal) ?? Kit.getGameHasIcon());
        // Bad entries are dropped one by one: play:x and junk go, b stays.
        Assert.Equal("b", Assert.Single(SDKManager.Instance.listMoreGame).gameName);
        // Version 0 is accepted here, since both games are new when no list could be read.
        Promote("AB", ver: 0);
        Assert.Equal("AB", Saved);
    }

    [Fact]
    public void MoreGamesSurviveAwkwardNamesAndBadOrOlderDocuments()
    {
        // The comma, the semicolon and the \s are chosen to clash with a saved form that separates
        // fields and entries by punctuation.
        const string name = @"Run, Jump; \sDuck";
        object Entry(string name) => new { name, icon = "i", gameId = "g", playAbleAds = "p", isStatic = 0, linkStore = "" };
        void Offer(int id, params object[] games) =>
            App.With("remote-config.json", new { cf_more_game_android = new { id, games } }).Start().Step(6);

        Offer(2, Entry(name), Entry("Plain"));
        // An id already held is ignored, and the later id 3 is refused as a whole because of one
        // bad entry, so the first offer remains.
        Offer(2, Entry("Same id"));
        Offer(3, Entry("Good"), "bad");
        Assert.Equal([name, "Plain"], SDKManager.Instance.listMoreGame.Select(game => game.gameName));
        Assert.EndsWith(";name:Plain,icon:i,gid:g,play:0,stic:0,ads:p", Host.Prefs.GetString("my_more_game_data_mem"));

        var read = new MyOpenAdsOb();
        // The comma in linkAds must survive the round trip, and the unset gameId must come back as
        // empty text.
        Assert.True(read.fromString(new MyOpenAdsOb { idOb = 4, linkAds = "a,b" }.ToString()));
        Assert.Equal((4, "a,b", ""), (read.idOb, read.linkAds, read.gameId));
    }

    private static string Names(IEnumerable<PromoGameOb?> games) => string.Concat(games.Select(game => game!.name));
}
