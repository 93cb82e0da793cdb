/*
 * Checks requests that must not succeed, against a loopback server that records what reaches it:
 * some are refused before sending, others wait for a reply that never comes.
 */
namespace Muster.Tests;

public sealed class LocalHttpTests
{
    [Theory]
    [InlineData("", true, "No address is set")]
    [InlineData("file:///etc/passwd", true, "Not an http or https address")]
    [InlineData(null, false, "The device is offline")]
    public async Task NothingIsSentWithoutAWebAddressOrANetwork(string? url, bool online, string error)
    {
        using var host = new TestHost();
        using var server = new LoopbackServer(_ => ServerReply.Text("hello"));
        host.Services.Settings.Online = online;

        // A null url stands for the server's real address, so that being offline is the only
        // reason left to refuse.
        Assert.Equal(error, (await Host.Http.Get(url ?? server.Url)).Error);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public async Task ASilentServerTimesOutAndQuittingEndsARequestWithoutATimeout()
    {
        using var host = new TestHost();
        using var server = new LoopbackServer(_ => ServerReply.Hang);
        var (timed, endless) = (Host.Http.Get(server.Url, timeoutSeconds: 1), Host.Http.Get(server.Url));

        // The timeout of 1 second follows the host's time, and 1.1 seconds pass it; the request
        // without a timeout must outlast this and end when the services are disposed.
        host.Run(1.1f);
        Assert.Equal("Request timeout", (await timed).Error);
        Assert.False(endless.IsCompleted);

        host.Services.Dispose();
        Assert.False((await endless).Ok);
    }
}
