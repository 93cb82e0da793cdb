/*
 * Sends web requests as coroutines and hands each answer to a callback. The request methods wrap
 * the send in a delegate and pass it to Request, which tries the cache when asked, and otherwise
 * starts the send and waits for its task to complete. A failed reply reaches the callback as false
 * with a text. getTimeOnline follows the same pattern but uses only the reply's date header.
 * OnCreate must have run before other classes use Instance.
 */
using System.Globalization;
using System.Text;
using quonda.sdk;

namespace Myapi;

/// <param name="ok">Whether the request succeeded.</param>
/// <param name="text">The reply, or what went wrong.</param>
public delegate void ApiCallback(bool ok, string text);

/// <summary>The kit's web client. Requests run side by side and answer on a later step; a timeout of 0 means none.</summary>
public sealed class ApiManager : Component
{
    public const string API_GIFT_CODE = "checkgiftcode?";

    /// <summary>
    /// GMT is quoted, so it is matched as plain letters and the parsed time carries no zone of its
    /// own.
    /// </summary>
    private const string HeaderDate = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const float CachedAnswerSeconds = 0.2f;
    private const int TimeTimeoutSeconds = 30;

    static ApiManager() => Statics.OnReset(() => Instance = null!);

    /// <summary>The app is closing, and requests that are still under way will never be answered.</summary>
    public event Action? Closing;

    /// <summary>Set once the first scene has been created.</summary>
    public static ApiManager Instance { get; private set; } = null!;

    public List<BaseApi> listApi { get; } = [];

    /// <summary>
    /// Finds the first registered object of type T, or null, in which case SingleTonApi makes its
    /// own.
    /// </summary>
    public T? checkApi<T>()
        where T : BaseApi => listApi.OfType<T>().FirstOrDefault();

    /// <summary>
    /// The send is passed as a delegate, so that a cache hit starts no request.
    /// </summary>
    public void getRequest(string url, ApiCallback? cb, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        Run(Request(url, () => Host.Http.Get(url, timeout), cb, isgetCache, isCache));

    public void postRequest(string url, ApiCallback? cb, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        postRequest(url, "", cb, timeout, isgetCache, isCache);

    public void postRequest(
        string url, string data, ApiCallback? cb, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        Run(Request(url, () => Send(url, () => Form(data), timeout), cb, isgetCache, isCache));

    public void postRequest(
        string url, byte[] data, ApiCallback? cb, int timeout = 0, bool isgetCache = false, bool isCache = false) =>
        Run(Request(url, () => Send(url, () => Body(data, "application/json"), timeout), cb, isgetCache, isCache));

    public void postRequest(
        string url,
        Dictionary<string, string> fields,
        Dictionary<string, string> dicfiles,
        ApiCallback? cb,
        int timeout = 0,
        bool isgetCache = false,
        bool isCache = false) =>
        Run(Request(url, () => Send(url, () => Multipart(fields, dicfiles), timeout), cb, isgetCache, isCache));

    /// <summary>Answers the local date and time as milliseconds since 1970, or false and -1.</summary>
    public void getTimeOnline(Action<bool, long>? cb) => Run(ReadTime(cb));

    protected override void OnCreate() => Instance ??= this;

    protected override void OnAppQuit() => Closing?.Invoke();

    private static ByteArrayContent Body(byte[] bytes, string type) => new(bytes) { Headers = { ContentType = new(type) } };

    /// <summary>
    /// The whole text is escaped, separators included: a=1&amp;b=2 goes out as a%3D1%26b%3D2.
    /// Escaping leaves only ASCII characters, so the ASCII encoding loses nothing.
    /// </summary>
    private static ByteArrayContent Form(string text) =>
        Body(Encoding.ASCII.GetBytes(Uri.EscapeDataString(text)), "application/x-www-form-urlencoded");

    private static MultipartFormDataContent Multipart(Dictionary<string, string> fields, Dictionary<string, string> files)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        foreach (var (name, path) in files)
            form.Add(new ByteArrayContent(Host.Files.ReadBytes(path)), name, Path.GetFileName(path));
        return form;
    }

    /// <summary>
    /// The body is built inside the try because Multipart reads files: an IOException there becomes
    /// a failed reply for the callback. Other exceptions pass through.
    /// </summary>
    private static Task<HttpReply> Send(string url, Func<HttpContent> body, int timeout)
    {
        try
        {
            return Host.Http.Post(url, body(), timeout);
        }
        catch (IOException exception)
        {
            return Task.FromResult(HttpReply.Failure(exception.Message));
        }
    }

    private static IEnumerable<Wait> Request(
        string url, Func<Task<HttpReply>> send, ApiCallback? cb, bool isgetCache, bool isCache)
    {
        // An offline device skips the cache and takes the request path, as does an address with no
        // cached text.
        if (isgetCache && Host.Device.IsOnline && ResponseCache.Read(url) is { } cached)
        {
            // The wait keeps a cached answer from reaching the callback before the calling method
            // has returned.
            yield return Wait.Seconds(CachedAnswerSeconds);
            cb?.Invoke(true, cached);
            yield break;
        }

        var request = send();
        yield return Wait.Until(() => request.IsCompleted);
        var reply = request.Result;
        if (reply.Ok && isCache)
            ResponseCache.Write(url, reply.Text);
        cb?.Invoke(reply.Ok, reply.Error ?? reply.Text);
    }

    private static IEnumerable<Wait> ReadTime(Action<bool, long>? cb)
    {
        var request = Host.Http.Get(Host.Http.NetworkTimeAddress, TimeTimeoutSeconds);
        yield return Wait.Until(() => request.IsCompleted);
        string? date = request.Result.Ok ? request.Result.Headers.GetValueOrDefault("date") : null;
        // ConvertTimeFromUtc accepts this time because its kind is Unspecified. With a zone seven
        // hours ahead, 10:00 GMT is passed on as 17:00. A missing or malformed header fails the
        // parse and gives false and -1.
        if (DateTime.TryParseExact(date, HeaderDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var utc))
            cb?.Invoke(true, SdkUtil.toTimestamp(TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Wall.LocalTimeZone)));
        else
            cb?.Invoke(false, -1);
    }
}
