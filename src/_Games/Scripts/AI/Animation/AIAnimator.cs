/*
 * Links attack animations to the weapon's effect. The owner sets a target with UpdateTarget and
 * calls PlayAttackAnimation, which starts the next move; when that animation signals, OnSignal
 * calls TriggerSkill and the weapon acts on the target. Other signals pass to the base class and
 * its OnEvent listeners.
 */
namespace ZVK;

/// <summary>Plays a weapon's attacks in turn, and fires the weapon when an attack signals "TriggerSkill".</summary>
public class AIAnimator : AnimatorHandle
{
    protected const float AttackFade = 0.1f;

    public required Weapon currentWeapon;
    public Controller? target;
    public int indexSkill;

    public override void ResetAnimator()
    {
        animator.Reset();
        Entity.Active = true;
        indexSkill = 0;
        target = null;
        currentWeapon.OnEquip();
    }

    public override void UpdateLogic() { }

    public virtual void PlayAttackAnimation()
    {
        var move = currentWeapon.moveSets[indexSkill];
        PlayAnimation(move.animationName, AttackFade, move.layer);
        // Advances after playing and wraps round: three moves run 0, 1, 2, 0. The weapon needs at
        // least one move.
        indexSkill = (indexSkill + 1) % currentWeapon.moveSets.Length;
    }

    public void UpdateTarget(Controller? opponent) => target = opponent;

    public void TriggerSkill()
    {
        currentWeapon.TriggerSkill(controller, target);
        // A target serves one trigger; until UpdateTarget sets another, the weapon is handed null.
        target = null;
    }

    protected override void OnSignal(string signal)
    {
        // The signal text comes from the method's name, so renaming the method also means changing
        // the signal in the animations.
        if (signal == nameof(TriggerSkill))
            TriggerSkill();
        else
            base.OnSignal(signal);
    }
}
