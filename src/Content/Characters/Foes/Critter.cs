namespace Muster.Content;

/// <summary>
/// A creature that is all head: one body on two legs, with two arms. Limbs are drawn as right ones, from their joints.
/// </summary>
internal sealed class Critter(float legLength, float halfStance, Vector3 shoulder)
{
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    /// <summary>From the hips.</summary>
    public MeshBuilder Body { get; } = new();

    public MeshBuilder Arm { get; } = new();

    public MeshBuilder Leg { get; } = new();

    public Rig ToRig()
    {
        var (arm, leg, hip) = (Arm.ToMesh(), Leg.ToMesh(), new Vector3(halfStance, legLength, 0));
        return new Rig()
            .Add(Joints.Root, null, default)
            .Add(Joints.LegR, Joints.Root, hip, leg)
            .Add(Joints.LegL, Joints.Root, hip * Mirror, leg)
            .Add(Joints.Body, Joints.Root, hip with { X = 0 }, Body.ToMesh())
            .Add(Joints.ArmR, Joints.Body, shoulder, arm)
            .Add(Joints.ArmL, Joints.Body, shoulder * Mirror, Mesh.Build(b => b.Scaled(-1, 1, 1).Append(arm)));
    }

    /// <summary>The body alone, as one mesh that hops along.</summary>
    public Rig ToLimblessRig() =>
        new Rig().Add(Joints.Root, null, default).Add(Joints.Body, Joints.Root, new(0, legLength / 2, 0), Body.ToMesh());
}
