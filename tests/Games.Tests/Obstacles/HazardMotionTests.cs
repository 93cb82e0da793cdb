/*
 * Checks moving hazards against timetables: at given times, one number read from the hazard must
 * match the expected pose. The table pairs each name with a factory, a reader and its poses, and
 * the tests take fresh components from it, once one by one and once all together. The remaining
 * tests cover pairs of pendulums, memory and clean-up of the motion chains, and the cannon. Time
 * passes only when a test runs its world, so the poses don't depend on the speed of the machine.
 */
namespace Muster.Games.Tests;

public sealed class HazardMotionTests
{
    // Every step of a chain may end up to a frame late, so poses are read at rests or with this much slack.
    private const float Slack = 0.15f;

    /// <summary>
    /// Times count from the start and must rise within a row, because the test runs only the
    /// difference between them. A reader may add two axes to follow both with one number: the
    /// roller goes 4 back in z (-4), 1 down in y (-5), forward again (-1) and up again (0). The "no
    /// axis" row uses an enum value outside the named ones and must not turn. Names starting with
    /// "fired" mark traps that have to be triggered first.
    /// </summary>
    private static readonly Dictionary<string, Timetable> Timetables = new()
    {
        ["block"] = new(
            () => new Obs_Moving { offset = 4, duration = 1, delay = 1, isRight = false }, X, (1.5f, -2), (2.5f, -4), (4.5f, 0)),
        ["pendulum"] = new(
            () => new Obs_Pendulum { leftAngleLimit = -40, rightAngleLimit = 30, speed = 2, delay = 0.5f },
            Roll, (1.7f, -40), (4.2f, 30), (6.7f, -40), (9.2f, 30)),
        ["rolling"] = new(() => new Obs_Rolling { speed = 3, direction = -1 }, part => part.LocalEuler.Y, (2, 300)),
        ["long box"] = new(() => new Obstacle1_MovingLongBox { moving = true, movingTime = 1 }, X, (1.7f, -5), (3.2f, 0)),
        ["still box"] = new(() => new Obstacle1_MovingLongBox { moving = false, movingTime = 1 }, X, (1.7f, 0)),
        ["panel"] = new(() => new Obstacle1_MovingPanel { horizontalMove = true }, X, (3.4f, -12), (6.8f, 0)),
        ["lift"] = new(
            () => new Obstacle1_MovingPanel { verticalMovingTime = 1, movingFromTop = true }, Y, (1.4f, -10), (2.8f, 0)),
        ["ball"] = new(() => new Obstacle2_MobileSphere(), Y, (0.7f, 12), (1.5f, 0), (2.3f, 12)),
        ["squash"] = new(
            () => new Obstacle2_MobileSphere { initOnAir = true }, part => part.LocalScale.Y, (0.87f, 0.65f), (1.1f, 1)),
        ["swell"] = new(() => new Obstacle3_ImmobileSphere(), part => part.LocalScale.Z, (1.5f, 1.5f), (3, 0.6f)),
        ["spring"] = new(() => new Obstacle4_Springs_Bounce(), part => part.LocalScale.X, (0.75f, 1.5f), (2.1f, 0.5f)),
        ["saw"] = new(
            () => new Obstacle5_Saw_Horizontal_Movement { moving = true, moveFromLeft = true, movementRange = 6 },
            X, (2.9f, 6), (5.7f, 0)),
        ["hammer"] = new(() => new Obstacle8_SlamHammer(), Roll, (2.2f, -45), (4.2f, 0), (6.2f, -45)),
        ["axe"] = new(() => new Obstacle9_Axe(), Roll, (2, 45), (4, -45)),
        ["right wall"] = new(() => new Obstacle11_SpikeWall_Stab { leftSide = false }, X, (1.5f, 2.7f), (2.5f, 0)),
        ["spikes"] = new(() => new Obstacle12_StabbingSpikes_Stab(), Y, (0.6f, 2.4f), (1.7f, 0), (3.05f, 0), (3.75f, 2.4f)),
        ["pit"] = new(() => new Obstacle13_SpikePit { movingTime = 1 }, X, (1.7f, -7.5f), (3.2f, 0)),
        ["barrier"] = new(
            () => new Obstacle15_SpikeBarrier_Spin(), part => part.LocalEuler.Z, (1.5f, 53.45f), (3, 180), (4.35f, 126.55f)),
        ["roller"] = new(
            () => new Obstacle16_RollingSpikeCylinder_Movement { yRange = 1, zRange = 4, phaseTime = 0.5f, stallTime = 0.5f },
            part => part.LocalPosition.Y + part.LocalPosition.Z, (1.2f, -4), (2.2f, -5), (3.2f, -1), (4.2f, 0)),
        ["spinner"] = new(
            () => new Obstacle_SelfSpinner { spinningAxis = spinAxis.z, timePerRound = 4, clockwise = false },
            Roll, (1, -90), (7, 90)),
        ["no axis"] = new(
            () => new Obstacle_SelfSpinner { spinningAxis = (spinAxis)3, timePerRound = 4 },
            part => part.LocalEuler.Length(), (1, 0)),
        ["dasher"] = new(
            () => new Obstacle_XMovement { moving = true, movingRange = 3, movingTime = 1, stallTime = 1 },
            X, (2.5f, -3), (4.5f, 0)),
        ["fired saw"] = new(
            () => new Obstacle5_Saw_ManualTrigger(), part => X(part) + Y(part), (0.25f, 2.5f), (0.75f, -8.5f), (4, -11)),
        ["fired boom"] = new(
            () => new Obstacle15_SpikeBarrier_Open { startRotateCloclwise = true }, Roll, (0.4f, 0), (2, -80), (5, -80)),
    };

