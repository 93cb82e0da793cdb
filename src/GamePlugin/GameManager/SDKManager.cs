using Myapi;

namespace quonda.sdk;

public delegate void TakeScreenShootCallback(Sprite screenshot);

/// <summary>
/// The app shell: the first of the kit's objects to run. It counts the session, shows the splash and starts the side tasks.
/// </summary>
public sealed partial class SDKManager : Component
{
    private const int DefaultSplashSeconds = 3;

    static SDKManager() => Statics.OnReset(() =>
        (Instance, CBFinishloadDing, CBFinishShowLanAge, isLogRetenrion) = (null!, null, null, false));

    /// <summary>Loading is over: the game scene's objects have started.</summary>
    public static event Action? CBFinishloadDing;

    /// <summary>Set once the first scene has been created.</summary>
    public static SDKManager Instance { get; private set; } = null!;

    /// <summary>Above 0, the splash loads the game scene.</summary>
    public int IndexSceneLoading { get; init; } = 1;

    /// <summary>0: no splash. 1: the kit's splash. Otherwise the game calls <see cref="onSplashFinishLoding"/> itself.</summary>
    public int flagShowSplashLoading { get; init; } = 1;

    public bool isDisableLog { get; init; }

    public required Entity CanvasLoading { get; init; }

    public required Entity canvasUpdate { get; init; }

    /// <summary>The wait overlay. Its second child is the indicator, and its parent holds the shell's popups.</summary>
    public required Entity PopupShowFirstAds { get; init; }

    public Typeface? fontReplace { get; set; }

    public float fontSize { get; set; } = 1;

    /// <summary>The network time in minutes since 1970; -1 until it is known.</summary>
    public int timeOnline { get; set; } = -1;

    /// <summary>The device's clock in minutes when <see cref="timeOnline"/> was read.</summary>
    public int timeWhenGetOnline { get; set; } = -1;

    /// <summary>Told true when an ad freezes the game, and false when it resumes.</summary>
    public Action<bool>? CBPauseGame { get; set; }

    public void onSplashFinishLoding(bool isSetAllowShowFirstOpen)
    {
        isAllowShowFirstOpen |= isSetAllowShowFirstOpen;
        Log.Guard(CBFinishloadDing);
        GameHelper.setAllowShowOpenAd(true);
        checShowFirst();
        OpenLanguageOrAge();
    }

    public void checkShowCMP()
    {
        Log.Info("mysdk: sdkmanager ShowCMP");
        GameHelper.showCMP();
    }

    public void ShowCMPiOS() => GameHelper.showCMP();

    /// <summary>Without a window nothing is drawn, and the callback is not called.</summary>
    public void Screenshot(TakeScreenShootCallback callback) => MainThread.Post(() =>
    {
        if (Screen.Capture is { } capture)
            callback(capture());
    });

    public void OnLowMemory()
    {
        FIRhelper.logEvent("app_low_mem");
        if (Host.Prefs.GetInt("is_unload_when_lowmem") == 1)
            GC.Collect();
    }

    public bool isDeviceTest() => AppConfig.testDevices.Contains(Host.Device.UniqueId);

    public bool isShowSplash() => Host.Prefs.GetInt(ObjectAdsCf.OpenAdShowAtKey, -1) == 1
        || !(AdsHelper.isRemoveAds(0) || AdsHelper.Instance?.isShowOpenAds(isShowFirst: true) > 0);

    public void changeFrameRate() { }

    protected override void OnCreate()
    {
        Log.Threshold = isDisableLog ? LogLevel.Exception : LogLevel.Info;
        if (Instance is not null)
        {
            Entity.Destroy();
            return;
        }

        Instance = this;
        CountSession();
        LoadAttribution();
        LoadPlayRecord();
        GameRes.transLevelOld2New();
        flagNewDay = isNewDay();
        Entity.Persistent = true;
    }

    protected override void OnStart()
    {
        Log.Info("mysdk: sdkmanager Start deviceUniqueIdentifier=" + Host.Device.UniqueId);
        GateFirstOpenWait();
        BeginLoading();
        Run(SendLoginLog());
        loadMoreGame();
        downMoreGame();
        LogRetention();
        After(NotificationDelaySeconds, ScheduleNotifications);
        if (statusCheckFollowPlay == 1)
            onEndGame(LevelPassStatus.EndOther, "terminate");
        checkShowCMP();
        PreloadLanguageAd();
    }

    protected override void OnStep()
    {
        CountPlayTime();
        StepFirstOpen();
        CountDownWaitOverlay();
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Info($"mysdk: sdkmanager OnApplicationPause={paused}");
        closeWaitShowFull();
        FollowAdClick(paused);
    }

    private void BeginLoading()
    {
        if (flagShowSplashLoading == 0)
        {
            onSplashFinishLoding(false);
            return;
        }

        if (flagShowSplashLoading == 1)
        {
            var splash = Catalog.Template("Popup/PopupSplashLoading").Build(CanvasLoading).Require<SplashLoadingCtr>();
            splash.showLoading(Host.Prefs.GetInt("time_splash_scr", DefaultSplashSeconds), 0, SplashLoadingCtr.ShortestSeconds);
        }
        else
        {
            Log.Info("mysdk: sdkmanager let call when finish loading onSplashFinishLoading !!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!");
            isAllowShowFirstOpen = false;
        }

        GameHelper.setAllowShowOpenAd(false);
    }
}
