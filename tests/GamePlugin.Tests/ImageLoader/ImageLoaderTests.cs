/*
 * Checks how ImageLoader downloads, caches and saves pictures, using a local server and a
 * temporary folder. The server makes a picture as wide as the number in the path, so the widths
 * collected in _widths show which pictures were answered and in what order. Load queues requests
 * and waits for a running total of answers, and the server's request list then shows what came
 * from the cache.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class ImageLoaderTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<int> _widths = [];
    private readonly LoopbackServer _server = new(request =>
        int.TryParse(request.Path[1..], out int width) ? ServerReply.Picture(width) : ServerReply.Text("not a picture"));

    public ImageLoaderTests() => _host.Add<ImageLoader>();

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// The name is the Base64 of the address, with / turned into _ so that it cannot act as a
    /// folder. A plain picture extension is taken off and kept; otherwise the whole address is
    /// encoded and the kind picks the ending: .txt for 0, .jpg for 1, .dat for 2. In a.io/x the dot
    /// belongs to the host, so it gives no extension.
    /// </summary>
    [Theory]
    [InlineData("img/a.png", 0, "aW1nL2E=.png")]
    [InlineData("img/a.jpeg", 2, "aW1nL2E=.jpeg")]
    [InlineData("img/icon", 0, "aW1nL2ljb24=.txt")]
    [InlineData("img/icon", 2, "aW1nL2ljb24=.dat")]
    [InlineData("img/a?.png", 1, "aW1nL2E_.png")]
    [InlineData("x/b.json?v=2", 1, "eC9iLmpzb24_dj0y.jpg")]
    [InlineData("a.io/x", 1, "YS5pby94.jpg")]
    [InlineData(@"a.\x", 1, "YS5ceA==.jpg")]
    public void CacheNamesKeepOnlyAHarmlessExtension(string url, int kind, string name) =>
        Assert.Equal(name, ImageLoader.url2nameData(url, kind));

    [Fact]
    public void PicturesAreFetchedOnceInOrderAndFailuresGoUnanswered()
    {
        // The 900 letters would make a Base64 name of over 1200 characters, too long for common
        // file systems, yet that picture must be cached too.
        string[] paths = ["/1", "/junk", "/2?" + new string('q', 900), "/1"];
        Load(3, paths);
        Load(6, paths);

        Assert.Equal([1, 2, 1], _widths[..3]);
        // The repeated /1 comes from the cache. Only /junk is requested again, because a failure
        // is not cached.
        Assert.Equal(["/1", "/junk", "/2", "/junk"], _server.Paths);
        Assert.Equal(2, Directory.GetFiles(_host.Folder["caches"]).Length);
    }

    [Fact]
    public void ADamagedCacheFileIsAMiss()
    {
        Load(1, "/3");
        File.WriteAllText(Directory.GetFiles(_host.Folder["caches"]).Single(), "damaged");
        Load(2, "/3");
        // The second load must have replaced the damaged file, so the third needs no request.
        Load(3, "/3");

        Assert.Equal([3, 3, 3], _widths);
        Assert.Equal(2, _server.Requests.Length);
    }

    [Fact]
    public void ASilentServerHoldsUpNeitherStepsNorTheQueueForGood()
    {
        _server.Answer = request => request.Path == "/1" ? ServerReply.Hang : ServerReply.Picture(2);
        Load(0, "/1", "/2");
        // The request has to be under way before the clock moves, or the minute would not be
        // measured against it.
        _host.AwaitNetwork(() => _server.Requests.Length > 0);
        _host.Run(59);
        // Pictures are fetched one at a time, so /2 waits until /1 is given up after about a
        // minute.
        Assert.Equal(["/1"], _server.Paths);

        _host.Run(2);
        _host.AwaitNetwork(() => _widths is [2]);
    }

    [Fact]
    public void OnlyPlainNamesAreSavedAndRead()
    {
        var picture = new Sprite("", 5, 1, new byte[20]);
        // With the caches folder in place, caches/../other would be a valid path, so only the
        // check on names can stop it.
        DownLoadUtil.checkDirecCache();
        Array.ForEach(["avatar", "", "caches/../other"], name => ImageLoader.SaveTexture(picture, name));
        ImageLoader.LoadSprite("avatar", 1, 1, sprite => _widths.Add(sprite.Width));
        // The file does exist one level above the cache; the answer is still null, recorded here
        // as 0.
        ImageLoader.Instance.loadTexttureFromCache("../avatar.png", 1, 1, sprite => _widths.Add(sprite?.Width ?? 0));
        ImageLoader.Instance.Run(ImageLoader.LoadSprite(_server.Url + "/7", "", 1, 1, sprite => _widths.Add(sprite.Width)));
        _host.AwaitNetwork(() => _widths.Count == 3);

        Assert.Equal([5, 0, 7], _widths);
        Assert.Equal([_host.Folder["avatar.png"]], Directory.GetFiles(_host.Folder.Path, "*.png"));
    }

    /// <summary>
    /// The number is the total of answers since the test began, not those of this call; requests
    /// that fail add nothing to it.
    /// </summary>
    private void Load(int answersSoFar, params string[] paths)
    {
        foreach (string path in paths)
            ImageLoader.loadImageTexture(_server.Url + path, 100, 100, picture => _widths.Add(picture.Width));
        _host.AwaitNetwork(() => _widths.Count == answersSoFar);
    }
}