    /// <summary>
    /// Only the names are passed as test data. The test looks up the row itself, whose delegates
    /// can't be written out as a readable case name.
    /// </summary>
    public static TheoryData<string> Names => [.. Timetables.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AHazardKeepsItsTimetableOnARoadThatHasTurned(string name)
    {
        using var world = new TestWorld();
        var timetable = Timetables[name];
        // The parent is turned by 90 degrees while the poses are read in local space, so a hazard
        // that moved along world axes would fail.
        var hazard = new Entity("Module") { LocalRotation = Angles.Yaw(90) }.AddChild(name).Add(timetable.Make());
        if (name.StartsWith("fired", StringComparison.Ordinal))
            ((Obstacle_Trigger_Interface)hazard).ChangeTrapStatus();

        float now = 0;
        foreach (var (time, expected) in timetable.Poses)
        {
            // Runs on from the previous pose, so a timing error early in a chain also shows in the
            // later ones.
            world.Run(time - now);
            now = time;
            // The slack grows with large values, since a late frame costs more degrees than units:
            // 0.15 for a pose of 4, but 1.2 for -80.
            Assert.Equal(expected, timetable.Read(hazard.Entity), Slack * MathF.Max(1, MathF.Abs(expected) / 10));
        }
    }

    [Fact]
    public void TwinPendulumsTakeTurns()
    {
        using var world = new TestWorld();
        var (left, right) = (new Entity("Left"), new Entity("Right"));
        new Entity("Cradle").Add(new Obstacle19_DualRotatingPendulums { rotatingPart1 = left, rotatingPart2 = right });
        world.Run(1.2f);
        // Both rolls are packed into one vector to compare them together. At 1.2 the left part is
        // out at -60 and the right one hangs still; at 3.65 the left rests and the right is at 60.
        Near.Equal(new(-60, 0, 0), new(Roll(left), Roll(right), 0), Slack);
        world.Run(2.45f);
        Near.Equal(new(0, 60, 0), new(Roll(left), Roll(right), 0), Slack);
    }

    [Fact]
    public void RunningChainsAllocateNothingAndEndWithTheirModule()
    {
        using var world = new TestWorld();
        var module = new Entity("Module");
        foreach (var (name, timetable) in Timetables)
            module.AddChild(name).Add(timetable.Make());
        // A long run first, so that what the chains allocate when they start, or on their first
        // rounds, falls before the measurement.
        world.Run(60);

        // The counter belongs to this thread, so the steps must be run on it too. They call World
        // directly to keep the helper's own work out of the count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
            World.Current.Step(default);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        module.Destroy();
        // One step after the destruction no work may be pending, which shows that no chain
        // outlives its module.
        world.Step();
        Assert.Equal(0, World.Current.PendingWork);
    }

    /// <summary>
    /// With a yaw of 90 the forward axis is +X, so the ball flies towards -X. After one second at
    /// speed 10 it is near -10, and at the repeat time of 2 it is back at its start. Three rounds
    /// show that the reload doesn't drift.
    /// </summary>
    [Fact]
    public void ACannonFiresAgainstItsForwardAxisAndReloadsBeforeEachShot()
    {
        using var world = new TestWorld();
        var cannon = new Entity("Cannon") { LocalRotation = Angles.Yaw(90) };
        var ball = new Entity("Ball") { LocalPosition = Vector3.UnitY };
        cannon.Add(new Obs_Cannon { bulletRef = ball, repeatTime = 2, speedBullet = 10 });
        for (int shot = 0; shot < 3; shot++)
        {
            world.Run(1);
            Near.Equal(new(-10, 1, 0), ball.Position, 0.5f);
            world.Run(1);
            Near.Equal(Vector3.UnitY, ball.Position);
        }
    }

    private static float X(Entity part) => part.LocalPosition.X;

    private static float Y(Entity part) => part.LocalPosition.Y;

    /// <summary>
    /// Turns an angle from 0 to 360 into one from -180 to 180, so that left swings read as
    /// negative: 320 becomes 500 % 360 - 180 = -40. Exactly 180 becomes -180, and inputs below -180
    /// would come out wrong, as % keeps the sign.
    /// </summary>
    private static float Roll(Entity part) => (part.LocalEuler.Z + 180) % 360 - 180;

    /// <summary>
    /// Make is called anew for every test, so no component is shared between worlds.
    /// </summary>
    private sealed record Timetable(Func<Component> Make, Func<Entity, float> Read, params (float Time, float Value)[] Poses);
}
