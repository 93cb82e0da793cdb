/*
 * Answers banner and native requests with AD_LOAD_FAIL at once, so a caller that waits for a
 * result gets one and can move on. Nothing is requested and no state is kept apart from the two
 * network names set in InitAds.
 */
namespace quonda.sdk;

/// <summary>An AdMob adapter with no plugin behind it. It is never enabled and never has an ad.</summary>
public sealed class AdsAdmob : NetworkAdapter
{
    public override string getname() => "adsmob";

    public override void InitAds() => fullAdNetwork = giftAdNetwork = "admob";

    public override void tryLoadCollapseBanner(AdPlacementBanner adpl) => adpl.EndLoad(AD_State.AD_LOAD_FAIL);

    public override void tryLoadRectBanner(AdPlacementBanner adpl) => adpl.EndLoad(AD_State.AD_LOAD_FAIL);

    public override void loadCollapseBanner(string placement, AdCallBack? cb) => cb?.Invoke(AD_State.AD_LOAD_FAIL);

    public override void loadRectBanner(string placement, AdCallBack? cb) => cb?.Invoke(AD_State.AD_LOAD_FAIL);

    public override bool showNative(string placement, AdsNativeObject? ad, bool isRefresh, AdCallBack? cb)
    {
        // The callback runs before the method returns, so the caller hears of the failure first
        // and then gets false.
        cb?.Invoke(AD_State.AD_LOAD_FAIL);
        return false;
    }
}
