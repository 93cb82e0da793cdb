/*
 * Defines the calls that the bridges make on a platform proxy. Load, hide and destroy calls return
 * nothing, so the outcome of a load comes back as a notice carrying the placement, while show
 * calls answer at once with a bool.
 */
namespace quonda.sdk;

public interface AdsAdmobMyIF
{
    void Initialize();

    void loadOpenAd(string placement, string adsId);

    bool showOpenAd(string placement, int timeDelay);

    /// <summary>
    /// iPad is filled in by the bridge from the device, so it appears here but not in the bridge's
    /// own signature.
    /// </summary>
    bool showBanner(string placement, bool isCollapse, int pos, int width, int orien, bool iPad, float dxCenter);

    void loadBanner(string placement, bool isCollapse, string adsId, bool iPad);

    void hideBanner();

    void destroyBanner();

    bool showBannerCl(string placement, int pos, int width, int orien, bool iPad, float dxCenter);

    void loadBannerCl(string placement, string adsId, bool iPad);

    void hideBannerCl();

    void destroyBannerCl();

    bool showBannerRect(string placement, int pos, float width, float dxCenter, float dyVertical);

    void loadBannerRect(string placement, string adsId);

    void hideBannerRect();

    void destroyBannerRect();

    void setCfNtFull(int v1, int v2, int v3, int v4, int v5);

    void loadNativeFull(string placement, string adsId, int orient);

    /// <summary>
    /// One bridge lets its caller choose the delay and the auto-close, and the other fixes them at
    /// 0 and true.
    /// </summary>
    bool showNativeFull(string placement, int timeShowBtClose, int timeDelay, bool isAutoCloseWhenClick);

    void clearCurrFull(string placement);

    void loadFull(string placement, string adsId);

    bool showFull(string placement, int timeDelay);

    void clearCurrGift(string placement);

    void loadGift(string placement, string adsId);

    bool showGift(string placement);
}
