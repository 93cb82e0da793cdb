namespace Muster.Engine;

/// <summary>A component that fills the <see cref="UiBox"/> of its entity.</summary>
public abstract class UiElement : Component
{
    public UiBox Box => field ??= Entity.Require<UiBox>();
}

/// <summary>An element that is drawn in a colour.</summary>
public abstract class UiGraphic : UiElement
{
    public Rgba Color { get; set; } = Rgba.White;

    public Tween FadeTo(float alpha, float seconds) =>
        Entity.TweenNumber(Color.A, alpha, seconds, value => Color = Color with { A = value });
}
