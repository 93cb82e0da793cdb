/*
 * Checks how in-game billboards are handed out, reused, turned, moved and filled with default
 * content. Start saves the rotation, builds the billboards with the given providers and steps the
 * host once; Ask then requests boards through the static AdCanvasHelper, where null means that
 * none was available. Preferences that shape the start are set before Start, while the enable
 * switch and the click mask are changed afterwards and must still take effect.
 */
using Muster.Content;
using quonda.sdk;

namespace Muster.Tests;

public sealed class BillboardTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Sixteen requests give fifteen different live boards and a null in the last place, which the
    /// later assertions rely on.
    /// </summary>
    [Fact]
    public void AtMostFifteenOfASizeAreOutAndFreedOnesAreUsedAgain()
    {
        Start("", Billboards.TestProvider(AdCanvasType.Bidstack));
        var first = Ask(16);
        Assert.Equal(15, first.OfType<Billboard>().Distinct().Count(board => board.listAdInfo[0].mesh.IsLive));
        // Covers two cases in one: if the sixteenth request did give a board, that fails; if not,
        // a request for another size must give null as well.
        Assert.Null(first[15] ?? AdCanvasHelper.GenAd(AdCanvasSize.Size32x5, default));

        AdCanvasHelper.FreeAd(first[3]!);
        // Freeing the same board twice must not make it available twice: of the next two requests
        // only the first gets it.
        AdCanvasHelper.FreeAd(first[3]!);
        Assert.Equal([first[3], null], Ask(2));
        AdCanvasHelper.FreeAll();
        Assert.DoesNotContain(first, board => board is { IsLive: true });
        // Compared as sets because the order of reuse does not matter. The null of the sixteenth
        // request is in both.
        Assert.Equal(first.ToHashSet(), [.. Ask(16)]);
    }

    /// <summary>
    /// A result is the first letter of the board's provider, with V for a video. In "3,2" the video
    /// comes at the fifth request, because only the G boards count towards every third: G, B, G, B,
    /// GV. At 3999 megabytes the video is left out, at 4000 it is not. Unusable entries are
    /// skipped, so "0,x,9,2" serves only from 2.
    /// </summary>
    [Theory]
    [InlineData("3", -1, "G G GV G")]
    [InlineData("3", -1, "G G G", 3999)]
    [InlineData("3,2", -1, "G B G B GV")]
    [InlineData("0,x,9,2", -1, "B B")]
    [InlineData("3,2", 3, "B B")]
    [InlineData("0", -1, "-")]
    [InlineData("9,x", -1, "-")]
    public void ProvidersTakeTurnsAndEveryThirdEligibleBoardIsAVideo(
        string rotation, int excluded, string expected, int memory = 4000)
    {
        _host.Services.Settings.MemoryMegabytes = memory;
        Start(
            rotation,
            new GadsmeHelper(), Billboards.TestProvider(AdCanvasType.Bidstack), Billboards.TestProvider(AdCanvasType.Google));
        var boards = Ask(expected.Split(' ').Length, excluded).Select(board =>
            board is null
                ? "-"
                : $"{board.adCanvasHelper!.TypeAdCanvas}"[..1] + (board.adType == AdCanvasSize.Size4x3Video ? "V" : ""));
        Assert.Equal(expected, string.Join(' ', boards));

        // Switching the feature off must work on the next request, without building the billboards
        // again.
        Host.Prefs.SetInt("cf_adcanvas_enable", 0);
        Assert.Null(Ask(1)[0]);
    }

    /// <summary>
    /// A rise of 0.5 leaves the board at height 0. A rise of 3 is followed gradually: about 1.5
    /// after 0.2 seconds and about 3 a second later. The board keeps facing along X, where the
    /// target stood first, although the target has moved to Z.
    /// </summary>
    [Fact]
    public void ABoardTurnsOnceAndFollowsOnlyARealRise()
    {
        Start("", Billboards.TestProvider(AdCanvasType.Bidstack));
        var target = new Entity("Crowd") { Position = new Vector3(10, 0, 0) };
        var board = AdCanvasHelper.GenAd(AdCanvasSize.Size6x5, default, _target: target, stateLookat: 2, isFloowY: true)!.Entity;
        float HeightAfter(float rise, float seconds)
        {
            _host.Step();
            target.Position = new Vector3(0, rise, 10);
            _host.Run(seconds);
            return board.Position.Y;
        }

        Assert.Equal(0, HeightAfter(0.5f, 1));
        Assert.Equal(1.5f, HeightAfter(3, 0.2f), 0.01f);
        Assert.Equal(3, HeightAfter(3, 1), 0.1f);
        Assert.Equal(1, board.Forward.X, 0.01f);
    }

    /// <summary>
    /// With mask 16 a tap blocks app-open ads: still at 3.4 seconds, no longer at 3.6. If the
    /// player leaves meanwhile, the five seconds away do not lift the block; it holds 0.3 seconds
    /// after the return and is gone at 0.5. With mask 1 the tap blocks nothing.
    /// </summary>
    [Theory]
    [InlineData(16, false)]
    [InlineData(16, true)]
    [InlineData(1, false)]
    public void AnAllowedTapBlocksAppOpenAdsUntilThePlayerIsBack(int mask, bool leaves)
    {
        var device = _host.Add<GameHelper>();
        Start("", new GoogleHelper());
        Host.Prefs.SetInt("cf_adcanvas_click", mask);
        GoogleHelper.Instance!.onclickGoogle();
        _host.Run(3.4f);
        Assert.Equal(mask != 16, device.isAlowShowOpen);
        if (leaves)
        {
            World.Current.NotifyPause(true);
            _host.Run(5);
            World.Current.NotifyPause(false);
            _host.Run(0.3f);
            Assert.False(device.isAlowShowOpen);
        }

        _host.Run(0.2f);
        Assert.True(device.isAlowShowOpen);
    }

    [Fact]
    public void DefaultContentIsServedInTurnFromWhereTheLastRunStopped()
    {
        using var server = new LoopbackServer(_ => ServerReply.Picture(6));
        _host.Add<ImageLoader>();
        Host.Prefs.SetString("adcanvas_v1_6x5", $"{server.Url}/a,b;link#c;x;y");
        // Only two entries are saved, split at '#', so index 7 is out of range. Serving must start
        // at the first entry and save 1 as the next index.
        Host.Prefs.SetInt("adcanvas_6x5_idx", 7);
        Start("");
        Sprite? picture = null;
        TTAdCanvas Next() =>
            AdCanvasHelper.Instance!.getTTDefault(null, AdCanvasSize.Size6x5, (_, arrived) => picture = arrived)!;

        Assert.True(Next() is { urlImgs.Count: 2, urlStore: "link" });
        Assert.Equal(1, Host.Prefs.GetInt("adcanvas_6x5_idx"));
        Assert.True(Next() is { urlImgs: ["c"], urlStore: "" });
        _host.AwaitNetwork(() => picture is { Name: "adcanvasttdefault", Width: 6 });
        picture = null;
        // Nothing steps or waits after this call, so a picture that was loaded before must be
        // delivered within the call itself.
        Next();
        Assert.NotNull(picture);
    }

    private static BaseAdCanvasObject?[] Ask(int count, int excluded = -1) =>
        [.. Enumerable.Range(0, count).Select(_ => AdCanvasHelper.GenAd(AdCanvasSize.Size6x5, default, typeExcluse: excluded))];

    private void Start(string rotation, params BaseAdCanvas[] providers)
    {
        Host.Prefs.SetString("cf_list_adcanvas", rotation);
        Billboards.Build(new Entity("Billboards"), providers);
        _host.Step();
    }
}
