/*
 * Turns each AdsAdmobMyIF call shown here into a call by name on the plugin object, and turns
 * plugin callbacks into notices. The method names and the order of arguments are the contract with
 * the plugin, and the compiler checks neither. Callbacks come in through methods such as onLoaded
 * and onPaidEvent, which wrap their values in a notice and pass it to Relay. The receiver given to
 * the constructor decides which bridge hears them, so two proxies can use the same plugin class
 * and keep their notices apart.
 */
using quonda.sdk;

namespace quonda.plugin.Android;

/// <summary>The AdMob plugin's protocol. Each proxy has a plugin object of its own.</summary>
public abstract class AdmobPluginProxy(NoticeReceiver receiver)
    : PlacementPluginProxy(AdsAdmobMyName, IFAdsAdmobMyName, receiver), AdsAdmobMyIF
{
    /// <summary>
    /// This name and the one below are plain strings handed to the base class, so renaming a type
    /// on the plugin side must be matched here by hand.
    /// </summary>
    public const string AdsAdmobMyName = "quonda.plugin.myads.adsmob.AdsAdmobMy";
    public const string IFAdsAdmobMyName = "quonda.plugin.myads.adsmob.IFAdsAdmobMy";

    /// <summary>
    /// isCollapse is not passed on; the plugin receives the six other arguments in this order.
    /// </summary>
    public bool showBanner(string placement, bool isCollapse, int pos, int width, int orien, bool iPad, float dxCenter) =>
        Plugin.Call<bool>("showBanner", placement, pos, width, orien, iPad, dxCenter);

    public void loadBanner(string placement, bool isCollapse, string adsId, bool iPad) =>
        Plugin.Call("loadBanner", placement, adsId, iPad);

    public void hideBanner() => Plugin.Call("hideBanner");

    public void destroyBanner() => Plugin.Call("destroyBanner");

    public bool showBannerCl(string placement, int pos, int width, int orien, bool iPad, float dxCenter) =>
        Plugin.Call<bool>("showBannerCl", placement, pos, width, orien, iPad, dxCenter);

    public void loadBannerCl(string placement, string adsId, bool iPad) => Plugin.Call("loadBannerCl", placement, adsId, iPad);

    public void hideBannerCl() => Plugin.Call("hideBannerCl");

    public void destroyBannerCl() => Plugin.Call("destroyBannerCl");

    public bool showBannerRect(string placement, int pos, float width, float dxCenter, float dyVertical) =>
        Plugin.Call<bool>("showBannerRect", placement, pos, width, dxCenter, dyVertical);

    public void loadBannerRect(string placement, string adsId) => Plugin.Call("loadBannerRect", placement, adsId);

    public void hideBannerRect() => Plugin.Call("hideBannerRect");

    public void destroyBannerRect() => Plugin.Call("destroyBannerRect");

    public void clearCurrFull(string placement) => Plugin.Call("clearCurrFull", placement);

    public void loadFull(string placement, string adsId) => Plugin.Call("loadFull", placement, adsId);

    public bool showFull(string placement, int timeDelay) => Plugin.Call<bool>("showFull", placement, timeDelay);

    public void clearCurrGift(string placement) => Plugin.Call("clearCurrGift", placement);

    public void loadGift(string placement, string adsId) => Plugin.Call("loadGift", placement, adsId);

    public bool showGift(string placement) => Plugin.Call<bool>("showGift", placement);

    /// <summary>
    /// The ad id travels with the placement because a banner uses it to find which id of its list
    /// was filled.
    /// </summary>
    public void onLoaded(int typeAds, string placement, string adId) => Relay(typeAds, NoticeKind.Loaded, new(placement, adId));

    /// <summary>
    /// The value stays in millionths of the currency unit, so 1,500,000 means 1.5 units.
    /// AdmobRevenue does the scaling for the log.
    /// </summary>
    public void onPaidEvent(int typeAds, string placement, string adId, int precisionType, string currencyCode, long valueMicros)
    {
        Relay(typeAds, NoticeKind.Paid, new(placement, adId)
        {
            PrecisionType = precisionType,
            CurrencyCode = currencyCode,
            ValueMicros = valueMicros,
        });
    }
}
