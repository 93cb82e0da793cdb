/*
 * Downloads files through a queue that a single coroutine empties. The static methods pass their
 * request to the component in Instance, and do nothing, callback included, while there is none.
 * Request settles the path, then either answers from the cache or enqueues the job and starts
 * DownloadAll if it is idle. That loop fetches each job, has Store write the reply, and passes the
 * resulting status to the job's callback.
 */
namespace quonda.sdk;

/// <param name="status">1 when the file is on disk, -1 when the download or the write failed.</param>
public delegate void onDownloadFile(int status);

/// <summary>
/// A queued job, whose path Request has already settled. typeData decides in Store between writing
/// text and writing bytes.
/// </summary>
public sealed record Object4DownloadUtil(string url, string path, int typeData, onDownloadFile? cb);

/// <summary>
/// Downloads files one at a time, in the order asked. Without a path they go to the cache, and are fetched only once.
/// </summary>
public sealed class DownLoadUtil : Component
{
    private const int DataKind = 2;
    private const int Done = 1;
    private const int Failed = -1;

    private readonly Queue<Object4DownloadUtil> listLoad = new();
    /// <summary>
    /// True from the first step of DownloadAll until the queue is empty, so that a second loop is
    /// not started beside it.
    /// </summary>
    private bool isloading;

    static DownLoadUtil() => Statics.OnReset(() => Instance = null);

    public static DownLoadUtil? Instance { get; private set; }

    public static void downloadText(string url, string? path = null, onDownloadFile? cb = null) =>
        Instance?.Request(nameof(downloadText), url, path, ImageLoader.TextKind, cb);

    public static void downloadImg(string url, string? path = null, onDownloadFile? cb = null) =>
        Instance?.Request(nameof(downloadImg), url, path, ImageLoader.ImageKind, cb);

    public static void downloadData(string url, string? path = null, onDownloadFile? cb = null) =>
        Instance?.Request(nameof(downloadData), url, path, DataKind, cb);

    public static string pathCache() => Host.Files.DataFolder + "/caches";

    /// <summary>
    /// A folder that could not be made is only logged; in Store, the write that follows decides the
    /// status.
    /// </summary>
    public static void checkDirecCache()
    {
        try
        {
            Host.Files.CreateFolder(pathCache());
        }
        catch (IOException exception)
        {
            Log.Warning("mysdk: ex=" + exception.Message);
        }
    }

    protected override void OnCreate() => Instance ??= this;

    private static int Store(Object4DownloadUtil request, HttpReply reply)
    {
        if (!reply.Ok)
        {
            Log.Warning("mysdk: DownLoadUtil err=" + reply.Error);
            return Failed;
        }

        try
        {
            checkDirecCache();
            if (request.typeData == ImageLoader.TextKind)
                Host.Files.WriteText(request.path, reply.Text);
            else
                Host.Files.WriteBytes(request.path, reply.Body);
            Log.Info("mysdk: DownLoadUtil done 1");
            return Done;
        }
        catch (IOException exception)
        {
            Log.Warning($"mysdk: DownLoadUtil err write file err={request.typeData}");
            Log.Warning($"mysdk: DownLoadUtil err write file err={exception.Message}");
            return Failed;
        }
    }

    private void Request(string operation, string url, string? path, int kind, onDownloadFile? cb)
    {
        Log.Info($"mysdk: {operation}={url}");
        // The pattern fails on null too, so no path and one under three characters, such as "ab",
        // both lead to the cache. A file at a path the caller gave is not looked for, and is
        // fetched again.
        if (path is not { Length: >= 3 })
        {
            path = ImageLoader.CachePath(ImageLoader.url2nameData(url, kind));
            if (Host.Files.Exists(path))
            {
                // The callback runs before the caller's own call returns, unlike after a download
                // that has to wait.
                cb?.Invoke(Done);
                return;
            }
        }

        // Enqueued before the check, so a loop that is already running will find it.
        listLoad.Enqueue(new Object4DownloadUtil(url, path, kind, cb));
        if (isloading)
            Log.Info("mysdk: DownLoadUtil-doDownloadData: pending");
        else
            Run(DownloadAll());
    }

    private IEnumerable<Wait> DownloadAll()
    {
        isloading = true;
        // The queue is tested again after each job, so requests added during a wait or by a
        // callback are served by this same loop.
        while (listLoad.TryDequeue(out var request))
        {
            Log.Info($"mysdk: DownLoadUtil={request.url}, type={request.typeData}");
            var reply = Host.Http.Get(request.url);
            yield return Wait.Until(() => reply.IsCompleted);
            int status = Store(request, reply.Result);
            // An exception that escaped here would end the loop with isloading still true, and
            // later requests would stay pending.
            Log.Guard(() => request.cb?.Invoke(status));
        }

        isloading = false;
    }
}
