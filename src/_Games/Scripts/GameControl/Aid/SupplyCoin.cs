/*
 * Flies a carrier to and fro over the field and passes a tap on it to the battle controller.
 * Active starts Cross, where the end of each flight begins the next, until MoveOut replaces it
 * with a last flight that ends in Deactive.
 */
namespace ZVK;

/// <summary>The carrier that crosses above the field with coins, to be had for a video.</summary>
public sealed class SupplyCoin : Component
{
    private const float TurnAt = 20;
    private const float ExitAt = 35;
    private const float CrossingSeconds = 10;

    private static readonly Vector3 Entrance = new(-15, 12, 32);

    public required Entity hand;
    public required Animator targetRotate;
    public BattleController? battleController;
    public bool active;
    public Tween tween;

    public void Active(BattleController controller)
    {
        battleController = controller;
        Entity.Active = active = true;
        Entity.LocalPosition = Entrance;
        targetRotate.SetFloat("MoveAmount", 1);
        hand.MoveLocalTo(Axis.Y, hand.LocalPosition.Y + 1, 1).Looped(mode: LoopMode.Yoyo);
        Cross(TurnAt);
    }

    public void MoveOut()
    {
        // Cleared before the last flight, so that a tap on the leaving carrier calls nothing.
        active = false;
        FlyTo(ExitAt).Then(Deactive);
    }

    public void Deactive()
    {
        Entity.Active = active = false;
        tween.Stop();
        hand.StopTweens();
    }

    protected override void OnStep()
    {
        if (active && Touch.BeganOn(Entity))
            battleController?.CallSupply();
    }

    /// <summary>
    /// Every flight lasts 10 seconds: the first covers 35 units, from x -15 to 20, the later ones
    /// 40.
    /// </summary>
    private void Cross(float x) => FlyTo(x).Then(() => Cross(-x));

    private Tween FlyTo(float x)
    {
        tween.Stop();
        targetRotate.Entity.StopTweens();
        targetRotate.Entity.TurnLocalTo(Angles.Yaw(MathF.CopySign(90, x)), 1);
        return tween = Entity.MoveLocalTo(Axis.X, x, CrossingSeconds).Eased(Ease.Linear);
    }
}
