/*
 * Builds every level of both modes and checks the scenery around it. The test selects mode, level
 * and theme on the level builder, has the game create the level, and passes the result to Check.
 * Check looks at the plantings shown in the world and measures how far they keep from the road and
 * the arena.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Content.Tests;

public sealed class LandscapeTests
{
    [Fact]
    public void EveryLevelIsLinedWithItsThemeAndNothingStandsOnItsTrackOrArena()
    {
        using var app = TestCourse.AtMenu();
        var builder = LevelController.Instance;
        var modules = GameScene.Levels.Modules;
        foreach (var (status, count) in ((int, int)[])[(1, modules.mapStart.Length), (2, modules.backwardLevels.Length)])
        {
            // Levels count from 1, so the last one equals the length of the array.
            for (int level = 1; level <= count; level++)
            {
                (builder.testStatus, builder.levelTest) = (status, level);
                // The theme changes with each level and wraps around, and is set both in the
                // builder and in the stored preferences before the level is made.
                builder.theme = PlayerPrefsUtil.countTheme = level % Theme.All.Count;
                GameManager.Instance.CreateLevel();
                Check(builder, Theme.All[builder.theme], $"level {level} of mode {status}");
            }
        }
    }

    private static void Check(LevelController level, Theme theme, string name)
    {
        var plantings = World.Current.Root.FindAll<Plot>(shownOnly: true).SelectMany(plot => plot.Plantings).ToList();
        HashSet<Prop> props = [.. theme.Trifles, .. theme.Groves, .. theme.Giants, .. theme.Sights];
        Assert.True(plantings.TrueForAll(planting => props.Contains(planting.Prop)), $"{name} shows another theme's props");

        // Scenery may close in on the blunt end of the start pieces, which nobody reaches.
        var road = level.Entity.FindAll<Spline>().Skip(3)
            .SelectMany(spline => Enumerable.Range(0, 101).Select(percent => spline.Sample(percent / 100f).Position));
        // The lower bound keeps props off the road, and the upper one fails a stretch that has no
        // scenery near it.
        foreach (var point in road)
            Assert.True(Clearance(point) is > Road.OuterHalfWidth - 0.1f and < 30, $"{name}: {Clearance(point)} at {point}");
        // Sampled every 5 along the arena's middle line, staying half a width away from both ends.
        for (float z = ArenaPlan.HalfWidth; z <= ArenaPlan.Length - ArenaPlan.HalfWidth; z += 5)
            Assert.True(Clearance(level.currentBattleController.Entity.ToWorld(new(0, 0, z))) > ArenaPlan.HalfWidth, name);

        // The gap on the ground between a point and the edge of the nearest prop, negative inside
        // one: a prop of radius 2 stretched by 1.5 and standing 10 away leaves 7.
        float Clearance(Vector3 point) => plantings.Min(planting =>
            (planting.Placement.Translation - point).Flat().Length() - planting.Prop.Radius * planting.Placement.Stretch().X);
    }
}
