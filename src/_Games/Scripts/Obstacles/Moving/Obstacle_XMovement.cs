/// <summary>
/// Shuttles an entity along X, by -movingRange first and then back, so a negative range makes it
/// set out toward positive X.
/// </summary>
public sealed class Obstacle_XMovement : Component
{
    public required bool moving;
    public required float movingRange;
    public required float movingTime;
    public float stallTime;

    protected override void OnStart()
    {
        if (moving)
            new TweenChain(Entity).Shuttle(Axis.X, -movingRange, movingTime, Ease.InOutCubic, stallTime).Loop();
    }
}
