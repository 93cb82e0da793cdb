/// <summary>
/// Spins an entity endlessly about one of its local axes, one full turn in timePerRound seconds.
/// </summary>
public enum spinAxis
{
    /// <summary>
    /// The order counts: OnStart uses the value as a vector's element index, so these must stay 0,
    /// 1 and 2.
    /// </summary>
    x,
    y,
    z,
}

public sealed class Obstacle_SelfSpinner : Component
{
    public required spinAxis spinningAxis;
    public required float timePerRound;
    public bool clockwise = true;

    protected override void OnStart()
    {
        if (!Enum.IsDefined(spinningAxis))
            return;

        var round = Vector3.Zero.WithElement((int)spinningAxis, clockwise ? 360 : -360);
        Entity.SpinLocalBy(round, timePerRound).Eased(Ease.Linear).Looped();
    }
}
