using quonda.sdk;

namespace GamePlugins;

/// <summary>A dialog of the kit's popup stack. It stays on the stack until its hide clip has ended.</summary>
public class BasePopup : StackedView
{
    private bool isCallOncreate;

    // Counts shows and hides, so that a queued step of an earlier one can tell that it is stale.
    private int _turn;

    public bool isShowed { get; private set; }

    public bool isQueueShow { get; set; }

    /// <param name="showCompletedCallback">Runs when the show clip has ended.</param>
    /// <param name="hideCompletedCallback">Runs when it has closed, unless <see cref="Hide"/> is given another.</param>
    /// <param name="overlay">When false, the open popups close first.</param>
    /// <param name="isRenderCamera">Has no effect.</param>
    public void Show(
        Action? showCompletedCallback = null, Action? hideCompletedCallback = null, bool overlay = true,
        bool isRenderCamera = false)
    {
        Trace("Show");
        if (PopupManager.Instance is not { } manager)
            return;
        if (manager.Top is null)
            ScreenManager.CheckInstance?.showPopup();
        callOnCreate();
        isQueueShow = false;
        _turn++;
        if (isShowed)
        {
            Reshow(manager);
            return;
        }

        (this.showCompletedCallback, this.hideCompletedCallback, isShowed) = (showCompletedCallback, hideCompletedCallback, true);

        // On the stack before the others leave, or the last of them would give the screen its controls back.
        manager.PutOnTop(this);
        float wait = overlay ? 0 : HideOthers(manager);
        manager.CoverOthers();
        Entity.Active = true;
        if (wait > 0)
            Later(wait, () => AnimateShow(manager));
        else
            AnimateShow(manager);
        onShowPopup();
    }

    public void Hide(Action? hideCompletedCallback = null, bool isRenderCamera = false)
    {
        Trace("hide");
        this.hideCompletedCallback = hideCompletedCallback ?? this.hideCompletedCallback;
        if (isShowed && PopupManager.CheckInstance is { } manager)
            AnimateHide(manager);
        onHidePopup();
    }

    public void callOnCreate()
    {
        if (isCallOncreate)
            return;
        isCallOncreate = true;
        onCreatePopup();
    }

    public virtual void onCreatePopup() => Trace("onCreatePopup of");

    public virtual void onShowPopup() => Trace("onShowPopup of");

    public virtual void onHidePopup() => Trace("onHidePopup of");

    public virtual void onDestroyPopup() => Trace("onDestroyPopup of");

    public virtual void OnCloseClick() => Hide();

    protected override void OnCreate() => callOnCreate();

    protected virtual void OnShowFinish()
    {
        Trace("OnShowFinish");
        showCompletedCallback?.Invoke();
    }

    private void Reshow(PopupManager manager)
    {
        Trace("Reshow");
        if (manager.Top != this)
            Trace("MoveElementToTopStack", $", order={SortOrder()}");
        manager.PutOnTop(this);
        manager.CoverOthers();
        Entity.Active = true;
        if (Play(showAnimationClip) is { } length)
            Later(length, OnShowFinish);
        manager.onShowPopup(this);
    }

    /// <returns>The summed lengths of their hide clips.</returns>
    private float HideOthers(PopupManager manager)
    {
        var others = manager.TakeAll(except: this);
        if (others.Count > 0)
            Trace("ForceHideAllCurrent");
        float wait = others.Sum(other => other.LengthOf(other.hideAnimationClip) ?? 0);
        others.ForEach(other => other.Hide());
        return wait;
    }

    private void AnimateShow(PopupManager manager)
    {
        Trace("AnimateShow");
        Entity.Active = true;
        manager.onShowPopup(this);
        if (Play(showAnimationClip) is { } length)
            Later(length + SettleSeconds, OnShowFinish);
        else
            OnShowFinish();
    }

    private void AnimateHide(PopupManager manager)
    {
        Trace("AnimateHide");
        isShowed = false;
        _turn++;
        manager.onHidePopup(this);
        if (Play(hideAnimationClip) is { } length && Clock.Scale != 0)
            Later(length, () => DoHide(manager));
        else
            DoHide(manager);
    }

    private void DoHide(PopupManager manager)
    {
        Trace("DoHide");
        onDestroyPopup();
        manager.Stack.Remove(this);
        if (!manager.Retire(this))
            Trace("DoHide", ", cache follow err");
        hideCompletedCallback?.Invoke();
        manager.ResetOrder();
        manager.RevealTop();
    }

    private void Later(float seconds, Action step)
    {
        int turn = _turn;
        AdsProcessCB.Instance.Enqueue(
            () =>
            {
                if (turn == _turn && !IsDestroyed)
                    step();
            },
            seconds);
    }

    private void Trace(string step, string detail = "") => Log.Info($"mysdk: Popup base {step} {Entity.Name}{detail}");
}
