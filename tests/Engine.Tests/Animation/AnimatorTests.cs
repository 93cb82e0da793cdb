/*
 * Checks how an animator mixes clips over time: resting clips chosen by a callback, and one-off
 * actions on an upper layer or on the base layer. Poses are sampled by joint name after the test
 * world has run.
 */
namespace Muster.Engine.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void AnActionOverridesItsJointsSignalsOnceAndGivesThemBack()
    {
        using var world = new TestWorld();
        var set = new AnimationSet(
            new AnimationClip("Idle", 1, ClipEnd.Loop),
            new AnimationClip("Run", 1, ClipEnd.Loop).Turn("arm", (0, 10, 0, 0)).Turn("leg", (0, 20, 0, 0)),
            new AnimationClip("Hit", 1, ClipEnd.Release).Turn("arm", (0, 90, 0, 0)).Signal(0.5f, "strike"))
        {
            Resting = animator => animator.GetFloat("speed") > 0 ? "Run" : "Idle",
        };
        var animator = new Entity("figure").Add(new Animator(set));
        List<string> signals = [];
        animator.Signaled += signals.Add;

        animator.SetFloat("speed", 1);
        world.Run(1);
        animator.CrossFade("Hit", 0.2f, layer: 1);
        world.Run(0.1f);
        // Half of the 0.2 second fade has passed, so the arm is midway between Run's 10 and Hit's
        // 90. Hit does not turn the leg, which keeps Run's 20.
        Assert.Equal(50, animator.Sample("arm").Euler.X, 0.1f);
        Assert.Equal(20, animator.Sample("leg").Euler.X);
        Assert.Empty(signals);

        world.Run(2);
        Assert.Equal(["strike"], signals);
        Assert.Equal(10, animator.Sample("arm").Euler.X);
    }

    [Fact]
    public void AnActionOnTheBaseLayerFadesBackIntoTheRestingState()
    {
        using var world = new TestWorld();
        var set = new AnimationSet(
            new AnimationClip("Idle", 1, ClipEnd.Loop).Turn("arm", (0, 10, 0, 0)),
            new AnimationClip("Hit", 1, ClipEnd.Release).Turn("arm", (0, 90, 0, 0)))
        {
            Resting = _ => "Idle",
        };
        var animator = new Entity("figure").Add(new Animator(set));

        animator.Play("Hit");
        // This is 0.08 seconds past the end of the one-second Hit, so the arm is still on its way
        // from 90 to 10.
        world.Run(1.08f);
        Assert.InRange(animator.Sample("arm").Euler.X, 30, 70);
        world.Run(0.2f);
        Assert.Equal(10, animator.Sample("arm").Euler.X);
    }
}
