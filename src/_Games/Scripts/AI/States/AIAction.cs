namespace ZVK;

/// <summary>The base for a behaviour that can be paused in the middle.</summary>
public abstract class AIAction(Controller owner)
{
    public readonly Controller controller = owner;

    public abstract void OnActionEnter();

    public abstract void UpdatePhysic(float fixedDeltaTime);

    public abstract void UpdateLogic(float deltaTime);

    public abstract void ExitAction();

    public abstract void OnPause();

    public abstract void OnResume();
}
