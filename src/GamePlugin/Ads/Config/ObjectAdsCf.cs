/// <summary>The ad configuration. The lists are the live state, and the texts beside them their saved form.</summary>
public sealed partial class ObjectAdsCf(string code)
{
    public string countrycode = code;

    /// <summary>One enabling bit for each of banners (1), interstitials (2) and rewarded videos (4).</summary>
    public int maskAdsStatus = 15;

    // App-open ads. Times in seconds.
    public int OpenAdShowtype = 4;
    public int OpenAdShowat;
    public int OpenAdIsShowFirstOpen;
    public int OpenAdDelTimeOpen;
    public int OpenadLvshow;
    public int OpenAdTimeWaitShowFirst;
    public int typeMyopenAd;

    // Banners. Times in seconds.
    public int verShowBanner;
    public int timeReloadBanner;
    public int timeChangeCl2Banner;
    public int timeAutoReloadBanner;
    public int timeAutoReloadBannerCl;
    public int typeAutoReloadBannerCl;
    public string stepShowBanner = "";
    public string clIntervalnumover = "";
    public readonly List<int> bnStepShowCircle = [];
    public readonly List<int> bnStepShowRe = [];
    public readonly List<IntervalLevelShowfull> clListIntervalShow = [];
    public readonly List<int> nativeStepShow = [];

    // Interstitials. Times in milliseconds from here on.
    public int fullTotalOfday;
    public int fullLevelStart;
    public int fullSessionStart;
    public int fullTimeStart;
    public int fullDeltatime;
    public int fullImgDeltatime;
    public int fullShowPlaying;
    public int fullDefaultNumover = 2;
    public int isLoadMaxLow;
    public int typeLoadStart = 1;
    public string stepShowFull = "";
    public string fullStepLevel = "";
    public string fullIntervalnumover = "";
    public string excluseFullrunning = "";
    public readonly List<int> fullStepShowCircle = [];
    public readonly List<int> fullStepShowRe = [];
    public readonly List<StepLevelShowfull> fullListStepLevelShow = [];
    public readonly List<IntervalLevelShowfull> fullListIntervalShow = [];
    public readonly List<int> fullExcluseShowRunning = [];

    // The second interstitial.
    public int full2TypeShow;
    public int full2LevelStart;
    public int full2Deltatime;
    public int full2Numover = 2;
    public int full2Starttime;
    public int full2Sessiontime;
    public int full2CountFull;
    public string full2StepShow = "";
    public readonly List<int> full2StepShowCircle = [];
    public readonly List<int> full2StepShowRe = [];

    // Rewarded videos.
    public int giftTotalOfday;
    public int giftDeltatime;
    public string stepShowGift = "";
    public readonly List<int> giftStepShowCircle = [];
    public readonly List<int> giftStepShowRe = [];

    // AdMob's placement records, joined by '#'.
    public string adCfPlacementOpen = "";
    public string adCfPlacementBanner = "";
    public string adCfPlacementCollapse = "";
    public string adCfPlacementRect = "";
    public string adCfPlacementNative = "";
    public string adCfPlacementNtFull = "";
    public string adCfPlacementFull = "";
    public string adCfPlacementGift = "";

    // Floor lists.
    public string mytargetStepFloorECPMBanner = "";
    public string mytargetStepFloorECPMFull = "";
    public string mytargetStepFloorECPMGift = "";
    public string yandexStepFloorECPMBanner = "";
    public string yandexStepFloorECPMFull = "";
    public string yandexStepFloorECPMGift = "";

    /// <summary>What the special conditions count: sessions for 0, otherwise play time.</summary>
    public int specialType;
    public string specialData = "";
    public readonly List<SpecialConditionShow> listSpecialShow = [];

    public StepLevelShowfull? GetStepLevelShowfull(int lv) =>
        fullListStepLevelShow.Find(step => step.startlevel <= lv && lv <= step.endLevel);

    /// <summary>Saturates, so that a huge wait does not turn into none.</summary>
    internal static int Milliseconds(int seconds) => int.CreateSaturating(seconds * 1000L);
}
