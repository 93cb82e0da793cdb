/*
 * Checks the overlap of solids, the contact messages between volumes, ray casts from the camera
 * and the spacing of agents. The contact tests put bodies at the origin, step the world and read
 * what a Listener beside each volume has counted. Contacts are found during a step, so moves made
 * between steps show up after the next one.
 */
namespace Muster.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Layers Walkers = Layers.Named("Walkers");

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(3, 0, -3, true)]
    [InlineData(3, 0, 3, false)]
    [InlineData(0, 1.4f, 0, true)]
    [InlineData(0, 1.6f, 0, false)]
    public void ATurnedBarTouchesWhatItCrossesNotWhatItsBoundsHold(float x, float y, float z, bool touches)
    {
        // The yaw turns the bar's long axis towards +x and -z. Both (3, 0, -3) and (3, 0, 3) lie
        // inside its axis-aligned bounds, which reach about 3.9, but the second is 4.2 off the
        // axis. The tested shapes reach 1 below their centre and the bar 0.5 above its own, so
        // they part at a height of 1.5.
        var bar = Solid.Box(default, new Vector3(5, 0.5f, 0.5f), Angles.Yaw(45));
        var at = new Vector3(x, y, z);

        Assert.Equal(touches, Solid.Capsule(at, Vector3.UnitY * 0.5f, 0.5f).Overlaps(bar));
        Assert.Equal(touches, bar.Overlaps(Solid.Box(at, new Vector3(0.5f, 1, 0.5f), Quaternion.Identity)));
    }

    [Fact]
    public void BothSidesHearOfAContactOnceAndOfItsEnd()
    {
        // The gate alone senses the walkers' layer, yet both must be told. The stranger overlaps
        // them but is not on that layer.
        var (gate, walker) = (Body(new BoxVolume { Senses = Walkers }), Body(new SphereVolume { Layer = Walkers }));
        var stranger = Body(new SphereVolume());

        _world.Step(3);
        walker.Entity.Position = new Vector3(5, 0, 0);
        _world.Step();

        Assert.Equal([(1, 1), (1, 1), (0, 0)], new[] { gate, walker, stranger }.Select(body => (body.Contacts, body.Ends)));
    }

    [Fact]
    public void AVolumeTakenOutByItsFirstContactMakesNoSecond()
    {
        var trap = Body(new BoxVolume { Senses = Walkers });
        trap.HidesOnContact = true;
        Listener[] walkers = [Body(new SphereVolume { Layer = Walkers }), Body(new SphereVolume { Layer = Walkers })];

        // Both walkers overlap the trap in this one step, but the first contact deactivates it
        // before the second is announced.
        _world.Step();

        Assert.Equal([1, 0], walkers.Select(walker => walker.Contacts));
    }

    [Fact]
    public void AVolumeThatComesBackWithinAStepLeavesBeforeItArrives()
    {
        var (gate, walker) = (Body(new BoxVolume { Senses = Walkers }), Body(new SphereVolume { Layer = Walkers }));
        _world.Step();

        walker.Entity.Active = false;
        walker.Entity.Active = true;
        _world.Step();

        // IsTouched is true only if the end came before the second contact; the other order would
        // give the same counts but leave it false.
        Assert.Equal((2, 1, true), (gate.Contacts, gate.Ends, gate.IsTouched));
    }

    [Fact]
    public void ARayThroughTheScreenHitsWhatIsShownThereOnItsLayer()
    {
        var camera = new Entity("camera") { LocalPosition = new Vector3(0, 20, -20), LocalEuler = new Vector3(45, 0, 0) }
            .Add<Camera>();
        var tile = new Entity("tile") { LocalPosition = new Vector3(4, 0, 0) }.Add(new BoxVolume { Layer = Walkers });
        // The cover is exactly halfway between the camera and the tile, about 14 units along the
        // ray. A cast limited to the walkers' layer passes it, a cast on all layers stops at it,
        // and a cast of length 10 falls short of both.
        var cover = new Entity("cover") { LocalPosition = new Vector3(2, 10, -10) }.Add(new CapsuleVolume());

        var shownAt = camera.ToScreen(tile.Entity.Position);
        var ray = camera.RayThrough(shownAt.XY());

        Assert.True(shownAt.X > Screen.Width / 2, "What lies at +x is on the right.");
        Assert.Same(tile, Physics.Cast(ray, 100, Walkers)?.Volume);
        Assert.Same(cover, Physics.Cast(ray, 100, Layers.All)?.Volume);
        Assert.Null(Physics.Cast(ray, 10, Layers.All));
    }

    [Fact]
    public void AgentsHeadingForOneSpotArriveSideBySide()
    {
        var agents = Enumerable.Range(0, 2)
            .Select(i => new Entity("agent") { LocalPosition = new Vector3(0, 0, -i * 0.1f) }
                .Add(new Agent { Destination = new Vector3(0, 0, 20), StoppingDistance = 3 }))
            .ToArray();

        // The agents start 0.1 apart with the same goal, so a distance above 1 at the end shows
        // that they made room for each other.
        _world.Run(5);

        Assert.All(agents, agent => Near.Equal(new Vector3(0, 0, 20), agent.Entity.Position, 3.1f));
        Assert.True(Vector3.Distance(agents[0].Entity.Position, agents[1].Entity.Position) > 1);
    }

    private static Listener Body(Volume volume) => new Entity("body").Add(volume).Entity.Add<Listener>();

    private sealed class Listener : Component
    {
        public int Contacts { get; private set; }

        public int Ends { get; private set; }

        public bool IsTouched { get; private set; }

        public bool HidesOnContact { get; set; }

        protected override void OnContact(Volume other)
        {
            (Contacts, IsTouched) = (Contacts + 1, true);
            // The contact is counted before the entity is hidden, so a trap's own contact still
            // shows.
            Entity.Active = !HidesOnContact;
        }

        protected override void OnContactEnd(Volume other) => (Ends, IsTouched) = (Ends + 1, false);
    }
}
