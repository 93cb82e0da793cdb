using ZVK;

namespace Muster.Content;

/// <summary>A model that fades once the crowd is past it, so that it neither hides the crowd nor swallows the camera.</summary>
internal sealed class TallModel(Mesh mesh) : Visual
{
    // Distances from the camera; the rear of a crowd is some 14 units ahead of it.
    private const float Solid = 13;
    private const float Gone = 9;

    public override void Draw(IPainter painter)
    {
        // A backward level's camera looks down from far above everything.
        float distance = Camera.Main?.Entity is { } camera && !GameManager.IsBackward
            ? Vector3.Dot(Entity.Position - camera.Position, camera.Forward.Flat().Unit())
            : Solid;
        painter.Mesh(mesh, Entity.Matrix, Paint with { A = Scalar.Clamp01((distance - Gone) / (Solid - Gone)) });
    }
}
