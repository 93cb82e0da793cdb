/*
 * Plays the MAX SDK on top of the simulated network. Full-screen ads sit on a shelf and banners in
 * views, both under their ad unit id, and each load hands over a listener that turns network
 * events into reports raised through Reported. Both stores ask for their events on the main
 * thread. Load and Show return nothing, so a caller learns the outcome from Reported.
 */
namespace Muster.LocalServices;

internal sealed class LocalMaxSdk(LocalHost host) : IMaxSdk
{
    public const string MediatedNetwork = "Test network";
    public const string NetworkPlacement = "test";

    private const float BannerHeight = 170;

    private readonly AdShelf _shelf = new(host.Ads, AdSource.Max, onMainThread: true);
    private readonly Dictionary<string, BannerView> _banners = [];

    public event Action? Started;

    public event Action<MaxReport>? Reported;

    public string CountryCode => host.Settings.Country.ToUpperInvariant();

    public bool IsTablet => false;

    public void Start(string sdkKey)
    {
        host.TraceSetUp(AdSource.Max, nameof(Start));
        // Started is read when the delay ends, so a handler added after Start has returned can
        // still be called.
        SimulatedAdNetwork.Later(SimulatedAdNetwork.LoadSeconds, () => Started?.Invoke());
    }

    public void Load(MaxFormat format, string adUnitId) => _shelf.Load(Local(format), adUnitId, adUnitId, Listener(format));

    /// <summary>
    /// The caller gives no format, so both are tried. Show looks only under the format it is given.
    /// </summary>
    public bool IsReady(string adUnitId) =>
        _shelf.IsReady(AdFormat.Rewarded, adUnitId) || _shelf.IsReady(AdFormat.Interstitial, adUnitId);

    public void Show(MaxFormat format, string adUnitId)
    {
        // A missing or refused ad sends its listener no event, so the failure is reported here,
        // with a revenue of 0. An ad that fails after its show was accepted reports through its
        // listener instead.
        if (!_shelf.Show(Local(format), adUnitId))
            SimulatedAdNetwork.Later(0, () => Report(MaxEvent.DisplayFailed, format, adUnitId));
    }

    public void CreateBanner(string adUnitId, MaxBannerPosition position)
    {
        // The old view must go first: overwriting its entry would leave its ad with nothing to
        // hide or destroy it by.
        DestroyBanner(adUnitId);
        _banners[adUnitId] = new BannerView(host.Ads, AdSource.Max, AdFormat.Banner, onMainThread: true);
        _banners[adUnitId].Load(adUnitId, Listener(MaxFormat.Banner));
    }

    public void ShowBanner(string adUnitId) => _banners.GetValueOrDefault(adUnitId)?.Show();

    public void HideBanner(string adUnitId) => _banners.GetValueOrDefault(adUnitId)?.Hide();

    public void DestroyBanner(string adUnitId)
    {
        if (_banners.Remove(adUnitId, out var view))
            view.Destroy();
    }

    // A test banner has one size and place: the strip that the screens keep free.
    public Rect GetBannerArea(string adUnitId) => new(0, 0, Screen.Width, BannerHeight);

    public void SetBannerParameter(string adUnitId, string key, string value) { }

    public void SetBannerWidth(string adUnitId, float width) { }

    public void MoveBanner(string adUnitId, MaxBannerPosition position) { }

    private static AdFormat Local(MaxFormat format) => format == MaxFormat.Rewarded ? AdFormat.Rewarded : AdFormat.Interstitial;

    /// <summary>
    /// Each report carries the ad's value, not just RevenuePaid: 2000 micros for a rewarded ad give
    /// 0.002.
    /// </summary>
    private AdListener Listener(MaxFormat format) => (ad, happening) => Report(Translate(happening), format, ad.Id, ad.Dollars());

    /// <summary>
    /// Expanded and Collapsed would throw, but they come from collapsible ads, which this class
    /// does not request.
    /// </summary>
    private static MaxEvent Translate(AdEvent happening) => happening switch
    {
        AdEvent.Loaded => MaxEvent.Loaded,
        AdEvent.LoadFailed => MaxEvent.LoadFailed,
        AdEvent.Shown => MaxEvent.Displayed,
        AdEvent.ShowFailed => MaxEvent.DisplayFailed,
        AdEvent.Paid => MaxEvent.RevenuePaid,
        AdEvent.Clicked => MaxEvent.Clicked,
        AdEvent.Rewarded => MaxEvent.RewardReceived,
        AdEvent.Dismissed => MaxEvent.Hidden,
        _ => throw new ArgumentOutOfRangeException(nameof(happening)),
    };

    private void Report(MaxEvent happening, MaxFormat format, string adUnitId, double revenue = 0) => Reported?.Invoke(
        new MaxReport(happening, format, adUnitId, format.ToString(), MediatedNetwork, NetworkPlacement, revenue));
}
