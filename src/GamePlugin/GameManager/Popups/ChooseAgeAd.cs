namespace quonda.sdk;

/// <summary>The interstitial that follows the shell's language and age popups.</summary>
internal static class ChooseAgeAd
{
    private const string Placement = "full_chooseage";
    private const int DefaultFlag = 3;

    // High enough to pass the level gates on a first start.
    private const int Level = 99;

    /// <summary>Below 0 when the placement's rule allows no ad.</summary>
    private static int ImageType =>
        Math.Max(0, AdsHelper.Instance.getCfAdsPlacement(Placement, DefaultFlag)?.flagShow ?? DefaultFlag) - 1;

    public static void Preload()
    {
        if (ImageType is >= 0 and var imageType)
            AdsHelper.Instance.loadFull4ThisTurn(Placement, isSplash: false, Level, imageType, ischecknumover: true, cb: null);
    }

    public static void Show()
    {
        if (ImageType is >= 0 and var imageType)
        {
            AdsHelper.Instance.showFull(
                Placement, Level, imageType, typeShowOnPlaying: 0, isShowLoad: false, ischecknumover: false, cb: null,
                isCheckDeltaTime: false, isAllowShow2: false);
        }
    }
}
