/*
 * Forwards ad calls to adsAdmobIF, the proxy that a derived class creates in BuildProxy. While
 * that field is null, commands do nothing and the show methods return false, so callers need no
 * null check of their own. The iPad flag that some banner calls need is read from SdkUtil here and
 * never asked of the caller. Calls whose parameters differ between the two bridges, such as
 * showFull and showNativeFull, are left to the derived classes.
 */
namespace quonda.sdk;

/// <summary>What the bridges to the two instances of the AdMob plugin share.</summary>
public abstract partial class AdmobPluginBridge<TSelf> : PluginBridge<TSelf>
    where TSelf : AdmobPluginBridge<TSelf>
{
    protected AdsAdmobMyIF? adsAdmobIF;

    public void Initialize() => adsAdmobIF?.Initialize();

    /// <summary>
    /// The null-conditional call yields a nullable bool, so a missing proxy ends as false, the same
    /// answer as a refused show.
    /// </summary>
    public bool showBanner(string placement, bool isCollapse, int pos, int width, int orien, float dxCenter) =>
        adsAdmobIF?.showBanner(placement, isCollapse, pos, width, orien, SdkUtil.isiPad(), dxCenter) ?? false;

    public void loadBanner(string placement, bool isCollapse, string adsId) =>
        adsAdmobIF?.loadBanner(placement, isCollapse, adsId, SdkUtil.isiPad());

    public void hideBanner() => adsAdmobIF?.hideBanner();

    public void destroyBanner() => adsAdmobIF?.destroyBanner();

    public bool showBannerCl(string placement, int pos, int width, int orien, float dxCenter) =>
        adsAdmobIF?.showBannerCl(placement, pos, width, orien, SdkUtil.isiPad(), dxCenter) ?? false;

    public void loadBannerCl(string placement, string adsId) => adsAdmobIF?.loadBannerCl(placement, adsId, SdkUtil.isiPad());

    public void hideBannerCl() => adsAdmobIF?.hideBannerCl();

    public void destroyBannerCl() => adsAdmobIF?.destroyBannerCl();

    /// <summary>
    /// Takes a float width and a vertical offset, and passes no iPad flag, unlike the other two
    /// banner kinds.
    /// </summary>
    public bool showBannerRect(string placement, int pos, float width, float dxCenter, float dyVertical) =>
        adsAdmobIF?.showBannerRect(placement, pos, width, dxCenter, dyVertical) ?? false;

    public void loadBannerRect(string placement, string adsId) => adsAdmobIF?.loadBannerRect(placement, adsId);

    public void hideBannerRect() => adsAdmobIF?.hideBannerRect();

    public void destroyBannerRect() => adsAdmobIF?.destroyBannerRect();

    public void loadNativeFull(string placement, string adsId, int orient) =>
        adsAdmobIF?.loadNativeFull(placement, adsId, orient);

    public void clearCurrFull(string placement) => adsAdmobIF?.clearCurrFull(placement);

    public void loadFull(string placement, string adsId) => adsAdmobIF?.loadFull(placement, adsId);

    public void clearCurrGift(string placement) => adsAdmobIF?.clearCurrGift(placement);

    public void loadGift(string placement, string adsId) => adsAdmobIF?.loadGift(placement, adsId);

    public bool showGift(string placement) => adsAdmobIF?.showGift(placement) ?? false;
}
