using ZVK;

namespace Muster.Content;

/// <summary>A model that fades once the crowd is past it, so that it neither hides the crowd nor swallows the camera.</summary>
internal sealed class TallModel(Mesh mesh) : Visual
{
    // Distances from the camera; the rear of a crowd is some 14 units ahead of it.
    private const float Solid = 14;
    private const float Gone = 10;

    public override void Draw(IPainter painter)
    {
        // A backward level's camera looks down from far above everything.
        float distance = GameManager.IsBackward ? Solid : Camera.Main?.ToScreen(Entity.Position with { Y = Camera.Main.Entity.Position.Y }).Z ?? Solid;
        painter.Mesh(mesh, Entity.Matrix, Paint with { A = Scalar.Clamp01((distance - Gone) / (Solid - Gone)) });
    }
}
