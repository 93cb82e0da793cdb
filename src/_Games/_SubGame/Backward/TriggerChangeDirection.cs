namespace ZVK;

/// <summary>Marks a corner of a backward track: chasers turn at it, and come from a new side once the crowd is past it.</summary>
public sealed class TriggerChangeDirection : Component
{
    /// <summary>As seen along the way of travel.</summary>
    public const int Left = 1;

    public const int Right = 2;

    public required int direction;
    public Vector3 sizeCollider = Vector3.One;

    /// <summary>The degrees that passing it adds to a chaser's heading.</summary>
    public float Turn => direction switch { Left => -90, Right => 90, _ => 0 };

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Entity.Position), sizeCollider / 2);

    /// <summary>How far it lies in front of something; negative when it lies behind.</summary>
    public float DistanceAheadOf(Entity entity) => Vector3.Dot(Entity.Position - entity.Position, entity.Forward);
}
