/*
 * Answers the AdMob calls from two stores: full-screen ads go to the shelf of the base class, and
 * the three banner formats to one BannerView for each format and placement. Loading and showing
 * are separate calls joined by the placement name, so a show must name the placement that was
 * loaded. What then happens to an ad comes back through the base class's listener, which picks the
 * callback method and its arguments.
 */
namespace Muster.LocalServices;

/// <summary>The AdMob plugin. A test banner has one size and place, so what the show calls ask for is not used.</summary>
internal sealed class AdmobPlugin(LocalHost host, AdSource source, JavaCallback callback)
    : PlacementPlugin(host, source, callback)
{
    /// <summary>
    /// Views are made on first use and stay here, emptied, after a destroy call, so the same
    /// placement can be loaded again.
    /// </summary>
    private readonly Dictionary<(AdFormat Format, string Placement), BannerView> _banners = [];

    public void loadFull(string placement, string adsId) => Load(AdFormat.Interstitial, placement, adsId);

    public bool showFull(string placement, int timeDelay) => Shelf.Show(AdFormat.Interstitial, placement, Delayed(timeDelay));

    public void clearCurrFull(string placement) => Shelf.Clear(AdFormat.Interstitial, placement);

    public void loadGift(string placement, string adsId) => Load(AdFormat.Rewarded, placement, adsId);

    public bool showGift(string placement) => Shelf.Show(AdFormat.Rewarded, placement);

    public void clearCurrGift(string placement) => Shelf.Clear(AdFormat.Rewarded, placement);

    public void loadBanner(string placement, string adsId, bool iPad) => LoadBanner(AdFormat.Banner, placement, adsId);

    public bool showBanner(string placement, int pos, int width, int orien, bool iPad, float dxCenter) =>
        ShowBanner(AdFormat.Banner, placement);

    /// <summary>
    /// The call names no placement, so it reaches the banners of all of them. It also withdraws the
    /// wish to show: an ad that loads afterwards stays off the screen until the next show call.
    /// </summary>
    public void hideBanner() => Views(AdFormat.Banner).ForEach(view => view.Hide());

    public void destroyBanner() => Views(AdFormat.Banner).ForEach(view => view.Destroy());

    public void loadBannerCl(string placement, string adsId, bool iPad) => LoadBanner(AdFormat.Collapsible, placement, adsId);

    public bool showBannerCl(string placement, int pos, int width, int orien, bool iPad, float dxCenter) =>
        ShowBanner(AdFormat.Collapsible, placement);

    public void hideBannerCl() => Views(AdFormat.Collapsible).ForEach(view => view.Hide());

    public void destroyBannerCl() => Views(AdFormat.Collapsible).ForEach(view => view.Destroy());

    public void loadBannerRect(string placement, string adsId) => LoadBanner(AdFormat.Rectangle, placement, adsId);

    public bool showBannerRect(string placement, int pos, float width, float dxCenter, float dyVertical) =>
        ShowBanner(AdFormat.Rectangle, placement);

    public void hideBannerRect() => Views(AdFormat.Rectangle).ForEach(view => view.Hide());

    public void destroyBannerRect() => Views(AdFormat.Rectangle).ForEach(view => view.Destroy());

    protected override object[] LoadDetails(SimulatedAd ad) => [];

    protected override object[] PaidDetails(SimulatedAd ad, string placement) => ad.PaidInMicros();

    private void LoadBanner(AdFormat format, string placement, string adsId) =>
        View(format, placement).Load(adsId, Listener(placement));

    /// <summary>
    /// Keeps one placement of a format on the screen: showing "b" while "a" is up hides "a" first.
    /// False may just mean that nothing has loaded yet; the view remembers the call and shows its
    /// ad once one arrives.
    /// </summary>
    private bool ShowBanner(AdFormat format, string placement)
    {
        var shown = View(format, placement);
        foreach (var other in Views(format).Where(view => view != shown))
            other.Hide();
        return shown.Show();
    }

    private BannerView View(AdFormat format, string placement) =>
        _banners.GetValueOrDefault((format, placement)) ?? (_banners[(format, placement)] = NewBannerView(format));

    private List<BannerView> Views(AdFormat format) =>
        [.. _banners.Where(banner => banner.Key.Format == format).Select(banner => banner.Value)];
}
