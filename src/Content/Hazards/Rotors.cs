/*
 * Builds the sweeper, the windmill and the spiked roller. Each reader takes its numbers from the
 * line at once and returns an item whose builder runs later. The builder shows markings and fixed
 * parts on the site's root, then adds a moving part that carries the motion, the lethal shapes and
 * the mesh. The sweeper stands at the line's x, the other two at a kerb.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

internal static class Rotors
{
    private const float SweeperReach = 3.8f;
    private const float SailLength = 3.9f;
    private const int Sails = 3;
    private const float RollerLength = 7;
    /// <summary>
    /// Puts the outer end of the roller on the left edge of the road, from where it covers 7 units
    /// inward.
    /// </summary>
    private const float RollerX = RollerLength / 2 - Road.HalfWidth;
    private const float RollerLow = 1.5f;
    private const float RollerLift = 3.6f;
    private const float RollerRun = 6;
    private const float KerbX = -Road.HalfWidth - 1;

    /// <summary>
    /// High enough for the sails to clear the road by 0.3. Keep it above the meshes: static fields
    /// are set from top to bottom, and the mill's builders read it.
    /// </summary>
    private static readonly Vector3 MillHub = new(-4, SailLength + 0.3f, 0);

    private static readonly Mesh SweptDisc = Mesh.Build(b => b.Target(SweeperReach + 0.2f));
    private static readonly Mesh Sweeper = Mesh.Build(b =>
    {
        b.At(0, 1.4f, 0).AllRound(2, arm => arm.Boom(SweeperReach));
        b.At(0, 0.3f, 0).Cylinder(1.2f, 0.6f, Dark, 10, 1);
        b.At(0, 1.6f, 0).Loud().Cylinder(0.9f, 2, Red, 10).At(0, 1, 0).Spike(1.3f);
    });

    private static readonly Mesh MillZone = Mesh.Build(b => b.At(MillHub.Flat()).Zone(2 * SailLength, 3));
    private static readonly Mesh MillArm = Mesh.Build(b => b.Housing(MillHub.Y + 1, 2.6f)
        .At((KerbX + MillHub.X) / 2, MillHub.Y, 0)
        .BothFaces(1.5f, strut => strut.Box(MillHub.X - KerbX, 0.6f, 0.3f, Hues.Iron)));

    private static readonly Mesh Mill = Mesh.Build(b =>
    {
        // The yellow end is 0.8 long, so that blade and end together come to SailLength.
        const float Tip = SailLength - 0.8f;
        b.Hub(0.9f, 2);
        for (int i = 0; i < Sails; i++)
        {
            var sail = b.Turned(0, 0, 360f / Sails * i).Loud();
            sail.Prism(Red, 0.5f, new(0.5f, -0.35f), new(0.5f, 0.35f), new(Tip, 0.9f), new(Tip, -0.6f));
            sail.At(Tip, 0, 0)
                .Prism(Yellow, 0.6f, new(0, -0.6f), new(0, 0.9f), new(0.5f, 1.5f), new(0.8f, 0.2f), new(0.6f, -0.6f));
        }
    });

    private static readonly Mesh RollerZone = Mesh.Build(b => b.At(RollerX, 0, 0).Zone(RollerLength, RollerRun + 3));
    private static readonly Mesh RollerCase = Mesh.Build(b => b.Housing(RollerLow + RollerLift + 1.6f, RollerRun + 2.4f));
    private static readonly Mesh Roller = Mesh.Build(b =>
        b.Turned(0, 0, -90).Drum(0.9f, RollerLength - 0.4f).At(0, -0.3f, 0).Cylinder(0.4f, RollerLength + 0.6f, Blade, 6));

    public static TrackItem ReadSweeper(YamlValue line, bool backward)
    {
        float seconds = line.Seconds(3);
        // The site is turned about the upright axis, which does not change the sense of a spin
        // about that same axis. The right side therefore needs its direction reversed here.
        int direction = Site.IsRight(line.Find("side")) ? -1 : 1;
        return Site.OnRoad(line, site =>
        {
            site.Root.Showing(SweptDisc);
            // Gives one round in the wanted time: for 3 seconds, speed times SpeedUnit is 120
            // degrees a second.
            site.Moving(new Obs_Rolling { speed = 360 / Obs_Rolling.SpeedUnit / seconds, direction = direction })
                .Showing(Sweeper)
                .LethalBar(Axis.X, 0.55f, 2 * SweeperReach, new(0, 1.4f, 0))
                .LethalBall(0.9f, Vector3.UnitY);
        });
    }

    public static TrackItem ReadWindmill(YamlValue line, bool backward)
    {
        float seconds = line.Seconds(3);
        return Site.OnKerb(line, site =>
        {
            site.Root.Showing(MillZone).ShowingTall(MillArm);
            var motion = new Obstacle_SelfSpinner { spinningAxis = spinAxis.z, timePerRound = seconds };
            var mill = site.Moving(motion, MillHub.X, MillHub.Y).ShowingTall(Mill);
            // One box for each sail, from the hub to the tip. They are children of the mill, so
            // they turn with it, and their angles must stay those of the Mill mesh.
            for (int i = 0; i < Sails; i++)
            {
                var sail = mill.AddChild("Sail").LethalBox(new(SailLength, 1.2f, 0.5f), new(SailLength / 2, 0.1f, 0));
                sail.LocalEuler = new Vector3(0, 0, 360f / Sails * i);
            }
        });
    }

    public static TrackItem ReadRoller(YamlValue line, bool backward)
    {
        const int Legs = 4;
        const float Stall = 0.1f;
        // A round has four legs, each a move and a stall. For 4 seconds a leg lasts 1: it moves
        // for 0.9 and stalls for 0.1, so the stalls do not lengthen the round.
        float leg = line.Seconds(4) / Legs;
        return Site.OnKerb(line, site =>
        {
            site.Root.Showing(RollerZone).ShowingTall(RollerCase);
            var motion = new Obstacle16_RollingSpikeCylinder_Movement
            {
                yRange = RollerLift,
                zRange = RollerRun,
                phaseTime = leg - Stall,
                stallTime = Stall,
            };
            var roller = site.Moving(motion, RollerX, RollerLow + RollerLift, RollerRun / 2);
            roller.LethalBar(Axis.X, 1.25f, RollerLength).Twirling(spinAxis.x, 1).ShowingTall(Roller);
            // Three round shadows overlap to make a long one, from -3.7 to 3.7 under a roller that
            // ends at 3.5.
            for (int i = -1; i <= 1; i++)
                site.Shade(roller, 1.6f, new Vector3(2.1f * i, 0, 0));
        });
    }
}
