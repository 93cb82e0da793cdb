namespace Muster.Engine;

/// <summary>
/// A trigger shape. It touches the volumes on the layers it <see cref="Senses"/>, and the components of both entities are told.
/// Of a pair, let the side that is fewer do the sensing: a gate senses runners, and runners sense nothing.
/// </summary>
public abstract class Volume : Component
{
    public Vector3 Center { get; set; }

    public Layers Layer { get; init; } = Layers.Default;

    public Layers Senses { get; init; }

    /// <summary>Counts its times live, so that one pooled and handed out again within a step makes its contacts anew.</summary>
    internal int Life { get; private set; }

    /// <summary>Where it is in the world now.</summary>
    public abstract Solid Solid { get; }

    private protected override void Register(bool live)
    {
        Life++;
        World.Current.Physics.Set(this, live);
    }
}

public sealed class BoxVolume : Volume
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Solid Solid => Solid.Box(Entity.ToWorld(Center), Size * Entity.Matrix.Stretch() / 2, Entity.Rotation);
}

public sealed class SphereVolume : Volume
{
    public float Radius { get; set; } = 0.5f;

    public override Solid Solid
    {
        get
        {
            var stretch = Entity.Matrix.Stretch();
            return Solid.Capsule(Entity.ToWorld(Center), default, Radius * MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z)));
        }
    }
}

public sealed class CapsuleVolume : Volume
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length { get; set; } = 2;

    public Axis Axis { get; set; } = Axis.Y;

    public override Solid Solid
    {
        get
        {
            ref readonly var matrix = ref Entity.Matrix;
            var (along, across) =
                Axis switch { Axis.X => (matrix.X, matrix.Y), Axis.Y => (matrix.Y, matrix.X), _ => (matrix.Z, matrix.X) };
            var toEnd = along.AsVector3() * MathF.Max(0, Length / 2 - Radius);
            return Solid.Capsule(Vector3.Transform(Center, matrix), toEnd, Radius * across.Length());
        }
    }
}
