namespace Muster.Content;

/// <summary>A prop at its place in the world, seen from no further away than its range.</summary>
public readonly record struct Planting(Prop Prop, Matrix4x4 Placement, float Range);

/// <summary>Shows the props planted on a piece of land. They share few meshes, so a landscape takes few draw calls.</summary>
public sealed class Plot : Visual
{
    // A prop grows out of the ground over the last of its range. Else it would pop up, in fog colour, before the skyline.
    private const float GrowingShare = 0.22f;

    public List<Planting> Plantings { get; } = [];

    public override void Draw(IPainter painter)
    {
        var eye = Camera.Main!.Entity.Position;
        foreach (var (prop, place, range) in Plantings)
        {
            float size = (range - (place.Translation - eye).Flat().Length()) / (range * GrowingShare);
            if (size <= 0)
                continue;

            var placement = size < 1 ? Matrix4x4.CreateScale(Ease.OutQuad.At(size)) * place : place;
            painter.Mesh(prop.Mesh, placement, Paint);
            if (prop.Rotor is { } rotor)
            {
                var turned = Matrix4x4.CreateRotationZ((float)(Clock.Elapsed * rotor.Speed % Math.Tau));
                painter.Mesh(rotor.Mesh, turned * Matrix4x4.CreateTranslation(rotor.Hub) * placement, Paint);
            }
        }
    }
}
