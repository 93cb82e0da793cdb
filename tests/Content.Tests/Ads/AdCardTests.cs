/*
 * Checks how simulated ads look and behave on screen, driving them through a test host with taps
 * and simulated time. The constructor adds the cards that draw the host's ads, and Show takes an
 * ad from request to being on screen. Full-screen formats must stop the game and swallow taps
 * until closed, while banner formats must stay within their strip.
 */
using Muster.Content;
using Muster.LocalServices;

namespace Muster.Tests;

public sealed class AdCardTests : IDisposable
{
    private readonly TestHost _host = new();

    public AdCardTests() => new Entity("Cards").Add(new AdCards(_host.Services.Ads));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The last two numbers are the wait asked for and the wait expected: a rewarded ad asked for 0
    /// still holds its close button back for 3 seconds.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, 0, 0)]
    [InlineData(AdFormat.NativeFull, 2, 2)]
    [InlineData(AdFormat.Rewarded, 0, 3)]
    public void AFullScreenCardHoldsTheGameAndKeepsItsClosingClick(AdFormat format, float closeAfter, float expectedWait)
    {
        bool reachedBeneath = false;
        var beneath = UiCanvas.On(new Entity("Game"), CanvasOrder.Splash).Entity.AddFill("Button").Add<UiButton>();
        beneath.Pressed += () => reachedBeneath = true;
        var ad = Show(format, new AdDisplay { CloseAfter = closeAfter });
        // Taken once the ad is up, so finding the same time after closing proves that the game's
        // clock stood still throughout.
        double gameTime = Clock.Elapsed;
        var close = World.Current.Root.FindNamed("Close")!.Require<UiButton>();

        // This tap comes while the ad covers the screen-filling button, which must not feel it.
        _host.Tap(Vector2.One);
        _host.RunUntil(() => close.IsLive);
        Assert.Equal(expectedWait, ad.SecondsShown, 0.1f);
        _host.Tap(close);

        // The closing tap must be used up by the card: neither the button beneath nor the pointer
        // state that the game reads may show it.
        Assert.Equal((gameTime, false, false, false), (Clock.Elapsed, ad.IsOnScreen, reachedBeneath, Pointer.WasReleased));
        _host.Tap(beneath);
        Assert.True(Clock.Elapsed > gameTime);
    }

    [Theory]
    [InlineData(AdFormat.Banner)]
    [InlineData(AdFormat.Collapsible)]
    [InlineData(AdFormat.Rectangle)]
    public void BannersAreMarkedAndStayInTheBottomStrip(AdFormat format)
    {
        Show(format);

        var drawn = World.Current.Root.FindAll<UiGraphic>(shownOnly: true);
        Assert.Contains(drawn, graphic => graphic is UiText { Text: "Test ad - Yandex" });
        // Every graphic shown in the world is checked by its top edge, so a single one reaching
        // above the strip fails.
        Assert.All(drawn, graphic => Assert.InRange(graphic.Box.ScreenRect.Max.Y, 0, Widgets.BannerHeight));
    }

    private SimulatedAd Show(AdFormat format, AdDisplay display = default)
    {
        var ad = _host.Services.Ads.Request(AdSource.Yandex, format, "unit", (_, _) => { });
        _host.RunUntil(() => ad.IsReady);
        ad.Show(display);
        _host.RunUntil(() => ad.IsOnScreen);
        return ad;
    }
}
