/*
 * Gives the manager a helper that lists two audio ad providers, each on a child entity of its own.
 * The Audiomob entity gets its canvas and banner first, because its provider is handed both on
 * creation.
 */
namespace Muster.Content;

public static class AudioAdsLayout
{
    public static AdAudioHelper Build(Entity manager)
    {
        var audioMob = manager.AddChild("AudiomobAd");
        var canvas = UiCanvas.On(audioMob.AddChild("Canvas"), CanvasOrder.AudioAds);
        var banner = canvas.Entity.AddBox("MediumRectangleBanner", 0, 0, 300, 250).Require<UiBox>();
        return manager.Add(new AdAudioHelper
        {
            listAdRes =
            [
                manager.AddChild("OdeeoAd").Add<OdeeoAd>(),
                audioMob.Add(new AudiomobAd { cvCurrAd = canvas, mediumRectangleBanner = banner }),
            ],
        });
    }
}
