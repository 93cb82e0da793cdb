namespace Muster.Engine;

/// <summary>
/// An upright window that shows part of a larger child, which is dragged to see the rest, also by the buttons in it.
/// </summary>
public sealed class UiScroll(UiBox content) : UiControl
{
    private Vector2 _grabbedAt;

    /// <summary>How far the content's top left has been moved out of view, to the left and upward.</summary>
    public Vector2 Scrolled { get; set; }

    public Vector2 Range => Vector2.Max(content.Size - Box.Size, default);

    protected internal override void OnPress(Vector2 point) => _grabbedAt = point;

    protected internal override void OnDrag(Vector2 point)
    {
        Scrolled += (point - _grabbedAt) * new Vector2(-1, 1);
        _grabbedAt = point;
    }

    protected internal override void OnLateStep()
    {
        Scrolled = Vector2.Clamp(Scrolled, default, Range);
        content.Offset = (Range / 2 - Scrolled) * new Vector2(1, -1);
    }
}
