namespace ZVK;

internal static class Touch
{
    /// <summary>
    /// The pointer went down on the entity's volume in this step, and not on the interface. No other volume can be in the
    /// way: those between the camera and the sky over the arena are unseen triggers.
    /// </summary>
    public static bool BeganOn(Entity entity) => Pointer.WasPressed && !Pointer.BeganOnInterface && Camera.Main is { } camera
        && entity.Require<Volume>().Solid.Hit(camera.RayThrough(Pointer.Position)) is not null;
}
