namespace Muster.Engine;

/// <summary>Fades or disables everything on and under its entity.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public Tween FadeTo(float alpha, float seconds) => Entity.TweenNumber(Alpha, alpha, seconds, value => Alpha = value);
}
