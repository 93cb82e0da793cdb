/*
 * Plays whole campaigns with automatic players and checks how far each kind gets. A Session runs
 * the game from a fixed seed, a Player steers it with a given skill, and Campaign.Play yields one
 * Attempt for each try at a level. The tests compare those attempts, or watch the live game
 * through the session's Stepped event, and therefore read game state before the session is
 * disposed.
 */
using ZVK;

namespace Muster.Playtest.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void ANewPlayerWinsThreeLevelsAndTheSameSeedPlaysTheSame()
    {
        var attempts = Play(levels: 3);

        Assert.Equal([(1, Attempt.Win), (2, Attempt.Win), (3, Attempt.Win)], attempts.Select(made => (made.Level, made.Result)));
        // A second session from the same seed must give equal attempts in the same order.
        Assert.Equal(attempts, Play(levels: 3));
    }

    [Theory]
    [InlineData(Videos.Skip)]
    [InlineData(Videos.Watch)]
    public void EightLevelsLeadThroughTwoBackwardOnesAndTheChestRoom(Videos videos)
    {
        using var folder = new TempFolder();
        using var session = new Session(new Setup(Seed: 2, folder.Path));
        var player = new Player(session, Skill.Careful, videos);
        bool sawChests = false;
        HashSet<(int Level, string Sight)> backward = [];
        session.Stepped += () =>
        {
            sawChests |= Player.Result?.chestRewardPanel.IsLive == true;
            // Looking at every tenth step saves time; the set drops repeated sights. Once a result
            // is up, the level no longer counts as being played.
            if (GameManager.IsBackward && Player.Result is null && Clock.Steps % 10 == 0)
                backward.UnionWith(SightsOfBackwardPlay().Select(sight => (PlayerProgress.Level, sight)));
        };

        var wins = Campaign.Play(player, levels: 8, attempts: 10).Where(made => made.Result == Attempt.Win).ToList();

        Assert.Equal(Enumerable.Range(1, 8), wins.Select(win => win.Level));
        Assert.Equal([4, 8], wins.Where(win => win.Mode == "backward").Select(win => win.Level));
        string[] sights = ["chasers", "grid battle", "gun taken", "stand won"];
        // Order sorts by level and then by name, so the sights above have to stay in alphabetical
        // order for the lists to match.
        Assert.Equal([.. sights.Select(sight => (4, sight)), .. sights.Select(sight => (8, sight))], backward.Order());
        Assert.True(sawChests);
        Assert.Equal(videos == Videos.Watch, folder.Events("ads").Contains("rewarded"));
    }

    // On the first level the army is soon overwhelming; later enemies are strong enough that a fortune could be spent for ever.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(27, 1)]
    public void WithAFortuneTheCarefulPlayerBuysNoMoreThanHelpsAndWinsWithTheGoldAtItsTop(int level, int mostLosses)
    {
        // The fortune is 2,147,483,600, only 47 below the largest int, so a reward of more than 47
        // would overflow if gold did not stop at its top.
        const int fortune = int.MaxValue - 47;
        var save = level == 1 ? [] : Saves.AtLevel(level);
        using var session = new Session(new Setup(Seed: 1), Saves.Writing(save.WithGold(fortune)));
        var player = new Player(session);

        var attempts = Campaign.Play(player, levels: 1).ToList();
        // Gold is read only once the game is back at the menu, after the result has been dealt
        // with.
        player.PlayUntil(() => Player.IsAtMenu);

        Assert.Equal(Attempt.Win, attempts[^1].Result);
        Assert.InRange(attempts.Count - 1, 0, mostLosses);
        // Dividing first keeps the product within an int: 21,474,836 * 98 = 2,104,533,928, so
        // about 2% may be spent.
        Assert.InRange(PlayerProgress.Gold, fortune / 100 * 98, int.MaxValue);
        if (level == 1)
            Assert.Equal(int.MaxValue, PlayerProgress.Gold);
    }

    [Fact]
    public void CarelessPlayWinsTheFirstLevelAndIsSoonStopped()
    {
        var attempts = Play(levels: 8, Skill.Careless, attempts: 15);

        Assert.Equal(Attempt.Win, attempts[0].Result);
        // The range needs at least five attempts and throws if there are fewer.
        Assert.All(attempts[^5..], made => Assert.NotEqual(Attempt.Win, made.Result));
    }

    [Fact]
    public void RandomPressesLeadToNoDeadEnd()
    {
        using var session = new Session(new Setup(Seed: 3));

        Assert.InRange(Monkey.Play(session, minutes: 3, seed: 3).Seconds, 5, 120);
    }

    /// <summary>
    /// Reads the current level as it stands, so it must be called while a backward level is loaded;
    /// one step can yield several sights.
    /// </summary>
    private static IEnumerable<string> SightsOfBackwardPlay()
    {
        var level = LevelController.Instance.Entity;
        if (EnemyFactory.Instance.chasers.Count > 0)
            yield return "chasers";
        // A gun on the ground counts as taken once its entity is inactive.
        if (level.FindAll<GroundWeapon>().Exists(gun => !gun.Entity.Active))
            yield return "gun taken";
        if (level.Find<EndingDefend>() is { battleState: StandState.Won })
            yield return "stand won";
        if (GameManager.BattleState == BattleState.FIGHT)
            yield return "grid battle";
    }

    private static List<Attempt> Play(int levels, Skill skill = Skill.Careful, int? attempts = null)
    {
        using var session = new Session(new Setup(Seed: 1));
        // The spread plays the campaign to its end before the session is disposed on return.
        return [.. Campaign.Play(new Player(session, skill), levels, attempts)];
    }
}
