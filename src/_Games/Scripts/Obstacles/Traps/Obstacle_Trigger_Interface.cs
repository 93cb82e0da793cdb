/// <summary>Something that a <see cref="TriggerButton"/> fires.</summary>
public class Obstacle_Trigger_Interface : Component
{
    public virtual void ChangeTrapStatus() { }
}
