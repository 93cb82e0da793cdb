/*
 * Draws a stretching arm from three shared meshes: a rod, a row of coils and a glove. AddPair
 * hangs two inactive arms on a model, and whoever shows them sets the length through the y scale.
 * Draw works out that length anew on each call, so nothing has to be kept in step.
 */
namespace Muster.Content;

/// <summary>A boxing glove on a spring. Scaling its entity along y stretches the spring and leaves the glove in shape.</summary>
internal sealed class SpringArm : Visual
{
    private const float WorldLength = 2;
    private const int Coils = 9;

    private static readonly Mesh Coil = Mesh.Build(b => b.Torus(0.14f, 0.05f, Hues.Steel, 6, 3));
    /// <summary>
    /// One unit long, so that the y scale given in Draw is its length.
    /// </summary>
    private static readonly Mesh Core = Mesh.Build(b => b.Rod(default, Vector3.UnitY, 0.06f, Hues.Iron, 4));
    private static readonly Mesh Glove = Mesh.Build(Mitt);

    public static Entity[] AddPair(Entity model) => [Add(model, 1), Add(model, -1)];

    /// <summary>A glove that punches along y.</summary>
    public static void Mitt(MeshBuilder b)
    {
        b.At(0, 0.12f, 0).Glowing(0.25f).Scaled(1, 1.1f, 1).Sphere(0.34f, Hues.Gold, 8, 4);
        b.At(0, 0.02f, -0.27f).Sphere(0.16f, Hues.Gold, 5, 3);
        b.At(0, -0.22f, 0).Cylinder(0.24f, 0.16f, Rgba.White, 6);
    }

    public override void Draw(IPainter painter)
    {
        // The size comes from the x axis of the matrix, which stretching along y leaves alone;
        // coils and glove therefore keep their proportions.
        var (from, rotation, size) = (Entity.Position, Entity.Rotation, new Vector3(Entity.Matrix.X.Length()));
        // Half a size is held back for the glove, whose tip is about 0.49 above its origin: at y
        // scale 3 and size 1 the glove sits at 5.5 and reaches about 6. The lower bound keeps the
        // arm from getting shorter than an ordinary one, or negative.
        float length = MathF.Max(WorldLength * Entity.LocalScale.Y - size.X / 2, size.X * Doll.ArmLength);
        var span = Entity.Up * length;
        painter.Mesh(Core, Matrices.Compose(from, rotation, size with { Y = length }), Paint);
        // The last coil sits at 8/9 of the span, leaving the end to the glove.
        for (int i = 0; i < Coils; i++)
            painter.Mesh(Coil, Matrices.Compose(from + span * i / Coils, rotation, size), Paint);
        painter.Mesh(Glove, Matrices.Compose(from + span, rotation, size), Paint);
    }

    private static Entity Add(Entity model, float side)
    {
        // "with" binds tighter than +, so x and z are replaced in the shoulder's offset before the
        // hip is added.
        var arm = model.AddChild("Arm", Doll.Hip + Doll.Shoulder with { X = side * Doll.Shoulder.X, Z = 0.15f });
        (arm.LocalEuler, arm.Active) = (new Vector3(90, -2 * side, 0), false);
        arm.Add(new SpringArm());
        return arm;
    }
}
