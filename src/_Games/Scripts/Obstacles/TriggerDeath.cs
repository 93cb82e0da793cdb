/// <summary>Marks a pit: a runner that enters it falls ahead to <see cref="PosEnd"/> and dies.</summary>
public sealed class TriggerDeath : Component
{
    public required Entity PosEnd;
}
