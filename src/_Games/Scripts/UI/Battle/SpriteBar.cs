/*
 * Scales a bar to the unit's health and turns it with the camera late in each step.
 */
namespace ZVK;

/// <summary>The health bar above a unit.</summary>
public sealed class SpriteBar : Component
{
    public required Entity fillbar;

    public void UpdateBar(float share)
    {
        Entity.Active = true;
        // Stops at 0, because a negative scale would mirror the bar.
        fillbar.LocalScale = fillbar.LocalScale with { X = MathF.Max(0, share) };
    }

    public void Deactive() => Entity.Active = false;

    protected override void OnLateStep() => Entity.Rotation = CameraController.Instance.mainCamera.Entity.Rotation;
}
