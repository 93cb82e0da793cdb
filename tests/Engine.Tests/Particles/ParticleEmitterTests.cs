/*
 * Checks how many particles an emitter makes, where, and that it stops.
 */
namespace Muster.Engine.Tests;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void AnEffectPlaysWhereItWasMovedToAfterBeingShownAndEndsByItself()
    {
        using var world = new TestWorld();
        var style = new ParticleStyle { Burst = 5, Rate = 20, Life = (1, 1), Speed = (0, 0) };
        var emitter = new Entity("smoke").Add(new ParticleEmitter(style) { PlayOnShow = true, Duration = 0.49f });
        emitter.Entity.Position = Vector3.One;

        // The burst of 5 and 0.49 seconds at 20 a second give about 15, all still within their
        // one-second life.
        world.Run(0.9f);
        Assert.InRange(emitter.Particles.Length, 15, 16);
        Assert.All(emitter.Particles.ToArray(), particle => Near.Equal(Vector3.One, particle.Position));

        world.Run(1);
        Assert.False(emitter.IsPlaying);
    }
}
