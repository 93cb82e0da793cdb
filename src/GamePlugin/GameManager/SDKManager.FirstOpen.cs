namespace quonda.sdk;

// The one full-screen ad that may follow the splash: the utility plugin's app-open ad, or the interstitial "full_splash".
public sealed partial class SDKManager
{
    private const float WaitIsOver = 10_000;
    private const float PollSeconds = 0.5f;
    private const float SettleForInterstitialSeconds = 12;
    private const float AnnounceSeconds = 1;
    private const int RescueAfterSteps = 200;

    private float tcheckFirstShow;
    private float tpreCheck = -1;
    private bool isAdsShowFirsted = true;

    /// <summary>1 during the second in which the wait overlay announces the interstitial.</summary>
    private int stateShowFirstAds;
    private float timeCount4ShowFirstAds;

    public bool isAllowShowFirstOpen { get; set; } = true;

    /// <summary>0, or for how many steps an ad has frozen the game.</summary>
    public int flagTimeScale { get; set; }

    /// <summary>One attempt. The plugin shows its own ad by itself, so only the interstitial answers true.</summary>
    public bool doShowFirst(bool isSetAllowShowFirst = false, bool isAllow = false)
    {
        Log.Info($"mysdk: doShowFirst isSetAllowShowFirst={isSetAllowShowFirst}, isAllow={isAllow}, "
            + $"isAdsShowFirsted={isAdsShowFirsted}");
        if (AdsHelper.isRemoveAds(0))
        {
            isAllowShowFirstOpen = false;
            ThawAfterAnnouncement();
            return false;
        }

        if (!isAdsShowFirsted)
        {
            ThawAfterAnnouncement();
            return false;
        }

        if (AdsHelper.Instance is not { isShowFulled: false })
        {
            Thaw();
            return false;
        }

        if (isSetAllowShowFirst)
            isAllowShowFirstOpen = isAllow;
        if (!GameHelper.Instance.showAppOpenAdFirst())
        {
            Log.Info("mysdk: doShowFirst not show");
            Thaw();
            return false;
        }

        Log.Info("mysdk: doShowFirst show");
        tcheckFirstShow = WaitIsOver;
        FreezeForAd();
        return true;
    }

    /// <summary>The plugin has shown its own ad, so no other follows.</summary>
    public void onFirstAdShow() => (tcheckFirstShow, isAdsShowFirsted) = (WaitIsOver, false);

    internal void FreezeForAd()
    {
        (flagTimeScale, Clock.Scale) = (1, 0);
        CBPauseGame?.Invoke(true);
    }

    /// <summary>The callback of an ad for which the game was frozen.</summary>
    internal void ResumeAfterAd(AD_State state)
    {
        if (state == AD_State.AD_SHOW)
            PopupShowFirstAds.Active = false;
        if (!state.IsEnding())
            return;
        Thaw();
        CBPauseGame?.Invoke(false);
    }

    private void Thaw() => (flagTimeScale, Clock.Scale, PopupShowFirstAds.Active) = (0, 1, false);

    // The announcement stops time, and an ad that is then called off has no close to start it again.
    private void ThawAfterAnnouncement()
    {
        if (timeCount4ShowFirstAds > 0 && flagTimeScale == 0)
            Thaw();
    }

    private void GateFirstOpenWait()
    {
        if (AdsHelper.isRemoveAds(0))
            Log.Info("mysdk: sdkmanager removeads not show first");
        else if ((AdsHelper.Instance?.isShowOpenAds(isShowFirst: true) ?? 0) is <= 1 and var verdict)
            Log.Info($"mysdk: ads open sdkmanager isshowopen={verdict}");
        else
            return;
        tcheckFirstShow = WaitIsOver;
    }

    private void checShowFirst()
    {
        int inFirstSession = Host.Prefs.GetInt("cf_show_first_open", 1);
        Log.Info($"mysdk: SdkManager checShowFirst onfn loading isfirst={inFirstSession}, counSessionGame={counSessionGame}");
        if (counSessionGame > 1 || (counSessionGame == 1 && inFirstSession == 1))
            doShowFirst();
        if (AdsHelper.Instance is { currConfig.OpenAdIsShowFirstOpen: not 2 })
            isAllowShowFirstOpen = false;
    }

    private void StepFirstOpen()
    {
        if (AdsHelper.Instance is { } ads && tcheckFirstShow < Math.Min(ads.currConfig.OpenAdTimeWaitShowFirst, WaitIsOver))
            WaitForFirstAd(ads);

        if (stateShowFirstAds == 1 && (timeCount4ShowFirstAds += Clock.Step) >= AnnounceSeconds)
        {
            stateShowFirstAds = 0;
            Attempt(5);
        }

        // An ad that never reports its close must not freeze the game for good.
        if (flagTimeScale >= 1 && Clock.Scale == 0 && ++flagTimeScale > RescueAfterSteps && Pointer.IsDown)
            Thaw();
    }

    private void WaitForFirstAd(AdsHelper ads)
    {
        tcheckFirstShow = ads.isShowFulled ? WaitIsOver : tcheckFirstShow + (Clock.Delta > 0 ? Clock.Delta : Clock.Step);
        bool timeIsUp = tcheckFirstShow >= ads.currConfig.OpenAdTimeWaitShowFirst;
        if (ads.isShowFulled || (!timeIsUp && tcheckFirstShow - tpreCheck < PollSeconds))
            return;
        tpreCheck = tcheckFirstShow;
        if (!isAllowShowFirstOpen)
            return;

        int type = ads.currConfig.OpenAdShowtype;
        bool hasInterstitial = ads.isFull4Show(AdsBase.PLFullSplash, isOpenAds: true, isAll: true);
        if (GameHelper.IsPluginOpenAd(type))
        {
            if (GameHelper.Instance.isOpenAdLoaded())
                Attempt(1);
            else if (type == 2 && timeIsUp)
                Attempt(2);
            else if (type == 2 && hasInterstitial && tcheckFirstShow >= SettleForInterstitialSeconds)
                Attempt(3);
        }
        else if (hasInterstitial)
        {
            (tcheckFirstShow, stateShowFirstAds, timeCount4ShowFirstAds) = (WaitIsOver, 1, 0);
            (PopupShowFirstAds.Active, Clock.Scale) = (true, 0);
            Log.Info("mysdk: sdkmanager wait show first ok");
        }
        else if (type == 3 && timeIsUp)
        {
            Attempt(4);
        }
    }

    private void Attempt(int reason)
    {
        tcheckFirstShow = WaitIsOver;
        Log.Info($"mysdk: SdkManager doShowFirst Update{reason}");
        doShowFirst();
    }
}
