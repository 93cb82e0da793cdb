/*
 * Steers a chaser during the run. BeginChase resets it on each spawn, and OnStep then calls Chase
 * to move it and TurnAtMarker to start a turn at a corner. One timer takes it from Loose to Pacing
 * and perhaps to Hunting, while turningTimer overrides the steering until a turn is over.
 */
namespace ZVK;

public enum ChaserState
{
    /// <summary>Runs straight ahead at its own speed, catching up.</summary>
    Loose,

    /// <summary>Keeps pace with the crowd.</summary>
    Pacing,

    Hunting,
}

public sealed partial class EnemyChaser
{
    private const float LooseSeconds = 4.5f;
    private const float HuntingPace = 1.3f;
    private const float TurnSeconds = 1;
    private const float TurnSharePerStep = 0.025f;
    /// <summary>
    /// Limit for the squared length of the sum of two headings, which is 0 when they are exactly
    /// opposite.
    /// </summary>
    private const float Aligned = 1e-10f;

    public required float speed;
    public readonly List<TriggerChangeDirection> triggerChanges = [];
    public ChaserState state;
    public float timer;
    public float turningTimer;
    public float turnAngle;

    /// <summary>The direction of the last marker it turned at.</summary>
    public int currentDirection;

    /// <summary>
    /// The speed from its first set-up, kept because each state overwrites speed and a reused
    /// chaser has to start over with it.
    /// </summary>
    private float _looseSpeed;

    private bool IsTurning => turningTimer > 0;

    private void BeginChase()
    {
        (state, timer, speed) = (ChaserState.Loose, LooseSeconds, _looseSpeed);
        (turnAngle, turningTimer, currentDirection) = (Entity.Euler.Y, 0, 0);
        triggerChanges.Clear();
        foreach (var marker in factory.triggerChanges)
        {
            if (marker.DistanceAheadOf(Entity) > 0)
                triggerChanges.Add(marker);
        }
    }

    private void Chase()
    {
        if (crowdController.crowd.Count == 0)
            return;

        // Fires once, on reaching zero. Only the end of Loose sets it again, so the heading test
        // that ends Pacing is made a single time.
        if (timer > 0 && (timer -= Clock.Delta) <= 0)
            NextState();

        var direction = state == ChaserState.Hunting && !IsTurning && crowdController.centerChar is { } prey
            ? (prey.Entity.Position - Entity.Position).Unit()
            : Entity.Forward;
        Entity.Position += direction * speed * Clock.Delta;
        if (!IsTurning)
        {
            Entity.Rotation = Angles.Facing(direction);
            return;
        }

        turningTimer -= Clock.Delta;
        // The step that ends the turn uses a share of 1 and lands on turnAngle; the small shares
        // alone could leave a remainder that the strict test in NextState rejects.
        Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Angles.Yaw(turnAngle), IsTurning ? TurnSharePerStep : 1);
    }

    private void NextState()
    {
        if (state == ChaserState.Loose)
            (state, speed, timer) = (ChaserState.Pacing, Utilities.CROWDS_STANDARD_MOVING_SPEED / 2, Dice.Play.Between(0.5f, 2));
        else if ((Entity.Forward + crowdController.Entity.Forward).LengthSquared() < Aligned)
            (state, speed) = (ChaserState.Hunting, speed * HuntingPace);
    }

    private void TurnAtMarker()
    {
        if (IsTurning)
            return;

        foreach (var marker in triggerChanges)
        {
            if (!marker.Contains(Entity.Position))
                continue;

            (currentDirection, turnAngle, turningTimer) = (marker.direction, turnAngle + marker.Turn, TurnSeconds);
            // Removed so that it does not turn again while still inside the box; returning at once
            // avoids enumerating the changed list.
            triggerChanges.Remove(marker);
            return;
        }
    }
}
