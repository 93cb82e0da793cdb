/*
 * Plays short tracks with one trap or road enemy and checks when it becomes deadly, whom it takes
 * and what is heard. Play starts the level and sends the mixer's output to a list, so sounds can
 * be checked by name and order. The button test puts its own trap stubs on the same list, which
 * places the click and the traps in one sequence.
 */
using quonda.sdk;
using ZVK;
using static Muster.Tests.TestCourse;

namespace Muster.Games.Tests;

public sealed class TrapTests : IDisposable
{
    private readonly TestApp _app = AtMenu();
    /// <summary>
    /// Serves both as the mixer's output and as the list the bells write to. A new one is made for
    /// each test.
    /// </summary>
    private readonly Ear _heard = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AButtonFiresItsTrapsOnceAndInOrder()
    {
        Play("key", runners: 1);
        Obstacle_Trigger_Interface[] traps = [new Bell(_heard, "first"), new Bell(_heard, "second")];
        var button = new Entity("Button").Add(new TriggerButton { usingScript = true, trapElements = traps });
        button.OnButtonTriggered();
        _app.Run(0.2f);
        // The second press must add nothing: each name is expected once, with the button's sound
        // ahead of its traps.
        button.OnButtonTriggered();
        Assert.Equal(["ButtonTrigger", "first", "second"], _heard);
    }

    [Fact]
    public void TntIsHarmlessUntilItHasDroppedAndFlashed()
    {
        Play("tnt", runners: 1);
        var tnt = _app.Find<TrapTNT>();
        var blast = tnt.colliderAttack[1];
        // The timings below count from the moment the blast object becomes active, not from the
        // start of the run.
        _app.RunUntil(() => blast.Entity.Active);
        _app.Steer(6);
        _app.Run(1.3f);
        // The blast is already active and in place at height 0.5, but its collider is still off,
        // so touching it does no harm yet.
        Assert.Equal((false, 0.5f), (blast.Enabled, blast.Entity.Position.Y));
        Assert.InRange(tnt.matTNT[0].Intensity, 1.5f, 2);

        // 1.75 seconds after it became active, the attack collider is on, the second material is
        // off and the effect is playing.
        _app.Run(0.45f);
        Assert.Equal((true, false, true), (blast.Enabled, tnt.matTNT[1].Enabled, tnt.fx[1].IsPlaying));
        Assert.Equal(ButtonColors.Pressed, tnt.BntUpBridge.Tint);
        Assert.Single(_heard, "explosion");
        _app.RunToEnd();
        Assert.Single(Crowd.crowd);
    }

    /// <summary>
    /// The keg takes two runners of 19 and the brute one. A lone runner against the keg leaves
    /// nobody, which covers a share larger than the crowd.
    /// </summary>
    [Theory]
    [InlineData("keg", 1, 0)]
    [InlineData("keg", 19, 17)]
    [InlineData("brute", 19, 18)]
    public void ARoadEnemyTakesItsShareAndDies(string type, int runners, int survivors)
    {
        Play($"enemy, type: {type}", runners);
        _app.Step(2);
        var enemy = _app.Find<EnemyRoad>();
        _app.RunUntil(() => enemy.IsDestroyed, 5);
        _app.Run(1.1f);

        Assert.Equal(survivors, Crowd.crowd.Count);
        // The crowd list and the runners visible in the world are counted separately, as a dead
        // runner could leave one and stay in the other.
        Assert.Equal(survivors, World.Current.Root.FindAll<AllyRunner>(shownOnly: true).Count);
        Assert.Equal(enemy.soundSource.Clip!.Name, _heard[0]);
        Assert.Contains("explosion", _heard);
        Assert.Null(World.Current.Root.FindNamed("Bomb"));
    }

    [Fact]
    public void AKegSleepsBesideNeutralsKeepsQuietAndGivesUpOnTheDead()
    {
        // The text closes the first track entry and opens a second, whose brace Play adds. The
        // track gets neutral allies at 10 and a keg at 20.
        Play("allies }\n  - { at: 20, kind: enemy, type: keg", runners: 7);
        PlayerPrefsUtil.MusicSetting = 0;
        _app.Run(0.5f);
        var keg = _app.Find<Creeper>();
        Assert.False(keg.active);

        _app.RunUntil(() => keg.active);
        // The target is set once the keg is active. Killing it must leave the keg alive and
        // standing where it was.
        keg.target!.Die();
        var stood = keg.Entity.Position;
        _app.Run(2);
        Assert.Equal((false, stood), (keg.IsDestroyed, keg.Entity.Position));
        Assert.Empty(_heard);
    }

    private void Play(string item, int runners)
    {
        _app.Play($"length: 90\ntrack:\n  - {{ at: 10, kind: {item} }}", runners);
        // Connected after the level has started, so sounds played during the start don't reach the
        // list.
        World.Current.Mixer.Output = _heard;
    }

    private sealed class Bell(List<string> heard, string name) : Obstacle_Trigger_Interface
    {
        public override void ChangeTrapStatus() => heard.Add(name);
    }
}
