/// <summary>Marks a pit: a runner that enters it falls ahead to <see cref="PosEnd"/>, keeping its sideways place, and dies.</summary>
public sealed class TriggerDeath : Component
{
    public required Entity PosEnd;
}
