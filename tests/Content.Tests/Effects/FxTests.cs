using Muster.Content;

namespace Muster.Tests.Content;

public sealed class FxTests
{
    [Fact]
    public void EffectsAreOverBeforeTheGameTakesThemAway()
    {
        using var world = new TestWorld();
        foreach (var (look, seconds) in ((FxLook, float)[])[(Fx.AllyDeath, 1.5f), (Fx.Explosion, 1),
            (UnitLooks.Melee(6).Strike, 2)])
        {
            var emitter = look.Template.Create();
            Assert.True(emitter.IsPlaying);

            world.Run(seconds);

            Assert.False(emitter.IsPlaying);
        }
    }
}
