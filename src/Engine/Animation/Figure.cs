namespace Muster.Engine;

/// <summary>Shows a rig in the pose of an animator.</summary>
public sealed class Figure(Rig rig, Animator animator) : Visual
{
    /// <summary>Sockets stay on their joints only if a new rig has the same joints in the same order.</summary>
    public Rig Rig { get; set; } = rig;

    /// <summary>Draws it larger without moving its sockets or its entity's children, until it is next hidden.</summary>
    public float Magnification { get; set; } = 1;

    /// <summary>Makes a child entity that rides on a joint, to hang a muzzle or a held thing from.</summary>
    public Entity AddSocket(string joint)
    {
        var socket = Entity.AddChild(joint);
        socket.Add(new Socket(this, Rig.IndexOf(joint)));
        return socket;
    }

    public override void Draw(IPainter painter)
    {
        var root = Magnification == 1 ? Entity.Matrix : Matrix4x4.CreateScale(Magnification) * Entity.Matrix;
        if (!painter.Sees(root.Translation, Rig.Reach * root.Y.Length()))
            return;

        Span<Matrix4x4> placements = stackalloc Matrix4x4[Rig.Joints.Count];
        for (int i = 0; i < placements.Length; i++)
        {
            var joint = Rig.Joints[i];
            placements[i] = Local(joint) * (joint.Parent < 0 ? root : placements[joint.Parent]);
            if (joint.Mesh is { } mesh)
                painter.Mesh(mesh, placements[i], Paint);
        }
    }

    protected internal override void OnHide() => Magnification = 1;

    private Matrix4x4 Local(Rig.Joint joint)
    {
        var pose = animator.Sample(joint.Name);
        return Matrices.Compose(joint.Position + pose.Offset, Angles.Euler(pose.Euler), pose.Scale);
    }

    private Matrix4x4 Posed(int joint) =>
        joint < 0 ? Matrix4x4.Identity : Local(Rig.Joints[joint]) * Posed(Rig.Joints[joint].Parent);

    private sealed class Socket(Figure figure, int joint) : Component
    {
        protected internal override void OnCreate() => OnLateStep();

        protected internal override void OnLateStep()
        {
            if (Matrix4x4.Decompose(figure.Posed(joint), out _, out var rotation, out var position))
                (Entity.LocalPosition, Entity.LocalRotation) = (position, rotation);
        }
    }
}
