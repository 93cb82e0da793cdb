namespace ZVK;

/// <summary>A number that rises from a unit that was hit.</summary>
public sealed class DamageDisplay : Component
{
    private const float ShownSeconds = 1;

    public required WorldText text;
    public float lifeTime;
    public bool isActive;
    public float speed = 3;
    public Entity? targetLookAt;

    public void Show(string number, Rgba color, Vector3 position, Entity viewer)
    {
        (isActive, lifeTime, targetLookAt) = (true, 0, viewer);
        (text.Text, text.Tint) = (number, color);
        Entity.Position = position;
        Entity.Active = true;
        FaceViewer();
    }

    protected override void OnStep()
    {
        lifeTime += Clock.Delta;
        Entity.Position += Vector3.UnitY * speed * Clock.Delta;
        Entity.Active = isActive = lifeTime < ShownSeconds;
        FaceViewer();
    }

    // Text is read along its forward axis, so that points away from the viewer.
    private void FaceViewer() => Entity.Rotation = Angles.Facing(Entity.Position - targetLookAt!.Position);
}
