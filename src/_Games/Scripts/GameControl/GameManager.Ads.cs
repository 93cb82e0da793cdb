using quonda.sdk;

namespace ZVK;

public sealed partial class GameManager
{
    private const int FullWidth = -2;

    /// <summary>Runs the action when there is a connection; otherwise drops it and shows the no-connection popup.</summary>
    public void CheckConnect(Action? action)
    {
        if (SDKManager.Instance.checkConnection())
            action?.Invoke();
        else
            SDKManager.Instance.showPopupNotConnection();
    }

    /// <summary>Asks for an interstitial. The action runs when it is over, or at once when none shows.</summary>
    public void ShowAdsFull(
        string txt, int level, bool isShow2, bool isCheckNumOver, bool isCheckDeltaTime, Action? action, int index)
    {
        var ads = AdsHelper.Instance;
        bool showing = ads.getCfAdsPlacement("full_" + txt, index) is { flagShow: > 0 } rule
            && ads.showFull(txt, level, rule.flagShow - 1, 0, false, isCheckNumOver, OnState, isCheckDeltaTime, isShow2);
        if (!showing)
            action?.Invoke();

        void OnState(AD_State state)
        {
            if (state.IsEnding())
                action?.Invoke();
        }
    }

    public void ShowAdsCollapse(string placement, string bn, int value)
    {
        var ads = AdsHelper.Instance;
        if (ads.getCfAdsPlacement("cl_" + placement, value) is { flagShow: > 0 })
            ads.showBannerCollapse(placement, bn, AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Portraid, FullWidth, 0, 1, -1);
    }

    public void ShowBanner(string placement)
    {
        AdsHelper.Instance.hideBannerCollapse(isDestroy: false);
        AdsHelper.Instance.showBanner(placement, AD_BANNER_POS.BOTTOM, App_Open_ad_Orien.Orien_Portraid, false, FullWidth, 0);
    }

    public void FreeAdsNative(AdsNativeObject? ad) => AdsHelper.Instance.freeNative(ad);
}
