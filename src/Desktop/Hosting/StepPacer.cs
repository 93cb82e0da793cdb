namespace Muster.Desktop;

/// <summary>How many fixed steps each drawn frame runs, from the wall clock between frames.</summary>
public sealed class StepPacer
{
    // After a longer stall the game falls behind the wall clock instead of racing to catch up.
    private const int MostStepsPerFrame = 4;

    // A frame that is this share of a step early or late still runs exactly one, so that jitter does not show as judder.
    private const double Slack = 0.25;

    private double _owed;
    private double? _last;

    /// <summary>Wall seconds since the frame before.</summary>
    public float FrameSeconds { get; private set; } = Clock.Step;

    /// <param name="now">Wall seconds on any steady clock.</param>
    /// <returns>The steps to run before this frame is drawn.</returns>
    public int Frame(double now)
    {
        FrameSeconds = _last is { } last ? (float)(now - last) : Clock.Step;
        _last = now;
        _owed = Math.Min(_owed + FrameSeconds / Clock.Step, MostStepsPerFrame);
        int steps = 0;
        for (; _owed > 1 - Slack; _owed--)
            steps++;
        if (Math.Abs(_owed) < Slack)
            _owed *= 0.9;
        return steps;
    }

    /// <summary>
    /// No game time passes from here to the next frame, however long it takes to come: that frame runs one step, as the
    /// first frame does.
    /// </summary>
    public void Pause() => (_owed, _last) = (0, null);
}
