/*
 * Runs the app against remote-config.json and checks what is applied, saved, logged or refused.
 * Some input is taken from the guide kit.md, so its JSON examples and key tables are tested along
 * with the code. Fetch writes the remote file, starts the app and steps it; repeated calls share
 * one folder, so saved preferences carry over from start to start. The tests use that to check
 * offline starts, leftovers of bad values and the timing of the update prompt.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using quonda.sdk;

namespace Muster.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private const string Remote = "remote-config.json";

    /// <summary>
    /// The tests find their input by headings and table layout in this text, so restructuring the
    /// guide can break them.
    /// </summary>
    private static readonly string Guide = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "kit.md"));

    private readonly TestApp _app = new();

    /// <summary>
    /// Holds broken JSON, wrong shapes, a fraction and the two limits of a 64-bit integer, so
    /// parsing, conversion and overflow are all tried.
    /// </summary>
    public static TheoryData<string> Garbage =>
    [
        "{", "null", "[1,{}]", "1.5", "-9223372036854775808", "9223372036854775807",
        """{"games":[7],"6x5":[{}],"id":1e99,"status":{}}""",
    ];

    /// <summary>
    /// The pattern is false both for a missing controller and for one that is no longer live.
    /// </summary>
    private static bool PromptIsUp => SDKManager.Instance.updateGameController is { IsLive: true };

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheGuidesExampleAppliesAndHoldsWithoutTheFile()
    {
        using var server = new LoopbackServer(_ => ServerReply.Picture(4));
        // The guide's local address is swapped for the test server's, so the example's links lead
        // to pictures that can really be loaded.
        Fetch(Example("## remote-config.json").Replace("http://127.0.0.1:8080", server.Url));
        Assert.Contains("mysdk: parserConfig1", _app.LogLines);
        Assert.True(PromptIsUp);
        Assert.Equal([1, 0], AdAudioHelper.Instance!.ListTypeAdUse);
        // Distinct paths are counted, so repeated downloads of one picture cannot stand in for a
        // missing one.
        _app.AwaitNetwork(() => server.Paths.Distinct().Count(path => path.EndsWith(".png")) == 4);

        // With the remote file gone, everything checked after this start must come from what the
        // first start saved.
        File.Delete(_app.Folder[Remote]);
        _app.Start().Step(5);
        var saved = JsonNode.Parse(File.ReadAllText(_app.Folder["prefs.json"]))!;
        Assert.Equal((server.Url + "/log", 4), ((string)saved["mem_url_log"]!, (int)saved["time_splash_scr"]!));
        Assert.True(SDKManager.Instance.isShowRate(10));
        Assert.Equal(0, PlayerPrefsUtil.ActiveChooseAgecf);
        Assert.Equal([1, 0], AdAudioHelper.Instance!.ListTypeAdUse);
        Assert.Equal("Whale Wash", Assert.Single(SDKManager.Instance.listMoreGame).gameName);
        Assert.NotNull(FIRhelper.Instance!.getGamePromo());
        Assert.False(PromptIsUp);
        _app.RunUntil(() => World.Current.Root.Find<WrapperChoiseLang>(shownOnly: true) is not null);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"cl_menu":{"num":"many"}}""")]
    public void TheGuidesAdExampleAppliesAndItsRulesOutliveMalformedOnes(string malformed)
    {
        Fetch(Example("### Ad documents"));
        Assert.DoesNotContain(_app.LogLines, line => line.Contains("ex="));
        Assert.Equal([6, 9], AdsHelper.Instance.currConfig.fullStepShowCircle);

        // The malformed rules must not replace the good ones. The empty fetch that follows
        // restarts the app, which shows that the good rules are also still the saved ones.
        Fetch(new { cf_ads_placement = malformed });
        Fetch("{}");
        Assert.Equal(0, AdsHelper.Instance.getCfAdsPlacement("full_startgame", 1)!.flagShow);
    }

    [Fact]
    public void TheFirstBadKeyEndsTheWork()
    {
        // Keys are handled in a fixed order. 99999999999 is cut to int.MaxValue and saved, then
        // "1.5" stops the work, so the keys after it are not stored.
        Fetch(new { cf_lv_checkcon = "99999999999", cf_flag_mylog = "1.5", time_splash_scr = "9", cf_Loading = "0" });

        Assert.Equal(int.MaxValue, Host.Prefs.GetInt("cf_lv_checkcon"));
        Assert.DoesNotContain(["mem_flag_log", "time_splash_scr", "cf_Loading"], Host.Prefs.HasKey);
        Assert.Contains("mysdk: ex=cf_flag_mylog is not a whole number.", _app.LogLines);
        // The fetched text stays readable although it was not applied: the lookup gives 9, and an
        // absent key gives the caller's default, 7.
        Assert.Equal((9, 7), (FIRhelper.FirConfigGet("time_splash_scr", 0L), FIRhelper.FirConfigGet("absent", 7L)));
    }

    [Theory]
    [MemberData(nameof(Garbage))]
    public void GarbageInAnyKeySpoilsNoStart(string garbage)
    {
        // Takes the backquoted names from the first column of the tables after the heading. A cell
        // may list several keys separated by a comma and a space.
        var keys = Regex.Matches(Guide[Guide.IndexOf("### Ad documents")..], @"^\| (`.*?`) \|", RegexOptions.Multiline)
            .SelectMany(row => row.Groups[1].Value.Replace("`", "").Split(", ")).ToList();
        // Guards against a changed table layout that would leave the loop below without this key.
        Assert.Contains("cf_Loading", keys);

        // One key a start, or the first bad one would shield the rest. What each leaves behind adds up.
        foreach (string key in keys)
        {
            // The log grows over all starts, so only lines written after this point may count for
            // the current key.
            int before = _app.LogLines.Count();
            Fetch(new Dictionary<string, string> { [key] = garbage });
            Assert.Contains(
                _app.LogLines.Skip(before), line => line == "mysdk: parserConfig1" || line.StartsWith("mysdk: ex=" + key));
        }

        // After all the bad values have left their traces, a start with an empty document must
        // still finish loading within the time limit.
        bool loaded = false;
        Fetch("{}");
        SDKManager.CBFinishloadDing += () => loaded = true;
        _app.RunUntil(() => loaded, 120);
        _app.Run(3);
    }

    [Theory]
    [InlineData("{\n\n  \"cf_Loading\": }", "{}", "remote-config.json:3")]
    [InlineData("[]", "{}", "remote-config.json:1")]
    [InlineData("""{"cf_Loading": 0}""", """{"online": false}""", "")]
    public void AFailedFetchAppliesNothing(string remote, string services, string warning)
    {
        _app.With("local-services.json", services);
        Fetch(remote);

        // The fetch flag stays 0 and the loading setting stays 1, even in the row whose remote
        // value is 0, because no connection is available there.
        Assert.Equal((0, 1), (FIRhelper.isFetchConfig, PlayerPrefsUtil.Loadingcf));
        Assert.Contains(_app.LogLines, line => line.StartsWith(warning));
    }

    [Theory]
    [InlineData("""{"status":1,"version":8}""", "0:yes 1800:no 1:yes")]
    [InlineData("""{"status":2,"version":9,"gameid":"","link":"http://a.bc"}""", "0:yes 1:yes")]
    [InlineData("""{"status":2,"version":9,"day":3}""", "0:no 2880:no 1440:yes")]
    [InlineData("""{"status":2,"version":9,"gameid":"abc"}""", "0:no")]
    [InlineData("""{"status":2,"version":7}""", "0:no")]
    [InlineData("""{"status":0,"version":9}""", "0:no")]
    [InlineData("""{"status":2,"version":9,"title":5}""", "0:no 1:no")]
    public void TheUpdatePromptFollowsItsRecord(string record, string minutesLaterAndPrompt)
    {
        // Minutes count from the previous start, not from the first. In "0:yes 1800:no 1:yes" the
        // prompt is still held back 1800 minutes after it was shown and returns a minute later;
        // with 'day' 3 it comes after 2880 + 1440 = 4320 minutes, which is three days.
        foreach (string[] start in minutesLaterAndPrompt.Split(' ').Select(start => start.Split(':')))
        {
            _app.Time.Advance(TimeSpan.FromMinutes(int.Parse(start[0])));
            Fetch(new { cf_game_update_android = record });
            Assert.Equal(start[1] == "yes", PromptIsUp);
        }
    }

    [Fact]
    public void ThePushTokenIsSavedButNeverLogged()
    {
        Fetch("{}");
        string token = Host.Prefs.GetString("get_gcm_id");
        // The logs are read after quitting, so anything written on the way out is searched as
        // well.
        _app.Quit();

        Assert.NotEmpty(token);
        Assert.DoesNotContain(token, File.ReadAllText(_app.Folder["game.log"]) + File.ReadAllText(_app.Folder["services.jsonl"]));
    }

    /// <summary>
    /// Returns the first JSON block after the heading; the lazy match stops at the nearest closing
    /// fence. The heading is used as a regular expression, and without a match the result is an
    /// empty string.
    /// </summary>
    private static string Example(string heading) =>
        Regex.Match(Guide, heading + ".*?```json(.*?)```", RegexOptions.Singleline).Groups[1].Value;

    /// <summary>
    /// The file must be written before the start that reads it, and the steps give the fetch time
    /// to be applied.
    /// </summary>
    private void Fetch(object remote) => _app.With(Remote, remote).Start().Step(6);
}
