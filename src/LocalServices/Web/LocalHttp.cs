/*
 * Performs HTTP requests and reports failures as replies, not exceptions. Send checks the address
 * and the Online setting, then races Exchange, which does the transfer, against Deadline and
 * cancels whichever lost. The client is created by the first request that needs it and shared by
 * later ones. Each request's token is linked to _closing, through which Dispose ends the requests
 * still under way.
 */
namespace Muster.LocalServices;

internal sealed class LocalHttp(LocalSettings settings, TimeProvider time) : IHttp, IDisposable
{
    private const int LargestReply = 64 << 20;
    private const int LongestTimeoutSeconds = 24 * 60 * 60;

    // A simulated clock outruns any server, so a request always gets this much real time as well.
    private const int RealGraceSeconds = 2;

    private readonly CancellationTokenSource _closing = new();
    /// <summary>
    /// Deadline does the timing, so the client's own limit, 100 seconds by default, is switched
    /// off. A reply above the size limit throws and becomes a failure.
    /// </summary>
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReply,
    });

    public string NetworkTimeAddress => settings.TimeUrl;

    public Task<HttpReply> Get(string url, int timeoutSeconds = 0) => Send(HttpMethod.Get, url, null, timeoutSeconds);

    public Task<HttpReply> Post(string url, HttpContent body, int timeoutSeconds = 0) =>
        Send(HttpMethod.Post, url, body, timeoutSeconds);

    public void Dispose()
    {
        // Cancelling comes first, so that running requests stop by their token. The check avoids
        // creating a client just to dispose of it.
        _closing.Cancel();
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<HttpReply> Send(HttpMethod method, string url, HttpContent? body, int timeoutSeconds)
    {
        // Checked before the Online setting, so a bad address is reported as such even when
        // offline.
        if (WebAddress.Parse(url) is not { } address)
            return HttpReply.Failure(string.IsNullOrEmpty(url) ? "No address is set" : "Not an http or https address");
        if (!settings.Online)
            return HttpReply.Failure("The device is offline");

        using var abort = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        var token = abort.Token;
        // Task.Run keeps creating the client and starting the request off the caller's thread.
        var exchange = Task.Run(() => Exchange(new HttpRequestMessage(method, address) { Content = body }, token));
        var first = await Task.WhenAny(exchange, Deadline(timeoutSeconds, token)).ConfigureAwait(false);
        // Stops a transfer that came too late, or the timers that are no longer needed.
        abort.Cancel();
        // Result does not block, as the task has finished. When Dispose cancels both, whichever
        // ends first decides the message.
        return first == exchange ? exchange.Result : HttpReply.Failure("Request timeout");
    }

    /// <summary>
    /// Zero or less sets no limit, and that task ends only by cancellation. Otherwise both delays
    /// must pass: a limit of 10 needs 10 seconds on the given clock and 2 real ones, a limit of 1
    /// needs one second on each.
    /// </summary>
    private Task Deadline(int seconds, CancellationToken token) => seconds <= 0
        ? Task.Delay(Timeout.Infinite, token)
        : Task.WhenAll(
            Task.Delay(TimeSpan.FromSeconds(Math.Min(seconds, LongestTimeoutSeconds)), time, token),
            Task.Delay(TimeSpan.FromSeconds(Math.Min(seconds, RealGraceSeconds)), token));

    private async Task<HttpReply> Exchange(HttpRequestMessage request, CancellationToken token)
    {
        try
        {
            using var response = await _client.Value.SendAsync(request, token);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            // Header values are taken as sent, without parsing, and several values of one name are
            // joined into one text. Names ignore case, and a content header would replace a
            // response header of the same name.
            foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
                headers[name] = values.ToString();
            // An error status still returns the body and the headers, with an error such as HTTP
            // 404 Not Found.
            string? error = response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";
            return new HttpReply(error, await response.Content.ReadAsByteArrayAsync(token), headers);
        }
        catch (Exception exception)
        {
            // A server decides what is thrown here, by a bad redirect for one, and the contract is that nothing faults.
            return HttpReply.Failure(exception.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
