namespace Muster.Playtest;

/// <summary>
/// Scores every sideways place at every moment of the next seconds, in runners won or lost, and finds the best way through
/// that the crowd can steer.
/// </summary>
internal sealed class RoutePlanner
{
    private const int StepsPerMoment = 3;
    private const int Moments = 50;
    private const int MomentsOfLead = 3;
    private const float LaneWidth = 0.5f;
    private const int Lanes = 29;
    private const float SteeringEdge = 7;
    private const int MostScouts = 12;
    private const float Berth = 0.85f;
    private const float Touch = 0.3f;
    private const float InSight = 70;

    // A runner is inside a hazard for several moments but dies once.
    private const float LossPerMoment = 0.5f;
    private const float CostOfSwerving = 0.004f;
    private const float PullToTheMiddle = 0.0004f;

    private readonly CrowdController _crowd;
    private readonly Vector3[] _scouts;
    private readonly (Vector3 Position, Quaternion Rotation)[] _path = new (Vector3, Quaternion)[Moments];
    private readonly float[,] _score = new float[Moments, Lanes];

    public RoutePlanner(CrowdController crowd, Lookout lookout)
    {
        _crowd = crowd;
        int stride = crowd.crowd.Count / MostScouts + 1;
        _scouts = [.. crowd.crowd.Where((member, i) => i % stride == 0 || member == crowd.leftChar || member == crowd.rightChar || member == crowd.topChar)
            .Select(member => member.Entity.LocalPosition.Flat() + Vector3.UnitZ * crowd.holder.LocalPosition.Z)];

        var near = lookout.Sightings.Where(seen => seen.Volume.IsLive && seen.Volume.Solid.DistanceTo(crowd.Entity.Position) < InSight).ToList();
        TracePath([.. near.Select(seen => seen.Volume).Where(volume => volume.Entity.Get<TriggerSideOn>() is { isTrigged: false })]);
        foreach (var sighting in near)
        {
            var thing = sighting.Volume.Entity;
            if (thing.Get<ObstacleCollider>() is not null || thing.Get<TriggerDeath>() is not null || thing.Get<TriggerEdge>() is not null)
                ScoreDanger(sighting.Forecast());
            else if (Worth(thing) is var worth and not 0)
                ScoreFirstTouch(sighting.Volume.Solid, worth);
        }
    }

    /// <summary>Where the crowd should be in a few steps' time.</summary>
    public float NextPlace()
    {
        float present = _crowd.holder.LocalPosition.X;
        var (left, right) = (-SteeringEdge - _scouts.Min(scout => scout.X), SteeringEdge - _scouts.Max(scout => scout.X));
        var (first, last) = (LaneOf(MathF.Min(left, present)), LaneOf(MathF.Max(right, present)));

        // Backwards in time, each place takes on the best of what can be reached from it.
        var next = new int[Moments, Lanes];
        for (int moment = Moments - 2; moment >= 0; moment--)
        {
            for (int lane = first; lane <= last; lane++)
            {
                float best = float.MinValue;
                for (int to = Math.Max(first, lane - 1); to <= Math.Min(last, lane + 1); to++)
                {
                    // Swerving costs more the later it comes, which leaves time in hand.
                    float value = _score[moment + 1, to] - (to == lane ? 0 : CostOfSwerving * (1 + moment / 4f));
                    if (value > best)
                        (best, next[moment, lane]) = (value, to);
                }

                _score[moment, lane] += best - PullToTheMiddle * MathF.Abs(PlaceOf(lane));
            }
        }

        int chosen = LaneOf(present);
        for (int moment = 0; moment < MomentsOfLead; moment++)
            chosen = next[moment, chosen];
        return PlaceOf(chosen);
    }

    private static float PlaceOf(int lane) => (lane - Lanes / 2) * LaneWidth;

    private static int LaneOf(float place) => Math.Clamp((int)MathF.Round(place / LaneWidth) + Lanes / 2, 0, Lanes - 1);

