namespace ZVK;

/// <summary>Shows its group during the first level's run, until the player has steered or the run is over.</summary>
public sealed class SteeringHint : Component
{
    private const float SteeredPixels = 120;
    private const float FadeSeconds = 0.4f;

    public required UiGroup hint;

    private float? _pressedAt;
    private bool _hasSteered;

    protected override void OnShow()
    {
        (_pressedAt, _hasSteered, hint.Alpha) = (null, false, 1);
        hint.Entity.Active = PlayerProgress.Level == 1;
    }

    protected override void OnStep()
    {
        _pressedAt = Pointer.IsDown ? _pressedAt ?? Pointer.Position.X : null;
        _hasSteered |= _pressedAt is { } start && MathF.Abs(Pointer.Position.X - start) > SteeredPixels;

        // Nor does it linger over the arena for a player who steered too little to count.
        _hasSteered |= GameManager.GameState == GameState.ENDGAME;
        if (!_hasSteered)
            return;
        hint.Alpha = Scalar.Approach(hint.Alpha, 0, Clock.Delta / FadeSeconds);
        hint.Entity.Active &= hint.Alpha > 0;
    }
}
