/*
 * Starts LocalHost on a temporary folder and checks what it leaves there and how it treats bad
 * surroundings: a folder in use, a faulty settings file, links that are not for a browser. Start
 * builds a host on the shared folder and the clock of _world, so a test can run several hosts in
 * turn on the same data. Each must be disposed before the next starts, since a running host keeps
 * the folder to itself.
 */
using Muster.LocalServices;

namespace Muster.Tests;

public sealed class LocalHostTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TempFolder _folder = new();

    [Fact]
    public void AFolderInUseOrUnwritableIsRefusedWithItsReason()
    {
        using (Start())
        {
            Log.Info("the first copy");
            Assert.StartsWith("Another copy", Assert.Throws<StartupException>(() => Start()).Message);
            // The refused start must not have rotated or emptied the log that the running copy is
            // writing.
            Assert.Contains("the first copy", File.ReadAllText(_folder["game.log"]));
        }

        Start().Dispose();
        // A path below a file cannot be made into a folder, whatever the permissions are.
        string underAFile = _folder["prefs.json/below"];
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => Start(underAFile)).Message);
    }

    [Fact]
    public void TheLastRunsLogAndTheInstallsIdsAreKept()
    {
        var ids = new List<string>();
        for (int run = 1; run <= 3; run++)
        {
            // The seed differs in each run, so equal ids can only come from what the first run
            // stored in the folder.
            using var host = new LocalHost(_folder.Path, _world.Time, seed: run, repeatable: true);
            Log.Info($"run {run}");
            ids.Add(host.Device.UniqueId + host.Device.AdvertisingId);
        }

        Assert.Single(ids.Distinct());
        Assert.Equal("12:00:00.000 Info run 3\n", File.ReadAllText(_folder["game.log"]));
        // One earlier log is kept under this name: run 3 moves the log of run 2 here, replacing
        // that of run 1.
        Assert.Equal("12:00:00.000 Info run 2\n", File.ReadAllText(_folder["game.previous.log"]));
    }

    [Fact]
    public void TheJournalHasItsFormAndIsRotated()
    {
        using var host = Start();
        _world.Time.Advance(TimeSpan.FromSeconds(4.2));
        Host.Analytics.LogEvent("level_001_play");
        // Each entry holds 1 << 20, or 1,048,576, characters. The first four join the analytics
        // line in the file that is rotated away, and the fifth opens a new one.
        for (int i = 0; i < 5; i++)
            host.Journal.Write("bulk", ("text", new string('x', 1 << 20)));

        Assert.Equal(
            """{"time":4.2,"service":"analytics","event":"level_001_play","params":{}}""",
            File.ReadLines(_folder["services.1.jsonl"]).First(line => line.Contains("level_001")));
        Assert.Single(_folder.Journal("bulk"));
    }

    /// <summary>
    /// Comments, trailing commas and unknown members are accepted. One wrong value discards the
    /// whole file, so the device stays online although "online" is false in it.
    /// </summary>
    [Theory]
    [InlineData("// offline\n{ \"online\": false, \"unknown\": 1, }", false, null)]
    [InlineData("{ \"online\": false,\n\"country\": 4 }", true, "local-services.json:2:")]
    [InlineData("{ \"online\": false,\n\n\"country\": null }", true, "local-services.json:3:")]
    [InlineData("{ \"online\": false, \"ads\": [\n{ \"netwrk\": \"max\" }\n] }", true, "local-services.json:2:")]
    [InlineData("null", true, "local-services.json:1:")]
    public void ABadSettingsFileIsReportedByLineAndIgnored(string settings, bool online, string? report)
    {
        File.WriteAllText(_folder["local-services.json"], settings);
        using var host = Start();

        Assert.Equal(online, Host.Device.IsOnline);
        // The first word of the report carries file and line, as in "local-services.json:2:";
        // SingleOrDefault also fails the test if there are two reports.
        Assert.Equal(report, _world.LogLines.SingleOrDefault(line => line.StartsWith("local-services"))?.Split(' ')[0]);
    }

    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("market://details?id=com.game", "https://play.google.com/store/apps/details?id=com.game")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebLinksReachTheBrowser(string link, string? expected)
    {
        using var host = Start();
        string? opened = null;
        // Replacing the delegate keeps a real browser from opening, and leaves null when the link
        // is turned away.
        host.Device.Browser = address => opened = address.AbsoluteUri;

        Host.Device.OpenLink(link);

        Assert.Equal(expected, opened);
    }

    public void Dispose()
    {
        _folder.Dispose();
        _world.Dispose();
    }

    private LocalHost Start(string? path = null) => new(path ?? _folder.Path, _world.Time, seed: 1, repeatable: true);
}
