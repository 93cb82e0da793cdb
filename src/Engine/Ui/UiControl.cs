namespace Muster.Engine;

/// <summary>An element that takes presses on its box. On its own it is an invisible area that reports them.</summary>
public class UiControl : UiElement
{
    public event Action? Pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>A press began on it and has not ended.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>Live and interactable, as are all the groups it is in.</summary>
    public bool IsUsable
    {
        get
        {
            for (var entity = Entity; entity is not null; entity = entity.Parent)
            {
                if (entity.Get<UiGroup>() is { Interactable: false })
                    return false;
            }

            return IsLive && Interactable;
        }
    }

    protected internal virtual void OnPress(Vector2 point) => Pressed?.Invoke();

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>The press ended on it.</summary>
    protected internal virtual void OnClick() { }
}
