namespace Muster.Engine;

public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Moves by at most <paramref name="step"/> and lands exactly on the target.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>The signed turn, at most 180 degrees either way, that leads from one angle to another.</summary>
    public static float ShortestTurn(float from, float to)
    {
        float turn = WrapDegrees(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float WrapDegrees(float angle) => angle - MathF.Floor(angle / 360) * 360;

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static float Spring(float value, float target, ref float velocity, float smoothTime, float delta)
    {
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * delta);
        float offset = value - target;
        float drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
