namespace Muster.Engine;

/// <summary>A loose piece that flies, spins and bounces on level ground. It is for show and touches nothing else.</summary>
public sealed class TumblingBody : Component
{
    private const float Bounciness = 0.4f;
    private const float Grip = 0.75f;
    private const float SpinPerImpulse = 90;

    private Vector3 _spin;

    /// <summary>A kinematic body stays where it is put.</summary>
    public bool IsKinematic { get; set; } = true;

    public Vector3 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    public float Gravity { get; init; } = 20;

    /// <summary>The height at which its origin comes to rest.</summary>
    public float RestHeight { get; init; } = 0.3f;

    public void Push(Vector3 impulse)
    {
        Velocity += impulse / Mass;
        _spin = Dice.Cosmetic.Direction() * impulse.Length() * SpinPerImpulse;
    }

    protected internal override void OnHide() => (Velocity, _spin) = (default, default);

    protected internal override void OnStep()
    {
        if (IsKinematic)
            return;

        Velocity -= Vector3.UnitY * Gravity * Clock.Delta;
        var position = Entity.Position + Velocity * Clock.Delta;
        if (position.Y < RestHeight && Velocity.Y < 0)
        {
            position.Y = RestHeight;
            Velocity *= new Vector3(Grip, -Bounciness, Grip);
            _spin *= Grip;
        }

        Entity.Position = position;
        Entity.Rotation = Angles.Euler(_spin * Clock.Delta) * Entity.Rotation;
    }
}
