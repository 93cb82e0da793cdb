/*
 * Specializes the battle unit for the player's side: it targets the controller's enemy crowd,
 * grows with its level and plays merge effects. Hits and deaths go through the shared base
 * handling first and are then passed on to the battle controller, if there is one. Movement and
 * attacks come from the inherited states, so its own update hooks are empty.
 */
using System.Runtime.InteropServices;

namespace ZVK;

public sealed class AllyCharacter : AICharacter
{
    /// <summary>
    /// These three are indexes into mergeEffects, whose order must match them.
    /// </summary>
    public const int MergeHint = 0;
    public const int MergeBurst = 1;
    public const int ArrivalBurst = 2;

    private const float LevelsToDoubleSize = 7;

    /// <summary>Each is enabled only from its first playing on, so that those of a running crowd do not step.</summary>
    public required ParticleEmitter[] mergeEffects;

    protected override Rgba DamageColor => new(0.3f, 0.7f, 1);

    /// <summary>
    /// Level 7 gives 1 + 7/7 = 2, and level 2 gives about 1.29. Level 1 and anything below it,
    /// including SupportLevel, keep size 1.
    /// </summary>
    public static float SizeAt(int level) => level > 1 ? 1 + level / LevelsToDoubleSize : 1;

    public override void Initialize()
    {
        base.Initialize();
        // Reads level, which must therefore be set before this call.
        if (level > 1)
            Entity.LocalScale = new Vector3(SizeAt(level));
    }

    public override void OnTakeDamage(DamageInfo info)
    {
        // The base method returns silently for an inactive unit, so the test is repeated to keep
        // the controller from hearing of a hit that did not count.
        if (!isActive)
            return;
        // A fatal hit calls Die in here, so the controller receives OnAllyDie before
        // OnAllyTakeDamage.
        base.OnTakeDamage(info);
        battleController?.OnAllyTakeDamage(info);
    }

    public override void Die(bool deactiveCharacter)
    {
        // Must precede base.Die, which clears isActive. It lets a unit die, and be reported, once
        // per activation.
        if (!isActive)
            return;
        base.Die(deactiveCharacter);
        battleController?.OnAllyDie(this);
    }

    public override void UpdateLogic() { }

    public override void UpdatePhysic() { }

    /// <summary>
    /// Without a controller the span is empty. It looks straight into the list, so the crowd must
    /// not grow or shrink while a caller walks it.
    /// </summary>
    public override ReadOnlySpan<AICharacter> GetTargets() => CollectionsMarshal.AsSpan(battleController?.enemyCrowd);

    public override void Celebration()
    {
        base.Celebration();
        animatorHandle.PlayAnimation("Victory", 0.1f, layer: 1);
    }

    public void PlayMergeEffect(int effect)
    {
        var emitter = mergeEffects[effect];
        // Enabled before playing because StopMergeEffect may have disabled it; an emitter that is
        // already playing is not restarted.
        emitter.Enabled = true;
        if (!emitter.IsPlaying)
            emitter.Play();
    }

    public void StopMergeEffect(int effect) => mergeEffects[effect].Enabled = false;
}
