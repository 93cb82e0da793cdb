/*
 * Turns planned routes into pointer drags. Every sixth Steer call plans afresh from the lookout's
 * sightings, and the calls between follow that route. Watch and Steer both feed the lookout,
 * because its forecasts rest on an unbroken history.
 */
namespace Muster.Playtest;

/// <summary>Steers the crowd along the route that the planner finds, by dragging the pointer.</summary>
internal sealed class Driver(Session session)
{
    private const int StepsBetweenPlans = 6;
    private const int StepsOfLag = 4;
    private const float ScreenMargin = 60;

    private static readonly Vector2 Grip = new(Screen.Width / 2f, 640);

    private readonly Lookout _lookout = new();
    private float[] _route = [];
    private int _stepsOnRoute;

    /// <summary>Stands and watches the track, to learn the rhythm of what moves on it.</summary>
    public void Watch(float seconds)
    {
        _stepsOnRoute = 0;
        for (int steps = (int)(seconds * 60); steps > 0; steps--)
        {
            session.Release();
            _lookout.Observe();
        }
    }

    public void Steer()
    {
        var crowd = CrowdController.Instance;
        if (_stepsOnRoute == 0)
            _route = RoutePlanner.Plan(new Prospects(crowd, _lookout), crowd.holder.LocalPosition.X);
        // Aims four steps ahead: at three steps a moment, the six calls of a plan read moments 1,
        // 1, 2, 2, 2 and 3.
        float target = _route[(_stepsOnRoute + StepsOfLag) / Prospects.StepsPerMoment];
        _stepsOnRoute = (_stepsOnRoute + 1) % StepsBetweenPlans;

        var movement = crowd.crowdMovement;
        // Input still held in XAxisInput is subtracted, so it is not asked for twice.
        float lacking = target - crowd.holder.LocalPosition.X - movement.XAxisInput;
        var next = session.Pointer + new Vector2(lacking * movement.kConvertPxtoWorldUnit, 0);
        // Near a side of the screen the drag is let go, and the next call presses at the grip
        // again.
        if (!session.IsPressing)
            session.Press(Grip);
        else if (next.X is < ScreenMargin or > Screen.Width - ScreenMargin)
            session.Release();
        else
            session.Press(next);
        _lookout.Observe();
    }
}
