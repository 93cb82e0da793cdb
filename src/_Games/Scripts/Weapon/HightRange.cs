namespace ZVK;

/// <summary>A volley that is only fired at a target.</summary>
public sealed class HightRange : WideRange
{
    public override void TriggerSkill(Controller controller, Controller? target)
    {
        if (target is not null)
            base.TriggerSkill(controller, target);
    }
}
