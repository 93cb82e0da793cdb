using ZVK;

namespace Muster.Content;

/// <summary>The dust that a running crowd kicks up. One emitter visits the runners' feet, however many they are.</summary>
internal sealed class CrowdDust(CrowdController crowd, ParticleEmitter dust) : Component
{
    private const float OffTheGround = 0.2f;

    private bool _isRising;

    protected override void OnLateStep()
    {
        bool rises = GameManager.GameState == GameState.INGAME && crowd.crowd.Count > 0;
        if (rises)
        {
            dust.Entity.Position = Dice.Cosmetic.Pick(crowd.crowd).Entity.Position;
            rises = MathF.Abs(dust.Entity.Position.Y - crowd.yPosCrowd) < OffTheGround;
        }

        if (rises && !_isRising)
            dust.Play();
        else if (_isRising && !rises)
            dust.Stop();
        _isRising = rises;
    }
}
