namespace ZVK;

internal static class Touch
{
    private const float RayLength = 10000;

    /// <summary>The pointer went down in this step on a volume of the entity, and not on the interface in front of it.</summary>
    public static bool BeganOn(Entity entity) => Pointer.WasPressed && !Pointer.BeganOnInterface && Camera.Main is { } camera
        && Physics.Cast(camera.RayThrough(Pointer.Position), RayLength, Layers.All)?.Volume.Entity == entity;
}
