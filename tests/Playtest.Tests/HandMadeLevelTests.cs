/*
 * Plays each hand-made level module once with careful and once with careless steering and compares
 * the crowds that are left. Run does the playing and counts runners at the end of the road and
 * again at the grid, so a module that is too hard, too generous or indifferent to steering fails.
 */
using Muster.Content;
using ZVK;

namespace Muster.Playtest.Tests;

public sealed class HandMadeLevelTests
{
    private const int FewestRunners = 5;
    private const int MostRunners = 26;

    /// <summary>
    /// One case for each module, numbered from 1 as levels are.
    /// </summary>
    public static TheoryData<int> Normal => [.. Enumerable.Range(1, GameScene.Levels.Modules.mapStart.Length)];

    public static TheoryData<int> Backward => [.. Enumerable.Range(1, GameScene.Levels.Modules.backwardLevels.Length)];

    [Theory]
    [MemberData(nameof(Normal))]
    public void CareBringsACrowdToTheGridAndFarMoreThanNoSteering(int level)
    {
        var (careful, careless) = (Run(Saves.AtLevel(level), Skill.Careful), Run(Saves.AtLevel(level), Skill.Careless));

        Assert.InRange(careful.AtGrid, FewestRunners, MostRunners);
        // Integer division rounds the limit down: 26 careful runners allow 19 careless ones, and 5
        // allow 3.
        Assert.InRange(careless.AtGrid, 0, careful.AtGrid * 3 / 4);
    }

    [Theory]
    [MemberData(nameof(Backward))]
    public void CareOutrunsTheChasersAndWinsTheLastStand(int level)
    {
        // Backward module n is played at level 4n, so module 2 comes at level 8.
        var save = Saves.AtLevel(4 * level, backwardLevel: level);
        var (careful, careless) = (Run(save, Skill.Careful), Run(save, Skill.Careless));

        Assert.InRange(careful.AtGrid, FewestRunners, MostRunners);
        Assert.InRange(careless.AtRoadsEnd, 0, careful.AtRoadsEnd * 3 / 4);
    }

    private static (int AtRoadsEnd, int AtGrid) Run(Dictionary<string, object> save, Skill skill)
    {
        using var session = new Session(new Setup(Seed: 1), Saves.Writing(save));
        var player = new Player(session, skill);
        player.PlayUntil(() => Player.IsRunning);
        // The wait for running comes first, because "not running" is already true before the
        // start.
        player.PlayUntil(() => !Player.IsRunning);
        int atRoadsEnd = CrowdController.Instance.crowd.Count;
        player.PlayUntil(() => Player.IsPreparing || Player.Result is not null);
        // If a result came before the grid, nobody arrived and the count is 0.
        return (atRoadsEnd, Player.IsPreparing ? CrowdController.Instance.crowd.Count : 0);
    }
}
