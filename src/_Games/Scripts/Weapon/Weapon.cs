namespace ZVK;

/// <summary>One attack of a weapon: its animation state and its sounds.</summary>
public sealed record MoveSetInfo(string animationName, AudioClip? activeSound, AudioClip? impactSound = null, int layer = 1);

/// <summary>Turns a battle unit's damage into hits.</summary>
public abstract class Weapon : Component
{
    public required MoveSetInfo[] moveSets;

    public abstract void TriggerSkill(Controller controller, Controller? target);

    public virtual void OnEquip() { }

    public virtual void OnUnequip() { }

    public virtual void OnUpdate() { }

    protected void PlayActiveSound(float volume = 1) => AudioManager.Instance.PlayOneShot(moveSets[0].activeSound, volume);
}
