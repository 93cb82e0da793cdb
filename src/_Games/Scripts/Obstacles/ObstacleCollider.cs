/// <summary>Marks a volume that kills the runners it touches.</summary>
public sealed class ObstacleCollider : Component;
