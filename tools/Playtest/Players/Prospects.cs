namespace Muster.Playtest;

/// <summary>Scores every sideways place at every moment of the next seconds, in runners won or lost.</summary>
internal sealed class Prospects
{
    public const int StepsPerMoment = 3;
    public const int Moments = 50;
    public const int Lanes = 29;

    private const float LaneWidth = 0.5f;
    private const int MostScouts = 25;
    private const float InSight = 80;

    // Radii about a runner: within which it surely touches a thing, may touch it, and passes too close for comfort.
    private const float Touch = 0.3f;
    private const float Berth = 0.7f;
    private const float Comfort = 1.3f;
    private const float Discomfort = 0.1f;

    // A runner is inside a hazard for several moments but dies once.
    private const float LossPerMoment = 0.5f;

    private static readonly Vector3 HalfBody = new(0, 0.9f, 0);

    private readonly CrowdController _crowd;
    private readonly (Vector3 Position, Quaternion Rotation)[] _path = new (Vector3, Quaternion)[Moments];

    // For each moment, the chests of a sample of the runners, from the middle of the crowd.
    private readonly Vector3[][] _scouts;

    public Prospects(CrowdController crowd, Lookout lookout)
    {
        _crowd = crowd;
        int stride = (crowd.crowd.Count - 1) / MostScouts + 1;
        var sample = crowd.crowd
            .Where((member, i) => i % stride == 0 || member == crowd.leftChar || member == crowd.rightChar).ToList();
        _scouts = [.. Enumerable.Range(0, Moments).Select(moment => sample.Select(member => ChestAt(member, moment)).ToArray())];

        var near = lookout.Sightings.Where(seen => seen.Volume.Solid.DistanceTo(crowd.Entity.Position) < InSight).ToList();
        TracePath([.. near.Select(seen => seen.Volume)
            .Where(volume => volume.Entity.Get<TriggerSideOn>() is { isTrigged: false })]);
        foreach (var sighting in near)
        {
            var thing = sighting.Volume.Entity;
            foreach (var ground in Appraisal.MarkedGround(thing))
                ScoreDanger(_ => (ground, default));
            if (!sighting.Volume.IsLive)
                continue;
            if (Appraisal.IsLethal(thing))
                ScoreDanger(sighting.Forecast());
            else if (Appraisal.Worth(thing, crowd.crowd.Count) is var worth and not 0)
                ScoreFirstTouch(sighting.Volume.Solid, worth);
        }
    }

    /// <summary>By moment and lane.</summary>
    public float[,] Score { get; } = new float[Moments, Lanes];

    public static float PlaceOf(int lane) => (lane - Lanes / 2) * LaneWidth;

    public static int LaneOf(float place) => Math.Clamp((int)MathF.Round(place / LaneWidth) + Lanes / 2, 0, Lanes - 1);

    /// <summary>How far the crowd will reach to either side of its middle.</summary>
    public (float Left, float Right) Flanks(int moment) =>
        (_scouts[moment].Min(scout => scout.X), _scouts[moment].Max(scout => scout.X));

    /// <summary>After a gate the runners are still on their way to their slots.</summary>
    private Vector3 ChestAt(AllyRunner member, int moment)
    {
        var place = member.Entity.LocalPosition.Flat();
        var way = member.hasSlot ? member.slot.Flat() - place : default;
        place += way.Unit() * MathF.Min(way.Length(), member.formationSpeed * moment * StepsPerMoment * Clock.Step);
        return place + new Vector3(0, 1.4f, _crowd.holder.LocalPosition.Z);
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
            if (laneSwitches.Find(volume => volume.Solid.DistanceTo(place + Vector3.UnitY) < 1) is { } reached)
            {
                laneSwitches.Remove(reached);
                height += CrowdController.LaneHeight * (reached.Entity.Require<TriggerSideOn>().isEndJump ? -1 : 1);
            }

            position += forward * stride;
        }
    }

    private void ScoreDanger(Func<int, (Solid Solid, Vector3 Drift)> forecast)
    {
        float loss = LossPerMoment * _crowd.crowd.Count / _scouts[0].Length;
        for (int moment = 0; moment < Moments; moment++)
        {
            var (solid, drift) = forecast(moment * StepsPerMoment);
            foreach (var scout in _scouts[moment])
            {
                var (left, right) = (Where(scout, moment, 0) - drift, Where(scout, moment, Lanes - 1) - drift);
                if (!Solid.Capsule((left + right) / 2, (right - left) / 2, Comfort + HalfBody.Y).Overlaps(solid))
                    continue;
                for (int lane = 0; lane < Lanes; lane++)
                {
                    var chest = Where(scout, moment, lane) - drift;
                    if (Meets(chest, Comfort, solid))
                        Score[moment, lane] -= loss * (Meets(chest, Berth, solid) ? 1 : Discomfort);
                }
            }
        }
    }

    /// <summary>What is wanted must be met squarely, and what is not must be given a berth.</summary>
    private void ScoreFirstTouch(Solid solid, float worth)
    {
        var moments = Enumerable.Range(0, Moments).Where(moment => IsAbreast(solid, moment)).ToList();
        bool isWide = solid.Reach.Flat().Length() > 3;
        for (int lane = 0; lane < Lanes; lane++)
        {
            if (worth < 0)
                moments.ForEach(moment => Score[moment, lane] += worth * Risk(solid, moment, lane));
            else if (isWide)
                moments.ForEach(moment => Score[moment, lane] += worth * Breadth(solid, moment, lane) / moments.Count);

            // One moment for all lanes, or weaving across the thing would seem to collect it twice.
            else if (moments.Exists(moment => IsTouched(solid, moment, lane, Touch)))
                Score[moments[moments.Count / 2], lane] += worth;
        }
    }

    private bool IsAbreast(Solid solid, int moment) => _scouts[moment].Any(scout =>
    {
        var (left, right) = (Where(scout, moment, 0), Where(scout, moment, Lanes - 1));
        return Solid.Capsule((left + right) / 2 - HalfBody, (right - left) / 2, Comfort).Overlaps(solid);
    });

    /// <summary>The share of the crowd that would pass through the thing if it all came abreast of it.</summary>
    private float Breadth(Solid solid, int moment, int lane)
    {
        var (position, rotation) = _path[moment];
        float across = Vector3.Dot(solid.Center - position, Vector3.UnitX.RotatedBy(rotation));
        float halfWidth = Vector3.Dot(solid.Reach, Vector3.Abs(Vector3.UnitX.RotatedBy(rotation)));
        return _scouts[moment].Average(scout =>
            Math.Clamp((halfWidth - MathF.Abs(scout.X + PlaceOf(lane) - across)) / Comfort, 0, 1));
    }

    private float Risk(Solid solid, int moment, int lane) =>
        IsTouched(solid, moment, lane, Berth) ? 1 : IsTouched(solid, moment, lane, Comfort) ? Discomfort : 0;

    private bool IsTouched(Solid solid, int moment, int lane, float radius) =>
        _scouts[moment].Any(scout => Meets(Where(scout, moment, lane), radius, solid));

    private Vector3 Where(Vector3 scout, int moment, int lane) =>
        _path[moment].Position + (scout + Vector3.UnitX * PlaceOf(lane)).RotatedBy(_path[moment].Rotation);

    private static bool Meets(Vector3 chest, float radius, Solid solid) => Solid.Capsule(chest, HalfBody, radius).Overlaps(solid);
}
