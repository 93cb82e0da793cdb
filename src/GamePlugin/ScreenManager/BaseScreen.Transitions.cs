/*
 * Moves a screen through showing, hiding and finishing. Show sends the current screen to the
 * background, puts this one on top of the stack and ends in OnShowFinish. Hide and Finish share
 * Leave and AnimateHide and differ in the end step: GotoBackground deactivates the screen, while
 * Destroy also takes it off the stack and shows the one beneath. Show and AnimateHide stop the
 * pending _clipEnd first, so that the end of an older transition cannot undo the newer one.
 */
namespace GamePlugins;

public partial class BaseScreen
{
    private bool isCallShow;
    private bool isAniShow;
    private bool isAniHide;

    // The end of the clip that is playing. A newer transition calls it off.
    private Job? _clipEnd;

    public void Show(bool isAni = true, Action? showCompletedCallback = null, Action? hideCompletedCallback = null)
    {
        Trace("show " + Entity.Name);
        if (ScreenManager.Instance is not { } manager)
            return;
        // A repeated Show of the current screen changes nothing, and the callbacks passed with it
        // are dropped.
        if (manager.currentScreen == this && isCallShow)
        {
            Trace("show curr is this");
            return;
        }

        callOnCreate();
        // Calls off a hide in progress, whose end step would put the screen away again. The flags
        // below are computed before they are assigned, so a screen caught in its hide clip plays
        // its show clip even when isAni is false.
        _clipEnd?.Stop();
        (isCallShow, isAniShow, isAniHide) = (true, isAni || isAniHide, false);
        Entity.Active = true;
        screenStatus = ScreenStatus.Foreground;
        (this.showCompletedCallback, this.hideCompletedCallback) = (showCompletedCallback, hideCompletedCallback);
        TakeTheFront(manager);

        Trace($"{Entity.Name} isAni={isAniShow}");
        if (isAniShow && Play(showAnimationClip) is { } length)
            _clipEnd = After(length + SettleSeconds, OnShowFinish);
        else
            OnShowFinish();
        // Without a clip OnShowFinish has already run, so onEnableControl comes before this hook;
        // with a clip it comes after.
        onShowScreen();
    }

    /// <summary>Puts it out of sight, but leaves it on the stack.</summary>
    public void Hide(Action? hideCompletedCallback = null)
    {
        Trace("hide " + Entity.Name);
        Leave(ScreenStatus.Background, hideCompletedCallback);
        if (isCallShow || Entity.IsShown)
            AnimateHide(isAni: true, isFinish: false);
    }

    /// <summary>Takes it off the stack, which brings back the screen beneath.</summary>
    public void Finish(bool isAni = true, Action? hideCompletedCallback = null)
    {
        Trace("finish " + Entity.Name);
        Leave(ScreenStatus.Destroy, hideCompletedCallback);
        // On a screen that is already leaving, isCallShow is false, so a second Finish does not
        // restart the clip.
        if (isCallShow)
            AnimateHide(isAni, isFinish: true);
    }

    public void GotoForeground()
    {
        Trace("GotoForeground " + Entity.Name);
        if (Play(showAnimationClip) is { } length)
            After(length, OnShowFinish);
    }

    private void TakeTheFront(ScreenManager manager)
    {
        if (manager.Top is not null)
        {
            Trace("pushCurrScreenToBg " + Entity.Name);

            // One that is on its way out already must be left to finish.
            if (manager.currentScreen is { isCallShow: true } current && current != this)
            {
                Trace("pushCurrScreenToBg " + current.Entity.Name);
                current.Hide();
            }
        }

        manager.currentScreen = this;
        if (manager.Top != this && manager.Stack.Contains(this))
            Trace($"MoveElementToTopStack {Entity.Name}, order={SortOrder()}");
        manager.PutOnTop(this);
    }

    private void Leave(ScreenStatus status, Action? callback)
    {
        screenStatus = status;
        // Null keeps the callback that was given to Show.
        hideCompletedCallback = callback ?? hideCompletedCallback;
        onDisableControl();
    }

    private void AnimateHide(bool isAni, bool isFinish)
    {
        Trace($"{Entity.Name} AnimateHide, isAni={isAni}, isFinish={isFinish}");
        _clipEnd?.Stop();
        Action end = isFinish ? Destroy : GotoBackground;
        // A screen shown without animation also leaves without one, and then onHideScreen is not
        // called.
        float? length = isAniShow ? Play(hideAnimationClip) : null;
        (isCallShow, isAniHide) = (false, length is not null);
        if (isAniHide)
            onHideScreen();
        if (length is { } seconds && Clock.Scale != 0)
            _clipEnd = After(seconds, end);
        else
            end();
    }

    private void GotoBackground()
    {
        Trace("gotoBackground " + Entity.Name);
        (isAniHide, Entity.Active) = (false, false);
        hideCompletedCallback?.Invoke();
        ScreenManager.CheckInstance?.ResetOrder();
    }

    private void Destroy()
    {
        Trace("Destroy " + Entity.Name);
        isAniHide = false;
        if (ScreenManager.CheckInstance is not { } manager)
            return;

        manager.Stack.Remove(this);
        // With A beneath B, finishing B shows A again. If C opened during B's hide clip,
        // currentScreen is already C, and A must stay hidden.
        if (manager.currentScreen == this)
        {
            manager.currentScreen = null;
            manager.Top?.Show(isAni: false);
        }

        if (!manager.Retire(this))
            Trace($"Destroy {Entity.Name}, cache follow err");
        hideCompletedCallback?.Invoke();
        manager.ResetOrder();
        onDestroyScreen();
    }
}
