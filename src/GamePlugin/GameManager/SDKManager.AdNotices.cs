namespace quonda.sdk;

// What the ad code tells the shell: that a full-screen ad is about to open, and that the player has clicked an ad.
public sealed partial class SDKManager
{
    private const int WaitOverlaySteps = 90;
    private const float ClickWithoutLinkSeconds = 2.5f;
    private const float ReturnFromLinkSeconds = 0.35f;

    /// <summary>The steps that the wait overlay has left.</summary>
    public int isShowWaitShowfull { get; private set; }

    public bool isClickAd { get; private set; }

    /// <summary>1 from a click until the app is left or it is clear that it will not be.</summary>
    public int statusClickAd { get; private set; }

    public void showWait4ShowFull()
    {
        isShowWaitShowfull = WaitOverlaySteps;
        RaiseWaitOverlay(withIndicator: true);
    }

    public void showWaitCommon() => RaiseWaitOverlay(withIndicator: false);

    public void closeWaitShowFull()
    {
        if (isShowWaitShowfull > 0)
            (isShowWaitShowfull, PopupShowFirstAds.Active) = (0, false);
    }

    /// <summary>A player who comes back from an advertiser is not greeted with another ad.</summary>
    public void onClickAd()
    {
        (isClickAd, statusClickAd) = (true, 1);
        AllowAppOpenAds(false);
        After(ClickWithoutLinkSeconds, () =>
        {
            if (statusClickAd != 1)
                return;
            (isClickAd, statusClickAd) = (false, 0);
            AllowAppOpenAds(true);
            Log.Info("mysdk: sdkmanager ad click but not openLink");
        });
    }

    private static void AllowAppOpenAds(bool allowed)
    {
        GameHelper.setAllowShowOpenAd(allowed);
        GameHelper.Instance?.isAlowShowOpen = allowed;
    }

    private void RaiseWaitOverlay(bool withIndicator)
    {
        PopupShowFirstAds.Active = true;
        if (PopupShowFirstAds.Children is [_, var indicator, ..])
            indicator.Active = withIndicator;
    }

    private void CountDownWaitOverlay()
    {
        if (isShowWaitShowfull > 0 && --isShowWaitShowfull == 0)
            PopupShowFirstAds.Active = false;
    }

    private void FollowAdClick(bool paused)
    {
        if (paused && isClickAd && statusClickAd == 1)
        {
            Log.Info("mysdk: sdkmanager OnApplicationPause clear flag check click ad wait resume app will allow show openad");
            statusClickAd = 0;
        }
        else if (!paused && isClickAd)
        {
            Log.Info("mysdk: sdkmanager OnApplicationPause after openlink when click ad");
            (isClickAd, statusClickAd) = (false, 0);
            After(ReturnFromLinkSeconds, () =>
            {
                AllowAppOpenAds(true);
                Log.Info("mysdk: sdkmanager set allow openad after open link");
            });
        }
    }
}
