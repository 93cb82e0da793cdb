/*
 * Flies by way of numWaypoints random points to the spot where its target stood at launch. Active
 * stores that spot and picks the first point; the base class then calls Fly on each step, which
 * moves by way of Reaches, picks a new point at each arrival and ends in Collision.
 */
namespace ZVK;

/// <summary>Climbs through raised waypoints, then dives where its target stood. The target is hit wherever it is.</summary>
public sealed class RocketProjectile : BattleProjectile
{
    private const float Swerve = 6;

    /// <summary>Flies high.</summary>
    public bool checkPosY;

    /// <summary>Swerves from side to side.</summary>
    public bool ChangeRoute;
    public float flightSpeed = 25;
    public int numWaypoints = 3;
    public int currentWaypoint;
    public Vector3 originalTargetPosition;
    public Vector3 temporaryTargetPosition;

    public override void Active(Controller? victim, DamageInfo hit, AudioClip? sound)
    {
        // The target's position is read below, so a rocket without one is destroyed before it
        // starts.
        if (victim is null)
        {
            AutoDestroy();
            return;
        }

        base.Active(victim, hit, sound);
        originalTargetPosition = victim.Entity.Position;
        PickWaypoint();
    }

    protected override void Fly(Controller victim)
    {
        // With the waypoints used up, it dives at speed instead of flightSpeed.
        if (currentWaypoint >= numWaypoints)
        {
            if (Reaches(originalTargetPosition, speed))
                Collision();
        }
        else if (Reaches(temporaryTargetPosition, flightSpeed) && ++currentWaypoint < numWaypoints)
        {
            // Arriving at the last waypoint picks no new one, so the next step begins the dive.
            PickWaypoint();
        }
    }

    private bool Reaches(Vector3 point, float unitsPerSecond)
    {
        Entity.Face(point);
        MoveToward(point, unitsPerSecond);
        return Vector3.Distance(Entity.Position, point) <= ArrivalDistance;
    }

    private void PickWaypoint()
    {
        // A share of the way still left, not of the whole flight: with three waypoints it is 1/4,
        // then 1/2, then 3/4 of the remainder.
        float share = Scalar.Clamp01((currentWaypoint + 1f) / (numWaypoints + 1));
        float lift = checkPosY ? Dice.Play.Between(15, 25) : Dice.Play.Between(5f, 10f);
        float swerve = ChangeRoute ? Dice.Play.Between(-Swerve, Swerve) : 0;
        temporaryTargetPosition = Vector3.Lerp(Entity.Position, originalTargetPosition, share) + new Vector3(swerve, lift, 0);
    }
}
