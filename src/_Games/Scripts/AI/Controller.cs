namespace ZVK;

/// <summary>Something that fights and can be hit.</summary>
public abstract class Controller : Component
{
    public required Core core;
    public required AnimatorHandle animatorHandle;
    public required CharacterStats stats;
    public bool isInteracting;
    public bool isStunning;
    public bool isInvincible;
    public int lifeCount;

    protected Controller() => isActive = false;

    /// <summary>It is fighting. Only then does it step, so the thousands of units in a running crowd cost nothing.</summary>
    public bool isActive
    {
        get => Enabled;
        protected set => Enabled = value;
    }

    public abstract void Initialize();

    public abstract void Active();

    public abstract void OnTakeDamage(DamageInfo info);

    public virtual void Die(bool deactiveCharacter)
    {
        isActive = false;
        lifeCount--;
        if (deactiveCharacter)
            animatorHandle.DeactiveCharacter();
    }

    public virtual void Pause()
    {
        animatorHandle.PauseAnimator();
        core.pause = true;
    }

    public virtual void Resume()
    {
        animatorHandle.ResumeAnimator();
        core.pause = false;
    }
}
