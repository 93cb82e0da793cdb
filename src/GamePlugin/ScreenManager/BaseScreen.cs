/*
 * Holds a screen's life-cycle hooks and statuses, and checks that its overrides call the base.
 * OnCreate, OnShow and OnStart each raise flagCheckFollow by one, and CheckFlow throws while it is
 * below three: an OnShow override that skips the base leaves it at two when OnStart checks.
 * screenStatus records what Show, Hide or Finish last asked for, while lifecycleStatus follows
 * OnShow and OnHide.
 */
namespace GamePlugins;

/// <summary>A full-screen page of the kit. One that overrides a life-cycle hook must call the base.</summary>
public partial class BaseScreen : StackedView
{
    private const int FlowSteps = 3;
    private const float FlowCheckSeconds = 0.5f;

    private int flagCheckFollow;
    private bool isCallOncreate;

    public ScreenStatus screenStatus { get; private set; }

    public ScreenStatus lifecycleStatus { get; private set; }

    public void callOnCreate()
    {
        if (isCallOncreate)
            return;
        // Set before the hook runs, so that a Show made from inside onCreateScreen cannot run it
        // twice.
        isCallOncreate = true;
        onCreateScreen();
    }

    public virtual void onCreateScreen() => Trace($"onCreateScreen of {Entity.Name}");

    public virtual void onShowScreen() => Trace($"onShowScreen of {Entity.Name}");

    public virtual void onHideScreen() => Trace($"onHideScreen of {Entity.Name}");

    public virtual void onDestroyScreen() => Trace($"onDestroyScreen of {Entity.Name}");

    public virtual void onEnableControl() => Trace($"onEnableControl of {Entity.Name}");

    public virtual void onDisableControl() => Trace($"onDisableControl of {Entity.Name}");

    protected override void OnCreate()
    {
        flagCheckFollow++;
        callOnCreate();
    }

    protected override void OnShow()
    {
        lifecycleStatus = ScreenStatus.Foreground;
        flagCheckFollow++;
    }

    protected override void OnStart()
    {
        flagCheckFollow++;
        CheckFlow();
        // Opens a screen that became active without a call to Show. One sent away before its first
        // step has another status and stays away.
        if (!isCallShow && screenStatus == ScreenStatus.Foreground)
            Show(isAni: false);
    }

    protected override void OnHide() => lifecycleStatus = ScreenStatus.Background;

    /// <summary>
    /// Controls come on before the callback runs, so the callback can still switch them off. The
    /// delayed check also catches an OnStart override that skips the base, and with it the check
    /// made there.
    /// </summary>
    protected virtual void OnShowFinish()
    {
        Trace($"{Entity.Name} OnShowFinish");
        onEnableControl();
        showCompletedCallback?.Invoke();

        // A screen that was covered before its first step has had no chance to start.
        After(FlowCheckSeconds, () =>
        {
            if (IsLive)
                CheckFlow();
        });
    }

    private static void Trace(string text) => Log.Info("mysdk: Screen base " + text);

    private void CheckFlow()
    {
        if (flagCheckFollow < FlowSteps)
        {
            throw new InvalidOperationException(
                $"The screen flow of {Entity.Name} is incorrect: check its overrides of OnCreate and OnShow.");
        }
    }
}
