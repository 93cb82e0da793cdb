/*
 * Steers a unit through its Agent and moves it directly through its Mover. Either may be missing,
 * and then the calls meant for it do nothing.
 */
namespace ZVK;

public sealed class Movement : CoreComponent
{
    public Agent? agent;
    public Mover? characterController;

    public override void Initialize(Core owner)
    {
        base.Initialize(owner);
        agent = owner.controller.Entity.Get<Agent>();
        characterController = owner.controller.Entity.Get<Mover>();
        StopAgent();
    }

    public void SetTarget(Vector3 position)
    {
        agent?.Enabled = true;
        agent?.Destination = position;
    }

    public void StopAgent()
    {
        agent?.Destination = null;
        agent?.Enabled = false;
    }

    public void SetMotion(Vector3 motion) => characterController?.Move(motion);

    public void DisableMovement()
    {
        StopAgent();
        // SetTarget enables the agent again but not the mover, so bringing the unit back needs
        // both.
        characterController?.Enabled = false;
    }

    public void UpdateLogic() { }
}
