/*
 * Drives simulated ads through a TestHost and compares what their listener hears with an expected
 * list. Load requests an ad and runs the host for half a second; the tests then show, hide or
 * close it and run the host again. The callback fills _heard and _threads, which start empty
 * because xUnit builds a new instance for each case.
 */
using Muster.LocalServices;
using static Muster.LocalServices.AdEvent;

namespace Muster.Tests;

public sealed class SimulatedAdNetworkTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<AdEvent> _heard = [];
    private readonly HashSet<int> _threads = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The reward falls due between 2.9 and 3.1 seconds of watching. LostClose withholds Dismissed,
    /// yet the ad must still leave the screen.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Fill, 3.1f, true, new[] { Loaded, Shown, Paid, Rewarded, Dismissed })]
    [InlineData(AdOutcome.Fill, 2.9f, true, new[] { Loaded, Shown, Paid, Dismissed })]
    [InlineData(AdOutcome.NoFill, 1, false, new[] { LoadFailed })]
    [InlineData(AdOutcome.RefuseShow, 1, false, new[] { Loaded })]
    [InlineData(AdOutcome.FailShow, 1, true, new[] { Loaded, ShowFailed })]
    [InlineData(AdOutcome.LostClose, 3.1f, true, new[] { Loaded, Shown, Paid, Rewarded })]
    public void AVideoEndsAsTheFirstMatchingRuleSays(AdOutcome outcome, float watched, bool accepted, AdEvent[] expected)
    {
        // The entry for another id and the null are passed over, the third decides, and the
        // catch-all NoFill behind it must not win.
        _host.Services.Settings.Ads =
        [
            new(Id: "other", Outcome: AdOutcome.NoFill), null, new(AdSource.Max, Outcome: outcome),
            new(Outcome: AdOutcome.NoFill),
        ];
        var ad = Load(AdFormat.Rewarded);

        Assert.Equal(accepted, ad.Show());
        // What Show leads to is heard during the next Run, so Loaded or LoadFailed is still alone
        // here.
        Assert.Single(_heard);
        Assert.False(ad.Show());
        _host.Run(watched);
        ad.Close();
        _host.Run(5);

        Assert.Equal(expected, _heard);
        Assert.Empty(_host.Services.Ads.OnScreen);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _threads);
        // A refused show tells the listener nothing, but the journal still records it as
        // ShowFailed.
        AdEvent[] traced = outcome == AdOutcome.RefuseShow ? [Requested, Loaded, ShowFailed] : [Requested, .. expected];
        Assert.Equal(traced, _host.Folder.Events("ads").Select(name => Enum.Parse<AdEvent>(name.Replace("-", ""), true)));
    }

    [Fact]
    public void FullScreenAdsTakeTurnsAndADestroyedOneStillEnds()
    {
        var (first, second) = (Load(AdFormat.Interstitial), Load(AdFormat.NativeFull));
        first.Show();
        second.Show();
        // The second ad is still waiting for its turn; destroying it cancels neither its showing
        // nor its events.
        second.Destroy();
        _host.Run(1);
        Assert.Equal([first], _host.Services.Ads.OnScreen);

        first.Close();
        second.Close();
        _host.Run(1);

        Assert.Equal([Loaded, Loaded, Shown, Paid, Dismissed, Shown, Paid, Dismissed], _heard);
    }

    [Fact]
    public void ABannerPaysOnceAndAHideOvertakesItsShow()
    {
        var banner = Load(AdFormat.Banner);
        foreach (bool stays in (bool[])[true, false, true])
        {
            banner.Hide();
            banner.Show();
            if (!stays)
                banner.Hide();
            _host.Run(0.1f);
            Assert.Equal(stays, banner.IsOnScreen);
        }

        // The banner came on screen in the first and third passes, yet Shown and Paid are heard
        // once.
        Assert.Equal([Loaded, Shown, Paid], _heard);
    }

    private SimulatedAd Load(AdFormat format)
    {
        var ad = _host.Services.Ads.Request(AdSource.Max, format, "unit", (_, happening) =>
        {
            _heard.Add(happening);
            _threads.Add(Environment.CurrentManagedThreadId);
        });
        _host.Run(0.5f);
        return ad;
    }
}
