/*
 * Loops a panel there and back along one axis, which horizontalMove picks once, at the start.
 */
using static Utilities;

public sealed class Obstacle1_MovingPanel : Component
{
    public bool horizontalMove;
    public float verticalMovingTime;
    public bool movingFromLeft;
    public bool movingFromTop;

    protected override void OnStart() => (horizontalMove ? Sideways() : UpAndDown()).Loop();

    /// <summary>
    /// The range is the whole way to the far end, so the panel has to be placed at the end it
    /// starts from.
    /// </summary>
    private TweenChain Sideways() => new TweenChain(Entity).Shuttle(
        Axis.X,
        (movingFromLeft ? 1 : -1) * OBS1_MOVING_PANEL_HORIZONTAL_MOVEMENT_RANGE,
        OBS1_MOVING_PANEL_HORIZONTAL_MOVING_TIME,
        Ease.InOutCubic,
        OBS1_MOVING_PANEL_HORIZONTAL_STALL_TIME);

    /// <summary>
    /// The sign is the reverse of the sideways one: from the top, the first leg goes down.
    /// </summary>
    private TweenChain UpAndDown() => new TweenChain(Entity).Shuttle(
        Axis.Y,
        (movingFromTop ? -1 : 1) * OBS1_MOVING_PANEL_VERTICAL_MOVEMENT_RANGE,
        verticalMovingTime,
        Ease.InOutCubic,
        OBS1_MOVING_PANEL_VERTICAL_STALL_TIME);
}
