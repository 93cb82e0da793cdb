namespace Muster.Engine;

/// <summary>Game time, which moves in fixed steps, and the wall clock that the host supplied.</summary>
public static class Clock
{
    /// <summary>The real length of every step, in seconds.</summary>
    public const float Step = 1f / 60;

    private static int _holds;

    /// <summary>Game seconds in this step.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds per real second, from the next step on.</summary>
    public static float Scale { get; set; } = 1;

    public static double Elapsed { get; private set; }

    public static long Steps { get; private set; }

    /// <summary>Seconds of steps since the start, whatever the scale and the holds.</summary>
    public static double RealElapsed => Steps / 60.0;

    /// <summary>How long the host took over its last drawn frame. For display only: play must not depend on it.</summary>
    public static float FrameSeconds { get; set; } = Step;

    public static TimeProvider Wall { get; private set; } = null!;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Wall.GetLocalNow().DateTime;

    public static bool IsHeld => _holds > 0;

    /// <summary>
    /// Stops game time until the matching <see cref="Release"/>, without touching the game's own <see cref="Scale"/>.
    /// </summary>
    public static void Hold() => _holds++;

    public static void Release() => _holds = Math.Max(0, _holds - 1);

    internal static void Start(TimeProvider wall) => (Wall, Delta, Scale, Elapsed, Steps, _holds) = (wall, Step, 1, 0, 0, 0);

    internal static void Advance()
    {
        Delta = IsHeld ? 0 : Step * Scale;
        Elapsed += Delta;
        Steps++;
    }
}
