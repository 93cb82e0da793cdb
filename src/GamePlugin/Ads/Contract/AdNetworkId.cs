namespace quonda.sdk;

/// <summary>The numbers by which adapters are registered and named in rotation texts.</summary>
public static class AdNetworkId
{
    public const int Admob = 0;
    public const int Iron = 3;
    public const int Max = 6;
    public const int MyTarget = 8;
    public const int Yandex = 9;
    public const int AdmobLow = 10;
    public const int MaxLow = 11;
    public const int Topon = 12;

    /// <summary>In a rotation it stands for the plugin's native full-screen ad.</summary>
    public const int MaxPlugin = 60;

    // These name a second format of an adapter, and appear only in rotations.
    public const int AdmobNativeFull = 20;
    public const int AdmobOpenAd = 21;
    public const int MaxPluginOpenAd = 61;
}
