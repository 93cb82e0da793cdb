namespace Muster.Platform;

/// <summary>The MAX mediation SDK. It raises its events on the main thread, and never inside a call.</summary>
public interface IMaxSdk
{
    event Action? Started;

    /// <summary>What happens to the ads of every ad unit, whoever asked for them.</summary>
    event Action<MaxReport>? Reported;

    string CountryCode { get; }

    bool IsTablet { get; }

    void Start(string sdkKey);

    /// <summary>Loads an interstitial or a rewarded video.</summary>
    void Load(MaxFormat format, string adUnitId);

    bool IsReady(string adUnitId);

    /// <summary>A show that cannot start is reported as <see cref="MaxEvent.DisplayFailed"/>.</summary>
    void Show(MaxFormat format, string adUnitId);

    /// <summary>Makes a hidden banner view, which loads by itself and reports each load.</summary>
    void CreateBanner(string adUnitId, MaxBannerPosition position);

    void SetBannerParameter(string adUnitId, string key, string value);

    /// <param name="width">In density-independent pixels.</param>
    void SetBannerWidth(string adUnitId, float width);

    void MoveBanner(string adUnitId, MaxBannerPosition position);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);

    Rect GetBannerArea(string adUnitId);
}
