/*
 * Runs a crowd into hazards on a short track and checks that each is dangerous yet passable, and
 * that one placed where it cannot work is refused. Loss plays a single run and returns how many
 * runners died. The first test calls it for each hazard with every pairing of wait and lane,
 * reusing one app, so each run must leave the app ready for the next.
 */
using ZVK;
using static Muster.Tests.TestCourse;

namespace Muster.Content.Tests;

public sealed class HazardTemplateTests
{
    private const int Runners = 19;

    /// <summary>
    /// Different waits meet a moving hazard at different points of its cycle.
    /// </summary>
    private static readonly float[] Waits = [0, 0.7f, 1.4f, 2.1f, 2.8f];
    private static readonly float[] Lanes = [6, -6, 0];

    /// <summary>
    /// Each entry is pasted after "kind: " in a track item, so it may carry further settings after
    /// a comma.
    /// </summary>
    private static readonly string[] Hazards =
    [
        "wall, x: -2", "wall, moving: true", "block", "panel", "grinder", "saw", "orbit", "spikes, x: -2", "spikepit", "bouncer",
        "puffer", "mace", "axe", "cradle", "sweeper, x: -4", "barrier", "beartrap", "turret", "windmill, side: left",
        "roller, side: right", "hammer, side: right", "crusher, side: left", "spring, side: right", "spikewall, side: right",
        "tollgate, x: 4", "spiketrap, x: -2", "sawtrap, side: left", "glove, x: 4, side: right", "swatter, x: -4, side: left",
        "tnt, x: -2", "totem, side: right", "boulder, x: 3", "cannon, x: -1", "enemy, x: 2",
    ];

    [Fact]
    public void EachKillsTheCarelessAndLeavesAWayThroughWheneverItIsMet()
    {
        using var app = AtMenu();
        Assert.All(Hazards, hazard =>
        {
            // One row for each wait and one column for each lane, so 15 runs for a hazard.
            int[][] losses = [.. Waits.Select(wait => Lanes.Select(lane => Loss(app, hazard, wait, lane)).ToArray())];
            // A loss in any one run is enough to show that it is dangerous.
            Assert.True(losses.Any(lanes => lanes.Max() > 0), "It hurts nobody.");
            // For every wait, some lane must cost at most one runner: losses of 19, 0 and 4 pass,
            // while 3, 2 and 5 fail.
            Assert.True(losses.All(lanes => lanes.Min() <= 1), "There is not always a way through.");
        });
    }

    [Theory]
    [InlineData("at: 30, kind: tnt", false, "straight road")]
    [InlineData("at: 120, kind: boulder", false, "it must end by 175")]
    [InlineData("at: 10, kind: hammer", false, "\"side\" is missing")]
    [InlineData("at: 10, kind: hammer, side: left, x: 2", false, "no x")]
    [InlineData("at: 10, kind: cannon", true, "runs forward")]
    public void OneThatCannotWorkWhereItStandsIsRefused(string item, bool backward, string complaint)
    {
        // The item lands on the fourth line, which the expected message names. With a length of
        // 200 and a clear end of 25, everything must be over by 175.
        string text = $"length: 200\nturn: {{ at: 50, to: left }}\ntrack:\n  - {{ {item} }}";
        var error = Assert.Throws<InvalidDataException>(() =>
            YamlFile.Parse("07.yaml", text, file => TrackReader.Read(file, backward, clearEnd: 25)));
        Assert.StartsWith("07.yaml:4: ", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>What a crowd loses that sets off after a wait and keeps to one lane.</summary>
    private static int Loss(TestApp app, string hazard, float wait, float lane)
    {
        app.Release();
        app.Play($"length: 100\ntrack:\n  - {{ at: 0, kind: {hazard} }}", Runners);
        // Time passes in the menu state, so the hazard moves on while the crowd has not yet set
        // off.
        GameManager.GameState = GameState.MENU;
        app.Run(wait);
        GameManager.GameState = GameState.INGAME;
        app.Steer(lane);

        const float Past = RunUp + 45;
        // The second condition is needed because a crowd that is wiped out never gets past the
        // hazard.
        app.RunUntil(() => Crowd.Entity.Position.Z > Past || Crowd.crowd.Count == 0);
        int loss = Runners - Crowd.crowd.Count;

        // The lose screen is on its way, and must not open over the next run.
        if (loss == Runners)
            app.Run(2);
        return loss;
    }
}
