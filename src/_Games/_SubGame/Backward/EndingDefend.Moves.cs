/*
 * Moves both sides of the last stand, where the ENDGAME state keeps chasers from moving
 * themselves. FormRows gives each defender a place by its index in the list. MoveDefenders and
 * MoveChasers then take everyone through the gap and on to a row or a target, with the stage kept
 * on each unit. After a win, WalkToArena takes the defenders over.
 */
namespace ZVK;

// Positions here are local to the stand.
public sealed partial class EndingDefend
{
    // The stages of a defender's endState and of a chaser's endingState.
    private const int Arriving = 0;
    private const int PastFirstLeg = 1;
    private const int InPlace = 2;

    private const float DefenderSpeed = 15;
    private const float FunnelMouth = 3;
    private const float AimingPose = -2;

    public Vector3[] formation = [];

    /// <summary>Each row fills from its middle outward: 0, -1, 1, -2, 2 and so on.</summary>
    private void FormRows()
    {
        formation = new Vector3[defenders.Count];
        var (x, z, side) = (originPos.LocalPosition.X, originPos.LocalPosition.Z, 1);
        foreach (var (index, defender) in defenders.Index())
        {
            formation[index] = new Vector3(side * x, 0, z);
            defender.StartDefend(this);
            defender.Entity.SetParent(Entity);

            // The magnitude grows only after the positive side is filled, so -x and x both get a
            // place before the row can end; the next row starts at 0, one unit lower in z.
            float next = side == 1 ? x + 1 : x;
            (x, z, side) = next > AllyRunner.TrackBand ? (0, z - 1, 1) : (next, z, -side);
        }
    }

    private void MoveDefenders()
    {
        for (int i = 0; i < defenders.Count; i++)
        {
            var defender = defenders[i];
            if (battleState == StandState.Fighting)
                defender.allyShooter.UpdateLogic();
            if (defender.endState == InPlace)
                continue;

            var goal = defender.endState == Arriving ? firstPoint.LocalPosition : formation[i];
            defender.Entity.LocalPosition = defender.Entity.LocalPosition.Approach(goal, DefenderSpeed * Clock.Delta);
            // The stage rises only on exact equality, so Approach has to land on the goal and not
            // merely near it.
            if (defender.Entity.LocalPosition == goal && ++defender.endState == InPlace)
                defender.SetMoveAmount(AimingPose);
        }
    }

    private void MoveChasers()
    {
        for (int i = 0; i < chasers.Count; i++)
        {
            var chaser = chasers[i];
            var body = chaser.Entity;
            float step = chaser.speed * Clock.Delta;
            if (chaser.endingState == Arriving)
            {
                // One that was caught facing elsewhere would run on for ever, and the stand would never end.
                bool astray = Vector3.Dot(body.Forward, Entity.Forward) > -0.5f;
                // Running head-on gives a dot product of -1; above -0.5 the heading is more than
                // 60 degrees off, and the free run ends after this step.
                body.Position += body.Forward * step;
                if (astray || body.LocalPosition.Z <= FunnelMouth)
                    chaser.endingState = PastFirstLeg;
            }
            else if (chaser.endingState == PastFirstLeg)
            {
                RunAt(body, firstPoint, step);
                if (body.LocalPosition.Z <= firstPoint.LocalPosition.Z)
                    chaser.endingState = InPlace;
            }
            else if (defenders.Count > 0)
            {
                // With 3 defenders, chasers 0, 3 and 6 share defender 0; the count check above
                // keeps the remainder from dividing by zero.
                RunAt(body, defenders[i % defenders.Count].Entity, step);
            }
        }
    }

    private void WalkToArena()
    {
        foreach (var defender in defenders)
        {
            // Keeps MoveDefenders from pulling a late defender back towards its row while it walks
            // away.
            defender.endState = InPlace;
            defender.Entity.LocalPosition -= Vector3.UnitZ * Utilities.CROWDS_STANDARD_MOVING_SPEED / 2 * Clock.Delta;
            defender.Entity.LocalRotation = Angles.Yaw(180);
            defender.SetMoveAmount(1);
        }
    }

    private static void RunAt(Entity body, Entity goal, float step)
    {
        body.Face(goal.Position);
        body.LocalPosition = body.LocalPosition.Approach(goal.LocalPosition, step);
    }
}
