/*
 * Covers a wait with a progress bar. ShowSlider opens the screen, fills the bar in real time, then
 * closes the screen and runs the callback. ActiveScreen chooses between two layouts by a saved
 * preference, and only the alternative one brings up its popup, after a short delay.
 */
using quonda.sdk;

namespace ZVK;

public sealed class LoadingScreen : ScreenUI
{
    private const float PanelDelay = 0.3f;

    public required Entity RootDefault;
    public required Entity RootCf;
    public required Entity PopupRootCf;
    public required UiSlider progress;
    public required UiButton CloseRootCfBtn;

    private Tween _fill;

    public UiSlider Progress => progress;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        CloseRootCfBtn.Clicked += () => PopupRootCf.Active = false;
    }

    public override void ActiveScreen()
    {
        PopupRootCf.Active = false;
        bool alternative = PlayerPrefsUtil.Loadingcf == 1;
        ToggleRoot(!alternative);
        if (alternative)
            Helper.Delay(PanelDelay, () => PopupRootCf.Active = true);
        base.ActiveScreen();
    }

    public override void DeactiveScreen()
    {
        base.DeactiveScreen();
        // UIManager.ShowScreen closes every listed screen, so this also runs when it switches to
        // another one.
        uiManager.coinDisplay.SetActive(true);
    }

    public void ShowSlider(float timeDelayHide, Action? callback = null)
    {
        // An earlier fill must end before the screen opens again, because its last step hides the
        // screen.
        _fill.Finish();
        ActiveScreen();
        progress.Value = 0;
        _fill = Entity.TweenNumber(0, 1, timeDelayHide, share => progress.Value = share).InRealTime().Then(() =>
        {
            DeactiveScreen();
            callback?.Invoke();
        });
        // With no time to wait, the fill is completed within this call.
        if (timeDelayHide <= 0)
            _fill.Finish();
    }

    public void ToggleRoot(bool activeDefault) => (RootDefault.Active, RootCf.Active) = (activeDefault, !activeDefault);
}
