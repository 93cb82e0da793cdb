/*
 * Tests how the game chooses its first screen, picks the counter that a level is built from, and
 * clears up between levels. Each test starts the app at the menu with chosen preferences, then
 * reads the screen, the event log or the counts of live objects.
 */
using quonda.sdk;
using ZVK;

namespace Muster.Games.Tests;

public sealed class GameManagerTests
{
    /// <summary>
    /// The language screen comes before the age screen when both are switched on, and a player with
    /// check_firstplay at 1 sees neither.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, ScreenName.CHOOSELANGUAGE)]
    [InlineData(0, 0, 1, ScreenName.CHOOSEAGE)]
    [InlineData(0, 0, 0, ScreenName.MENU)]
    [InlineData(1, 1, 1, ScreenName.MENU)]
    public void TheFirstScreenFollowsTheSwitches(int played, int language, int age, ScreenName screen)
    {
        using var app = TestCourse.AtMenu(("check_firstplay", played), ("cf_chooselanguage", language), ("cf_chooseage", age));
        Assert.True(TestCourse.Shows(screen));
    }

    [Fact]
    public void ABackwardLevelIsBuiltFromItsOwnCounterAndReportedByTheNormalOne()
    {
        using var app = TestCourse.AtMenu(("current_game_mode", 7), ("game_res_lv_normal", 6), ("game_res_lv_backward", 2));
        var levels = LevelController.Instance;
        // The backward counter is 2 and counts from one, hence index 1. The event below carries
        // the normal counter, 6.
        Assert.Same(levels.modulesContainer.backwardLevels[1], Assert.Single(levels.currentLevel));
        Assert.True(PlayerPrefsUtil.countShowSupply >= 4);

        app.StartRun().Step();
        Assert.Contains("level_006_play", app.Folder.Events());
    }

    [Fact]
    public void LevelsLeaveNothingBehind()
    {
        using var app = TestCourse.AtMenu();
        var counts = new List<(int, int)>();
        for (int round = 0; round < 4; round++)
        {
            // More runners than tiles, so that some are hidden in the inventory.
            app.Play("{ length: 25, track: [] }", runners: 30).RunToEnd();
            app.Run(4);
            GameManager.Instance.CreateLevel();
            app.Run(4);
            Assert.Equal(1, TestCourse.Crowd.holder.Children.Length);
            counts.Add((World.Current.Root.FindAll<Component>().Count, World.Current.PendingWork));
        }

        // The first round is left out of the comparison. Anything leaked per round would make the
        // fourth count differ from the second.
        Assert.Equal(counts[1], counts[3]);
    }
}
