/*
 * Plays short tracks with a crowd of runners and checks who survives, where they stand and what a
 * step allocates. On a track, _app.Play builds a level from a text description, Steer drags the
 * crowd sideways where a test needs it, and Run, RunUntil or RunToEnd move time on before Crowd is
 * examined. The formation test needs no track and calls HexFormation directly. Several tracks
 * begin with a turn, because pieces must work in the track's own directions and not only along z.
 */
using System.Globalization;
using Muster.Content;
using ZVK;
using static Muster.Tests.TestCourse;

namespace Muster.Games.Tests;

public sealed class CrowdTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so every row of a theory plays in its own app.
    /// </summary>
    private readonly TestApp _app = AtMenu();

    public void Dispose() => _app.Dispose();

    // Each row starts at the centre less half its width in whole units, so odd rows sit centred on the centre member
    // and the crowd does not drift sideways at every gate.
    [Theory]
    [InlineData(1, 0, "0:0")]
    [InlineData(1, 2.5f, "0:2.5")]
    [InlineData(7, 0, "-1:-1,0 0:-1,0,1 1:-1,0")]
    [InlineData(8, 0, "-1:-2,-1,0 0:-2,-1,0,1,2")]
    [InlineData(19, 0, "-2:-1,0,1 -1:-2,-1,0,1 0:-2,-1,0,1,2 1:-2,-1,0,1 2:-1,0,1")]
    [InlineData(7, -3, "-1:-4,-3 0:-4,-3,-2 1:-4,-3")]
    public void TheFormationFillsAHexagonNearestFirst(int count, float centerX, string rows)
    {
        // One, 7 and 19 members fill whole hexagons. Eight need the hexagon of 19: its middle row
        // takes 5, and the other 3 start row -1 at 0 - 4 / 2 = -2.
        var formation = new HexFormation();
        var center = new Vector3(centerX, 0, 0);
        formation.Arrange(count, center);
        var slots = formation.Slots.ToArray();
        var layout = slots.GroupBy(slot => (int)slot.Z).OrderBy(row => row.Key)
            .Select(row => $"{row.Key}:{string.Join(',', row.Select(slot => slot.X).Order().Select(x => x.ToString(CultureInfo.InvariantCulture)))}");
        Assert.Equal(rows, string.Join(' ', layout));
        // OrderBy is stable, so this holds exactly when distances never fall along the list; slots
        // equally far away may come in either order.
        Assert.Equal(slots.OrderBy(slot => Vector3.DistanceSquared(slot, center)), slots);
    }

    /// <summary>
    /// At 1.5 the ten runners straddle the pair, yet the result is 10 x 3 = 30, not 35 or 45 as it
    /// would be if both gates acted.
    /// </summary>
    [Theory]
    [InlineData("+5", "x3", -4, 15)]
    [InlineData("+5", "x3", 4, 30)]
    [InlineData("+5", "x3", 1.5f, 30)]
    [InlineData("x1", "-4", -4, 10)]
    [InlineData("x1", "-4", 4, 6)]
    public void OneGateOfAPairActsOnce(string left, string right, float steer, int expected)
    {
        _app.Play($"{{ length: 60, track: [{{ at: 10, kind: gates, left: {left}, right: {right} }}] }}", runners: 10);
        var youngest = Crowd.crowd[^1];
        _app.Steer(steer);
        _app.RunToEnd();
        Assert.Equal(expected, Crowd.crowd.Count);
        // The last member in the list must outlive even the -4 gate, so the runners lost there
        // come from elsewhere in the list.
        Assert.Contains(youngest, Crowd.crowd);
    }

    /// <summary>
    /// The wider the crowd, the sooner its outer runner meets the road's edge and the less its
    /// centre can leave the middle. Even then one gate must act, and only one: 91 runners become 92
    /// or 93, never 94.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 2)]
    public void AWideCrowdStillGetsTheGateItLeansTo(int side, int gain)
    {
        foreach (int runners in (int[])[20, 38, 54, 62, 73, 82, 91])
        {
            _app.Play("{ length: 40, track: [{ at: 0, kind: gates, left: +1, right: +2 }] }", runners).Steer(side * 9);
            _app.Run(2);
            Assert.Equal(runners + gain, Crowd.crowd.Count);
        }
    }

    /// <summary>
    /// Taking 15 from 10 leaves an empty crowd. The state changes as the run ends, but the loss
    /// screen opens only between 1.4 and 1.6 seconds later, and the event is logged once.
    /// </summary>
    [Fact]
    public void LosingTheLastRunnerStopsTheRunAndThenShowsTheLoss()
    {
        _app.Play("{ length: 60, track: [{ at: 10, kind: gates, left: -15, right: -15 }] }", runners: 10).RunToEnd();
        Assert.Equal(GameState.MENU, GameManager.GameState);
        _app.Run(1.4f);
        Assert.False(Shows(ScreenName.ENDGAME));
        _app.Run(0.2f);
        Assert.True(Shows(ScreenName.ENDGAME));
        Assert.Single(_app.Folder.Events(), "level_001_over");
    }

    /// <summary>
    /// Seven runners start each row, so 10 means the three allies joined, 7 that they were missed
    /// or that everyone got across, and 0 that all fell. The last row puts its allies at 110, on a
    /// deck that covers 70 to 140.
    /// </summary>
    [Theory]
    [InlineData("{ at: 100, kind: allies, count: 3 }", 0, 10)]
    [InlineData("{ at: 100, kind: allies, count: 3, x: 6 }", -3, 7)]
    [InlineData("{ at: 100, kind: jump }", 9, 7)]
    [InlineData("{ at: 100, kind: jump, x: 4, width: 8 }", 4, 7)]
    [InlineData("{ at: 100, kind: jump, x: 4, width: 8 }", -4, 0)]
    [InlineData("{ at: 100, kind: bridge, x: -4 }", -4, 7)]
    [InlineData("{ at: 100, kind: bridge, x: -4 }", 9, 0)]
    [InlineData("{ at: 100, kind: narrow, length: 30, left: 0 }", 4, 7)]
    [InlineData("{ at: 100, kind: narrow, length: 30, left: 0 }", -4, 0)]
    [InlineData("{ at: 70, kind: deck, length: 70 }, { at: 110, kind: allies, count: 2 }", 0, 9)]
    public void TrackPiecesWorkAfterATurn(string items, float steer, int survivors)
    {
        _app.Play($"{{ length: 190, turn: {{ at: 0, to: left }}, track: [{items}] }}", runners: 7).Steer(steer);
        _app.RunToEnd();
        Assert.Equal(survivors, Crowd.crowd.Count);
        // Whoever jumped or rode up to the deck must be back on the ground by the end.
        Assert.All(Crowd.crowd, member => Assert.Equal(0, member.Entity.Position.Y, 0.01f));
    }

    [Fact]
    public void ALiftCarriesTheCrowdUpToADeckAndBackDown()
    {
        _app.Play("{ length: 190, turn: { at: 0, to: left }, track: [{ at: 70, kind: deck, length: 70 }] }", runners: 7);
        var lifts = LevelController.Instance.Entity.FindAll<Model>().Select(model => model.Entity)
            .Where(entity => entity.Name == "Lift").ToArray();
        Assert.Equal(2, lifts.Length);

        // The crowd's height changes as a lift sets off, which makes it the signal to start
        // watching the ride.
        _app.RunUntil(() => Crowd.yPosCrowd > 0);
        Carries(lifts[0]);
        _app.Run(0.5f);
        Assert.Equal(CrowdController.LaneHeight, lifts[0].Position.Y, 0.01f);
        // Positive z in the lift's own space is ahead along the track, so the whole crowd has
        // stepped off onto the deck.
        Assert.All(Crowd.crowd, member => Assert.True(lifts[0].ToLocal(member.Entity.Position).Z > 0));

        _app.RunUntil(() => Crowd.yPosCrowd == 0);
        Carries(lifts[1]);
        _app.Run(1);
        Assert.False(lifts[1].IsShown);

        // Between its setting off and its docking, every runner stands on it.
        void Carries(Entity lift)
        {
            // The 0.2 seconds and 36 steps follow 0.8 seconds of the ride. Measuring in the lift's
            // space keeps the bounds valid on a turned track.
            _app.Run(0.2f);
            for (int step = 0; step < 36; step++)
            {
                _app.Step();
                Assert.All(Crowd.crowd, member =>
                {
                    var feet = lift.ToLocal(member.Entity.Position);
                    Assert.True(MathF.Abs(feet.X) < Road.HalfWidth && MathF.Abs(feet.Z) < DeckLift.Depth / 2, $"{feet}");
                    Assert.Equal(0, feet.Y, 0.3f);
                });
            }
        }
    }

    [Fact]
    public void ARunnerSteeredOverAnOpenEdgeFallsAsideAndDies()
    {
        _app.Play("{ length: 190, turn: { at: 0, to: right }, track: [{ at: 50, kind: narrow, length: 90, right: 2 }] }");
        var runner = Crowd.crowd[0];
        // Steering starts only once the narrow stretch has begun, so the runner crosses its edge
        // at 2 from the side, on the way to 5.
        _app.RunUntil(() => Crowd.Entity.Position.X > 50);
        _app.Steer(5);
        _app.RunToEnd();
        // The run ends as the runner goes over, so forward motion stops here and only the fall can
        // move it further.
        var brink = runner.Entity.Position;
        _app.RunUntil(() => runner.isDead, 1.1f);

        // The track runs along x here, so its right is toward -z.
        Assert.Equal(brink.X, runner.Entity.Position.X, 0.01f);
        Assert.True(runner.Entity.Position.Z < brink.Z - 1 && runner.Entity.Position.Y < -5);
    }

    [Fact]
    public void AKeyOnceTakenStaysAwayOnTheReplay()
    {
        const string Level = "{ length: 60, track: [{ at: 5, kind: key }] }";
        _app.Play(Level, runners: 7).RunToEnd();
        _app.Run(4);
        Assert.Equal(1, DataManager.Instance.KeyGift);

        // The same level is built again; its key still exists but is hidden, because the one taken
        // earlier is remembered.
        _app.Play(Level).Step();
        Assert.False(_app.Find<ItemGift>().Entity.IsShown);
    }

    [Fact]
    public void SteadyRunningAllocatesNothing()
    {
        _app.Play("{ length: 400, track: [] }", runners: 300);
        // The first weave gets one-time allocations, such as growing lists, out of the way before
        // the count is read.
        Weave(200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Weave(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static void Weave(int steps)
        {
            // The pointer swings 200 pixels either side of 540 about every 63 steps, so 200 steps
            // steer both ways about three times.
            for (int i = 0; i < steps; i++)
                World.Current.Step(new InputState(new Vector2(540 + 200 * MathF.Sin(i / 10f), 900), IsDown: true));
        }
    }
}
