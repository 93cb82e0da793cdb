namespace Muster.Content;

/// <summary>Plants a theme's props on surveyed land, each clear of the level and of the others.</summary>
public sealed class Planter(Theme theme, Survey survey)
{
    private const float SightGap = 1;
    private const float FurthestSight = 35;

    // A sight turns its front a little toward the road.
    private const float SightTurn = 0.5f;

    private const float TrifleRange = 125;

    // Crowns and slopes may run into each other a little.
    private const float Elbowroom = 0.72f;

    private readonly Stratum[] _strata =
    [
        new(theme.Giants, Spacing: 24, LeastGap: 15, MostGap: 150, theme.Air.FogEnd),
        new(theme.Groves, Spacing: 10, LeastGap: 0.5f, MostGap: 55, theme.Air.FogEnd),

        // The steep cameras see little but the verges.
        new(theme.Groves, Spacing: 8, LeastGap: 0.2f, MostGap: 2.5f, theme.Air.FogEnd),
        new(theme.Trifles, Spacing: 2.6f, LeastGap: 0, MostGap: 4, TrifleRange),
        new(theme.Trifles, Spacing: 5.5f, LeastGap: 4, MostGap: 20, TrifleRange),
    ];

    /// <summary>Puts one of the theme's sights beside a point of the level, as near to it as there is room.</summary>
    /// <param name="plot">Shows it.</param>
    /// <param name="index">Among the theme's sights.</param>
    /// <param name="from">The point.</param>
    /// <param name="outward">The unit direction in which to look for room.</param>
    /// <param name="view">The direction in which the camera looks when it comes by.</param>
    public void PlaceSight(Plot plot, int index, Vector3 from, Vector3 outward, Vector3 view)
    {
        var sight = theme.Sights[index % theme.Sights.Length];
        for (float distance = 0; distance < FurthestSight; distance++)
        {
            var spot = Survey.Plan(from + outward * distance);
            if (survey.DistanceToLevel(spot) < sight.Radius + SightGap)
                continue;

            float yaw = Angles.Facing(view + outward * SightTurn).ToEuler().Y;
            if (survey.TryClaim(spot, sight.Radius))
                plot.Plantings.Add(new Planting(sight, Placement(spot, yaw, 1), theme.Air.FogEnd));
            return;
        }
    }

    /// <summary>Scatters props over an area, the largest first.</summary>
    public void Sow(Plot plot, Rect area, Dice dice, Predicate<Vector2>? isOffLimits = null)
    {
        float leastDistance = survey.DistanceToLevel(area.Center) - area.Size.Length() / 2;
        foreach (var stratum in _strata.Where(stratum => stratum.MostGap > leastDistance))
        {
            for (int tries = (int)(area.Width * area.Height / (stratum.Spacing * stratum.Spacing)); tries > 0; tries--)
            {
                var spot = area.Min + area.Size * new Vector2(dice.Between(0f, 1f), dice.Between(0f, 1f));
                var (prop, scale) = (dice.Pick(stratum.Props), dice.Between(0.85f, 1.15f));
                float gap = survey.DistanceToLevel(spot) - prop.Radius * scale;
                if (gap < stratum.LeastGap || gap > stratum.MostGap || isOffLimits?.Invoke(spot) == true)
                    continue;
                if (survey.TryClaim(spot, prop.Radius * scale * Elbowroom))
                    plot.Plantings.Add(new Planting(prop, Placement(spot, dice.Between(0f, 360f), scale), stratum.Range));
            }
        }
    }

    private static Matrix4x4 Placement(Vector2 spot, float yaw, float scale) =>
        Matrices.Compose(new Vector3(spot.X, Road.Ground, spot.Y), Angles.Yaw(yaw), new Vector3(scale));

    /// <summary>Props of one size: how densely they are tried, and how far from the level their edges lie.</summary>
    private sealed record Stratum(Prop[] Props, float Spacing, float LeastGap, float MostGap, float Range);
}
