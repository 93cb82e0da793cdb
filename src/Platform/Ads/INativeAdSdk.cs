namespace Muster.Platform;

/// <summary>The SDK that native ads come from. It raises its events on the main thread, and never inside a call.</summary>
public interface INativeAdSdk
{
    INativeAdLoader CreateLoader(string adUnitId);
}

/// <summary>Asks one ad unit for one ad, and reports what becomes of it.</summary>
public interface INativeAdLoader
{
    event Action<INativeAd>? Loaded;

    event Action<string>? Failed;

    event Action? Clicked;

    void Load();
}
