namespace quonda.sdk;

/// <summary>Holds IronSource's place without its SDK. It is never enabled and never has an ad.</summary>
public sealed class AdsIron : NetworkAdapter
{
    private const float FirstLoadSeconds = 0.1f;

    public int posBnCurr = -1;

    public bool isAdsInited { get; private set; }

    public override string getname() => "iron";

    /// <summary>For the SDK to call when it has started.</summary>
    public void SdkInitializationCompletedEvent()
    {
        Log.Info("mysdk: ads iron SdkInitializationCompletedEvent");
        isAdsInited = true;
        AdsProcessCB.Instance.Enqueue(LoadFirstAds, FirstLoadSeconds);
    }

    private void LoadFirstAds()
    {
        if (advhelper.isFullLoadStart)
            advhelper.loadFull4ThisTurn(PLFullSplash, false, GameRes.LevelCommon(), 0, false, null);
        if (advhelper.isGiftLoadStart)
            advhelper.loadGift4ThisTurn(PLGiftDefault, GameRes.LevelCommon(), null);
        advhelper.onAdsInitSuc();
    }
}
