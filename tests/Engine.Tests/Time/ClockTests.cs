/*
 * Checks game time against real time and the main-thread queue under different clock scales and
 * holds.
 */
namespace Muster.Engine.Tests;

public sealed class ClockTests
{
    [Theory]
    [InlineData(1, false, 60)]
    [InlineData(2, false, 30)]
    [InlineData(0, false, null)]
    [InlineData(1, true, null)]
    public void GameWaitsFollowScaleAndHoldsWhileRealOnesAndTheQueueRunOn(float scale, bool held, int? dueAtStep)
    {
        using var world = new TestWorld();
        Clock.Scale = scale;
        if (held)
            Clock.Hold();
        long? game = null, real = null, posted = null;
        var owner = new Entity("owner").Add<Mover>();
        owner.After(1, () => game = Clock.Steps);
        owner.Entity.Countdown(1).InRealTime().Then(() => real = Clock.Steps);
        var poster = new Thread(() => MainThread.Post(() => posted = Clock.Steps));
        poster.Start();
        // Waiting for the thread ensures that its call is queued before the first step, where it
        // must run.
        poster.Join();

        world.Run(3);

        // One second is 60 steps, or 30 at double scale. At scale 0 or on hold the game wait does
        // not come due, hence null.
        Assert.Equal((dueAtStep, 60, 1), (game, real, posted));
    }
}
