using quonda.sdk;

namespace ZVK;

public sealed partial class GameManager
{
    /// <summary>Runs the action when there is a connection; otherwise drops it and shows the no-connection popup.</summary>
    public void CheckConnect(Action? action)
    {
        if (SDKManager.Instance.checkConnection())
            action?.Invoke();
        else
            SDKManager.Instance.showPopupNotConnection();
    }

    /// <summary>Asks for an interstitial. The action runs when it is over, or at once when none shows.</summary>
    public void ShowAdsFull(string txt, int level, bool isShow2, bool isCheckNumOver, bool isCheckDeltaTime, Action? action, int index)
    {
        // WIRE: AdsHelper.getCfAdsPlacement / showFull (run does this)
        action?.Invoke();
    }

    public void ShowAdsCollapse(string placement, string bn, int value)
    {
        // WIRE: AdsHelper.showBannerCollapse (run does this)
    }

    public void ShowBanner(string placement)
    {
        // WIRE: AdsHelper.hideBannerCollapse / showBanner (run does this)
    }
}
