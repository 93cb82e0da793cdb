/*
 * Pictures each theme on the road and at the arena, then one level for each kind of track, and
 * last a backward level through its last stand. For a kind, one test picks the level through the
 * studio, and a second one, checked after each step of the run, picks the moment. Each picture
 * series has its own session, so the crowd and the track are looked up afresh at every use.
 */
using Muster.Content;

namespace Muster.Playtest;

/// <summary>Every theme, and every kind of track.</summary>
internal static class RoadPictures
{
    // The levels before it all have the first theme.
    private const int FirstThemedLevel = 6;

    private static CrowdController Crowd => CrowdController.Instance;

    private static ModuleInfo Track => LevelController.Instance.currentLevel[0];

    public static void Take(Studio studio)
    {
        for (int theme = 0; theme < LevelController.Themes; theme++)
        {
            // Theme 0 is taken on level 6, theme 1 on level 7 and so on, but never beyond the
            // length of mapStart.
            int level = Math.Min(FirstThemedLevel + theme, GameScene.Levels.Modules.mapStart.Length);
            using var shoot = studio.Open(Saves.AtLevel(level).WithTheme(theme));
            shoot.Catch($"theme-{theme + 1}-run", () => Player.IsRunning, after: 3).ToGrid().Take($"theme-{theme + 1}-arena");
        }

        // The turn tests ignore the entity they are given and read the current level, so they rely
        // on FindLevel having made its candidate the current one.
        Kind(studio, "straight", _ => Track.turnAngle == 0, () => Crowd.crowd.Count > 5, after: 0.5f);
        Kind(studio, "turn-left", _ => Track.turnAngle < 0, () => Crowd.Entity.Forward.X < -0.2f);
        Kind(studio, "turn-right", _ => Track.turnAngle > 0, () => Crowd.Entity.Forward.X > 0.2f);
        Kind(studio, "jump", Has("jump"), () => Crowd.crowd.Exists(runner => runner.Entity.Position.Y > 3), after: 0.15f);
        Kind(studio, "lane-switch", Has("deck"), () => Crowd.yPosCrowd > 0, after: 0.5f);
        Kind(studio, "bridge", Has("bridge"), () => IsAhead("bridge", 12));
        Kind(studio, "narrow", Has("narrow"), () => IsAhead("narrow", 6));

        // Giving a backward level also switches the saved mode to backward. The catches below must
        // keep the order in which play reaches them, as they share one session.
        using (var shoot = studio.Open(Saves.AtLevel(FirstThemedLevel, backwardLevel: 2)))
        {
            shoot.ToMenu().Take("level-backward-menu")
                .Catch("level-backward", () => Player.IsRunning, after: 7)
                .Catch("level-last-stand", () => Find<EndingDefend>().battleState == StandState.Fighting, after: 2.5f)
                .Catch("level-last-stand-won", () => Find<EndingDefend>().battleState == StandState.Won, after: 2)
                .ToGrid().Take("level-backward-arena");
        }
    }

    private static void Kind(Studio studio, string name, Func<Entity, bool> has, Func<bool> moment, float after = 0)
    {
        using var shoot = studio.Open(Saves.AtLevel(studio.FindLevel(name, has)));
        // IsRunning comes first so that the moment, which may look up parts of the level, is not
        // tested before the run. An after of 0.5 takes the picture 30 steps later.
        shoot.Catch("level-" + name, () => Player.IsRunning && moment(), after);
    }

    private static Func<Entity, bool> Has(string kind) => level => level.FindNamed(kind) is not null;

    /// <summary>
    /// A straight distance, so a part just behind the crowd counts too. The part must exist, which
    /// the level's own test has ensured.
    /// </summary>
    private static bool IsAhead(string kind, float distance) =>
        Vector3.Distance(LevelController.Instance.Entity.FindNamed(kind)!.Position, Crowd.Entity.Position) < distance;

    private static T Find<T>()
        where T : class => LevelController.Instance.Entity.Find<T>()!;
}
