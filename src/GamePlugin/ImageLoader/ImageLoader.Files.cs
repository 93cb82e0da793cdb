using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace quonda.sdk;

public sealed partial class ImageLoader
{
    public const int TextKind = 0;
    public const int ImageKind = 1;

    // File systems stop at 255 bytes, and an atomic write adds a suffix of its own.
    private const int LongestName = 230;

    private static readonly SearchValues<char> NotInNames = SearchValues.Create("/\\:*?\"<>|\0\r\n\t");

    /// <summary>The name of an address's file in the cache folder.</summary>
    public static string url2nameData(string url, int typeData)
    {
        int dot = url.LastIndexOf('.');
        bool hasExtension = dot >= 0 && url.Length - dot - 1 is >= 2 and <= 4 && IsPlainName(url[dot..]);
        string extension = hasExtension ? url[dot..] : typeData switch { ImageKind => ".jpg", TextKind => ".txt", _ => ".dat" };
        byte[] stem = Encoding.UTF8.GetBytes(hasExtension ? url[..dot] : url);
        string name = Convert.ToBase64String(stem).Replace('/', '_');
        return (name.Length > LongestName ? Convert.ToHexStringLower(SHA256.HashData(stem)) : name) + extension;
    }

    public static bool IsCached(string url) => Host.Files.Exists(CachePath(url2nameData(url, ImageKind)));

    public static void SaveTexture(Sprite? texture, string name)
    {
        if (texture is not null && IsPlainName(name))
            Attempt.Do("mysdk: ImageLoader-SaveTexture err=", () => Host.Files.WriteBytes(SavedPath(name), texture.EncodePng()));
    }

    public static void LoadSprite(string name, int width, int height, Action<Sprite>? action)
    {
        if (IsPlainName(name) && ReadPicture(SavedPath(name)) is { } picture)
            action?.Invoke(picture);
    }

    /// <summary>
    /// Loads the picture saved under the name; without a name, downloads the one at the path and saves nothing.
    /// </summary>
    public static IEnumerable<Wait> LoadSprite(string path, string name, int width, int height, Action<Sprite>? action)
    {
        if (name.Length > 0)
        {
            LoadSprite(name, width, height, action);
            yield break;
        }

        bool hasScheme = Mentions("http://") || Mentions("https://");
        if (!hasScheme && !Mentions("www"))
            yield break;

        var download = Download(hasScheme ? path : "https://" + path);
        yield return Wait.Until(() => download.IsCompleted);
        if (download.Result is var (picture, _))
            action?.Invoke(picture);

        bool Mentions(string part) => path.Contains(part, StringComparison.OrdinalIgnoreCase);
    }

    internal static string CachePath(string name) => $"{DownLoadUtil.pathCache()}/{name}";

    private static string SavedPath(string name) => $"{Host.Files.DataFolder}/{name}.png";

    private static bool IsPlainName(string name) => name.Length > 0 && !name.AsSpan().ContainsAny(NotInNames);

    // A damaged file is removed, so that whoever only asks whether it exists downloads it again.
    private static Sprite? ReadPicture(string path) => !Host.Files.Exists(path) ? null : Attempt.Get("mysdk: ex=", () =>
    {
        if (Sprite.Decode(path, Host.Files.ReadBytes(path)) is { } picture)
            return picture;
        Host.Files.Delete(path);
        throw new InvalidDataException($"{Path.GetFileName(path)} is not a picture.");
    });
}
