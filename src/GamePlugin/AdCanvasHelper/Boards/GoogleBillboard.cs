using quonda.sdk;

/// <summary>A billboard without default content: it stays hidden until its SDK, which this build lacks, reports an ad.</summary>
public sealed class GoogleBillboard : Billboard
{
    public override bool isLoaded() => isAdLoaded;

    public void LoadAd() { }

    public void OnAdLoaded()
    {
        SdkUtil.logd("adcv google loaded");
        SetShown(true);
    }

    public void OnAdLoadFailed() => SdkUtil.logd("adcv google load failed");

    public void OnAdImpression() => SdkUtil.logd("adcv google impression");

    public void OnAdClicked() => SdkUtil.logd("adcv google click");

    protected override bool Dress(Sprite? defaultPicture) => isAdLoaded;

    protected override void OnStart() => isAdLoaded = false;
}
