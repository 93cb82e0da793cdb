/// <summary>Set off by the first body in its volume, the ball rolls to the first point and then along the rest.</summary>
public sealed class Obstacle_RollingBall : Component
{
    public required Entity theBall;
    public required Entity[] tranPaths;
    public PathShape pathType;

    /// <summary>Of each of the two legs.</summary>
    public float duration = 3;

    public Vector3[] pos = [];
    public bool triggered;

    protected override void OnContact(Volume other)
    {
        if (triggered)
            return;

        triggered = true;
        theBall.MoveTo(tranPaths[0].Position, duration).Then(RollOn);
    }

    private void RollOn()
    {
        pos = [.. tranPaths.Skip(1).Select(point => point.Position)];
        if (pos.Length > 0)
            theBall.FollowPath(pos, pathType, duration).Eased(Ease.Linear);
    }
}
