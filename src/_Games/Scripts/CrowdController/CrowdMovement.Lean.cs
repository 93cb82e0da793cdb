/*
 * Holds one yaw for the whole crowd in currRotaion.Y: CalculateRotation sets its target from the
 * pending drag, and ChangeRotation or DecreaseRotation moves it there through Lean.
 */
namespace ZVK;

// The runners turn their bodies into a sideways move. Angles are degrees, and rates degrees per second.
public sealed partial class CrowdMovement
{
    private const float ReversalLean = 2;
    private const float LeanPerUnit = 60;
    private const float LeastLean = 25;
    private const float MostLean = 70;
    private const float LeanRate = 120;
    private const float CrossingRate = 360;
    private const float StraighteningRate = 150;

    public Vector3 currRotaion;
    public float CurrRotationY;
    public int count4DesreaseRot;

    /// <summary>
    /// An input of 0.1 gives 6 degrees, raised to 25; 0.5 gives 30; -2 gives 120, cut to -70.
    /// </summary>
    public void CalculateRotation() => CurrRotationY = HasInput
        ? MathF.CopySign(Math.Clamp(LeanPerUnit * MathF.Abs(XAxisInput), LeastLean, MostLean), XAxisInput)
        : 0;

    /// <summary>
    /// A negative product means the lean is still on the wrong side, so it hurries until it passes
    /// zero.
    /// </summary>
    public void ChangeRotation() => Lean(CurrRotationY, currRotaion.Y * CurrRotationY < 0 ? CrossingRate : LeanRate);

    public void DecreaseRotation()
    {
        if (currRotaion.Y != 0)
            Lean(0, StraighteningRate);
    }

    private void Lean(float target, float rate)
    {
        currRotaion.Y = Scalar.Approach(currRotaion.Y, target, rate * Clock.Delta);
        var rotation = Angles.Euler(currRotaion);
        foreach (var member in crowdController.crowd)
            member.Entity.LocalRotation = rotation;
    }
}
