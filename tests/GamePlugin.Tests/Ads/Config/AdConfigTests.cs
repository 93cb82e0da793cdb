/*
 * Checks how ad settings are read from text, saved to the preferences and loaded again, with
 * damaged input given at each stage. Most tests start from Loaded, which builds a fresh
 * ObjectAdsCf and fills it from the preferences, so a second Loaded shows what was really saved.
 * The shared TestHost holds the preferences and must exist first.
 */
using MyJson;
using quonda.sdk;

namespace Muster.Tests;

public sealed class AdConfigTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Expected values read circle list, bar, repeat list. An absent part keeps its default, so ""
    /// gives 6|0,10, while "cir:" is named but empty and clears its list. The entry x is dropped
    /// and the blank before 9 does no harm.
    /// </summary>
    [Theory]
    [InlineData("cir:6,x, 9#re:0", "6,9|0")]
    [InlineData("re:8##other:1", "6|8")]
    [InlineData("cir:", "|0,10")]
    [InlineData("", "6|0,10")]
    public void AStepTextReplacesOnlyTheListsItNames(string text, string expected)
    {
        var config = Loaded();

        config.parSerStepFull(text);

        Assert.Equal(expected, Steps(config));
    }

    /// <summary>
    /// When 8 leads the circle, 3 takes its place and 8 moves to the end of the repeat list, unless
    /// it is there already. With 6 in the lead nothing changes.
    /// </summary>
    [Theory]
    [InlineData("cir:8,6#re:0", "3,6|0,8")]
    [InlineData("cir:8,6#re:8", "3,6|8")]
    [InlineData("cir:6,8#re:0", "6,8|0")]
    public void RussianPlayersFromIronSourceGetItFirst(string text, string expected)
    {
        _host.Add<AdsHelper>().statusLogicIron = 1;
        var config = new ObjectAdsCf("ru");

        config.parSerStepFull(text);

        Assert.Equal(expected, Steps(config));
    }

    [Fact]
    public void BadEntriesOfLevelTextsAreLeftOut()
    {
        var config = Loaded();

        // Only the first entry survives. The others have an end before the start, a negative
        // interval, letters, nothing at all, or two numbers instead of three.
        config.parserIntervalnumoverShow("1,10,2;10,5,3;20,30,-1;a,b,c;;40,50", isFull: true);
        // Entries are parted by &. Levels 1 to 5 use 6, the entry starting with x is dropped, and
        // 6 to 9 use 9; level 10 lies in no range and yields null.
        config.parserFullStepLevelShow("1;5;cir:6#re:0&x;9;cir:8&6;9;cir:9");

        Assert.Equal("1,10,2", Assert.Single(config.fullListIntervalShow).ToString());
        Assert.Equal([6, 9, null], new[] { 5, 6, 10 }.Select(level => config.GetStepLevelShowfull(level)?.fullStepShowCircle[0]));
    }

    [Fact]
    public void EveryNumberAndTextThatIsSavedIsLoadedAgain()
    {
        var config = Loaded();
        string[] unsaved = ["countrycode", "clIntervalnumover", "fullIntervalnumover"];
        // Reflection picks up new public fields without a change here. A field that is
        // deliberately not saved has to be added to the unsaved names.
        var fields = typeof(ObjectAdsCf).GetFields().Where(field => !field.IsInitOnly && !unsaved.Contains(field.Name)).ToArray();
        foreach (var (index, field) in fields.Index())
            field.SetValue(config, field.FieldType == typeof(int) ? 1000 * (index + 1) : $"cir:{index}");

        config.saveAllConfig();

        var loaded = Loaded();
        Assert.All(fields, field => Assert.Equal(field.GetValue(config), field.GetValue(loaded)));
    }

    [Fact]
    public void SpecialConditionsAreSavedEscapedAndStayWithdrawn()
    {
        // Saved without escaping, this text would end its own string early and smuggle in a delta
        // of 7. The check below expects the delta to stay 0.
        const string awkward = "cir:9\",\"delta\":7,\"x\":\"\\";
        var config = Loaded();
        string condition = JsonText.Object(("start", 1), ("end", "4"), ("full", awkward));
        config.parSerSpecial(JsonField.Parse($"{{\"data\": [{condition}]}}", "special_con"));
        config.saveAllConfig();

        var saved = Assert.Single(Loaded().listSpecialShow);
        Assert.Equal((1, 4, 0, awkward), (saved.startCon, saved.endCon, saved.deltal4Show, saved.stepFull));

        // A faulty list throws and leaves the present conditions alone, whereas null withdraws
        // them, and the save makes that last.
        Assert.Throws<InvalidDataException>(() => config.parSerSpecial(JsonField.Parse("{\"data\": [5]}", "special_con")));
        Assert.Single(config.listSpecialShow);

        config.parSerSpecial(null);
        config.saveAllConfig();
        Assert.Empty(Loaded().listSpecialShow);
    }

    [Fact]
    public void DamagedSavedValuesGiveWayToWhatStillWorks()
    {
        Host.Prefs.SetString("cf_step_full", "nonsense");
        // The null and the 3 are passed over, and the one real object among them is still loaded.
        Host.Prefs.SetString("cf_special_data", "[null, 3, {\"start\": 2, \"end\": 9}]");
        Host.Prefs.SetInt("cf_fullTimeStart", int.MaxValue);

        var config = Loaded();

        Assert.Equal(
            ("6|0,10", 9, int.MaxValue), (Steps(config), Assert.Single(config.listSpecialShow).endCon, config.fullTimeStart));
    }

    [Fact]
    public void PlacementRulesMergeUpToTheFirstFault()
    {
        var ads = _host.Add<AdsHelper>();

        ads.parserConfigAdsPlacement(AdsApp.Json("{',full_a,full_b,': {'flag': 0}, 'full_c': {}}"));
        // The array given as flag for full_d stops the reading there. full_a has already been
        // changed by then, full_e is never reached, and one line is logged.
        ads.parserConfigAdsPlacement(AdsApp.Json("{'full_a,full_b': {'flag': '1'}, 'full_d': {'flag': []}, 'full_e': {}}"));

        // full_c was given no flag and shows the default 2; null stands for a placement without a
        // rule.
        Assert.Equal([1, 0, 2, null, null], "abcde".Select(name => ads.getCfAdsPlacement("full_" + name, -1)?.flagShow));
        Assert.Single(_host.LogLines, line => line.StartsWith("mysdk: ads helper parserConfigAdsPlacement ex="));
    }

    private static ObjectAdsCf Loaded()
    {
        var config = new ObjectAdsCf("default");
        config.loadFromPlayerPrefs();
        return config;
    }

    private static string Steps(ObjectAdsCf config) =>
        $"{string.Join(',', config.fullStepShowCircle)}|{string.Join(',', config.fullStepShowRe)}";
}
