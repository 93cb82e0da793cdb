/// <summary>A button that drops two charges, which flash and blow up. Every runner on it sets them off anew.</summary>
public sealed class TrapTNT : Component
{
    private const float DropHeight = 10;
    private const float RestingHeight = 0.5f;
    private const float DropTime = 0.5f;
    private const float FlashTime = 0.3f;
    private const int Flashes = 3;

    /// <summary>The looks of the charges.</summary>
    public required Visual[] matTNT;

    public required Volume[] colliderAttack;
    public required Visual BntUpBridge;
    public required ParticleEmitter[] fx;
    public float value;

    public void StartTNT()
    {
        ButtonColors.Press(BntUpBridge);
        // Keeps the last charge's drop for the flashes to wait on; the drops start together and
        // last equally long, so any one of them would do.
        Tween drop = default;
        foreach (var blast in colliderAttack)
        {
            blast.Entity.Active = true;
            drop = blast.Entity.MoveLocalTo(Axis.Y, RestingHeight, DropTime).Eased(Ease.Linear);
        }

        // The glow rises three times and then fades once. With the drop, that is 0.5 + 3 * 0.3 +
        // 0.3, so Explode comes about 1.7 seconds after the press.
        var flashes = Entity.TweenNumber(1, 2, FlashTime, Glow).Looped(Flashes).Following(drop);
        Entity.TweenNumber(2, 1, FlashTime, Glow).Following(flashes).Then(Explode);
    }

    protected override void OnStart()
    {
        foreach (var blast in colliderAttack)
        {
            // Off until Explode, so a charge touches nobody while it falls and flashes.
            blast.Enabled = false;
            // Lifted while still hidden, which gives StartTNT a height to drop it from.
            blast.Entity.Position += Vector3.UnitY * DropHeight;
            blast.Entity.Active = false;
        }

        BntUpBridge.Tint = ButtonColors.Ready;
    }

    private void Glow(float intensity)
    {
        foreach (var charge in matTNT)
            charge.Intensity = intensity;
    }

    private void Explode()
    {
        foreach (var blast in colliderAttack)
            blast.Enabled = true;
        // Several runners can have set off overlapping rounds; an effect that still plays from an
        // earlier one is not restarted.
        foreach (var effect in fx.Where(effect => !effect.IsPlaying))
            effect.Play();
        // Hides only the looks; the blast volumes enabled above stay on.
        foreach (var charge in matTNT)
            charge.Enabled = false;
        AudioManager.Instance.PlayOneShot("explosion");
    }
}
