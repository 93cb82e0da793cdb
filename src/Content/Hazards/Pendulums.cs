/*
 * Builds the mace, the axe and the cradle, which swing from one kind of gantry. Each reader passes
 * its builder to Hanging, which checks x, puts up the gantry, paints the zone below it and then
 * calls the builder. The meshes have their origin at the pivot and their weight at Bob, so turning
 * a part swings its mesh, lethal shape and shadow together.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

/// <summary>Things that swing from a gantry, at their x.</summary>
internal static class Pendulums
{
    private const float Height = 9;
    private const float Length = 7.1f;
    private const float MaceRadius = 1.35f;
    private const float MaceAngle = 45;
    private const float CradleRadius = 1.2f;

    /// <summary>
    /// In the pivot's space; at rest it hangs 9 - 7.1 = 1.9 above the road. Keep it above the
    /// meshes: static fields are set from top to bottom, and the builders read it.
    /// </summary>
    private static readonly Vector3 Bob = new(0, -Length, 0);

    private static readonly Mesh Gantry = Mesh.Build(b =>
    {
        const float Leg = Road.HalfWidth + 1.6f;
        b.At(0, Height + 0.4f, 0).Band(2 * Leg, 0.9f, 1);
        b.BothSides(side =>
        {
            side.Housing(2, 2.6f).At(-Leg, Height / 2 + 1, 0).Box(1, Height - 2, 1, Hues.Iron);
            side.At(-Leg, Height + 0.4f, 0).Loud().Box(new Vector3(1.7f), Red, 0.3f);
            side.Rod(new(-Leg, Height - 2.2f, 0), new(2.4f - Leg, Height, 0), 0.25f, Hues.Iron, 4);
        });
    });

    private static readonly Mesh Mace = Mesh.Build(b =>
    {
        const int Links = 6;
        b.Hub(0.7f, 1.3f).At(Bob).Urchin(MaceRadius, Red);
        // The links' centres run from -0.9 to -5.4, and the ball's top is at -5.75. Each link is
        // turned a quarter from the last, as in a real chain.
        for (int i = 0; i < Links; i++)
            b.At(0, -0.9f - 0.9f * i, 0).Scaled(1, 1.6f, 1).Turned(90, 90 * i, 0).Torus(0.28f, 0.12f, Dark, 4, 3);
    });

    private static readonly Mesh Axe = Mesh.Build(b =>
    {
        b.Hub(0.7f, 1.3f).Rod(default, Bob - Vector3.UnitY, 0.26f, Hues.Leather);
        b.At(Bob).Loud().Box(0.95f, 1.6f, 0.8f, Dark, 0.15f).At(0, -0.8f, 0).Turned(180, 0, 0).Spike(0.9f);
        b.At(Bob).Loud().BothSides(side => side
            .Prism(Red, 0.45f, Mirrored(new(0.3f, 0.5f), new(1.25f, 1.25f), new(1.6f, 0.5f)))
            .Prism(Blade, 0.22f, Mirrored(new(1, 1), new(1.4f, 1.75f), new(2, 1), new(2.25f, 0.35f))));

        // Closes an outline: the upper points in order, then the same points backwards below the
        // axis, so that the edge does not cross itself.
        static Vector2[] Mirrored(params Vector2[] top) => [.. top, .. Enumerable.Reverse(top).Select(p => p with { Y = -p.Y })];
    });

    private static readonly Mesh CradleBall = Mesh.Build(b =>
    {
        b.Hub(0.6f, 1.3f).Rod(default, Bob, 0.14f, Dark, 4);
        b.At(Bob).Loud().Sphere(CradleRadius, Red, 12, 7).BothFaces(0, face => face.Scaled(CradleRadius).Snarl(Rgba.White));
        b.At(Bob).At(0, CradleRadius, 0).Loud().Cylinder(0.6f, 0.6f, Yellow, 8, 0.3f);
    });

    public static TrackItem ReadMace(YamlValue line, bool backward)
    {
        float seconds = line.Seconds(2);
        return Hanging(line, site =>
        {
            var motion = new Obs_Pendulum { leftAngleLimit = -MaceAngle, rightAngleLimit = MaceAngle, speed = seconds };
            site.Shade(site.Moving(motion, y: Height).ShowingTall(Mace).LethalBall(MaceRadius + 0.2f, Bob), 1.9f, Bob);
        });
    }

    public static TrackItem ReadAxe(YamlValue line, bool backward) => Hanging(line, site =>
    {
        var axe = site.Moving(new Obstacle9_Axe(), y: Height).ShowingTall(Axe);
        site.Shade(axe.LethalBox(new(3.6f, 2.2f, 0.5f), Bob), 2.1f, Bob);
    });

    public static TrackItem ReadCradle(YamlValue line, bool backward) => Hanging(line, site =>
    {
        // Centres one radius to either side let the balls just touch at rest. Both are plain parts
        // driven by the one motion below, so a phase delays them together.
        var (left, right) = (Hang(-CradleRadius), Hang(CradleRadius));
        site.Moving(new Obstacle19_DualRotatingPendulums { rotatingPart1 = left, rotatingPart2 = right });

        Entity Hang(float x)
        {
            var ball = site.Part(x, Height).ShowingTall(CradleBall).LethalBall(CradleRadius, Bob);
            site.Shade(ball, 1.6f, Bob);
            return ball;
        }
    });

    private static TrackItem Hanging(YamlValue line, Action<Site> build)
    {
        const float Swing = 5.8f;
        float x = line.Find("x")?.Float(-3.5f, 3.5f) ?? 0;
        return Site.OnRoad(line, site =>
        {
            // Added to the frame and not to the site, which may be turned round and would then
            // take -x the wrong way. The zone is cut off at the road's edges.
            site.Root.Parent!.AddChild("Gantry", new Vector3(-x, 0, 0)).ShowingTall(Gantry).Showing("Swing", x, b =>
                b.ZoneBetween(MathF.Max(x - Swing, -Road.HalfWidth), MathF.Min(x + Swing, Road.HalfWidth), 3));
            build(site);
        });
    }
}
