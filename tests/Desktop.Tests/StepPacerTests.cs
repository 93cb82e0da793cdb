namespace Muster.Desktop.Tests;

public sealed class StepPacerTests
{
    [Theory]
    // Frames on time, or up to a fifth of a step early or late, run one step each.
    [InlineData(new[] { 1.0, 1, 1.2, 0.8, 1.2, 0.8, 1 }, new[] { 1, 1, 1, 1, 1, 1, 1 })]
    // Frames at half the rate run two, and a long stall a few, not all that it missed.
    [InlineData(new[] { 2.0, 2, 2, 100, 1, 1 }, new[] { 2, 2, 2, 4, 1, 1 })]
    public void EachFrameRunsTheStepsItsTimeCalledFor(double[] framesInSteps, int[] steps)
    {
        var pacer = new StepPacer();
        double now = 1000;
        Assert.Equal(1, pacer.Frame(now));

        Assert.Equal(steps, framesInSteps.Select(frame => pacer.Frame(now += frame * Clock.Step)));
    }

    [Fact]
    public void TimeAwayFromAPausedWindowIsNotMadeUpOnReturn()
    {
        var pacer = new StepPacer();
        double now = 1000;
        pacer.Frame(now);
        pacer.Frame(now += Clock.Step);

        pacer.Pause();
        now += 600;

        Assert.Equal(1, pacer.Frame(now));
        Assert.Equal(Clock.Step, pacer.FrameSeconds);
        Assert.Equal(1, pacer.Frame(now + Clock.Step));
    }
}
