namespace Muster.Engine;

/// <summary>Drawn squashed while it is held, and dimmed while it is not interactable.</summary>
public sealed class UiButton : UiControl
{
    private const float HeldScale = 0.9f;
    private const float Stiffness = 0.35f;
    private const float Damping = 0.55f;

    private float _velocity;

    public event Action? Clicked;

    /// <summary>Off for a button that shows its own disabled look.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    /// <summary>A factor on its drawn size, apart from the entity's scale so that it never fights a tween.</summary>
    public float Squash { get; private set; } = 1;

    public void ClearHandlers() => Clicked = null;

    protected internal override void OnClick() => Clicked?.Invoke();

    protected internal override void OnHide() => (Squash, _velocity) = (1, 0);

    protected internal override void OnStep()
    {
        _velocity = _velocity * Damping + ((IsHeld ? HeldScale : 1) - Squash) * Stiffness;
        Squash += _velocity;
    }
}
