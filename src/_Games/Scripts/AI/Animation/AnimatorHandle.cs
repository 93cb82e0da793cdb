/*
 * Stands between a unit's logic and its Animator, so that the logic never has to touch the
 * animator directly. Calls go down as parameters, fades and speed changes, while signals come back
 * up through OnSignal, which subclasses may intercept, and reach other components by OnEvent.
 * Initialize must supply the owning controller before code that uses it runs.
 */
namespace ZVK;

/// <summary>The game's grip on a unit's animated model, on whose entity it sits.</summary>
public abstract class AnimatorHandle : Component
{
    public required Animator animator;
    public Controller controller = null!;

    public event Action<string>? OnEvent;

    public virtual void Initialize(Controller owner) => controller = owner;

    public abstract void ResetAnimator();

    public abstract void UpdateLogic();

    public virtual void PauseAnimator() => animator.Speed = 0;

    /// <summary>
    /// Sets normal speed rather than the speed in force before the pause, so a custom speed does
    /// not survive one.
    /// </summary>
    public virtual void ResumeAnimator() => animator.Speed = 1;

    /// <summary>
    /// Hides the model's own entity, on which this component sits.
    /// </summary>
    public virtual void DeactiveCharacter() => Entity.Active = false;

    public void SetFloat(string parameter, float value) => animator.SetFloat(parameter, value);

    public void SetBool(string parameter, bool status) => animator.SetBool(parameter, status);

    public void PlayAnimation(string stateName, float normalizedTransitionDuration, int layer, bool isInteracting = false) =>
        animator.CrossFade(stateName, normalizedTransitionDuration, layer);

    public void SendEvent(string eventName) => OnEvent?.Invoke(eventName);

    /// <summary>
    /// A subclass that overrides this must call the base, or no signal reaches OnSignal.
    /// </summary>
    protected override void OnCreate() => animator.Signaled += OnSignal;

    /// <summary>The playing animation passed one of its signals.</summary>
    protected virtual void OnSignal(string signal) => SendEvent(signal);
}
