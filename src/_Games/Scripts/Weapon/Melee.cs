namespace ZVK;

/// <summary>A combo with one effect for each swing; the whole combo deals the unit's damage.</summary>
public sealed class Melee : Weapon
{
    private const float EffectSeconds = 2;

    public required Template[] fxSkills;
    public required Entity[] tfSpawns;
    public int indexCombo;

    public override void TriggerSkill(Controller controller, Controller? target)
    {
        PlayActiveSound();
        var place = tfSpawns[indexCombo];
        var effect = fxSkills[indexCombo].Build(position: place.Position);
        effect.LocalScale = place.LocalScale;
        effect.DestroyAfter(EffectSeconds);
        indexCombo = (indexCombo + 1) % fxSkills.Length;
        target?.OnTakeDamage(new DamageInfo(controller.stats.damage / fxSkills.Length));
    }
}
