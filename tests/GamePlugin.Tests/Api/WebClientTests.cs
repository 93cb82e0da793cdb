/*
 * Checks the web client and the gift-code callback queue against a loopback server that by default
 * echoes the request path as its reply. The constructor adds the client to a fresh host, and the
 * tests talk to it through callbacks. Ask turns such a callback into a return value by running the
 * host until the answer is in, so a test can compare replies in order.
 */
using Myapi;

namespace Muster.Tests;

public sealed class WebClientTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly LoopbackServer _server = new(request => ServerReply.Text(request.Path));
    private readonly ApiManager _api;

    public WebClientTests() => _api = _host.Add<ApiManager>();

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// 1704067200000 is midnight UTC on 1 January 2024 in milliseconds, and the +7 zone adds
    /// 25,200,000. A failing status, an unreadable date or a missing header gives -1 with a false
    /// flag.
    /// </summary>
    [Theory]
    [InlineData(200, "Mon, 01 Jan 2024 00:00:00 GMT", 1704067200000 + 7 * 3600000)]
    [InlineData(500, "Mon, 01 Jan 2024 00:00:00 GMT", -1)]
    [InlineData(200, "yesterday", -1)]
    [InlineData(200, null, -1)]
    public void TheNetworkTimeIsTheDateHeaderInTheLocalZone(int status, string? date, long expected)
    {
        _host.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("+7", TimeSpan.FromHours(7), null, null));
        _host.Services.Settings.TimeUrl = _server.Url;
        _server.Answer = _ => new ServerReply(status, [], date);
        (bool, long)? answer = null;

        _api.getTimeOnline((ok, time) => answer = (ok, time));
        _host.AwaitNetwork(() => answer is not null);
        Assert.Equal((expected > 0, expected), answer);
    }

    [Fact]
    public void OnlyRepliesOfSomeLengthAreCachedAndOnlyServedOnline()
    {
        (bool, string) Get(string path) =>
            Ask(done => _api.getRequest(_server.Url + path, done, isgetCache: true, isCache: true));

        // Four calls reach the server three times: the second "/longer" comes from the cache,
        // while "/tiny" is too short to be kept and is fetched again.
        Assert.All(["/longer", "/tiny", "/longer", "/tiny"], path => Assert.Equal((true, path), Get(path)));
        Assert.Equal(["/longer", "/tiny", "/tiny"], _server.Paths);
        _host.Services.Settings.Online = false;
        Assert.False(Get("/longer").Item1);
    }

    [Fact]
    public void BytesGoAsJsonAndFilesAsPartsOfAForm()
    {
        File.WriteAllText(_host.Folder["save.bin"], "progress");
        Ask(done => _api.postRequest(_server.Url, "{}"u8.ToArray(), done));
        Ask(done => _api.postRequest(_server.Url, new() { ["who"] = "me" }, new() { ["save"] = _host.Folder["save.bin"] }, done));
        var (sent, _) = Ask(done => _api.postRequest(_server.Url, [], new() { ["save"] = _host.Folder["missing"] }, done));

        Assert.False(sent);
        Assert.Equal(("application/json", "{}"), (_server.Requests[0].ContentType, _server.Requests[0].Body));
        Assert.Matches(@"(?s)name=who\s+me\s.*name=save; filename=save.bin.*progress", _server.Requests[1].Body);
    }

    [Fact]
    public void EachCallbackGetsItsOwnIdAndItsOwnReply()
    {
        var api = GiftCodeAPI.Instance;
        var replies = new List<int?>();
        long Queue(long id) => api.addQueueCallback(id, reply => replies.Add(reply?.rewards?[0].amount));
        // A requested id is used only while it is above the last one given, so the repeated 100
        // becomes 101 and 50 becomes 102.
        Assert.Equal([100, 101, 102], [Queue(100), Queue(100), Queue(50)]);

        api.onLoadOk(101, """{"status":1,"rewards":[{"amount":5,"type":1}]}""");
        api.onLoadOk(100, "<html>");
        // Id 101 has had its reply, so this late error must not add a third entry.
        api.onLoadErr(101, "again");
        Assert.Equal([5, null], replies);
    }

    private (bool, string) Ask(Action<ApiCallback> request)
    {
        (bool, string)? answer = null;
        request((ok, text) => answer = (ok, text));
        _host.Run(0.3f);
        _host.AwaitNetwork(() => answer is not null);
        return answer!.Value;
    }
}
