/*
 * Registers the promotion popups' templates and then puts the service components side by side on
 * one entity.
 */
using Myapi;
using quonda.sdk;

namespace Muster.Content;

/// <summary>The kit's services, and the popups that they offer to a game.</summary>
public static class ServicesKit
{
    private const string AttributionKey = "muster-attribution-test-key";

    public static void Build(Entity services)
    {
        PromoPopups.Register();
        services.Add<ImageLoader>();
        services.Add<ApiManager>();
        services.Add(new AppsFlyerHelperScript { devKey = AttributionKey, appID = AppConfig.appid, getConversionData = true });
        services.Add<AdjustHelper>();
        services.Add<AnalyticCommonParam>();
        services.Add<FBHelper>();
        // The inner Add runs first, so HandleSub is already on the entity when the InappHelper
        // that refers to it is added.
        services.Add(new InappHelper { _handleSub = services.Add<HandleSub>() });
    }
}
