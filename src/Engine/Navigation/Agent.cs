namespace Muster.Engine;

/// <summary>Walks toward a destination on flat, open ground, and keeps apart from the other agents.</summary>
public sealed class Agent : Component
{
    // The share of an overlap undone in a second; softer than a wall, so that a crowd flows instead of jamming.
    private const float Separation = 12;

    public float Speed { get; set; } = 8;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; set; } = 720;

    public float Radius { get; set; } = 0.8f;

    public float StoppingDistance { get; set; }

    /// <summary>In the world. Without one the agent stands, and others walk round it.</summary>
    public Vector3? Destination { get; set; }

    protected internal override void OnHide() => Destination = null;

    protected internal override void OnStep()
    {
        if (Destination is not { } destination)
            return;

        var position = Entity.Position;
        var way = (destination - position).Flat();
        float remaining = way.Length() - StoppingDistance;
        if (remaining <= 0)
            return;

        Entity.Position = position + way.Unit() * MathF.Min(remaining, Speed * Clock.Delta) + Jostle(position);
        float yaw = Entity.Euler.Y;
        float turn = Scalar.ShortestTurn(yaw, MathF.Atan2(way.X, way.Z) * Scalar.RadiansToDegrees);
        Entity.Rotation = Angles.Yaw(yaw + Scalar.Approach(0, turn, TurnSpeed * Clock.Delta));
    }

    private protected override void Register(bool live) => World.Current.Agents.Set(this, live);

    private Vector3 Jostle(Vector3 position)
    {
        var push = Vector3.Zero;
        foreach (var other in World.Current.Agents)
        {
            var away = (position - other.Entity.Position).Flat();
            float overlap = Radius + other.Radius - away.Length();
            if (other == this || overlap <= 0)
                continue;

            // The sidestep keeps two agents on one line from pushing each other straight back for ever.
            var direction = away.Unit();
            push += (direction + Vector3.Cross(Vector3.UnitY, direction == default ? Vector3.UnitZ : direction) * 0.3f) * overlap;
        }

        return push * MathF.Min(1, Separation * Clock.Delta);
    }
}
