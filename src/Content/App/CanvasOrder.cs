namespace Muster.Content;

/// <summary>What lies on top of what.</summary>
public static class CanvasOrder
{
    public const int Game = 0;
    public const int Banners = 10;
    public const int Shell = 20;
    public const int Splash = 30;
    public const int FullScreenAds = 40;
}
