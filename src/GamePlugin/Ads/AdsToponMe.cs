namespace quonda.sdk;

/// <summary>Holds TopOn's place without its SDK. It is never enabled and never has an ad.</summary>
public sealed class AdsToponMe : NetworkAdapter
{
    public int posBnCurr = -1;
    public string appkey = "";
    public string splashAdId = "";

    public override string getname() => "topon";

    public bool showSplashAds() => false;
}
