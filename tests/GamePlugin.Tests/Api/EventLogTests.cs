/*
 * These tests run the event log against a local HTTP server and check both what arrives there and
 * what is kept in log.dat. A record that is not accepted is written to the file, survives a
 * restart and is sent again by pushMemLog or some seconds after a start. Most tests change the
 * server's answer between two runs, and call Forget so that Sent shows just what was resent.
 * Sending is asynchronous, so AwaitNetwork must come before a check of the requests or of the
 * file.
 */
using Myapi;
using quonda.sdk;

namespace Muster.Tests;

public sealed class EventLogTests : IDisposable
{
    /// <summary>
    /// Status 1 is what makes a record count as delivered. Status 10 has it kept, even in a
    /// successful reply.
    /// </summary>
    private static readonly ServerReply Accepted = ServerReply.Text("""{"status":1,"message":"ok"}""");

    private readonly TestApp _app = new();
    private readonly LoopbackServer _server = new(_ => Accepted);

    /// <summary>
    /// The file is read anew on each use, so a wait can poll it. A missing file means that nothing
    /// is waiting.
    /// </summary>
    private string[] Waiting => File.Exists(_app.Folder["log.dat"]) ? File.ReadAllLines(_app.Folder["log.dat"]) : [];

    public void Dispose()
    {
        _app.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void RecordsArriveInTheServersForm()
    {
        _app.With("remote-config.json", new { cf_url_mylog = _server.Url })
            .With(
                "local-services.json",
                new { country = "a&b", conversion = new { media_source = "x_restricted", campaign = "\"Q\"" } })
            .Start().Run(2.2f);
        GameRes.AddRes("gems", 5, "chest\n");
        LogEventApi.Instance.LogAds(AdsTypeLog.Reward, "gift_spin");
        LogEventApi.Instance.logLevel(3, "normal", TypeDif.Hard, LevelPassStatus.WinAgain, 41, "end");
        // The five are the login, the conversion data and the three records made above. Waiting
        // for them first keeps Single from running on a partial list.
        _app.AwaitNetwork(() => _server.Requests.Length == 5);

        Assert.Equal("""{"country":"a&b"}""", Sent("login").Single());
        Assert.Equal("""{"media_source ":"x_restricted","campaign ":"\"Q\""}""", Sent("AdsMaxConversionData").Single());
        Assert.Equal("""{"level":1,"typeAd":"Reward","where":"gift_spin","count":1}""", Sent("logAd").Single());
        Assert.Equal(
            """{"level":3,"mode":"normal","levelDifficulty":"Hard","duration":"41","passLevelStatus":"WinAgain","where":"end"}""",
            Sent("logLevel").Single());
        Assert.Equal(
            """{"level":1,"flowType":"source","itemType":"gems","itemId":1,"currency":"gems","amount":5,"valueBefore":0"""
            + ""","valueAfter":5,"dictionaryDetail":"chest\u000a"}""",
            Sent("logResource").Single());
        // The country 'a&b' stands unchanged in the JSON body but must be escaped as a%26b in the
        // address, where a bare ampersand would start a new parameter.
        var login = _server.Requests.Single(request => request.Path == "/login");
        string id = GameHelper.Instance.AdsIdentify;
        Assert.Equal(
            $"/login?gameid=0&deviceid={id}&version=8&platform=ANDROID&country=a%26b&createTime=1773144002", login.Target);
        Assert.Equal(("POST", "application/x-www-form-urlencoded"), (login.Method, login.ContentType));
    }

    [Theory]
    [InlineData("refuses")]
    [InlineData("drops")]
    [InlineData("errs")]
    [InlineData("says 10")]
    [InlineData("hangs")]
    [InlineData("hangs until exit")]
    public void FailedRecordsSurviveARestartAndAreResentOnceInOrder(string trouble)
    {
        // These bodies are hard on a file with one record per line and ';s;' between fields: one
        // contains the separator, one a line break and one the prefix of encoded bodies. They must
        // come back unchanged.
        string[] bodies = ["""{"a":1}""", """{"b":";s;"}""", "{\r\n}", "base64:"];
        _server.Answer = _ => trouble switch
        {
            "drops" => ServerReply.Dropped,
            "errs" => ServerReply.Text("""{"status":1}""", 500),
            "says 10" => ServerReply.Text("""{"status":10}"""),
            _ => ServerReply.Hang,
        };
        // Only 'refuses' is made by going offline, so nothing reaches the server in that case. The
        // others reach it and fail by its answer or its silence.
        StartQuietly(online: trouble != "refuses");
        foreach (string body in bodies)
            LogEventApi.Instance.LogEvent(MyEventLog.logDie, body);
        // Distinct bodies are counted, so one that arrives twice cannot stand in for one still on
        // its way.
        _app.AwaitNetwork(() => trouble == "refuses" || Sent("logDie").Distinct().Count() == bodies.Length);
        // A silent server becomes a failure once 30 seconds have passed. In 'hangs until exit' the
        // clock is left alone, and it is Quit that must save the records.
        if (trouble == "hangs")
            _app.Time.Advance(TimeSpan.FromSeconds(30));
        if (trouble != "hangs until exit")
            _app.AwaitNetwork(() => Waiting.Count(line => line.Contains("logDie")) == bodies.Length);

        _app.Quit();
        Assert.Matches("""^\d{13};s;0;s;http://.*/logDie\?.*;s;\{"a":1\}$""", Waiting[0]);
        _server.Answer = _ => Accepted;
        _server.Forget();
        StartQuietly();
        // Flag 0 stops new records, such as the login of this run, but saved ones are still sent,
        // so the file can become empty.
        Host.Prefs.SetInt("mem_flag_log", 0);
        LogEventApi.Instance.pushMemLog();
        // The second call comes while the first is still sending, and it must not send any record
        // twice.
        LogEventApi.Instance.pushMemLog();
        _app.AwaitNetwork(() => Waiting.Length == 0);
        Assert.Equal(bodies, Sent("logDie"));
    }

    [Theory]
    [InlineData("time out")]
    [InlineData("hang until exit")]
    public void ARefusedRecordIsKeptAtOnceBehindAnUnansweredOneAndTheirOrderHoldsOverARestart(string fate)
    {
        // "a" and "c" get no answer, "d" is accepted and the others are refused at once.
        _server.Answer = request => request.FormText switch
        {
            "a" or "c" => ServerReply.Hang,
            "d" => Accepted,
            _ => ServerReply.Text("""{"status":10}"""),
        };
        StartQuietly();
        Make("a", "b");
        // The refused 'b' is in the file at once with no tries counted, while 'a' is absent
        // because its request is still open.
        _app.AwaitNetwork(() => Kept().SequenceEqual([("b", 0)]));

        // Should "a" fail after all, it must go first, so "b" is not resent yet.
        LogEventApi.Instance.pushMemLog();
        Assert.Equal([("b", 0)], Kept());
        Make("c", "d", "e");
        _app.AwaitNetwork(() => Kept().SequenceEqual([("b", 0), ("e", 0)]));
        if (fate == "time out")
        {
            // Now 'a' and 'c' fail as well, which makes four kept records. In the other case they
            // are written by Quit, and both ways must give the order in which the records were
            // made, not the order in which they failed.
            _app.Time.Advance(TimeSpan.FromSeconds(30));
            _app.AwaitNetwork(() => Kept().Length == 4);
        }

        _app.Quit();
        Assert.Equal([("a", 0), ("b", 0), ("c", 0), ("e", 0)], Kept());
        _server.Answer = _ => Accepted;
        _server.Forget();
        StartQuietly();
        LogEventApi.Instance.pushMemLog();
        _app.AwaitNetwork(() => Waiting.Length == 0);
        Assert.Equal(["a", "b", "c", "e"], Sent("logDie"));
    }

    [Fact]
    public void AClosedPortKeepsTheLoginRecord()
    {
        // With its server gone the port refuses connections, so this is a failed connection while
        // the game believes it is online.
        _server.Dispose();
        StartQuietly();
        _app.Run(2.2f);
        _app.AwaitNetwork(() => Waiting.Any(line => line.Contains("/login?")));
    }

    [Fact]
    public void OnlyRecordsBothOldAndOftenTriedExpireAndBadLinesAreSkipped()
    {
        long now = _app.Time.GetUtcNow().ToUnixTimeMilliseconds();
        long old = now - 4 * TimeSpan.MillisecondsPerDay;
        // The fields are the time of creation in milliseconds, the number of tries, the address
        // and the body.
        string Line(object id, int tries, string body) => $"{id};s;{tries};s;{_server.Url}/logDie;s;{body}";
        string[] lines =
        [
            Line(old, 4, "expired"), "\0junk", Line(old, 3, "old"),
            Line("x", 0, "no id"), Line(1, 0, "base64:*"), Line(now, 9, "tried"),
        ];
        _app.With("log.dat", string.Join('\n', lines)).Start().Run(7.2f);

        _app.AwaitNetwork(() => Waiting.Length == 0);
        Assert.Equal(["old", "tried"], Sent("logDie"));
    }

    /// <summary>
    /// A null address stands for the working server, so the last row tests the flag alone. The
    /// other two have the flag on but no usable address.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("not an address", 1)]
    [InlineData(null, 0)]
    public void WithoutAnAddressOrTheFlagNothingIsSentOrKept(string? address, int flag)
    {
        _app.With("prefs.json", new { mem_url_log = address ?? _server.Url, mem_flag_log = flag }).Start().Run(3);
        GameRes.AddRes("gems", 5);
        _app.Quit();

        Assert.False(File.Exists(_app.Folder["log.dat"]));
        Assert.Empty(_server.Requests);
    }

    [Theory]
    [InlineData("x_restricted", MediaSourceType.googleadwords_int)]
    [InlineData("Facebook Ads", MediaSourceType.Facebook_Ads)]
    [InlineData("ironsource_int", MediaSourceType.ironsource_int)]
    [InlineData("applovin_int_x", MediaSourceType.UnKnown)]
    public void TheSourceIsKeptButReportedOnlyOnceARun(string source, MediaSourceType expected)
    {
        // Without an answer the reported record stays open, so the restart below writes it to
        // log.dat, where it can be counted.
        _server.Answer = _ => ServerReply.Hang;
        StartQuietly();
        var receiver = AppsFlyerHelperScript.Instance!;
        // A source that is not text is not reported and does not use up the run's one report,
        // which goes to mintegral_int. The third call is not reported either, but its source and
        // campaign replace the earlier ones and are there after the restart.
        receiver.onConversionDataSuccess("""{"media_source":7}""");
        receiver.onConversionDataSuccess("""{"media_source":"mintegral_int"}""");
        receiver.onConversionDataSuccess($$"""{"media_source":"{{source}}","campaign":"spring"}""");

        _app.Start();
        Assert.Equal((expected, "spring"), (SDKManager.Instance.mediaType, SDKManager.Instance.mediaCampain));
        Assert.EndsWith("""{"media_source ":"mintegral_int"}""", Assert.Single(Waiting));
    }

    private void StartQuietly(bool online = true)
    {
        // One step is too short for the login record, which takes about two seconds of play, so
        // the tests begin without it. The address is set after the start.
        _app.With("local-services.json", new { online }).Start().Step();
        Host.Prefs.SetString("mem_url_log", _server.Url);
    }

    private static void Make(params string[] bodies)
    {
        foreach (string body in bodies)
            LogEventApi.Instance.LogEvent(MyEventLog.logDie, body);
    }

    /// <summary>
    /// Records are parsed as the game parses them, so encoded bodies appear in plain form. Other
    /// kinds, such as the login, are left out, and the order is that of the file.
    /// </summary>
    private (string Body, int Tries)[] Kept() =>
        [
            .. Waiting.Select(ObjectLog.Parse)
                .Where(record => record.url.Contains("/logDie?", StringComparison.Ordinal))
                .Select(record => (record.jsonData, record.tryCount)),
        ];

    /// <summary>
    /// Bodies come in the order of arrival, which is what the tests of resending compare.
    /// </summary>
    private string[] Sent(string kind) =>
        [.. _server.Requests.Where(request => request.Path == "/" + kind).Select(request => request.FormText)];
}
