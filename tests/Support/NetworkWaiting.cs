using System.Diagnostics;

namespace Muster.Tests;

public static class NetworkWaiting
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Steps until the condition holds, with both clocks standing still, since a real server needs real time.</summary>
    public static void AwaitNetwork(this TestWorld world, Func<bool> condition)
    {
        Clock.Hold();
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed < Patience, "The network did not get that far.");
            world.StepInPlace();
        }

        Clock.Release();
    }
}
