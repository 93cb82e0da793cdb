using System.Runtime.CompilerServices;
using ZVK;

namespace Muster.Playtest.Tests;

public sealed class LongPlayTests
{
    [Fact]
    public void FinishedLevelsLeaveNothingBehind()
    {
        using var session = new Session(new Setup(Seed: 1));
        var player = new Player(session, Skill.Careful, Videos.Watch);
        List<WeakReference> arenas = [];
        List<(int Work, int Entities)> counts = [];
        for (int level = 1; level <= 10; level++)
        {
            player.PlayAttempt();
            arenas.Add(CurrentArena());
            player.PlayUntil(() => Player.IsAtMenu);
            session.Wait(5);
            counts.Add((World.Current.PendingWork, CountLasting(World.Current.Root)));
        }

        GC.Collect();

        // An arena is kept alive by any subscription, list or pooled unit that still refers to a part of it.
        Assert.DoesNotContain(arenas[..^2], arena => arena.IsAlive);
        Assert.InRange(counts[^1].Work, 0, counts[1].Work + 3);
        Assert.InRange(counts[^1].Entities, 0, counts[4].Entities * 1.1);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CurrentArena() => new(LevelController.Instance.currentBattleController);

    /// <summary>Leaves out the level, whose size varies, and the pools, which fill up to the largest need.</summary>
    private static int CountLasting(Entity entity) =>
        entity.Get<LevelController>() is not null || entity.Name.StartsWith("Pool ", StringComparison.Ordinal)
            ? 0
            : 1 + entity.Children.ToArray().Sum(CountLasting);
}
