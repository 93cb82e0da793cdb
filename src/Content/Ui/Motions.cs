/*
 * Each motion hands Cycling a pose, which sets scale, position or rotation from a turn between 0
 * and 1, and Cycling adds a Cycle that calls it at each step. Poses assign whole values, so two
 * motions that write the same property of one entity overwrite each other.
 */
namespace Muster.Content;

/// <summary>Endless motions that draw the eye. They run in real time, so they go on while the game is held.</summary>
public static class Motions
{
    public static T Pulsing<T>(this T widget, float amount = 0.04f, float seconds = 1.1f)
        where T : Component =>
        widget.Cycling(seconds, turn => widget.Entity.LocalScale = new Vector3(1 + amount * Wave(turn)));

    /// <summary>Swings to either side of where it stands now.</summary>
    public static T Swaying<T>(this T widget, float x, float y, float seconds = 1.6f)
        where T : Component
    {
        // Read once, when the motion is added, so the widget must be in place by then; a later
        // move is overwritten at the next step.
        var rest = widget.Entity.LocalPosition;
        return widget.Cycling(seconds, turn => widget.Entity.LocalPosition = rest + new Vector3(x, y, 0) * Wave(turn));
    }

    public static T Rocking<T>(this T widget, float degrees = 6, float seconds = 2)
        where T : Component =>
        widget.Cycling(seconds, turn => widget.Entity.LocalEuler = new Vector3(0, 0, degrees * Wave(turn)));

    public static T Spinning<T>(this T widget, float seconds = 12)
        where T : Component =>
        widget.Cycling(seconds, turn => widget.Entity.LocalEuler = new Vector3(0, 0, -360 * turn));

    /// <summary>
    /// Zero at both ends of a turn, so the motion repeats without a jump.
    /// </summary>
    private static float Wave(float turn) => MathF.Sin(turn * MathF.Tau);

    private static T Cycling<T>(this T widget, float seconds, Action<float> pose)
        where T : Component
    {
        widget.Entity.Add(new Cycle(seconds, pose));
        return widget;
    }

    private sealed class Cycle(float seconds, Action<float> pose) : Component
    {
        /// <summary>
        /// The turn comes from the clock, not from when the motion began, so widgets with equal
        /// seconds move in step. With seconds 2, a clock at 5 gives 0.5.
        /// </summary>
        protected override void OnStep() => pose((float)(Clock.RealElapsed / seconds % 1));
    }
}
