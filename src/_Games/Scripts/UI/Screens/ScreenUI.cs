namespace ZVK;

/// <summary>One of the full-screen panels between which <see cref="UIManager"/> switches.</summary>
public class ScreenUI : Component
{
    public UIManager uiManager = null!;
    public ScreenName screenName;

    public virtual void Initialize(UIManager uiManager) => this.uiManager = uiManager;

    public virtual void ActiveScreen() => Entity.Active = true;

    public virtual void DeactiveScreen() => Entity.Active = false;
}
