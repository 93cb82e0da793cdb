/// <summary>The button that lowers the two halves of a bridge over a pit.</summary>
public sealed class TriggerBridge : Component
{
    private const float LoweringSeconds = 0.4f;

    public required Entity Bridge1;
    public required Entity Bridge2;
    public required Visual BntUpBridge;
    public required Entity TriggerDeath;

    public void StartBridge()
    {
        // The pit is active only until the first press, so a later press repeats the tweens
        // without the sound.
        if (TriggerDeath.Active)
            AudioManager.Instance.PlayOneShot("ButtonTrigger");
        Bridge1.TurnLocalTo(Quaternion.Identity, LoweringSeconds).Eased(Ease.Linear);
        Bridge2.TurnLocalTo(Quaternion.Identity, LoweringSeconds).Eased(Ease.Linear);
        BntUpBridge.Entity.MoveLocalTo(Axis.Y, -0.6f, 0.2f).Eased(Ease.Linear);
        ButtonColors.Press(BntUpBridge);
        // The pit stops counting at once, not after the 0.4 seconds of lowering. This has to
        // follow the sound check above, which reads the same flag.
        TriggerDeath.Active = false;
    }

    protected override void OnStart()
    {
        // The halves start a quarter turn away from identity, in opposite directions, so
        // StartBridge can lower both by turning them to identity.
        Bridge1.LocalEuler = new Vector3(90, 0, 0);
        Bridge2.LocalEuler = new Vector3(-90, 0, 0);
        BntUpBridge.Entity.LocalPosition = Vector3.Zero;
        BntUpBridge.Tint = ButtonColors.Ready;
        TriggerDeath.Active = true;
    }
}
