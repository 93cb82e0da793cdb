/*
 * Bundles the offset, angles and scale that animation layers blend for a joint.
 */
namespace Muster.Engine;

/// <summary>How a joint departs from its rest pose.</summary>
public readonly record struct JointPose(Vector3 Offset, Vector3 Euler, Vector3 Scale)
{
    public static readonly JointPose Rest = new(default, default, Vector3.One);

    /// <summary>
    /// Angles blend as plain numbers, so halfway from 350 to 10 is 180.
    /// </summary>
    public static JointPose Lerp(in JointPose from, in JointPose to, float share) => new(
        Vector3.Lerp(from.Offset, to.Offset, share),
        Vector3.Lerp(from.Euler, to.Euler, share),
        Vector3.Lerp(from.Scale, to.Scale, share));
}
