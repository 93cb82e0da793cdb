/*
 * Checks the placement records shared by the adapters: how addAdPlacement reads a text, how it
 * merges into a record that exists, and which record a lookup returns. The parsing tests fill a
 * plain dictionary and compare it through Described, while the lookup test fills the dictionaries
 * of a real adapter component, which needs the TestHost.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class PlacementTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Dictionary<string, AdPlacementFull> _records = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In the first row the name "a" and the id "abc" are too short, and the second unit-a is a
    /// duplicate. The last two rows register nothing: five5 is one character short of a usable id,
    /// and a fourth field spoils the whole record.
    /// </summary>
    [Theory]
    [InlineData("a;;full_x,1,unit-a;;abc;unit-b;unit-a", "full_x 1 unit-a unit-b")]
    [InlineData("one;two, -1 ,unit-a", "one -1 unit-a|two -1 unit-a")]
    [InlineData("full_x,0,five5", "")]
    [InlineData("full_x,0,unit-a,more", "")]
    public void ARecordNamesPlacementsABoundAndAWaterfall(string record, string expected)
    {
        AdsBase.addAdPlacement(_records, record, isReplaceIds: true);

        Assert.Equal(expected, Described());
    }

    [Fact]
    public void ARecordWithABadBoundRegistersNothing()
    {
        Assert.Throws<FormatException>(() => AdsBase.addAdPlacement(_records, "full_x,high,unit-a", isReplaceIds: true));

        Assert.Empty(_records);
    }

    /// <summary>
    /// Replacing puts the new ids first, keeps the loaded unit-a list entry behind them and starts
    /// again at 0. Merging only appends unit-c and stays at position 1.
    /// </summary>
    [Theory]
    [InlineData(true, "full_x 1 unit-b unit-c unit-a", 0)]
    [InlineData(false, "full_x 1 unit-a unit-b unit-c", 1)]
    public void AMergeKeepsWhatIsLoaded(bool replace, string expected, int position)
    {
        AdsBase.addAdPlacement(_records, "full_x,-1,unit-a;unit-b", replace);
        var waterfall = _records["full_x"].adECPM;
        (waterfall.idxCurrEcpm, waterfall.list[1].isLoaded) = (1, true);

        AdsBase.addAdPlacement(_records, "full_x,1,unit-b;unit-c", replace);

        // The waterfall was fetched before the merge, so this also proves that the merge changes
        // the existing object and does not swap it for another.
        Assert.Equal((expected, position), (Described(), waterfall.idxCurrEcpm));
        Assert.Equal("unit-b", Assert.Single(waterfall.list, item => item.isLoaded).adsId);
    }

    [Fact]
    public void LookupsFallBackToTheDefaultAndForAShowToAnyLoadedRecord()
    {
        var adapter = _host.Add<AdsIron>();
        AdsBase.addAdPlacement(adapter.dicPLFull, "full_default;full_a;full_b,-1,unit-a", true);
        AdsBase.addAdPlacement(adapter.dicPLOpenAd, "openad_splash,-1,unit-a", true);
        adapter.dicPLFull["full_a"].isloaded = adapter.dicPLFull["full_b"].isloaded = true;

        // A lookup for loading takes the default although it holds no ad. Each pair is the
        // record's own name and the name that was asked for.
        Assert.Equal(("full_default", "full_2_x"), Found(adapter.getPlFull("full_2_x", is4Show: false)));
        // For a show an unloaded default is of no use, so a loaded record of another placement
        // steps in.
        Assert.Equal(("full_b", "full_x"), Found(adapter.getPlFull("full_x", is4Show: true)));
        Assert.Equal(("full_a", "full_a"), Found(adapter.getPlFull("full_a", is4Show: true)));
        // Without a default for app-open ads, the record whose name has the same ending is found.
        Assert.Equal(("openad_splash", "full_splash"), Found(adapter.getPlOpenAd("full_splash")));
        Assert.Null(adapter.getPlGift("gift_x"));

        static (string, string) Found(AdPlacementFull? record) => (record!.placement, record.getPlacement);
    }

    private string Described() => string.Join('|', _records.Values.Select(record =>
        $"{record.placement} {record.adECPM.idxHighPriority} {string.Join(' ', record.adECPM.list.Select(item => item.adsId))}"));
}
