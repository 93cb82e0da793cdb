namespace quonda.sdk;

public delegate void onLoadImageTexture(Sprite texture);

public sealed record Object4Imageloadder(string url, onLoadImageTexture? cbTT, int wImg, int hImg);

/// <summary>Downloads pictures one at a time and keeps them for good. A request that fails gets no answer.</summary>
public sealed partial class ImageLoader : Component
{
    // Without a limit, one silent server would block every later picture.
    private const int TimeoutSeconds = 60;

    private readonly Queue<Object4Imageloadder> listLoad = new();
    private bool isloading;

    static ImageLoader() => Statics.OnReset(() => Instance = null!);

    /// <summary>Set once the first scene has been created.</summary>
    public static ImageLoader Instance { get; private set; } = null!;

    /// <summary>The picture comes at its own size, on a later step.</summary>
    public static void loadImageTexture(string url, int w, int h, onLoadImageTexture? cb = null) =>
        Instance._loadimageTexture(url, w, h, cb);

    public static void loadImageFB(string userId, Action<Sprite>? action, int w, int h)
    {
        if (AppConfig.urlSocialGraph.Length == 0)
            return;
        string url = FormattableString.Invariant(
            $"{AppConfig.urlSocialGraph}/{Uri.EscapeDataString(userId)}/picture?width={w}&height={h}");
        loadImageTexture(url, w, h, texture => action?.Invoke(texture));
    }

    /// <summary>A decoded picture can be shown as it is.</summary>
    public static Sprite? CreateSprite(Sprite? texture) => texture;

    public void _loadimageTexture(string url, int w, int h, onLoadImageTexture? cb)
    {
        listLoad.Enqueue(new Object4Imageloadder(url, cb, w, h));
        if (!isloading)
            Run(LoadAll());
    }

    /// <summary>Answers none, at once, when the cache has no picture of that name.</summary>
    public void loadTexttureFromCache(string name, int w, int h, Action<Sprite?>? cbLoad)
    {
        if (cbLoad is null)
            return;
        if (IsPlainName(name) && ReadPicture(CachePath(name)) is { } picture)
            MainThread.Post(() => cbLoad(picture));
        else
            cbLoad(null);
    }

    protected override void OnCreate() => Instance ??= this;

    // Decoding and encoding a large picture would take several frames, so both follow the request on its thread.
    private static async Task<(Sprite Picture, byte[] Png)?> Download(string url)
    {
        var reply = await Host.Http.Get(url, TimeoutSeconds).ConfigureAwait(false);
        return reply.Ok && Sprite.Decode(url, reply.Body) is { } picture ? (picture, picture.EncodePng()) : null;
    }

    private static bool ServeFromCache(string path, onLoadImageTexture? cb)
    {
        if (cb is null)
            return Host.Files.Exists(path);
        if (ReadPicture(path) is not { } picture)
            return false;
        MainThread.Post(() => cb(picture));
        return true;
    }

    private IEnumerable<Wait> LoadAll()
    {
        isloading = true;
        while (listLoad.TryDequeue(out var request))
        {
            string path = CachePath(url2nameData(request.url, ImageKind));
            if (ServeFromCache(path, request.cbTT))
                continue;

            var download = Download(request.url);
            yield return Wait.Until(() => download.IsCompleted);
            if (download.Result is not var (picture, png))
                continue;

            DownLoadUtil.checkDirecCache();
            Attempt.Do("mysdk: ImageLoader-saveTextturetocache err=", () => Host.Files.WriteBytes(path, png));
            Log.Guard(() => request.cbTT?.Invoke(picture));
        }

        isloading = false;
    }
}
