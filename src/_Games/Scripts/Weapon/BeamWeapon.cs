/*
 * Deals the full damage in TriggerSkill and leaves the rest to looks: the beams are shown, and
 * Track moves their ends for a while. Subclasses supply the beams and muzzles, matched by index,
 * with at least one muzzle per beam. Without a target there is neither beam nor sound.
 */
namespace ZVK;

/// <summary>Hits at once, and for a moment shows beams that follow the target.</summary>
public abstract class BeamWeapon : Weapon
{
    private const float TrackingSeconds = 1;
    private const float ShownSeconds = 0.3f;
    private const float AimHeight = 2;

    private Action? _hide;

    protected abstract ReadOnlySpan<Beam> Beams { get; }

    protected abstract ReadOnlySpan<Entity> Muzzles { get; }

    public override void OnEquip() => Show(false);

    public override void TriggerSkill(Controller controller, Controller? target)
    {
        if (target is null)
            return;
        Show(true);
        target.OnTakeDamage(new DamageInfo(controller.stats.damage));
        PlayActiveSound(0.5f);
        Run(Track(target));
    }

    private IEnumerable<Wait> Track(Controller target)
    {
        for (float left = TrackingSeconds; left > 0; left -= Clock.Delta)
        {
            // Beams and Muzzles are asked for anew in each step, because a span cannot be kept
            // across a yield.
            for (int i = 0; i < Beams.Length; i++)
                (Beams[i].From, Beams[i].To) = (Muzzles[i].Position, target.Entity.Position + Vector3.UnitY * AimHeight);
            // The action is created once and reused, since this line runs in every step in which
            // the clock is not held.
            if (!Clock.IsHeld)
                Entity.Countdown(ShownSeconds).Then(_hide ??= () => Show(false));
            yield return Wait.NextStep;
        }
    }

    private void Show(bool shown)
    {
        foreach (var beam in Beams)
            beam.Entity.Active = beam.Enabled = shown;
    }
}
