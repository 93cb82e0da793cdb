/*
 * Checks how the shell fetches the time when the device begins offline, and how it stores the
 * reply. Two callers need that time: the daily packs, asked about directly, and an ad-free window
 * found in the preferences. The test runs to just before or just after the last try, brings the
 * network up and looks at what was kept.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class NetworkTimeTests : IDisposable
{
    private const string Catalogue = """{ "default": { "consum": [{ "id": "pack", "pkg": "p", "price": "1", "period": 2 }] } }""";

    private readonly TestApp _app = new();
    private readonly LoopbackServer _server = new(_ => ServerReply.Dropped);

    public void Dispose()
    {
        _app.Dispose();
        _server.Dispose();
    }

    // The device is offline, so each try fails at once, until the time server comes within reach. Tries are due at 0, 60, 120 and
    // 180 seconds, and there is no fifth.
    [Theory]
    [InlineData("daily packs", 179, 2024, 28401120)]
    [InlineData("daily packs", 179, 7000, int.MaxValue)]
    [InlineData("ad-free window", 179, 7000, int.MaxValue)]
    [InlineData("daily packs", 181, 2024, -1)]
    [InlineData("ad-free window", 181, 2024, -1)]
    public void TheTimeIsTriedFourTimesAMinuteApartAndKeptInWholeMinutes(
        string caller, int reachableAt, int year, int minutes)
    {
        _server.Answer = _ => new ServerReply(200, [], new DateTime(year, 1, 1).ToString("R"));
        Directory.CreateDirectory(_app.Folder["files"]);
        _app.With("files/cf_ina_ga.txt", Catalogue)
            .With("local-services.json", new { online = false, timeUrl = _server.Url })
            .With("prefs.json", caller == "daily packs" ? new { iap_pack_daypur = 2024 * 365 + 1 } : new { ads_remove_inval = 120 })
            .Start();
        if (caller == "daily packs")
            InappHelper.Instance.checkTime4FakeSub();
        _app.Run(reachableAt);
        _app.Services.Settings.Online = true;

        if (minutes > 0)
        {
            // From 179, two more seconds cross the fourth try at 180, the last that can succeed.
            _app.Run(2);
            _app.AwaitNetwork(() => SDKManager.Instance.timeOnline > 0);
            // 2024 begins 19723 days after 1970, and 19723 * 1440 is 28401120. Year 7000 would
            // need over 2.6 billion minutes, so it is held at int.MaxValue. The second number is
            // the same for both years, so it does not come from the reply.
            Assert.Equal((minutes, 29552403), (SDKManager.Instance.timeOnline, SDKManager.Instance.timeWhenGetOnline));
        }
        else
        {
            // At 181 the tries are used up, so ten minutes online must bring no request.
            _app.Run(600);
            Assert.Equal((-1, 0), (SDKManager.Instance.timeOnline, _server.Requests.Length));
        }

        if (caller == "daily packs")
        {
            Assert.Equal(4, _app.LogLines.Count(line => line == "mysdk: IAP checkTime4FakeSub"));
            Assert.Equal(minutes > 0, _app.LogLines.Any(line => line.StartsWith("mysdk: IAP checkFakeSub curr day=")));
        }
    }
}
