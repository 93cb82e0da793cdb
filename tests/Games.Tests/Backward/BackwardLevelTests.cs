/*
 * Plays short levels in which chasers run after the player's crowd, from the first wave to the
 * stand at the end and the battle behind it. Each test describes its track and waves, starts them
 * with Play on one app and steps until a state is reached. Live and Crowd.crowd are the game's own
 * lists, so they change while a test holds on to them. Disarm is called where the outcome must
 * depend on the chasers and not on the runners' bullets.
 */
using Muster.Content;
using ZVK;
using static Muster.Tests.TestCourse;

namespace Muster.Games.Tests;

public sealed class BackwardLevelTests : IDisposable
{
    private const string Straight = "{ length: 300, track: [] }";
    /// <summary>
    /// The track is short so that RunToEnd soon reaches the stand.
    /// </summary>
    private const string Short = "{ length: 25, track: [] }";

    private readonly TestApp _app = AtMenu();

    private static List<EnemyChaser> Live => EnemyFactory.Instance.chasers;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void WavesComeGroupByGroupAndThenStop()
    {
        // The first number of an EnemyInWave is how many come per group. The first wave brings 3 +
        // 1 twice, the second 2 once, which makes 4, 8, 10 and then no more.
        _app.Play(Straight, waves: [Wave(2, 1, new(3, 1), new(1, 2)), Wave(1, 1, new EnemyInWave(2, 3))]);
        Disarm();
        foreach (int expected in (int[])[4, 8, 10, 10])
        {
            // Counting halfway between two groups keeps the result clear of the moment they
            // appear.
            _app.Run(0.5f);
            Assert.Equal(expected, Live.Count);
            _app.Run(0.5f);
        }

        // Per kind that is 2 x 3, 2 x 1 and 1 x 2, in the order of their first appearance.
        Assert.Equal([6, 2, 2], Live.CountBy(chaser => chaser.Entity.Name).Select(kind => kind.Value));
    }

    [Fact]
    public void AChaserCatchesUpAndTradesItselfForOneRunner()
    {
        _app.Play(Straight, runners: 7, waves: [Wave(1, 1, new EnemyInWave(1, 1))]).Step();
        Disarm();
        var chaser = Assert.Single(Live);
        // Kept to compare with later, since the speed changes once the chaser hunts.
        float looseSpeed = chaser.speed;
        _app.RunUntil(() => chaser.state == ChaserState.Hunting, 7);
        Assert.Equal(11.05f, chaser.speed, 0.01f);
        _app.RunUntil(() => Live.Count == 0, 15);
        Assert.Equal(6, Crowd.crowd.Count);
        Assert.Equal("6", Crowd.displayAmount.txtDisplay.Text);

        // Spawning takes the same chaser object up again, so its state and speed must be back at
        // their starting values.
        EnemyFactory.Instance.SpawnLast(1);
        Assert.Contains(chaser, Live);
        Assert.Equal((ChaserState.Loose, looseSpeed), (chaser.state, chaser.speed));
    }

    [Theory]
    [InlineData("left")]
    [InlineData("right")]
    public void ChasersKeepToTheRoadRoundACorner(string side)
    {
        // The middle of the road after the turn: the course runs towards negative Z, past the
        // run-up, 50 of track and half a road's width.
        const float Corner = -RunUp - 50 - Road.OuterHalfWidth;
        _app.Play($"{{ length: 200, turn: {{ at: 50, to: {side} }}, track: [] }}", 60, [Wave(16, 1, new EnemyInWave(2, 1))]);
        Disarm();
        // Counts chasers seen with a changed direction. Without it the test would also pass if
        // none ever reached the corner.
        int turned = 0;
        // Twenty seconds at sixty steps each, with all live chasers checked after every one.
        for (int step = 0; step < 20 * 60; step++)
        {
            _app.Step();
            turned = Math.Max(turned, Live.Count(chaser => chaser.currentDirection != 0));
            // A place is on the road if it lies within the strip beyond the corner, or still
            // before the corner and no more than 11 from the middle.
            Assert.All(Live.Select(chaser => chaser.Entity.Position), place => Assert.True(
                MathF.Abs(place.Z - Corner) <= Road.OuterHalfWidth || (place.Z > Corner && MathF.Abs(place.X) <= 11),
                $"{place}"));
        }

        Assert.True(turned > 0);
    }

    [Fact]
    public void APickUpArmsEveryoneAndBulletsBringChasersDown()
    {
        // The gun comes before the two allies, so the count of 32 shotguns shows that later
        // recruits are armed as well.
        const string Level = "{ length: 300, track: [{ at: 0, kind: gun, gun: shotgun }, { at: 10, kind: allies, count: 2 }] }";
        _app.Play(Level, runners: 30, waves: [Wave(1, 1, new EnemyInWave(3, 1))]).Run(5);
        Assert.Equal(32, Crowd.crowd.Count(member => member.allyShooter.currentWeapon is Shotgun));
        // The chasers vanish while all 32 runners remain, so bullets and not contact took them.
        _app.RunUntil(() => Live.Count == 0, 10);
        Assert.Equal(32, Crowd.crowd.Count);
    }

    [Fact]
    public void AGateArmsCountsAndPlacesEveryRecruit()
    {
        // Both gates multiply by three, so it does not matter which one the crowd runs through: 10
        // become 30.
        _app.Play("{ length: 100, track: [{ at: 0, kind: gates, left: x3, right: x3 }] }", runners: 10, waves: []);
        _app.RunUntil(() => Crowd.crowd.Count > 10);

        Assert.Equal("30", Crowd.displayAmount.txtDisplay.Text);
        // Thirty different slots mean that no two runners share a place.
        Assert.Equal(30, Crowd.crowd.Where(member => member.hasSlot).DistinctBy(member => member.slot).Count());
        Assert.All(Crowd.crowd, member => Assert.IsType<CrossBow>(member.allyShooter.currentWeapon));
    }

