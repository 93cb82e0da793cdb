namespace ZVK;

/// <summary>The member count that floats over the crowd in backward levels.</summary>
public sealed class CrowdDisplayAmount : Component
{
    public required WorldText txtDisplay;
    public required Entity targetCamera;

    public void UpdateDisplay(string text)
    {
        Entity.Active = true;
        txtDisplay.Text = text;
    }

    public void Deactive() => Entity.Active = false;

    protected override void OnLateStep() => Entity.Rotation = Angles.Facing(Entity.Position - targetCamera.Position);
}
