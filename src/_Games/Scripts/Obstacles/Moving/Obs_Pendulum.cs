/// <summary>
/// Swings its entity between two roll angles without end. A first move of half the swing time
/// brings it to the starting limit, and only then does the loop begin, so the loop always runs from
/// limit to limit.
/// </summary>
public sealed class Obs_Pendulum : Component
{
    public required float leftAngleLimit;
    public required float rightAngleLimit;

    /// <summary>The seconds that one swing takes.</summary>
    public required float speed;

    public float delay;
    public bool isRight = true;

    protected override void OnStart()
    {
        var (from, to) = isRight ? (leftAngleLimit, rightAngleLimit) : (rightAngleLimit, leftAngleLimit);
        var swings = new TweenChain(Entity).RollTo(to, speed, Ease.Linear, delay).RollTo(from, speed, Ease.Linear, delay);
        new TweenChain(Entity).RollTo(from, speed / 2, Ease.Linear, delay).Play(then: swings.Loop);
    }
}
