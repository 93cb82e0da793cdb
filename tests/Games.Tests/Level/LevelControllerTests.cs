/*
 * Tests how levels are chosen, laid out and run to the arena. Some tests play a written track and
 * measure where the arena and crowd end up; others call the generator directly and check its
 * choice of modules against rules that change with the level number. All of them share one app per
 * test and the LevelController singleton, whose currentLevel list is both the generator's result
 * and the input for building.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Games.Tests;

public sealed class LevelControllerTests : IDisposable
{
    private readonly TestApp _app = TestCourse.AtMenu();

    private static LevelController Levels => LevelController.Instance;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A forward level heads along +Z at yaw 0 and a backward one along -Z at 180. A right turn
    /// adds 90, giving 90 or 270, which is why the same turn ends on opposite sides in x.
    /// </summary>
    [Theory]
    [InlineData(false, "", 0, 225, 0)]
    [InlineData(false, "turn: { at: 50, to: right },", 135, 100, 90)]
    [InlineData(false, "turn: { at: 50, to: left },", -135, 100, 270)]
    [InlineData(true, "", 0, -250, 180)]
    [InlineData(true, "turn: { at: 50, to: right },", -169, -84, 270)]
    [InlineData(true, "turn: { at: 50, to: left },", 169, -84, 90)]
    public void TheCrowdFollowsTheTrackToTheArena(bool backward, string turn, float x, float z, float yaw)
    {
        _app.Play($"{{ length: 200, {turn} track: [] }}", waves: backward ? [] : null).RunToEnd();
        var arena = Levels.currentBattleController.Entity;
        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), arena.Position), 0, 0.01f);
        // Compared as the shortest turn, so that 359.99 and 0 count as equal.
        Assert.Equal(0, Scalar.ShortestTurn(yaw, arena.Euler.Y), 0.01f);
        Assert.Equal(GameState.ENDGAME, GameManager.GameState);
        // Measured in the arena's own space, so one range checks that the crowd is near the centre
        // line for every heading.
        Assert.InRange(arena.ToLocal(TestCourse.Crowd.Entity.Position).X, -0.4f, 0.4f);
    }

    [Fact]
    public void ThemesRotateFromLevelSixOn()
    {
        // Levels 1 and 5 leave the theme at 0. From 6 on each creation moves it one step, even at
        // the same level, and after 3 it returns to 0.
        Assert.Equal([0, 0, 1, 2, 3, 0, 1], ((int[])[1, 5, 6, 6, 6, 7, 7]).Select(level =>
        {
            GameRes.SetLevel(Level_type.Normal, level);
            GameManager.Instance.CreateLevel();
            return PlayerPrefsUtil.countTheme;
        }));
    }

    [Fact]
    public void PastTheHandMadeLevelsNoRecentOneComesBack()
    {
        var all = Levels.modulesContainer.mapStart;
        GameRes.SetLevel(Level_type.Normal, all.Length + 1);
        List<int> picks = [];
        for (int i = 0; i < 40; i++)
        {
            GameManager.Instance.CreateLevel();
            int pick = Array.IndexOf(all, Assert.Single(Levels.currentLevel));
            // Modules 0 and 1 are never picked again, and a pick may not repeat any of the last
            // half-list of picks.
            Assert.InRange(pick, 2, all.Length - 1);
            Assert.DoesNotContain(pick, picks.TakeLast(all.Length / 2));
            picks.Add(pick);
        }
    }

    [Theory]
    [InlineData("2003,2001,1000", "2003,2001,1000")]
    [InlineData("2003,2001", "")]
    [InlineData("-5,2999,9000,x,4001", "0,4001")]
    public void AMapTextNamesModules(string text, string understood)
    {
        // The app has already built a level, whose modules would otherwise be saved along with the
        // parsed ones.
        Levels.currentLevel.Clear();
        Levels.addMappFromString(text);
        Levels.SaveListCurr();
        Assert.Equal(understood, PlayerPrefsUtil.mapdata);
    }

    [Fact]
    public void TheGeneratorKeepsItsRulesAtEveryLevel()
    {
        for (int level = 1; level <= 120; level++)
        {
            _app.Step();
            (PlayerPrefsUtil.Count4Hard3, PlayerPrefsUtil.Count4Hard4) = level % 10 == 0 ? (4, 4) : (0, 0);
            Levels.GenStartLevel(level);

            var end = Levels.currentLevel[^1];
            // Empty modules don't count towards the length. The last module is held apart because
            // its difficulty has a rule of its own.
            var before = Levels.currentLevel[..^1].FindAll(module => module.type != ModuleType.Module_empty2);
            // The count with the end module is 4 below level 40, 4 or 5 up to 59, exactly 5 up to
            // 79, and 5 to 7 from 80.
            Assert.InRange(before.Count + 1, level < 60 ? 4 : 5, level < 40 ? 4 : level < 80 ? 5 : 7);
            Assert.Distinct([.. before, end]);
            // Before the end nothing is harder than 3, and up to level 15 only modules marked for
            // starting levels may appear.
            Assert.All(before, module => Assert.True(module.hardlevel <= 3 && (level > 15 || module.isUse4StartLevel)));
            // Every tenth level ends hard: 3 at levels 10 and 20, and 4 from level 30.
            if (level % 10 == 0)
                Assert.Equal(level <= 20 ? 3 : 4, end.hardlevel);
            // Among the first nine levels, only level 9 has a Speed module.
            if (level <= 9)
                Assert.Equal(level == 9, Levels.currentLevel.Exists(module => module.type == ModuleType.Speed));
        }
    }

    [Fact]
    public void AGeneratedLevelWithATurnCanBeRun()
    {
        // The key ends in the level number given to GenStartLevel. The order matters after that:
        // modules are chosen, then built, then run.
        Host.Prefs.SetString("cf_map_level_3", "2000,0,4000,3000,2002");
        Levels.GenStartLevel(3);
        Levels.GenerateLevel();
        _app.StartRun().RunToEnd();
        Assert.Equal(GameState.ENDGAME, GameManager.GameState);
    }
}
