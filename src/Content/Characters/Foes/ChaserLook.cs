namespace Muster.Content;

/// <summary>One level of chaser. It faces along z and runs while "MoveAmount" is above 0.</summary>
public sealed class ChaserLook
{
    /// <summary>Chasers are seen from far above, and would be specks at the size of their volumes.</summary>
    public const float Enlargement = 1.4f;

    private static readonly AnimationSet Animations = new(
        new AnimationClip("Idle", 0.9f, ClipEnd.Loop).Bounce(0, 0.05f)
            .Flap(Joints.ArmR, Joints.ArmL, new(0, 0, 25), new(0, 0, 40)),
        new AnimationClip("Run", 0.44f, ClipEnd.Loop)
            .Stride(60)
            .Bounce(0.35f, 0.09f, 2)
            .Rock(Joints.Body, new(4, 8, 7), new(4, -8, -7))
            .Rock(Joints.ArmR, new(-60, 30, 0), new(-135, 30, 0))
            .Rock(Joints.ArmL, new(-135, -30, 0), new(-60, -30, 0)))
    { Resting = animator => animator.GetFloat("MoveAmount") > 0 ? "Run" : "Idle" };

    private readonly Rig _rig;
    private readonly Rig _lowEndRig;

    internal ChaserLook(string name, float radius, Critter critter)
    {
        (Name, Radius, _rig, _lowEndRig) = (name, radius * Enlargement, critter.ToRig(), critter.ToLimblessRig());

        // Horns and helmets make some bodies wider than the ball they sit on, and they are hit as well.
        var body = _rig.Joints[_rig.IndexOf(Joints.Body)];
        var mesh = body.Mesh!;
        (HalfWidth, Height) = (mesh.HalfSize.X * Enlargement, (body.Position.Y + mesh.Center.Y + mesh.HalfSize.Y) * Enlargement);
    }

    public string Name { get; }

    /// <summary>Of the ball of its body as drawn, for its shadow.</summary>
    public float Radius { get; }

    /// <summary>Of its body as drawn, seen from behind, for its volume: a bullet hits what is seen.</summary>
    public float HalfWidth { get; }

    /// <summary>From its feet to the top of its body as drawn.</summary>
    public float Height { get; }

    /// <summary>Makes an entity the animated model; the low-end one is a single mesh.</summary>
    public Animator Dress(Entity model, bool lowEnd = false)
    {
        model.LocalScale = new Vector3(Enlargement);
        var animator = model.Add(new Animator(Animations));
        model.Add(new Figure(lowEnd ? _lowEndRig : _rig, animator));
        return animator;
    }

    /// <summary>Adds a child with a <see cref="TumblingBody"/> for each of its parts, standing as it does in life.</summary>
    public void AddDeadParts(Entity deadBody)
    {
        foreach (var joint in _rig.Joints)
        {
            if (joint.Mesh is not { } mesh)
                continue;

            // A part tumbles about its middle, not about its joint.
            var middle = _rig.Joints[joint.Parent].Position + joint.Position + mesh.Center;
            var part = deadBody.AddChild(joint.Name, middle * Enlargement);
            part.AddChild("Model", -mesh.Center * Enlargement).Add(new Model(mesh)).Entity.LocalScale = new Vector3(Enlargement);
            part.Add(new TumblingBody { Mass = 0.5f, RestHeight = MathF.Min(mesh.HalfSize.X, mesh.HalfSize.Z) * Enlargement });
        }
    }
}
