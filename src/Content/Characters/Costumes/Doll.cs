namespace Muster.Content;

/// <summary>
/// A unit on the sewing table: a builder for each of its parts, on which costumes put their shapes. A left part is drawn as
/// if it were a right one, so x always points away from the body.
/// </summary>
internal sealed class Doll(Livery livery, bool cheap, bool armed)
{
    public const float ArmLength = 0.58f;
    public const float HeadRadius = 0.62f;

    // Costumes are drawn for a plain build; these give them a toy's big head and stubby body.
    private const float Stubbiness = 0.88f;
    private const float BigHead = 1.15f;
    private const float RunnerHead = 0.94f;

    public static readonly Vector3 Hip = new(0, 0.63f, 0);
    public static readonly Vector3 Shoulder = new(0.42f, 0.62f, 0);

    private static readonly Vector3 Mirror = new(-1, 1, 1);

    private readonly MeshBuilder _head = new();
    private readonly MeshBuilder _body = new();
    private readonly MeshBuilder _leg = new();
    private readonly MeshBuilder _cape = new();
    private readonly MeshBuilder _halo = new();
    private readonly MeshBuilder _leftArm = new();

    public Livery Livery => livery;

    /// <summary>Must do with as few triangles as it can.</summary>
    public bool IsCheap => cheap;

    /// <summary>From the middle of the head.</summary>
    public MeshBuilder Head => _head.Scaled(cheap ? RunnerHead : BigHead).At(0, 0.56f, 0);

    /// <summary>From the hips; the neck is 0.9 up.</summary>
    public MeshBuilder Body => _body.Scaled(1, Stubbiness, 1);

    /// <summary>From the shoulder, hanging down.</summary>
    public MeshBuilder RightArm { get; } = new();

    public MeshBuilder LeftArm => _leftArm.Scaled(-1, 1, 1);

    /// <summary>From the fist of an arm held straight out: a sword points along y, a gun along z.</summary>
    public MeshBuilder RightHand => Grip(RightArm);

    public MeshBuilder LeftHand => Grip(LeftArm);

    /// <summary>From the hip, 0.7 above the ground; both legs are alike.</summary>
    public MeshBuilder Leg => _leg.Scaled(1, Hip.Y / 0.7f, 1);

    /// <summary>From the nape; the wind lifts it.</summary>
    public MeshBuilder Cape => _cape.Scaled(1, Stubbiness, 1);

    /// <summary>From the shoulder blade; both wings are alike.</summary>
    public MeshBuilder Wing { get; } = new();

    /// <summary>Floats, from the middle of the head.</summary>
    public MeshBuilder Halo => _halo.Scaled(BigHead);

    public void BothArms(Action<MeshBuilder> build)
    {
        build(RightArm);
        build(LeftArm);
    }

    public void BothHands(Action<MeshBuilder> build) => BothArms(arm => build(Grip(arm)));

    public Rig ToRig()
    {
        var (leg, wing) = (Leg.ToMesh(), Wing.ToMesh());
        var (thigh, blade) = (Hip with { X = 0.21f }, new Vector3(0.15f, 0.6f, -0.45f));
        var rig = new Rig()
            .Add(Joints.Root, null, default)
            .Add(Joints.LegR, Joints.Root, thigh, leg)
            .Add(Joints.LegL, Joints.Root, thigh * Mirror, leg)
            .Add(Joints.Body, Joints.Root, Hip, Body.ToMesh())
            .Add(Joints.Head, Joints.Body, new(0, 0.76f, 0), OrNone(_head.ToMesh()))
            .Add(Joints.ArmR, Joints.Body, Shoulder, RightArm.ToMesh())
            .Add(Joints.ArmL, Joints.Body, Shoulder * Mirror, _leftArm.ToMesh());
        AddLoose(Joints.Cape, new(0, 0.75f, -0.3f), Cape.ToMesh());
        AddLoose(Joints.Halo, new(0, 1.4f, 0), Halo.ToMesh());
        AddLoose(Joints.WingR, blade, wing);
        AddLoose(Joints.WingL, blade * Mirror, Mesh.Build(b => b.Scaled(-1, 1, 1).Append(wing)));
        return rig;

        void AddLoose(string joint, Vector3 position, Mesh mesh)
        {
            if (mesh.Triangles > 0)
                rig.Add(joint, Joints.Body, position, mesh);
        }
    }

    private static Mesh? OrNone(Mesh mesh) => mesh.Triangles > 0 ? mesh : null;

    // What an unarmed doll is given to hold goes into a builder that is thrown away.
    private MeshBuilder Grip(MeshBuilder arm) => armed ? arm.At(0, -ArmLength, 0).Turned(90, 0, 0) : new MeshBuilder();
}
