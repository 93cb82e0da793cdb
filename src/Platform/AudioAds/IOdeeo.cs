namespace Muster.Platform;

/// <summary>The Odeeo SDK. It calls back on the main thread, and looks after the game's volume itself.</summary>
public interface IOdeeo
{
    event Action? InitializationFinished;

    event Action<string>? InitializationFailed;

    void Initialize(string apiKey, string storeId);

    void SetConsent(bool granted, string consent);

    void SetPaused(bool paused);

    /// <summary>The unit starts loading at once, and loads again after each ad.</summary>
    IOdeeoAdUnit CreateLogoUnit(LogoStyle style);
}

public sealed record LogoStyle(Rgba ProgressBar, Rgba Tint, Rgba Background, float MuteAfterSeconds);

public interface IOdeeoAdUnit : IDisposable
{
    event Action<bool>? AvailabilityChanged;

    event Action? Shown;

    event Action? Closed;

    event Action? Clicked;

    event Action<float>? Rewarded;

    event Action? Impression;

    /// <summary>Centres the logo in a box, as large as fits.</summary>
    void LinkLogo(UiBox box);

    /// <summary>Places the logo from the centre of the screen.</summary>
    void PlaceLogo(int xOffset, int yOffset, int size);

    void ShowAd();

    void CloseAd();
}
