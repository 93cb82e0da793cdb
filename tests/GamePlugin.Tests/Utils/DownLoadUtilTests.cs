/*
 * Sends downloads through DownLoadUtil to a loopback server with good, missing and broken replies,
 * and checks their order, their status and what is left on disk. A status of 1 stands for a whole
 * file and -1 for a failure.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class DownLoadUtilTests
{
    [Fact]
    public void DownloadsRunInOrderAndOnlyWholeFilesAreCached()
    {
        using var host = new TestHost();
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/missing.png" => ServerReply.Text("not found", 404),
            "/cut.bin" => ServerReply.Text("the first half") with { CutShort = true },
            _ => ServerReply.Text("content of " + request.Path),
        });
        host.Add<DownLoadUtil>();
        var results = new List<int>();

        // This callback runs after the three requests below are queued, so the download it adds
        // comes fifth.
        DownLoadUtil.downloadImg(server.Url + "/missing.png", cb: status =>
        {
            results.Add(status);
            DownLoadUtil.downloadData(server.Url + "/late.bin", host.Folder["late.bin"], results.Add);
        });
        DownLoadUtil.downloadText(server.Url + "/page.html", cb: results.Add);
        DownLoadUtil.downloadData(server.Url + "/cut.bin", cb: results.Add);
        // The server answers in full, but the target folder does not exist, so saving fails.
        DownLoadUtil.downloadData(server.Url + "/lost.bin", host.Folder["no such folder/lost.bin"], results.Add);
        // Each frame gives the network up to 5 ms of real time.
        host.RunUntil(() => SpinWait.SpinUntil(() => results.Count == 5, millisecondsTimeout: 5));
        // The page now comes from the cache: the callback has run when the call returns, and the
        // server sees no second request.
        DownLoadUtil.downloadText(server.Url + "/page.html", cb: results.Add);

        Assert.Equal([-1, 1, -1, -1, 1, 1], results);
        Assert.Equal(["/missing.png", "/page.html", "/cut.bin", "/lost.bin", "/late.bin"], server.Paths);
        Assert.Equal("content of /page.html", File.ReadAllText(Assert.Single(Directory.GetFiles(DownLoadUtil.pathCache()))));
        Assert.Equal("content of /late.bin", File.ReadAllText(host.Folder["late.bin"]));
    }
}
