/*
 * Checks the looks of units and of the brute: the signals their attack animations raise, the state
 * their parameters select, and how many triangles they cost. Looks supplies melee and ranged units
 * of both sides at every level. Each test dresses an entity, drives its animator and compares what
 * it reports, with the test world supplying the time where an animation has to play.
 */
using Muster.Content;

namespace Muster.Tests.Content;

public sealed class UnitLookTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Built anew each time it is read, with four looks for each level from 1 up.
    /// </summary>
    private static IEnumerable<UnitLook> Looks => Enumerable.Range(1, UnitLooks.Levels).SelectMany(level => (UnitLook[])
        [UnitLooks.Melee(level), UnitLooks.Ranged(level), UnitLooks.Melee(level, enemy: true),
            UnitLooks.Ranged(level, enemy: true)]);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryAttackRaisesTheSignalsItsWeaponWaitsForAndThenLetsGo() => Assert.All(Looks, look =>
    {
        var animator = look.Dress(new Entity(look.Name)).Animator;
        List<string> signals = [];
        // Signals are collected in the order they are raised, and the comparison below is
        // sensitive to that order and to repeats.
        animator.Signaled += signals.Add;
        string[] expected = look.Weapon switch
        {
            WeaponKind.LongHand => [],
            WeaponKind.LongNeck => ["ActiveNeck", "TriggerSkill"],
            _ => ["TriggerSkill"],
        };

        foreach (string attack in look.Attacks)
        {
            // Without this, the signals of the previous attack would count towards this one.
            signals.Clear();
            animator.CrossFade(attack, 0.1f, layer: 1);
            // Attacks play on layer 1, and an empty layer means that the attack has let go. One
            // that lingers must not run past the 2 seconds.
            _world.RunUntil(() => animator.StateOn(1) is null, seconds: 2);
            Assert.Equal(expected, signals);
        }

        animator.Entity.Destroy();
    });

    /// <summary>
    /// The sign and size of the move both matter: -1 backs away while -2 aims. Floating wins over a
    /// move of 1, which would otherwise run.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false, "Limber")]
    [InlineData(1, 2, false, "Run")]
    [InlineData(-1, 0, false, "Backpedal")]
    [InlineData(-2, 0, false, "Aim")]
    [InlineData(1, 0, true, "Dangle")]
    public void ParametersChooseTheState(float move, float idle, bool floating, string state)
    {
        var animator = UnitLooks.Melee(1).Dress(new Entity("Runner")).Animator;

        animator.SetFloat("MoveAmount", move);
        animator.SetFloat("CountIdle", idle);
        animator.SetBool("IsFloating", floating);

        // Read without a step of the world in between, so the state must follow from the
        // parameters at once.
        Assert.Equal(state, animator.StateOn(0));
    }

    [Fact]
    public void FiguresStayCheapEnoughToDrawInNumbers()
    {
        Assert.All(Looks, look => Assert.InRange(Triangles(look.Rig), 1, 900));
        foreach (var runner in (UnitLook[])[UnitLooks.Melee(1), UnitLooks.Ranged(1)])
        {
            // The armed figure must have at least one triangle more than the unarmed one, which
            // shows that the weapon is really part of the rig.
            Assert.InRange(Triangles(runner.Rig), Triangles(runner.UnarmedRig) + 1, 220);
            Assert.InRange(runner.Rig.Joints.Count(joint => joint.Mesh is not null), 1, 6);
        }

        static int Triangles(Rig rig) => rig.Joints.Sum(joint => joint.Mesh?.Triangles ?? 0);
    }

    [Fact]
    public void TheBruteThrowsItsBombBeforeItBlowsUp()
    {
        var animator = RoadEnemyLooks.AddBrute(new Entity("Brute")).Animator;
        List<string> signals = [];
        animator.Signaled += signals.Add;

        animator.Play("Attack");
        // Both signals have to fall within this time, the throw first.
        _world.Run(0.4f);

        Assert.Equal(["ThrowBomb", "KillTarget"], signals);
    }
}
