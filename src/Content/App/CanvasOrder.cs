namespace Muster.Content;

/// <summary>What lies on top of what.</summary>
public static class CanvasOrder
{
    /// <summary>Beneath the game's screens, so that a companion can never cover a control.</summary>
    public const int AudioAds = -10;

    public const int Game = 0;
    public const int Banners = 10;
    public const int Shell = 20;
    public const int Splash = 30;
    public const int FullScreenAds = 40;
}
