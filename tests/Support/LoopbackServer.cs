using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Muster.Tests;

/// <param name="Method">GET or POST.</param>
/// <param name="Target">The path and the query, as they were sent.</param>
/// <param name="ContentType">Empty without a body.</param>
/// <param name="Body">As it was sent.</param>
public sealed record ServerRequest(string Method, string Target, string ContentType, string Body)
{
    public string Path => Target.Split('?')[0];

    public string FormText => Uri.UnescapeDataString(Body);
}

public sealed record ServerReply(int Status, byte[] Body, string? Date = null)
{
    /// <summary>The connection is dropped without a word.</summary>
    public static readonly ServerReply Dropped = new(0, []);

    /// <summary>The connection stays open and silent.</summary>
    public static readonly ServerReply Hang = new(-1, []);

    /// <summary>The connection closes halfway through the body that its header announces.</summary>
    public bool CutShort { get; init; }

    public static ServerReply Text(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));

    /// <summary>A plain PNG, told from others by its width.</summary>
    public static ServerReply Picture(int width) => new(200, new Sprite("", width, 1, new byte[width * 4]).EncodePng());
}

/// <summary>A real HTTP server on a free port of this machine, which records what it is asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentQueue<ServerRequest> _requests = new();

    public LoopbackServer(Func<ServerRequest, ServerReply> answer)
    {
        Answer = answer;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Without a closing slash.</summary>
    public string Url { get; }

    /// <summary>Runs on the server's threads.</summary>
    public Func<ServerRequest, ServerReply> Answer { get; set; }

    public ServerRequest[] Requests => [.. _requests];

    public string[] Paths => [.. _requests.Select(request => request.Path)];

    public void Forget() => _requests.Clear();

    /// <summary>From here on, connections are refused.</summary>
    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private static async Task<ServerRequest> Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        string[] first = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new ServerRequest(first[0], first[1], headers.GetValueOrDefault("Content-Type", ""), new string(body));
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        var answer = Answer;
        _requests.Enqueue(request);
        var reply = await Task.Run(() => answer(request));
        if (reply == ServerReply.Hang)
            await Task.Delay(Timeout.Infinite, _closing.Token);
        if (reply == ServerReply.Dropped)
            return;

        string date = reply.Date is null ? "" : $"Date: {reply.Date}\r\n";
        int announced = reply.CutShort ? 2 * reply.Body.Length : reply.Body.Length;
        string head = $"HTTP/1.1 {reply.Status} Test\r\nConnection: close\r\n{date}Content-Length: {announced}\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
    }
}