    [Fact]
    public void AnOverrunStandEndsWithTheScriptedSurvivorsInTheBattle()
    {
        _app.Play(Short, runners: 20, waves: []).RunToEnd();
        Disarm();
        var stand = _app.Find<EndingDefend>();
        Assert.Equal(40, Live.Count);
        // A row is filled from the middle outwards and holds 13 places, from -6 to 6. The
        // fourteenth starts the next row, one unit behind.
        Assert.Equal([0, -1, 1, -2, 2, -3, 3, -4, 4, -5, 5, -6, 6, 0], stand.formation.Take(14).Select(place => place.X));
        Assert.Equal(stand.formation[0].Z - 1, stand.formation[13].Z);

        _app.RunUntil(() => GameManager.BattleState == BattleState.PREPARE, 30);
        Assert.InRange(stand.allySurvival, 6, 8);
        // The survivors must all turn up as allies in the battle, no longer carrying their guns.
        Assert.Equal(stand.allySurvival, LevelController.Instance.currentBattleController.allyCrowd.Count);
        Assert.All(Crowd.crowd, member => Assert.Null(member.allyShooter.currentWeapon));
        Assert.False(Crowd.displayAmount.Entity.IsShown);
    }

    [Fact]
    public void AWonStandKeepsItsSurvivorsInThePictureOnceTheCameraHasTurnedToTheArena()
    {
        _app.Play(Short, runners: 20, waves: []).RunToEnd();
        Disarm();
        var stand = _app.Find<EndingDefend>();
        _app.RunUntil(() => stand.battleState == StandState.Won, 30);
        AssertSeen(stand.defenders);

        _app.RunUntil(() => stand.finishState == StandFinish.Leaving, 3);
        // Two opposite unit vectors have a dot product of -1, so the camera may be at most about 8
        // degrees off facing against the stand.
        Assert.True(Vector3.Dot(CameraController.Instance.Entity.Forward, stand.Entity.Forward) < -0.99f);
        AssertSeen(stand.defenders);
        _app.RunUntil(() => stand.finishState == StandFinish.Done, 3);
        AssertSeen(stand.defenders);

        // Looks at a point one unit above the runner's position, which must be on the screen and
        // clear of the banner's strip.
        static void AssertSeen(List<AllyRunner> runners) => Assert.All(runners, runner =>
        {
            var seen = CameraController.Instance.mainCamera.ToScreen(runner.Entity.Position + Vector3.UnitY);
            Assert.True(seen.X is >= 0 and <= Screen.Width && seen.Y is >= Widgets.BannerHeight and <= Screen.Height, $"{seen}");
        });
    }

    [Fact]
    public void AStandThatGainsTheLeadTradesDownToIt()
    {
        _app.Play(Short, runners: 20, waves: []).RunToEnd();
        // Shot chasers leave the list, so the first entry is a new one each time, until the one in
        // front can no longer be hurt.
        while (!Live[0].invincible)
            Live[0].TakeDamage(new DamageInfo { damage = 100 });
        Assert.Equal(18, Live.Count);

        // Runner and chaser go one for one, so 20 against 18 leaves 2.
        _app.RunUntil(() => GameManager.BattleState == BattleState.PREPARE, 30);
        Assert.Equal(2, Crowd.crowd.Count);
    }

    [Fact]
    public void ChasersSpareTheSavedUnitsThatAHugeStandReachesBackTo()
    {
        // A unit saved at place 0 already stands in the battle behind the stand before the chasers
        // get there.
        new ChessManager { chessPieces = [new ChessStats(ChessType.MELEE, 1, 0)] }.Save();
        _app.Play(Short, waves: []).RunToEnd();
        var saved = Assert.Single(LevelController.Instance.currentBattleController.allyCrowd);

        // Puts a chaser right on top of the saved unit, where touching a runner would cost one.
        Live[0].Entity.Position = saved.Entity.Position;
        _app.Step(2);

        Assert.True(saved.Entity.IsShown);
    }

    [Fact]
    public void ALostStandShowsTheEndScreenOnceAndLeavesNoLinks()
    {
        _app.Play(Short, runners: 3, waves: []).RunToEnd();
        Disarm();
        _app.RunUntil(() => Crowd.crowd.Count == 0, 30);
        // The end screen is due two seconds after the last runner falls: not yet at 1.9 s, there
        // at 2.1 s.
        _app.Run(1.9f);
        Assert.False(Shows(ScreenName.ENDGAME));
        _app.Run(0.2f);
        Assert.True(Shows(ScreenName.ENDGAME));
        Assert.DoesNotContain("level_001_over", _app.Folder.Events());

        // Starts a level without leaving the app, where chasers and runners must not hold on to
        // the stand of the level before.
        _app.Play(Straight, runners: 3, waves: [Wave(1, 1, new EnemyInWave(6, 1))]).Step();
        Assert.Equal(6, Live.Count(chaser => chaser.endingDefend is null));
        Assert.All(Crowd.crowd, member => Assert.Null(member.endingDefend));
    }

    private static Wave Wave(int groups, float every, params EnemyInWave[] kinds) =>
        new() { spawnCount = groups, spawnTime = every, waveInfos = kinds };

    private static void Disarm()
    {
        // Stops further shots, while the next line removes bullets already in flight, which could
        // still bring a chaser down. Runners who join later are not covered.
        Crowd.crowd.ForEach(member => member.allyShooter.isActive = false);
        World.Current.Root.FindAll<Projectile>().ForEach(bullet => bullet.Deactive(0));
    }
}