    private float Worth(Entity thing)
    {
        int size = _crowd.crowd.Count;
        return thing.Components.ToArray().Sum(component => component switch
        {
            GateItem { disableGate: true } => 0,
            GateItem { typeGate: MathType.Add } gate => gate.amount,
            GateItem { typeGate: MathType.Mul } gate => size * (gate.amount - 1),
            GateItem gate => gate.amount < size ? -gate.amount : -3 * size,
            AllyGatherer => 1,
            ItemGift or GroundWeapon => 2,
            JumperTrigger or TriggerBridge => 4 * size,
            _ => 0,
        });
    }

    private void TracePath(List<Volume> laneSwitches)
    {
        float facing = GameManager.IsBackward ? -1 : 1;
        float stride = Utilities.CROWDS_STANDARD_MOVING_SPEED * (GameManager.IsBackward ? 0.5f : 1) * StepsPerMoment * Clock.Step;
        var (position, forward, height) = (_crowd.Entity.Position, _crowd.Entity.Forward * facing, _crowd.yPosCrowd);
        for (int moment = 0; moment < Moments; moment++)
        {
            forward = LevelController.Instance.GetProject(position)?.Sample.Forward ?? forward;
            var place = position with { Y = height };
            _path[moment] = (place, Angles.Facing(forward * facing));
            if (laneSwitches.Find(volume => volume.Solid.DistanceTo(place + Vector3.UnitY) < 1) is { } reached && laneSwitches.Remove(reached))
                height += reached.Entity.Require<TriggerSideOn>().isEndJump ? -CrowdController.LaneHeight : CrowdController.LaneHeight;
            position += forward * stride;
        }
    }

    private void ScoreDanger(Func<int, (Solid Solid, Vector3 Drift)> forecast)
    {
        for (int moment = 0; moment < Moments; moment++)
        {
            var (solid, drift) = forecast(moment * StepsPerMoment);
            for (int lane = 0; lane < Lanes && IsNear(solid, drift, moment); lane++)
                _score[moment, lane] -= LossPerMoment * _crowd.crowd.Count * ShareTouching(solid, drift, moment, lane, Berth);
        }
    }

    /// <summary>What is wanted must be met squarely, and what is not must be given a berth.</summary>
    private void ScoreFirstTouch(Solid solid, float worth)
    {
        // One moment for all lanes, or weaving across the thing would seem to collect it twice.
        int moment = Enumerable.Range(0, Moments).MinBy(at => solid.DistanceTo(_path[at].Position + Vector3.UnitY));
        int front = Math.Max(0, moment - (int)(_scouts.Max(scout => scout.Z) / Vector3.Distance(_path[0].Position.Flat(), _path[1].Position.Flat())));
        for (int lane = 0; lane < Lanes; lane++)
        {
            float share = Enumerable.Range(front, moment - front + 1).Max(at => ShareTouching(solid, default, at, lane, worth > 0 ? Touch : Berth));
            bool isWide = solid.Reach.Flat().Length() > 3;
            _score[front, lane] += worth * (worth > 0 && isWide ? Breadth(solid, moment, lane) : MathF.Ceiling(share));
        }
    }

    /// <summary>The share of the crowd that would pass through the thing if it all came abreast of it.</summary>
    private float Breadth(Solid solid, int moment, int lane)
    {
        var (position, rotation) = _path[moment];
        var ahead = Vector3.Dot(solid.Center - position, Vector3.UnitZ.RotatedBy(rotation));
        return MathF.Abs(ahead) > 3 ? 0 : _scouts.Average(scout =>
            solid.DistanceTo(position + new Vector3(scout.X + PlaceOf(lane), 0.5f, ahead).RotatedBy(rotation)) switch { <= 0 => 1f, < Berth => 0.3f, _ => 0 });
    }

    private bool IsNear(Solid solid, Vector3 drift, int moment) => solid.DistanceTo(_path[moment].Position - drift) < 2 * SteeringEdge;

    private float ShareTouching(Solid solid, Vector3 drift, int moment, int lane, float radius)
    {
        var (position, rotation) = _path[moment];
        int touching = 0;
        foreach (var scout in _scouts)
        {
            var chest = position - drift + (scout + new Vector3(PlaceOf(lane), 1.4f, 0)).RotatedBy(rotation);
            touching += Solid.Capsule(chest, Vector3.UnitY * 0.9f, radius).Overlaps(solid) ? 1 : 0;
        }

        return (float)touching / _scouts.Length;
    }
}
