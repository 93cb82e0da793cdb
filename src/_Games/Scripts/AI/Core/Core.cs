/*
 * Ties a unit's controller to its movement part. Initialize must run first, because Deactive uses
 * the movement that is found there.
 */
namespace ZVK;

/// <summary>Holds the parts that move a unit.</summary>
public sealed class Core : Component
{
    public Controller controller = null!;
    public Movement movement = null!;
    public bool pause;

    public void Initialize(Controller owner)
    {
        controller = owner;
        // The controller is already stored at this point because Movement reads owner.controller
        // while it initializes.
        movement = Entity.Find<Movement>()!;
        movement.Initialize(this);
        pause = false;
    }

    public void Active()
    {
        pause = false;
        Entity.Active = true;
    }

    public void Deactive()
    {
        Entity.Active = false;
        movement.DisableMovement();
    }

    public void UpdateLogicCore() { }
}
