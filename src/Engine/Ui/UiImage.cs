namespace Muster.Engine;

public enum ImageFit
{
    /// <summary>Fills the box. A sprite's border keeps its size, or shrinks evenly when the box is too small for it.</summary>
    Stretch,

    /// <summary>As large as fits inside the box in its own proportions.</summary>
    Contain,
}

/// <summary>A picture, or without a sprite a plain rectangle.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Paints a plain rectangle's lower edge, for a gradient.</summary>
    public Rgba? BottomColor { get; set; }

    /// <summary>The share of its width that is drawn, from the left.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public bool FillsFromRight { get; set; }

    /// <summary>Keeps presses from what lies beneath, as panels and dimmed backdrops should.</summary>
    public bool BlocksPointer { get; set; }
}
