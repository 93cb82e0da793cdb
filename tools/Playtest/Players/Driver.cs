namespace Muster.Playtest;

/// <summary>Steers the crowd along the route that the planner finds, by dragging the pointer.</summary>
internal sealed class Driver(Session session)
{
    private const int StepsBetweenPlans = 6;
    private const float ScreenMargin = 60;

    private static readonly Vector2 Grip = new(Screen.Width / 2f, 640);

    private readonly Lookout _lookout = new();
    private float _target;

    /// <summary>Stands and watches the track, to learn the rhythm of what moves on it.</summary>
    public void Watch(float seconds)
    {
        for (int steps = (int)(seconds * 60); steps > 0; steps--)
        {
            session.Release();
            _lookout.Observe();
        }
    }

    public void Steer()
    {
        var crowd = CrowdController.Instance;
        if (Clock.Steps % StepsBetweenPlans == 0)
            _target = new RoutePlanner(crowd, _lookout).NextPlace();

        var movement = crowd.crowdMovement;
        float lacking = _target - crowd.holder.LocalPosition.X - movement.XAxisInput;
        var next = session.Pointer + new Vector2(lacking * movement.kConvertPxtoWorldUnit, 0);
        if (!session.IsPressing)
            session.Press(Grip);
        else if (next.X is < ScreenMargin or > Screen.Width - ScreenMargin)
            session.Release();
        else
            session.Press(next);
        _lookout.Observe();
    }
}
