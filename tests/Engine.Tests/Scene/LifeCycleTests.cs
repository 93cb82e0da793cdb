/*
 * Checks the order in which scenes, entities and components are created, started, stepped and
 * destroyed, and what becomes of routines, delayed calls and tweens when their entity goes. Most
 * of it rests on Probe, a component that writes its entity's name and each life-cycle call to a
 * list shared with the test. A test arranges entities, steps the world and compares the list.
 * Faults that a test provokes inside a step are collected through ExpectFaults.
 */
namespace Muster.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ASceneIsCreatedWholeBeforeAnyOfItStartsAndOnlyPersistentEntitiesOutliveIt()
    {
        var scenes = World.Current.Scenes;
        scenes.Definitions.Add(new SceneDefinition("Next", () =>
        {
            Spy("a");
            Spy("b");
        }));
        var (kept, dropped) = (new Entity("kept") { Persistent = true }, new Entity("dropped"));

        // With activation withheld, five steps must leave the old scene alone. Once it is allowed,
        // a single step removes what is not persistent and creates, starts and steps the new
        // scene.
        var load = scenes.BeginLoad(0, mayActivate: false);
        _world.Step(5);
        Assert.False(load.IsDone || dropped.IsDestroyed);

        load.MayActivate = true;
        _world.Step();
        Assert.Equal(["a create", "b create", "a start", "b start", "a step", "b step"], _calls);
        Assert.True(load.IsDone && dropped.IsDestroyed && !kept.IsDestroyed);
    }

    [Fact]
    public void WhatIsAddedDuringAStepWaitsAndWhatIsDestroyedStepsNoMore()
    {
        var first = Spy("first");
        var victim = Spy("victim");
        // Gets the create and start calls of both probes over with, so that the list holds just
        // what follows.
        _world.Step();
        _calls.Clear();

        first.Stepped = () =>
        {
            // Without this the second step would run the callback again and add another entity.
            first.Stepped = null;
            victim.Entity.Destroy();
            Spy("new");
        };
        _world.Step(2);

        // The victim would have stepped after the first probe but is destroyed by then. The new
        // entity is created at once, inside the running step, but starts and steps later.
        Assert.Equal(["first step", "new create", "new start", "first step", "new step"], _calls);
    }

    [Fact]
    public void AFaultIsLoggedAndTheStepGoesOn()
    {
        Spy("faulty").Stepped = () => throw new InvalidOperationException("broken");
        Spy("sound");

        string[] faults = _world.ExpectFaults(() => World.Current.Step(default));

        Assert.Contains("broken", Assert.Single(faults));
        Assert.Contains("sound step", _calls);
    }

    [Theory]
    [InlineData("nothing", "routine call tween")]
    [InlineData("hide", "call tween")]
    [InlineData("pool", "")]
    [InlineData("destroy parent", "")]
    public void WorkEndsWithItsEntity(string what, string survivors)
    {
        var (pool, parent, done) = (Pool.Named("Test"), new Entity("parent"), new List<string>());
        var template = new Template<Probe>("probe", entity => entity.Add(new Probe(_calls)));
        var probe = pool.Take(template, parent);
        // The three pieces of work end at 1, 1.1 and 1.2 seconds, so that the survivors come in a
        // known order.
        probe.Run(Routine());
        probe.After(1.1f, () => done.Add("call"));
        probe.Entity.MoveTo(Vector3.One, 1.2f).Then(() => done.Add("tween"));

        if (what == "hide")
        {
            // Being hidden for a moment ends the routine for good, though the entity is active
            // again before the next step; the call and the tween carry on.
            parent.Active = false;
            parent.Active = true;
        }
        else if (what == "pool")
        {
            pool.Return(probe.Entity);
            // The second return must count for nothing. If it put the entity in the pool twice,
            // both takes below would give the same probe.
            pool.Return(probe.Entity);
            Assert.Same(probe, pool.Take(template));
            Assert.NotSame(probe, pool.Take(template));
        }
        else if (what == "destroy parent")
        {
            parent.Destroy();
        }

        _world.Run(2);
        Assert.Equal(survivors, string.Join(' ', done));
        // Work that was cut off must also leave the world's books, not just fail to run.
        Assert.Equal(0, World.Current.PendingWork);

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(1);
            done.Add("routine");
        }
    }

    [Fact]
    public void NothingTakesRootInADestroyedEntity()
    {
        var (ruin, moved) = (Spy("ruin"), Spy("moved"));
        ruin.Entity.Destroy();
        _calls.Clear();

        // An entity moved under a destroyed one must go quiet as well, just like a child added to
        // it later.
        moved.Entity.SetParent(ruin.Entity);
        var late = ruin.Entity.AddChild("late").Add(new Probe(_calls));
        foreach (var probe in (Probe[])[ruin, moved, late])
        {
            probe.Run(Routine());
            // A looped countdown does not finish by itself, so one that had been accepted would
            // still be pending at the end.
            probe.Entity.Countdown(1).Looped();
        }

        _world.Step();
        Assert.Empty(_calls);
        Assert.Equal(0, World.Current.PendingWork);

        IEnumerable<Wait> Routine()
        {
            _calls.Add("routine");
            yield break;
        }
    }

    [Fact]
    public void ATemplateThatFailsLeavesNoHalfBuiltTree()
    {
        // The probe is added before the throw, yet its create call must not appear: creation waits
        // until the whole tree is built. Building the second template shows that the failure does
        // not block later builds.
        var broken = new Template("broken", entity =>
        {
            entity.Add(new Probe(_calls));
            throw new InvalidOperationException();
        });

        Assert.Throws<InvalidOperationException>(() => broken.Build());
        new Template("sound", entity => entity.Add(new Probe(_calls))).Build();

        Assert.Equal(["sound create"], _calls);
        Assert.Null(World.Current.Root.FindNamed("broken"));
    }

    [Fact]
    public void ARoutineThatIsCutShortStillCleansUp()
    {
        var probe = Spy("owner");
        probe.Run(Holding());
        _world.Step();
        Assert.True(Clock.IsHeld);

        // The routine is ten real seconds from finishing, so the hold can be released here only by
        // its finally block.
        probe.Entity.Active = false;
        _world.Step();
        Assert.False(Clock.IsHeld);

        static IEnumerable<Wait> Holding()
        {
            Clock.Hold();
            try
            {
                // The wait is in real time because the hold stops game time.
                yield return Wait.RealSeconds(10);
            }
            finally
            {
                Clock.Release();
            }
        }
    }

    [Fact]
    public void ARepeatedCallOutlivesItsFaults()
    {
        int calls = 0;
        // At 60 steps a second, 150 steps are 2.5 seconds, so calls fall at 0, 1 and 2 seconds.
        // All three throw, and none may end the repetition.
        Spy("owner").Every(1, firstAfter: 0, () => throw new InvalidOperationException($"call {++calls}"));

        string[] faults = _world.ExpectFaults(() =>
        {
            for (int step = 0; step < 150; step++)
                World.Current.Step(default);
        });

        Assert.Equal(3, faults.Length);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = new Entity("parent") { LocalPosition = new Vector3(10, 0, 0), LocalEuler = new Vector3(0, 90, 0) };
        parent.LocalScale = new Vector3(2);
        var child = parent.AddChild("child", Vector3.UnitZ);
        // The parent's yaw turns the child's +z offset to +x and its scale doubles it: 10 + 2 =
        // 12.
        Near.Equal(new Vector3(12, 0, 0), child.Position);

        child.SetParent(new Entity("other") { LocalPosition = Vector3.One, LocalEuler = new Vector3(30, 40, 50) });

        Near.Equal(new Vector3(12, 0, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);
        Near.Equal(new Vector3(2), child.Scale);
    }

    private Probe Spy(string name) => new Entity(name).Add(new Probe(_calls));

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? Stepped { get; set; }

        protected override void OnCreate() => calls.Add($"{Entity.Name} create");

        protected override void OnStart() => calls.Add($"{Entity.Name} start");

        protected override void OnStep()
        {
            // The step is recorded before the callback runs, so it is in the list even when the
            // callback throws.
            calls.Add($"{Entity.Name} step");
            Stepped?.Invoke();
        }
    }
}
