/*
 * Checks Helper's delays, counters and money text. Time moves only when a test steps the
 * TestWorld, and xUnit builds the class anew for each case, so clock and counters start fresh.
 */
namespace Muster.Games.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At 60 steps a second, 1.49 seconds is 89.4 steps and ends on the 90th; at double scale 44.7
    /// becomes 45. A zero delay calls back before another step is counted.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1.49f, 1, 90)]
    [InlineData(1.49f, 2, 45)]
    public void ADelayWaitsInGameTime(float seconds, float scale, int steps)
    {
        Clock.Scale = scale;
        _world.Step();
        long calledAt = -1;
        Helper.Delay(seconds, () => calledAt = Clock.Steps);
        _world.Run(2);
        Assert.Equal(1 + steps, calledAt);
    }

    [Fact]
    public void CountersCompleteOnceUnlessPausedOrCancelled()
    {
        List<string> done = [];
        var cancelled = Helper.CreateCounter(0.5f, () => done.Add("cancelled"));
        Helper.CreateCounter(0, () => done.Add("first"));
        Helper.CreateCounter(0, () => done.Add("second"));
        var paused = Helper.CreateCounter(0.5f, () => done.Add("paused"));
        paused.IsPause = true;
        _world.Step();
        Assert.Equal(["first", "second"], done);

        cancelled.Cancel();
        _world.Run(1);
        // A paused counter keeps its full 0.5 seconds, and resuming goes on from there.
        Assert.Equal(0.5f, paused.Timer);

        paused.IsPause = false;
        _world.Run(1);
        Assert.Equal(["first", "second", "paused"], done);
    }

    [Fact]
    public void ACounterThatRenewsItselfCompletesOnceAStep()
    {
        int rounds = 0;
        Renew();
        _world.Step(3);
        Assert.Equal(3, rounds);

        // A counter made inside a callback waits for the next step. The limit ends the renewals if
        // one step ran them all.
        void Renew() => Helper.CreateCounter(0, () =>
        {
            if (++rounds < 100)
                Renew();
        });
    }

    [Theory]
    [InlineData(-20_000, "-20000")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_500_000, "1M")]
    [InlineData(1_000_000_000, "1B")]
    public void MoneyIsShortened(long money, string text) => Assert.Equal(text, Helper.ConvertMoneyToString(money));
}
