namespace Muster.LocalServices;

/// <summary>A loaded simulated ad as the native-ad SDK hands it out.</summary>
public sealed class LocalNativeAd(SimulatedAd ad) : INativeAd
{
    private UiButton? _clickArea;

    public event Action<AdValue>? Paid;

    public string Headline => ad.Creative.Headline;

    public string Body => ad.Creative.Body;

    public string CallToAction => AdCreative.CallToAction;

    public string Advertiser => ad.Label;

    public string Store => "Test store";

    public string Price => "Free";

    public double StarRating => ad.Creative.Stars;

    public Sprite? Icon => ad.Creative.Icon;

    public Sprite? AdChoicesLogo => Catalog.Sprite("Ads/info");

    public IReadOnlyList<Sprite> Images => [ad.Creative.Picture];

    public bool RegisterClickArea(UiButton area)
    {
        if (!ad.Show())
            return false;
        _clickArea?.Clicked -= ad.Click;

        // The area may have belonged to the ad that this one replaces.
        area.ClearHandlers();
        area.Clicked += ad.Click;
        _clickArea = area;
        return true;
    }

    public void Destroy() => ad.Destroy();

    /// <summary>For the loader, which hears the ad's events.</summary>
    public void RaisePaid() => Paid?.Invoke(new AdValue(Precision: 1, SimulatedAd.Currency, ad.ValueMicros));
}
