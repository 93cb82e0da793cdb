using quonda.sdk;

namespace Muster.Content;

/// <summary>The first scene: the kit's objects, which are created and started in this order and live for the whole run.</summary>
public static class BootScene
{
    public static SceneDefinition Define(AppOptions options) => new("Boot", Build);

    private static void Build()
    {
        ShellLayout.Build(Kit("SDKManager"));
        Kit("MainThreadExecutor").Add<AdsProcessCB>();
        Kit("GameHelper").Add<GameHelper>();
        Kit("DownLoadUtil").Add<DownLoadUtil>();
        Kit("SocialHelper").Add<SocialHelper>();
        ServicesKit.Build(Kit("Services"));
        Kit("FIRhelper").Add<FIRhelper>();
        AdsKit.Build(Kit("Ads"));
        AudioAdsLayout.Build(Kit("AdAudioHelper"));
        Billboards.Build(Kit("AdCanvasHelper"));
    }

    private static Entity Kit(string name) => new(name) { Persistent = true };
}
