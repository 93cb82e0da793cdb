/*
 * Checks two things about particle effects: that they appear where their entity has been moved to,
 * and that they finish within the time the game leaves them.
 */
using Muster.Content;

namespace Muster.Tests.Content;

public sealed class FxTests
{
    [Fact]
    public void ThunderStrikesWhereItIsMovedToRatherThanWhereItWasMade()
    {
        using var world = new TestWorld();
        var bolt = UnitLooks.Ranged(6).Shot!.AddDisplay(new Entity("Shot"));

        // Moved before the first step, so particles placed at the point of creation would lie near
        // 0 and fail the range around 30.
        bolt.Position = new Vector3(0, 0, 30);
        world.Step(2);

        var particles = bolt.Require<ParticleEmitter>().Particles.ToArray();
        Assert.NotEmpty(particles);
        Assert.All(particles, particle => Assert.InRange(particle.Position.Z, 28, 32));
    }

    [Fact]
    public void EffectsAreOverBeforeTheGameTakesThemAway()
    {
        using var world = new TestWorld();
        (FxLook, float)[] limits = [(Fx.AllyDeath, 1.5f), (Fx.Explosion, 1), (UnitLooks.Melee(6).Strike, 2)];
        foreach (var (look, seconds) in limits)
        {
            var emitter = look.Template.Create();
            // Makes sure the effect started at all, or being over later would prove nothing.
            Assert.True(emitter.IsPlaying);

            world.Run(seconds);

            Assert.False(emitter.IsPlaying);
        }
    }
}
