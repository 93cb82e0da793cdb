/*
 * Holds the calls for app-open and full-screen native ads, and the means by which derived plugins
 * load and report theirs. A load puts the ad on the shelf, or in a banner view, with a listener
 * bound to its placement. Each event then becomes a callback whose first arguments are the
 * format's code, the placement and the ad's id, followed by details that a derived class may
 * supply. Set-up calls are only written to the journal.
 */
namespace Muster.LocalServices;

/// <summary>What the AdMob and MAX plugins share: ads kept by format and placement, and callbacks that name both.</summary>
internal abstract class PlacementPlugin(LocalHost host, AdSource source, JavaCallback callback)
{
    protected AdShelf Shelf { get; } = new(host.Ads, source);

    public void Initialize() => host.TraceSetUp(source, nameof(Initialize));

    public void setTestDevices(string testDevices) => host.TraceSetUp(source, nameof(setTestDevices), testDevices);

    public void setCfNtFull(int v1, int v2, int v3, int v4, int v5) =>
        host.TraceSetUp(source, nameof(setCfNtFull), FormattableString.Invariant($"{v1},{v2},{v3},{v4},{v5}"));

    public void loadOpenAd(string placement, string adsId) => Load(AdFormat.AppOpen, placement, adsId);

    public bool showOpenAd(string placement) => Shelf.Show(AdFormat.AppOpen, placement);

    public void loadNativeFull(string placement, string adsId) => Load(AdFormat.NativeFull, placement, adsId);

    /// <summary>
    /// The two times differ in unit: timeDelay is in milliseconds and gets converted, while
    /// timeShowBtClose is passed on as seconds.
    /// </summary>
    public bool showNativeFull(string placement, int timeShowBtClose, int timeDelay) =>
        Shelf.Show(AdFormat.NativeFull, placement, Delayed(timeDelay) with { CloseAfter = timeShowBtClose });

    /// <summary>
    /// Dividing by a float keeps the fraction: 1500 gives 1.5 seconds, not 1.
    /// </summary>
    protected static AdDisplay Delayed(int milliseconds) => new() { Delay = milliseconds / 1000f };

    /// <summary>What "onLoaded" carries after the format, the placement and the id.</summary>
    protected abstract object[] LoadDetails(SimulatedAd ad);

    /// <summary>What "onPaidEvent" carries after them.</summary>
    protected abstract object[] PaidDetails(SimulatedAd ad, string placement);

    /// <summary>
    /// Loading a placement again destroys the ad that it held in this format, even one still
    /// loading.
    /// </summary>
    protected void Load(AdFormat format, string placement, string adsId) =>
        Shelf.Load(format, placement, adsId, Listener(placement));

    protected BannerView NewBannerView(AdFormat format) => new(host.Ads, source, format);

    /// <summary>
    /// The ad knows its id but not its placement, so the listener captures the placement when the
    /// load is asked for.
    /// </summary>
    protected AdListener Listener(string placement) => (ad, happening) =>
    {
        switch (happening)
        {
            case AdEvent.Loaded:
                Call("onLoaded", LoadDetails(ad));
                break;
            case AdEvent.LoadFailed:
                Call("onLoadFail", ad.Error);
                break;
            case AdEvent.ShowFailed:
                Call("onShowFail", ad.Error);
                break;
            case AdEvent.Shown:
                // For a banner, "showed" and "dismissed" mean that it opened and folded.
                if (ad.IsFullScreen)
                    Call("onShowed");
                Call("onImpresstion");
                break;
            case AdEvent.Expanded:
                Call("onShowed");
                break;
            case AdEvent.Dismissed or AdEvent.Collapsed:
                Call("onDismissed");
                break;
            case AdEvent.Paid:
                Call("onPaidEvent", PaidDetails(ad, placement));
                break;
            case AdEvent.Clicked:
                Call("onClick");
                break;
            case AdEvent.Rewarded:
                Call("onRewarded");
                break;
        }

        // An object array passed as details is spread, not nested, so a failed rewarded load sends
        // 5, the placement, the id and the error text.
        void Call(string method, params object[] details) =>
            callback.Invoke(method, [TypeCode(ad.Format), placement, ad.Id, .. details]);
    };

    /// <summary>
    /// These codes are part of what the callback receives, so they must not follow the order of the
    /// enum. Native and Audio have none and throw.
    /// </summary>
    private static int TypeCode(AdFormat format) => format switch
    {
        AdFormat.Banner => 0,
        AdFormat.Collapsible => 1,
        AdFormat.Rectangle => 2,
        AdFormat.NativeFull => 3,
        AdFormat.Interstitial => 4,
        AdFormat.Rewarded => 5,
        AdFormat.AppOpen => 7,
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };
}
