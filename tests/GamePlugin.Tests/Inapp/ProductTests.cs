/*
 * Checks the shop: which catalogue it reads, what products grant, and how daily packs and
 * subscriptions pay out. A catalogue is placed in the app's files folder before Start, or
 * downloaded and read at the following start. Payment state lives in the preferences and so
 * survives repeated starts. Daily packs take the day from the time server, while subscriptions go
 * by the device's local date, so the tests move those two clocks separately.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class ProductTests : IDisposable
{
    /// <summary>
    /// Holds deliberate oddities: escaped quotes in a price, broken entries in the items list, and
    /// a subscription without a receiver placed before the good one.
    /// </summary>
    private const string Catalogue = """
        { "default": { "non_consum": [{ "id": "elsewhere", "pkg": "e", "price": "1" }] },
          "vn": {
            "non_consum": [{ "id": "kit", "pkg": "sku.kit", "price": "2 \"d\"", "period": 9, "vip": 2.5,
                             "receiver": { "money": "gold:5", "items": "a:1,odd,b:x,c:3",
                                           "equipments": "bow:1#4", "removeads": 1 } }],
            "consum": [{ "id": "pack", "pkg": "sku.pack", "price": "3", "period": 2, "mem_price": 1 }],
            "sub": [{ "id": "broken", "pkg": "sku.broken", "price": "4", "period": 3 },
                    { "id": "vip", "pkg": "sku.vip", "price": "5", "period": 3, "receiver": { "removeads": 4 } }] } }
        """;

    private readonly TestApp _app = new();
    private readonly List<int> _paidDays = [];

    private static InappHelper Shop => InappHelper.Instance;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The cases are text that is no object, a web page, a catalogue without a default section, a
    /// product without a price, and an id used twice. The first is refused without an exception in
    /// the log.
    /// </summary>
    [Theory]
    [InlineData("123456789", false)]
    [InlineData("<html>not found</html>", true)]
    [InlineData("""{"fr":{}  }""", true)]
    [InlineData("""{"default":{"sub":[{"id":"a","pkg":"a"}]}}""", true)]
    [InlineData("""{"default":{"sub":[{"id":"a","pkg":"a","price":""},{"id":"a","pkg":"b","price":""}]}}""", true)]
    public void ABadDownloadLeavesTheBuiltInCatalogueFromWhichNothingCanBeBought(string downloaded, bool logged)
    {
        Start(downloaded);
        Assert.Equal(logged, _app.LogLines.Any(line => line.StartsWith("mysdk: IAP ex=")));
        // The product removeads is in none of the downloads, so finding it shows that the built-in
        // catalogue is in use.
        Assert.True(Shop.getRemoveAllAds("removeads"));

        // A refused purchase returns false and must leave the callback uncalled. Only the unknown
        // id moon logs an error.
        Assert.False(Shop.BuyPackage("removeads", "menu", _ => Assert.Fail("No store can have answered.")));
        Assert.False(Shop.BuyPackage("moon", "menu", null));
        Shop.RestorePurchases();
        _app.Step(5);
        Assert.Equal(["mysdk: IAP err moon"], _app.LogLines.Where(line => line.StartsWith("mysdk: IAP err")));
        Assert.Contains("mysdk: IAP RestorePurchases FAIL. Not initialized.", _app.LogLines);
    }

    [Fact]
    public void ACatalogueIsDownloadedOnceAndReadAtTheNextStart()
    {
        using var server = new LoopbackServer(_ => ServerReply.Text(Catalogue));
        _app.With("prefs.json", $$"""{ "mem_countryCode": "vi", "mem_link_inapp": "001{{server.Url}}", "sku.pack": "7" }""");
        _app.Start();
        FIRhelper.Instance!.getListSkuApp();
        // The prefix before the address changes from 001 to 105 when the download is finished.
        // Restarting earlier could find no file to read.
        _app.AwaitNetwork(() => Host.Prefs.GetString("mem_link_inapp") == "105" + server.Url);
        _app.Start();

        // The country code vi leads to the vn section, the only one with kit. Item c gives 0
        // because reading stops at a malformed entry before it, and a vip of 2.5 counts as 2.
        Assert.Equal((5, 1, 0, 2, 0), (Shop.getMoneyRcv("kit", "gold"), Shop.getItemRcv("kit", "a"), Shop.getItemRcv("kit", "c"),
            Shop.getPointVip("kit"), Shop.getDayReward("kit")));
        Assert.Equal([1, 4], Shop.getEquipmentRcv("kit", "bow")!.listValue);
        Assert.Equal(
            (true, false, 5),
            (Shop.getRemoveAdsFull("kit"), Shop.getRemoveAllAds("kit"), Shop.getReceiver("kit")!.countAllItemRcv()));
        // The pack has mem_price set, so the price saved under its sku, 7, replaces the
        // catalogue's 3.
        Assert.Equal("7", Shop.listCurr.listWithId["pack"].price);

        Shop.savePrice();
        // Blanking the price makes sure that the value read next comes from what savePrice stored,
        // quotes included.
        Shop.listCurr.listWithId["kit"].price = "";
        Shop.getMemPrice();
        Assert.Equal("2 \"d\"", Shop.listCurr.listWithId["kit"].price);
    }

    [Fact]
    public void ADailyPackPaysOnceOnEachNetworkDayUntilItIsOver()
    {
        using var server = new LoopbackServer(_ => ServerReply.Dropped);
        _app.With("local-services.json", new { timeUrl = server.Url });
        // The purchase day is written as year * 365 + day of the year, here the first day of 2024.
        _app.With("prefs.json", new { mem_countryCode = "vn", iap_pack_daypur = 2024 * 365 + 1 });
        foreach (int day in (int[])[1, 1, 2, 3])
        {
            server.Answer = _ => new ServerReply(200, [], new DateTime(2024, 1, day).ToString("R"));
            Start(Catalogue);
            // The handler is attached again after each Start. Had earlier ones survived, the third
            // start would have added its payment three times.
            InappHelper.FakeSubDailyCallback += (_, paid) => _paidDays.Add(paid);
            Shop.checkTime4FakeSub();
            _app.AwaitNetwork(() => SDKManager.Instance.timeOnline > 0);
        }

        // The repeated day 1 pays nothing. Day 3 lies beyond the period of 2, so it pays nothing
        // either and clears the purchase day.
        Assert.Equal([1, 2], _paidDays);
        Assert.Equal((2, 0), (Host.Prefs.GetInt("iap_pack_dayrcv"), Host.Prefs.GetInt("iap_pack_daypur")));
    }

    [Theory]
    [InlineData(-11)]
    [InlineData(0)]
    [InlineData(13)]
    public void ASubscriptionPaysOnceOnEachLocalDay(int zone)
    {
        // The zones put local midnight at different UTC hours, so counting by UTC days would give
        // the wrong dates in some of them.
        _app.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(zone), null, null));
        var subscriptions = Subscribe(lastsDays: 30);
        var dates = new List<DateTime>();
        InappHelper.SubCallback += (_, day) =>
        {
            _paidDays.Add(day);
            dates.Add(Clock.LocalNow.Date);
        };
        // A hundred hourly checks touch at least five local dates, yet three payments are
        // expected: the period of vip is 3, after which its status drops to 0.
        for (int hour = 0; hour < 100; hour++, _app.Time.Advance(TimeSpan.FromHours(1)))
            subscriptions.checkHandSub();

        Assert.Equal([1, 2, 3], _paidDays);
        Assert.Equal([dates[0], dates[0].AddDays(1), dates[0].AddDays(2)], dates);
        Assert.Equal((0, 3), (Host.Prefs.GetInt("vip_status"), Host.Prefs.GetInt("vip_countRcv")));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AdsStayRemovedOnlyWhileASubscriptionLastsAndABadDateCostsOnlyItsOwnRecord(int lastsDays, bool held)
    {
        var subscriptions = Subscribe(lastsDays);
        // The saved removal stands in both cases before the check; it must survive a running
        // subscription and be withdrawn after an expired one.
        Host.Prefs.SetInt("key_mem_rm_ads", 4);
        subscriptions.checkHasSubContainRemoveAds();

        Assert.Equal(
            (held, !held, held), (subscriptions.hasSub("vip"), subscriptions.isExpired("vip"), AdsHelper.isRemoveAds(1)));
        // The date "1,soon,3" cannot be read, so broken is not held and its saved status stays 2,
        // while vip, listed after it, is still handled.
        Assert.Equal((false, 2), (subscriptions.hasSub("broken"), Host.Prefs.GetInt("broken_status")));
    }

    /// <summary>
    /// Saves a date record of three Unix times, the second being the end; with 0 days it ends at
    /// this very moment and counts as expired. Preferences are written before Start because the
    /// subscriptions are read from them.
    /// </summary>
    private HandleSub Subscribe(int lastsDays)
    {
        long now = _app.Time.GetUtcNow().ToUnixTimeSeconds();
        string dates = $"{now},{now + lastsDays * TimeSpan.SecondsPerDay},{now}";
        _app.With(
            "prefs.json",
            new { mem_countryCode = "vn", vip_status = 1, vip_date = dates, broken_status = 2, broken_date = "1,soon,3" });
        Start(Catalogue);
        HandleSub.Instance!.checkStartSub();
        return HandleSub.Instance;
    }

    private void Start(string downloadedCatalogue)
    {
        Directory.CreateDirectory(_app.Folder["files"]);
        _app.With("files/cf_ina_ga.txt", downloadedCatalogue).Start();
    }
}
