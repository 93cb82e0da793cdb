/*
 * Checks the native ad slot on a running app: filling its widget, refreshing, obeying its rule,
 * sharing clicks with other slots, and standing in with a promoted game. Place builds a slot on a
 * hidden screen and then activates it, and App.Run gives the ad time to load. The tests read the
 * widget's texts, colliders and ad directly, so they see what a player would see.
 */
using Muster.Content;
using quonda.sdk;

namespace Muster.Tests;

public sealed class NativeSlotTests
{
    private const string SkipWelcome = "'cf_chooselanguage': 0, 'cf_chooseage': 0";

    [Fact]
    public void ASlotShowsAnAdTakesItsClickAndRefreshesNoSoonerThanTwentySeconds()
    {
        using var game = new AdsApp(prefs: SkipWelcome).Start();
        // Asks for a refresh every 10 seconds, which is under the least time allowed.
        var slot = Place(slot => slot.timeRefresh = 10);
        var widget = slot.adNativeObject;
        game.App.Run(1);
        var first = widget.adNative!.nativeAd!;
        Assert.Equal((first.Headline, "Test ad - AdMob"), (widget.headlineTxt.Text, widget.advertiserTxt!.Text));
        // The star image is filled by the share of five stars, so a rating of 4 gives 0.8.
        Assert.Equal(first.StarRating / 5, widget.starRatingImg!.Fill, 0.001);

        game.App.Run(18);
        // Nineteen seconds have passed and the ad is still the first; three more carry it past
        // twenty.
        Assert.Same(first, widget.adNative.nativeAd);
        game.App.Run(3);
        Assert.NotSame(first, widget.adNative.nativeAd);

        game.App.Tap(widget.boxCollider);
        game.App.Run(0.1f);
        Assert.Equal("admob", game.Traced("clicked", "network", "native"));
        Assert.True(SDKManager.Instance.isClickAd);
    }

    /// <summary>
    /// A defaultShow of 0 hides the slot and -1 lets it show. Once ads are removed, only a slot
    /// with stillShowWhenRmAd stays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(-1, 0, true, true)]
    [InlineData(1, 1, true, true)]
    [InlineData(1, 1, false, false)]
    public void ItsRuleAndAdRemovalDecideWhetherItShows(int defaultShow, int removal, bool despiteRemoval, bool shown)
    {
        using var game = new AdsApp(prefs: $"{SkipWelcome}, 'key_mem_rm_ads': {removal}").Start();

        var slot = Place(slot => (slot.defaultShow, slot.stillShowWhenRmAd) = (defaultShow, despiteRemoval));
        game.App.Run(1);

        Assert.Equal(shown, slot.adNativeObject.IsLive);
    }

    [Fact]
    public void OnlyTheTopLayerTakesClicks()
    {
        using var game = new AdsApp(prefs: SkipWelcome).Start();
        // The third slot keeps the default layer, which ranks above 3, so it alone takes clicks.
        AdsNativeWrapper[] slots = [Place(slot => slot.layerObject = 3), Place(slot => slot.layerObject = 3), Place()];
        Assert.Equal([false, false, true], slots.Select(slot => slot.adNativeObject.boxCollider.Enabled));

        slots[2].Entity.Active = false;

        // Both remaining slots share layer 3 and get their clicks back together as soon as the top
        // one is inactive.
        Assert.All(slots[..2], slot => Assert.True(slot.adNativeObject.boxCollider.Enabled));
    }

    [Fact]
    public void APromotionFillsInUntilANetworkHasAnAdAndNeverAfter()
    {
        // Answers every request with a picture, so that the promotion's icon and wide image can
        // both be fetched.
        using var server = new LoopbackServer(_ => ServerReply.Picture(8));
        string promoted = $"'name': 'Ours', 'pkg': 'com.example.ours', 'appid': '1', 'link': '', 'des': 'Also good', "
            + $"'icon': '{server.Url}/icon.png', 'ad_h': '{server.Url}/wide.png'";
        using var game = new AdsApp(
            remote: $"'cf_game_promo_android': {{'ver': 1, 'games': [{{{promoted}}}]}}",
            rules: "{'format': 'native', 'outcome': 'no-fill'}", prefs: SkipWelcome).Start();
        var slot = Place();
        var widget = slot.adNativeObject;
        game.App.Run(1);
        // The pictures come over a real loopback connection, which simulated seconds alone would
        // not wait for.
        game.App.AwaitNetwork(() => widget.IsLive);
        Assert.Equal(("Ours", "INSTALL"), (widget.headlineTxt.Text, widget.callActionTxt!.Text));
        game.App.Tap(widget.btntGame!);
        Assert.Contains("click_promont", game.App.Folder.Events());

        // With the no-fill rule gone, the next request brings a network ad that takes over from
        // the promotion.
        game.App.Services.Settings.Ads.Clear();
        slot.getAd();
        game.App.Run(1);
        // Pushes the promotion once more, as a late download might. Text and colliders must stay
        // those of the network ad.
        slot.pushPromoGame(widget.promoGame!, null, widget.contentImg.Sprite);

        Assert.Equal(widget.adNative!.nativeAd!.Headline, widget.headlineTxt.Text);
        Assert.Equal((true, false), (widget.boxCollider.Enabled, widget.btntGame!.Enabled));
    }

    private static AdsNativeWrapper Place(Action<AdsNativeWrapper>? configure = null)
    {
        // The screen stays inactive until configure has run, so the slot starts with its final
        // layer, rule and refresh time.
        var screen = UiCanvas.On(new Entity("Screen") { Active = false }, CanvasOrder.Shell).Entity;
        var slot = NativeSlot.Add(screen, E_PlacementNative.nt_shop, 0, 0);
        configure?.Invoke(slot);
        screen.Active = true;
        return slot;
    }
}
