/*
 * Drives a splash bar and the scene load behind it. showLoading resets the run, then each OnStep
 * adds time, turns it into a fill and checks two marks: at LoadPercent the scene starts loading
 * but is held back, and at ActivatePercent, or at the end of the bar, it may activate. Whichever
 * comes last decides who finishes: with a load, LoadGameScene fills the bar and calls HandOver
 * once the scene is done, and without one EndBar calls it directly. HandOver destroys the entity.
 */
using quonda.sdk;

/// <summary>A bar that runs for a set time while the game scene loads behind it, and then hands over to the shell.</summary>
public sealed class SplashLoadingCtr : Component
{
    public const float ShortestSeconds = 2;

    private const float LongestSeconds = 30;
    private const int GameScene = 1;
    private const int LoadPercent = 20;
    private const int ActivatePercent = 85;
    private const float WaitingSpeed = 0.75f;
    private const float HandOverSeconds = 0.01f;

    // The bar covers FastFill of its way in perStep of the time, and crawls over the rest.
    private const float perStep = 0.75f;
    private const float FastFill = 0.9f;

    private float toTimeWait = ShortestSeconds;
    private float timeRun;
    private float kTime = 1;
    private bool isLoadNext;
    private SceneLoad? asyncLoadNext;

    public required UiImage imgFill { get; init; }

    public required UiText txtFill { get; init; }

    public void showLoading(float time, int flagWait, float minWait)
    {
        UiBox.On(Entity, Anchors.Fill);
        SDKManager.Instance.isAllowShowFirstOpen = false;
        if (time > LongestSeconds)
            Log.Warning($"A splash time of {time} s is too long, and is cut to {LongestSeconds} s.");
        // The lower bound also keeps the divisor in OnStep above zero. A time of 0 becomes 2 s,
        // and 45 becomes 30 s.
        toTimeWait = Math.Clamp(time, ShortestSeconds, LongestSeconds);
        (timeRun, kTime, isLoadNext, asyncLoadNext, imgFill.Fill) = (0, 1, false, null, 0);
        ShowPercent(0);
    }

    protected override void OnStep()
    {
        UpdateSpeed();
        timeRun += Clock.Delta * kTime;
        float share = timeRun / toTimeWait;
        // With a 4 s bar, 1.5 s gives a share of 0.375 and a fill of 0.45, 3 s gives 0.9, and 3.5
        // s gives 0.9 + 0.125 / 0.25 * 0.1 = 0.95.
        imgFill.Fill = share <= perStep
            ? share / perStep * FastFill
            : FastFill + (share - perStep) / (1 - perStep) * (1 - FastFill);
        int percent = (int)(imgFill.Fill * 100);

        // Before the end is looked at, so that one long frame cannot skip the load.
        if (!isLoadNext && percent >= LoadPercent)
            DecideLoad();
        // The text stays at 99% at most while a load is pending, so 100% is not shown before the
        // scene is there.
        ShowPercent(asyncLoadNext is { IsDone: false } ? Math.Min(percent, 99) : percent);

        if (timeRun >= toTimeWait)
            EndBar();
        else if (percent >= ActivatePercent && asyncLoadNext is { MayActivate: false })
            AllowActivation("mysdk: splash loading 1");
    }

    private void UpdateSpeed()
    {
        // The pattern also matches when there is no load at all, so the clock slows only between
        // the permission to activate and the end of the load.
        if (asyncLoadNext is not { IsDone: false, MayActivate: true })
        {
            kTime = 1;
        }
        else if (kTime > WaitingSpeed)
        {
            Log.Info("mysdk: splash loading 10");
            kTime = WaitingSpeed;
        }
    }

    private void DecideLoad()
    {
        // Set before the scene index is checked, so the choice is made once per run even when
        // there is nothing to load.
        isLoadNext = true;
        if (SDKManager.Instance.IndexSceneLoading <= 0)
            return;
        Log.Info("mysdk: splash loading 0");
        // SDKManager runs the routine, as EndBar may disable this component while the load is
        // still pending.
        SDKManager.Instance.Run(LoadGameScene());
    }

    private IEnumerable<Wait> LoadGameScene()
    {
        var load = asyncLoadNext = World.Current.Scenes.BeginLoad(GameScene, mayActivate: false);
        yield return Wait.Until(() => load.IsDone);
        Log.Info("mysdk: splash loading 3");
        Enabled = false;
        imgFill.Fill = 1;
        ShowPercent(100);
        yield return Wait.Seconds(HandOverSeconds);
        HandOver();
    }

    private void EndBar()
    {
        SDKManager.Instance.isAllowShowFirstOpen = true;
        Enabled = false;
        if (asyncLoadNext is null)
            HandOver();
        else
            AllowActivation("mysdk: splash loading 2");
    }

    private void AllowActivation(string logLine)
    {
        Log.Info(logLine);
        asyncLoadNext!.MayActivate = true;
    }

    private void HandOver()
    {
        Log.Guard(() => SDKManager.Instance.onSplashFinishLoding(true));
        Entity.Destroy();
    }

    private void ShowPercent(int percent) => txtFill.Text = FormattableString.Invariant($"{percent}%");
}
