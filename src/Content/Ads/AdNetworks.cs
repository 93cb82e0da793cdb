/*
 * Puts the ad bridges and then the adapters under the given root, each on a child of its own.
 * Place makes the child and adds the component. Adapter first gives an adapter its network id and
 * the helper, and the result is stored in the helper's matching field, so the helper must exist
 * before Build runs.
 */
using quonda.sdk;

namespace Muster.Content;

/// <summary>The bridges and adapters of the first scene, with their keys and ad units. The values are made up.</summary>
public static class AdNetworks
{
    private const string MaxSdkKey = "muster-max-test-key";

    public static void Build(Entity root, AdsHelper helper)
    {
        Place(new AdsAdmobMyBridge());
        Place(new AdsAdmobMyLowBridge());
        Place(new AdsMaxMyBridge());
        Place(new AdsMyYandexBridge());
        Place(new AdsMyTargetBridge());
        Place(new MyAdsOpenBridge());

        helper.adsAdmob = Adapter(AdNetworkId.Admob, new AdsAdmob());
        // Shares its network id with the adapter above, so the id alone does not tell the two
        // apart.
        helper.adsAdmobMy = Adapter(AdNetworkId.Admob, new AdsAdmobMy { android_native_id = AdIdsConfig.AdmobNativeId });
        helper.adsAdmobMyLower = Adapter(AdNetworkId.AdmobLow, new AdsAdmobMyLow());
        helper.adsIron = Adapter(AdNetworkId.Iron, new AdsIron());
        helper.adsApplovinMax = Adapter(AdNetworkId.Max, Max("max"));
        helper.adsApplovinMaxLow = Adapter(AdNetworkId.MaxLow, Max("max-low"));
        helper.adsApplovinMaxMy = Adapter(AdNetworkId.MaxPlugin, new AdsMaxMy
        {
            android_native_id = "max-app-open",
            android_native_full_id = "max-native-full",
            testDeviceId = "0123456789ABCDEF0123456789ABCDEF",
        });
        helper.adsMyTarget = Adapter(AdNetworkId.MyTarget, new AdsMyTarget());
        helper.adsMyYandex = Adapter(AdNetworkId.Yandex, new AdsMyYandex());
        helper.adsToponMe = Adapter(AdNetworkId.Topon, new AdsToponMe
        {
            appkey = "0123456789abcdef0123456789abcdef",
            splashAdId = "topon-splash",
        });

        // The child is named after the type, so both AdsMax adapters sit on children called
        // "AdsMax".
        T Place<T>(T component)
            where T : Component => root.AddChild(typeof(T).Name).Add(component);

        // Sets the type and helper before Place, so that the component has them when it joins its
        // entity.
        T Adapter<T>(int network, T adapter)
            where T : AdsBase
        {
            (adapter.adsType, adapter.advhelper) = (network, helper);
            return Place(adapter);
        }
    }

    /// <summary>
    /// Derives the unit ids from a prefix: "max-low" gives "max-low-banner", "max-low-interstitial"
    /// and "max-low-rewarded".
    /// </summary>
    private static AdsMax Max(string units) => new()
    {
        android_app_id = MaxSdkKey,
        android_bn_id = units + "-banner",
        android_full_id = units + "-interstitial",
        android_gift_id = units + "-rewarded",
    };
}
