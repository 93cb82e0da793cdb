namespace Muster.Engine;

/// <summary>A value from 0 to 1 shown as a filled image. Not interactable, it is a progress bar.</summary>
public sealed class UiSlider(UiImage bar) : UiControl
{
    public float Value
    {
        get => bar.Fill;
        set => bar.Fill = value;
    }

    protected internal override void OnDrag(Vector2 point) => Value = (point.X - Box.ScreenRect.X) / Box.ScreenRect.Width;
}
