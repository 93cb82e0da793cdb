/*
 * Sets the contract of a unit's states: each passes in its name and controller and supplies all
 * four steps.
 */
namespace ZVK;

public abstract class State(string name, Controller owner)
{
    public readonly string stateName = name;
    public readonly Controller controller = owner;

    public abstract void EnterState();

    public abstract void UpdateLogic();

    public abstract void UpdatePhysic();

    public abstract void ExitState();
}
