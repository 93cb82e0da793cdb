namespace ZVK;

/// <summary>Strikes with arms that stretch to the target, instead of with its weapon.</summary>
public sealed class LongHand : AIAnimator
{
    private const float StretchSeconds = 0.5f;
    private const float IdleReach = 0.5f;

    /// <summary>Each is two world units long along its y axis.</summary>
    public required Entity[] hand;
    public AudioClip? activeSound;

    public override void PlayAttackAnimation()
    {
        PlayAnimation("Attack", AttackFade, layer: 1);
        AudioManager.Instance.PlayOneShot(activeSound, 1);
        float reach = target is null ? IdleReach : Vector3.Distance(Entity.Position, target.Entity.Position) / 2;
        foreach (var arm in hand)
        {
            arm.StopTweens();
            arm.Active = true;
            arm.ScaleTo(new Vector3(1, reach, 1), StretchSeconds);
        }

        After(StretchSeconds, ScaleBack);
    }

    public void ScaleBack()
    {
        target?.OnTakeDamage(new DamageInfo(controller.stats.damage));
        foreach (var arm in hand)
        {
            arm.StopTweens();
            arm.ScaleTo(1, StretchSeconds).Then(() => arm.Active = false);
        }
    }

    public override void DeactiveCharacter()
    {
        base.DeactiveCharacter();

        // A blow under way must not land after its owner's death.
        Entity.StopAll();
        foreach (var arm in hand)
            arm.Active = false;
    }
}
