/*
 * Checks the queue that carries callbacks from any thread to the game loop. Entries wait for a
 * step, run in the order they fall due, and one that throws is dropped without stopping the rest.
 */
using quonda.sdk;

namespace Muster.Tests;

public sealed class AdsProcessCBTests
{
    [Fact]
    public void DueEntriesRunInOrderOnTheWallClock()
    {
        using var host = new TestHost();
        Assert.Throws<InvalidOperationException>(() => AdsProcessCB.Instance);
        var queue = host.Add<AdsProcessCB>();
        string ran = "";
        // Game time stands still from here, so entry A can only fall due by the wall clock.
        Clock.Scale = 0;

        queue.Enqueue(() => ran += "A", 2.5f);
        // D is queued while the queue is being run, yet it still runs in that same step, after C.
        queue.Enqueue(() => queue.Enqueue(() => ran += "D"));
        queue.Enqueue(null);
        queue.Enqueue(() => ran += "B", -1);
        var plugin = new Thread(() => AdsProcessCB.Instance.Enqueue(() => ran += "C"));
        plugin.Start();
        // Joining the thread fixes C's place behind B.
        plugin.Join();

        Assert.Equal("", ran);
        host.Step();
        Assert.Equal("BCD", ran);
        host.Run(2.4f);
        Assert.Equal("BCD", ran);
        host.Run(0.15f);
        Assert.Equal("BCDA", ran);
    }

    [Fact]
    public void AFaultyEntryIsNotRetriedAndTheRestFollow()
    {
        using var host = new TestHost();
        var queue = host.Add<AdsProcessCB>();
        bool ran = false;
        queue.Enqueue(() => throw new InvalidOperationException());
        queue.Enqueue(() => ran = true);

        Assert.Single(host.ExpectFaults(() => World.Current.Step(default)));
        host.Step();

        Assert.True(ran);
    }
}
