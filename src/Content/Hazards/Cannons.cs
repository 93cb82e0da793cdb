/*
 * Builds a cannon that keeps firing one ball down a marked lane, and a turret that watches the
 * road before it. The cannon's entry sets both the firing interval and the ball's speed from the
 * line's seconds and hands the ball to Obs_Cannon. The turret leaves its behaviour to
 * MachineGunObstacle on a separate sensor.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

internal static class Cannons
{
    /// <summary>How far a ball flies, whatever the pace.</summary>
    private const float Range = 28;

    /// <summary>
    /// Shared by the barrel's axis and the ball's start, so that the ball leaves through the middle
    /// of the muzzle.
    /// </summary>
    private const float Height = 1.7f;
    private const float BallRadius = 0.85f;

    private static readonly Mesh Lane = Mesh.Build(b => b.Arrows(2.4f, Range - 2));
    private static readonly Mesh Ball = Mesh.Build(b => b.Urchin(BallRadius, Red));
    private static readonly Mesh Cannon = Mesh.Build(b =>
    {
        // The turn takes y to -z, so the muzzle, at the positive end of the lathe, faces the
        // oncoming crowd.
        var barrel = b.At(0, Height, 0).Turned(-90, 0, 0).Loud();
        barrel.Lathe(Hues.Iron, 12, smooth: true, new(0, -2.4f), new(1.1f, -2), new(1.45f, -1), new(1.25f, 1.4f));
        barrel.At(0, 1.6f, 0).Torus(1.3f, 0.32f, Red, 12).Disc(1.3f, Dark);
        barrel.Hoop(1.42f, 0.5f, Yellow, 12);
        b.BothSides(side => side.At(1.65f, 1.2f, 0.6f).Turned(0, 90, 0).Hub(1.2f, 0.5f));
    });

    private static readonly Mesh Turret = Mesh.Build(b =>
    {
        b.StripedRing(2.3f).At(0, 0.5f, 0).Cylinder(1.8f, 1, Dark, 10, 1.5f);
        b.At(0, 1.6f, 0).Urchin(1.4f, Red);
        b.BothSides(side => side.Rod(new(1.3f, 1.4f, 0.6f), new(1.3f, 1.4f, -1.9f), 0.35f, Hues.Iron));
    });

    public static TrackItem ReadCannon(YamlValue line, bool backward)
    {
        float seconds = line.Seconds(2);
        return Site.Ahead(line, backward, Range + 3, frame =>
        {
            var site = new Site(frame.Showing(Lane));
            var cannon = site.Part(z: Range).Showing(Cannon).LethalBox(new(3.4f, 3, 4), new(0, 1.5f, 0.3f));
            var ball = site.Part(y: Height, z: Range).Showing(Ball).LethalBall(BallRadius + 0.15f);
            // Speed is range over interval, so the ball covers the whole lane in exactly one
            // interval: 28 / 2 = 14 units a second by default, 7 at four seconds.
            cannon.Add(new Obs_Cannon { bulletRef = ball, repeatTime = seconds, speedBullet = Range / seconds });
            site.Shade(cannon, 2.4f);
            site.Shade(ball, 1.1f);
        });
    }

    public static TrackItem ReadTurret(YamlValue line, bool backward) => new(frame =>
    {
        frame.AddChild("Turret").Showing(Turret).LethalBall(1.7f, Vector3.UnitY);
        // Centred 6 in front of the turret and 8 deep, so it covers from 10 down to 2 units before
        // it.
        frame.AddChild("Watch", new Vector3(0, 0, -6)).Sensing(4, 3, 8).Add<MachineGunObstacle>();
    });
}
