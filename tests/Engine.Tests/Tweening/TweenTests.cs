/*
 * Checks easing curves, tween sequences, handles, looping paths and the memory use of tweens. The
 * tests run tweens on one entity in a test world and compare its pose at times where the right
 * value can be worked out by hand.
 */
namespace Muster.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Entity _entity = new("subject");

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            for (int i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} jumps at {i}.");
        }

        Assert.Equal((0.125f, 0.875f, 0.0625f), (Ease.InCubic.At(0.5f), Ease.OutCubic.At(0.5f), Ease.InOutCubic.At(0.25f)));
    }

    [Fact]
    public void ASequenceStartsEachTweenFromWhereTheLastEndedAndStopsAsOne()
    {
        var first = _entity.MoveTo(Axis.X, 4, 1).Delayed(0.5f);
        var second = _entity.JumpTo(new Vector3(4, 0, 8), height: 3, jumps: 1, 1).Eased(Ease.Linear).Following(first);
        var third = _entity.ScaleTo(5, 1).Following(second);

        // The first move has had half of its second after the delay, and the default ease has
        // covered three quarters of the 4 units.
        _world.Run(1);
        Near.Equal(new Vector3(3, 0, 0), _entity.Position);
        // The first move ended at 1.5 seconds, so the linear jump is halfway: z is 4 of 8 and y is
        // at the peak of 3.
        _world.Run(1);
        Near.Equal(new Vector3(4, 3, 4), _entity.Position);

        second.Stop();
        _world.Run(3);
        Assert.False(third.IsRunning);
        Assert.Equal(Vector3.One, _entity.LocalScale);
    }

    [Fact]
    public void AHandleOnAnEndedTweenCannotTouchTheOneThatReusesItsState()
    {
        var old = _entity.Countdown(0.1f);
        _world.Run(1);
        var fresh = _entity.SpinLocalBy(new Vector3(0, 450, 0), 1).Eased(Ease.Linear).Looped(2, LoopMode.Yoyo);

        old.Stop();
        _world.Run(0.5f);
        Assert.Equal(225, _entity.Euler.Y, 0.1f);
        // A turn of 450 degrees leaves the entity a quarter turn off, so facing +z shows that
        // finishing goes to the end of the second, backward loop.
        fresh.Finish();
        Near.Equal(Vector3.UnitZ, _entity.Forward);
    }

    [Fact]
    public void ALoopingPathKeepsAnEvenPaceAndAnnouncesEveryPoint()
    {
        List<int> reached = [];
        _entity.FollowPath([new(1, 0, 0), new(1, 0, 3)], PathShape.Linear, 1, reached.Add).Eased(Ease.Linear).Looped();

        // The path is 1 + 3 = 4 units a second. After one lap, half a second covers 2 units: 1
        // along x, then 1 along z.
        _world.Run(1.5f);

        Near.Equal(new Vector3(1, 0, 1), _entity.Position);
        Assert.Equal([0, 1, 0], reached);
    }

    [Fact]
    public void AnEndlessChainAllocatesNothing()
    {
        // The variable must exist before the lambda that refers to it. Each move swaps x between 0
        // and 1 and starts the next when it ends.
        Action again = null!;
        again = () => _entity.MoveLocalTo(Axis.X, -_entity.LocalPosition.X + 1, 0.1f).Then(again);
        again();
        // Lets first-use allocations happen before the measurement begins.
        _world.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
            World.Current.Step(default);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
