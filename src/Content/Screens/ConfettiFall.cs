/*
 * Moves a fixed pool of papers by a formula of the time since the last showing. OnCreate makes
 * them, OnShow deals new starts and speeds, and OnStep works each place out afresh, so no error
 * builds up between frames.
 */
namespace Muster.Content;

/// <summary>Rains paper over its box for as long as it is shown.</summary>
internal sealed class ConfettiFall : Component
{
    private const int Count = 48;
    private const float Sway = 40;
    /// <summary>
    /// Long enough to hide the jump back: with a height of 1000, a paper from 550 sinks to -1450
    /// before it returns, both out of view.
    /// </summary>
    private const float Fall = 2 * Screen.Height;
    private static readonly Rgba[] Colors = [UiPalette.Gold, UiPalette.Ally, UiPalette.Enemy, UiPalette.Good, Rgba.White];

    private readonly (Entity Paper, Vector2 Start, float Speed)[] _flakes = new (Entity, Vector2, float)[Count];
    private float _seconds;

    protected override void OnCreate()
    {
        for (int i = 0; i < Count; i++)
            _flakes[i].Paper = Entity.AddBox("Paper", 0, 0, 22, 36)
                .Add(new UiImage { Color = Colors[i % Colors.Length] }).Hidden().Entity;
    }

    protected override void OnShow()
    {
        _seconds = 0;
        foreach (ref var flake in _flakes.AsSpan())
        {
            flake.Start = Screen.Size * new Vector2(Dice.Cosmetic.Between(-0.5f, 0.5f), Dice.Cosmetic.Between(0.55f, 1.1f));
            flake.Speed = Dice.Cosmetic.Between(520f, 900f);
        }
    }

    protected override void OnStep()
    {
        _seconds += Clock.Delta;
        foreach (var (paper, start, speed) in _flakes)
        {
            // The start's X doubles as a phase, so papers turn out of step.
            float flutter = start.X + _seconds * speed / 150;
            float y = start.Y - speed * _seconds % Fall;
            paper.LocalPosition = new Vector3(start.X + Sway * MathF.Sin(flutter / 2), y, 0);
            paper.LocalEuler = new Vector3(0, 0, 30 * flutter);
            paper.LocalScale = new Vector3(1, MathF.Abs(MathF.Cos(flutter)), 1);
            paper.Active = MathF.Abs(paper.LocalPosition.Y) < Screen.Height / 2f + Sway;
        }
    }
}
