/// <summary>
/// Moves its entity to and fro along X in an endless loop, setting out by offset, or by its
/// negative when isRight is false.
/// </summary>
public sealed class Obs_Moving : Component
{
    public required float offset;
    public required float duration;
    public float delay;
    public bool isRight = true;

    protected override void OnStart() =>
        new TweenChain(Entity).Shuttle(Axis.X, isRight ? offset : -offset, duration, Ease.Linear, delay).Loop();
}
