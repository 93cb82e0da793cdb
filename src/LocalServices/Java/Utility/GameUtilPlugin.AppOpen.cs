/*
 * Loads, shows and reloads the plugin's one app-open ad. configAppOpenAd sets the id and the gap
 * and starts a load; showAppOpenAd shows the ad if nothing forbids it; OnOpenAdEvent reports to
 * the app's bridge entity and loads the next ad after a close.
 */
namespace Muster.LocalServices;

// The plugin's own app-open ad. A desktop app is never resumed, so it only shows when the app asks for it.
internal sealed partial class GameUtilPlugin
{
    private const int InterstitialOnlyType = 1;

    private SimulatedAd? _openAd;
    private string _openAdId = "";
    private int _openAdGapSeconds;
    /// <summary>
    /// Real time of the last successful show, or null before the first.
    /// </summary>
    private double? _openAdShownAt;
    private bool _isFirstOpenAd;
    private bool _adsRemoved;
    private bool _openAdsAllowed = true;

    public void configAppOpenAd(
        LocalActivity activity, int typeShow, int showAtOpen, int isShowFirst, int deltaTimeShow, string id)
    {
        host.Journal.Write("app-open", ("event", "configured"), ("type", typeShow), ("id", id));
        (_openAdId, _openAdGapSeconds) = (typeShow == InterstitialOnlyType || showAtOpen <= 0 ? "" : id, deltaTimeShow);
        LoadOpenAd();
    }

    public void setRemoveAds4OpenAds(LocalActivity activity, int isRemove)
    {
        host.Journal.Write("app-open", ("event", "ads-removed"), ("value", isRemove));
        // Only 1 removes ads. A loaded ad is kept, but showAppOpenAd refuses it while this holds.
        _adsRemoved = isRemove == 1;
    }

    public void setAllowShowOpen(bool allowed)
    {
        host.Journal.Write("app-open", ("event", "allowed"), ("value", allowed));
        _openAdsAllowed = allowed;
    }

    public bool isOpenAdLoaded() => _openAd is { IsReady: true };

    public void showAppOpenAd(bool isShowFirst)
    {
        host.Journal.Write("app-open", ("event", "show"), ("first", isShowFirst));
        // With a gap of 30 and a show at 100, a call at 120 is refused and one at 130 goes on.
        // Before the first show the difference is null, which compares as false, so the gap holds
        // nothing back. Show comes last, so it is tried only when all else allows it.
        if (_adsRemoved || !_openAdsAllowed || Clock.RealElapsed - _openAdShownAt < _openAdGapSeconds || _openAd?.Show() != true)
            return;
        (_isFirstOpenAd, _openAdShownAt) = (isShowFirst, Clock.RealElapsed);
    }

    private void LoadOpenAd()
    {
        // An ad that is loading or ready is kept if its id is unchanged, so configuring twice does
        // not load twice. A changed id replaces it.
        if (_openAd is { IsLoading: true } or { IsReady: true } && _openAd.Id == _openAdId)
            return;
        _openAd?.Destroy();
        _openAd = _adsRemoved || _openAdId.Length == 0
            ? null
            : host.Ads.Request(AdSource.Admob, AdFormat.AppOpen, _openAdId, OnOpenAdEvent, onMainThread: true);
    }

    private void OnOpenAdEvent(SimulatedAd ad, AdEvent happening)
    {
        switch (happening)
        {
            // Later shows send nothing at this point.
            case AdEvent.Shown when _isFirstOpenAd:
                host.Java.Send(AdsBridge, "onShowOpenNative", "onFirstAdOpen");
                break;
            case AdEvent.Paid:
                host.Java.Send(AdsBridge, "onAdImpressionOpenNative", "");
                // Three fields joined by semicolons. Invariant formatting keeps the number the
                // same under any system language.
                host.Java.Send(
                    AdsBridge, "onOpenAdPaidEvent", FormattableString.Invariant($"1;{SimulatedAd.Currency};{ad.ValueMicros}"));
                break;
            case AdEvent.Dismissed or AdEvent.ShowFailed:
                // A failed show is reported as a close too, so an app waiting for the ad to end
                // can go on.
                host.Java.Send(AdsBridge, "onShowOpenNative", "onAdClose");
                LoadOpenAd();
                break;
        }
    }
}
