using ZVK;

namespace Muster.Content;

/// <summary>Lights a unit up whenever its health bar drops. It sits on the bar, and so only steps in a fight.</summary>
internal sealed class HitFlash(SpriteBar bar, Figure figure) : Component
{
    private const float Brightest = 1.9f;
    private const float FadePerSecond = 6;

    private float _health;

    protected override void OnHide() => (_health, figure.Intensity) = (0, 1);

    protected override void OnStep()
    {
        float health = bar.fillbar.LocalScale.X;
        figure.Intensity = health < _health ? Brightest : MathF.Max(1, figure.Intensity - FadePerSecond * Clock.Delta);
        _health = health;
    }
}
