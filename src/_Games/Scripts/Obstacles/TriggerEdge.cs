/// <summary>Marks an open edge: a runner that steps over it falls aside to <see cref="PosEnd"/> and dies.</summary>
public sealed class TriggerEdge : Component
{
    public required Entity PosEnd;
}
