/*
 * Play picks a random turn and starts a tween, which hands Pose a share from 0 to 1; Pose alone
 * places, scales and hides the children.
 */
namespace ZVK;

/// <summary>The interface's particle effect: its children fly apart from its centre and shrink away.</summary>
public sealed class SparkleBurst : Component
{
    private const float Seconds = 0.7f;

    public float radius = 220;

    private Tween _flight;
    private float _turn;

    public void Play()
    {
        // Otherwise two tweens would pose the same children in turn.
        _flight.Stop();
        _turn = Dice.Cosmetic.Between(0, MathF.Tau);
        _flight = Entity.TweenNumber(0, 1, Seconds, Pose);
    }

    /// <summary>
    /// The end pose hides the children until the first Play.
    /// </summary>
    protected override void OnCreate() => Pose(1);

    private void Pose(float share)
    {
        var sparks = Entity.Children;
        for (int i = 0; i < sparks.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(_turn + MathF.Tau * i / sparks.Length);
            float reach = i % 2 == 0 ? radius : radius * 0.65f;
            sparks[i].Active = share < 1;
            sparks[i].LocalPosition = new Vector3(cos, sin, 0) * reach * share;
            // The fourth power keeps the sparks large for long: halfway they still have 1 - 0.0625
            // = 0.9375 of their size.
            sparks[i].LocalScale = new Vector3(1 - MathF.Pow(share, 4));
        }
    }
}
