/*
 * Assembles the ad side under one root. The overlays come first because the helper takes two of
 * them as fields, and the adapters come last because each is given the helper and stored in it.
 */
using quonda.sdk;

namespace Muster.Content;

/// <summary>The ad side of the first scene: the orchestrator, its adapters and their bridges.</summary>
public static class AdsKit
{
    public static void Build(Entity root)
    {
        // One canvas carries the placeholders and both backdrops, in the banners' order.
        var overlays = UiCanvas.On(root.AddChild("AdOverlays"), CanvasOrder.Banners).Entity;
        AdOverlays.Placeholders(overlays);
        var helper = root.AddChild("AdsHelper").Add(new AdsHelper
        {
            ImgBgBanner = AdOverlays.BannerBackdrop(overlays),
            bgFullGift = AdOverlays.Backdrop(overlays),
            isFullLoadStart = true,
            isGiftLoadStart = true,
            isFullLoadWhenClose = true,
            isGiftLoadWhenClose = true,
            OpenAdIdAndroid = AdIdsConfig.AdmobOpenAdId,
        });
        root.AddChild(nameof(GameAdsHelperBridge)).Add<GameAdsHelperBridge>();
        AdNetworks.Build(root, helper);
    }
}
