/*
 * Maps an address to a text file through PathOf, for Read and Write alike. Nothing here checks a
 * file's age, so a saved reply stays usable until it is overwritten or removed.
 */
using quonda.sdk;

namespace Myapi;

/// <summary>Replies by address, as text files in the cache folder.</summary>
internal static class ResponseCache
{
    private const int Shortest = 6;

    public static string? Read(string url) =>
        Host.Files.Exists(PathOf(url))
        && Attempt.Get("mysdk: ApiManager-getCache err=", () => Host.Files.ReadText(PathOf(url))) is { Length: >= Shortest } text
            ? text
            : null;

    public static void Write(string url, string text)
    {
        // Read would reject a text this short, so a reply such as [] is not written.
        if (url.Length < Shortest || text.Length < Shortest)
            return;
        DownLoadUtil.checkDirecCache();
        Attempt.Do("mysdk: ApiManager-saveCache err=", () => Host.Files.WriteText(PathOf(url), text));
    }

    private static string PathOf(string url) => ImageLoader.CachePath(ImageLoader.url2nameData(url, ImageLoader.TextKind));
}
