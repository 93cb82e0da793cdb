/*
 * Turns level lines into three spiked balls that kill runners on touch. The bouncer and puffer
 * stand on a painted target, each with its own obstacle component on a moving part. The boulder
 * waits on a perch beside the road until a runner crosses a sensor, whose Obstacle_RollingBall
 * then gets the ball and the path to follow. Rolls only turns the boulder to match the distance
 * covered; it does not move it. The meshes are static and shared by all balls of a kind.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

internal static class Balls
{
    private const float BouncerRadius = 1.9f;
    private const float PufferRadius = 1.5f;
    private const float BoulderRadius = 2.2f;

    // The boulder comes down its lane from the far end to the near one, where it swerves off the road.
    private const float LaneEnd = 28;
    private const float LaneStart = 58;
    private const float PerchHeight = 2.5f;
    /// <summary>
    /// Matches the middle of the case that Housing builds, 0.2 + 2.8 / 2 = 1.6 beyond the road's
    /// edge, so the boulder rests centred on its perch. Change both together.
    /// </summary>
    private const float PerchX = Road.HalfWidth + 1.6f;

    // Both stand on their origins, so that they swell and squash upward from the road.
    private static readonly Mesh Bouncer = Mesh.Build(b => b.At(0, BouncerRadius, 0).Urchin(BouncerRadius, Red));
    private static readonly Mesh Puffer = Mesh.Build(b => b.At(0, PufferRadius, 0).Urchin(PufferRadius, Rgba.Hex(0xFF5A1F)));
    private static readonly Mesh Target = Mesh.Build(b => b.Target(3));
    private static readonly Mesh Perch = Mesh.Build(b => b.Housing(PerchHeight, 3.6f));
    /// <summary>
    /// The length is 58 - 28 = 30, which gives seven arrowheads, at 0, 4 and so on up to 24.
    /// </summary>
    private static readonly Mesh Lane = Mesh.Build(b => b.Arrows(2 * BoulderRadius, LaneStart - LaneEnd));

    private static readonly Mesh Boulder = Mesh.Build(b =>
    {
        // The quarter turn about z lays the hoop's axis along x, which is the boulder's axle as it
        // rolls down the lane, so the hoop runs round it like a tread.
        b.Sphere(BoulderRadius, Hues.Iron, 10, 6, smooth: false).Turned(0, 0, 90).Loud().Hoop(BoulderRadius + 0.05f, 1.1f, Red);
        for (int i = 0; i < 8; i++)
        {
            b.Turned(45 * i, 0, 0).At(0, BoulderRadius - 0.1f, 0).Spike(0.8f);
            // The half step of 22 degrees sets the side spikes between those of the middle row.
            b.BothSides(side => side.Turned(45 * i + 22, 0, 0).Turned(0, 0, 42).At(0, BoulderRadius - 0.2f, 0).Spike(0.8f));
        }
    });

    public static TrackItem ReadBouncer(YamlValue line, bool backward) => Site.OnRoad(line, site =>
    {
        site.Root.Showing(Target);
        var ball = site.Moving(new Obstacle2_MobileSphere()).ShowingTall(Bouncer);
        // The mesh stands on its origin, so the volume is raised by the radius to surround the
        // body. Its 2.1 is less than the reach of the spikes, so their outer ends do not kill.
        site.Shade(ball.LethalBall(BouncerRadius + 0.2f, new(0, BouncerRadius, 0)), 2.4f);
    });

    public static TrackItem ReadPuffer(YamlValue line, bool backward) => Site.OnRoad(line, site =>
    {
        site.Root.Showing(Target);
        var ball = site.Moving(new Obstacle3_ImmobileSphere()).ShowingTall(Puffer);
        site.Shade(ball.LethalBall(PufferRadius + 0.2f, new(0, PufferRadius, 0)), PufferRadius);
    });

    public static TrackItem ReadBoulder(YamlValue line, bool backward)
    {
        float x = line.Find("x")?.Float(-6, 6) ?? 0;
        // The boulder leaves on the side it is nearer to; an x of 0, also used when the line has
        // none, counts as left.
        int side = x > 0 ? 1 : -1;
        // In road coordinates, at ground level. The z values run 58, 40, 31, 24, 21: straight down
        // the lane, then off past the perch's side of the road.
        Vector3[] path =
        [
            new(x, 0, LaneStart),
            new(x, 0, LaneEnd + 12),
            new(x, 0, LaneEnd + 3),
            new(side * (PerchX + 1), 0.5f, LaneEnd - 4),
            new(side * (PerchX + 7), Road.Ground, LaneEnd - 7),
        ];
        // The 63 passed here takes in the perch, which is centred at 61 and 3.6 deep.
        return Site.Ahead(line, backward, LaneStart + 5, frame =>
        {
            frame.AddChild("Lane", new Vector3(0, 0, LaneEnd)).Showing(Lane);
            // Undoes the item's own x, so that perch and path can be given from the middle of the
            // road while the arrows stay centred on the lane.
            var road = new Site(frame.AddChild("Road", new Vector3(-x, 0, 0)));
            Site.At(road.Root, new Vector3(0, 0, LaneStart + 3), right: side > 0).Root.Showing(Perch);

            var ball = road.Moving(new Rolls(), side * PerchX, PerchHeight + BoulderRadius, LaneStart + 3);
            ball.ShowingTall(Boulder).LethalBall(BoulderRadius);
            road.Shade(ball, BoulderRadius);
            // A thin sensor across the whole road. The path moves the ball's centre, so each point
            // is raised by the radius: (x, 0, 58) becomes a part at height 2.2, and the ball rolls
            // on the road instead of sinking in.
            road.Part().Sensing(2 * Road.OuterHalfWidth, 12, 1).Add(new Obstacle_RollingBall
            {
                theBall = ball,
                tranPaths = [.. path.Select(point => road.Part(point.X, point.Y + BoulderRadius, point.Z))],
                pathType = PathShape.CatmullRom,
                duration = 1.6f,
            });
        });
    }

    /// <summary>Turns the boulder by the way it has come.</summary>
    private sealed class Rolls : Component
    {
        private Vector3 _last;

        /// <summary>
        /// Starting from the real position keeps the first step from counting the way from the
        /// origin as rolling.
        /// </summary>
        protected override void OnStart() => _last = Entity.Position;

        protected override void OnLateStep()
        {
            var way = (Entity.Position - _last).Flat();
            _last = Entity.Position;
            // The axle lies level and square to the way, and the angle is distance over radius, so
            // 2.2 units turn the ball by one radian. Multiplying from the left turns it about the
            // road's axes, not the ball's own.
            var axle = Vector3.Cross(Vector3.UnitY, way.Unit());
            Entity.Rotation = Quaternion.CreateFromAxisAngle(axle, way.Length() / BoulderRadius) * Entity.Rotation;
        }
    }
}
