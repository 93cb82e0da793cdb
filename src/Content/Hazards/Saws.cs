/*
 * Builds three saws: one that slides along a rail, one that circles a point and one that a button
 * sets off. The first and the last share AddBlade and the rail from Sliders, while the circling
 * one leans its own disc on a post carried by an animated arm. ReadTrap returns its motion, so
 * that the button can fire it.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

internal static class Saws
{
    private const float Radius = 2.1f;
    private const float OrbitRadius = 4.6f;
    private const float TrapLead = 6;

    // Only its teeth show through the slot.
    private const float SunkHeight = -1.75f;

    private static readonly Mesh Disc = Mesh.Build(b =>
    {
        const int Teeth = 12;
        // Each tooth is a tip at the full radius and a notch at 0.74 of it, a fifth of a tooth
        // further round. That is 6 of its 30 degrees, so one flank is steep and the other long.
        b.Loud().Prism(Blade, 0.2f, [.. Enumerable.Range(0, Teeth).SelectMany(i => (Vector2[])[On(i, 1), On(i + 0.2f, 0.74f)])]);
        b.Hub(Radius * 0.62f, 0.36f);
        for (int i = 0; i < 3; i++)
            b.Turned(0, 0, 120 * i).At(0, Radius * 0.44f, 0).Box(0.34f, 0.34f, 0.44f, Dark);

        static Vector2 On(float tooth, float share) =>
            share * Radius * new Vector2(-float.SinPi(2 * tooth / Teeth), float.CosPi(2 * tooth / Teeth));
    });

    private static readonly Mesh OrbitTrack = Mesh.Build(b => b.StripedRing(OrbitRadius + 1).StripedRing(OrbitRadius - 0.5f)
        .At(0, Road.PaintHeight / 2, 0).Lathe(Dark, 20, smooth: false, new(OrbitRadius + 0.6f, 0), new(OrbitRadius - 0.6f, 0)));

    private static readonly Mesh Spindle = Mesh.Build(b => b.At(0, 0.6f, 0).Cylinder(0.75f, 1.2f, Hues.Iron, 8, 0.4f));

    /// <summary>
    /// Linear, so that the arm keeps its speed where the loop starts again. 360 degrees ends in the
    /// pose of 0, so there is no jump.
    /// </summary>
    private static readonly AnimationSet GoingRound = new(
        new AnimationClip("Round", Utilities.OBS5_SAW_GO_AROUND_TIME, ClipEnd.Loop)
            .Turn("Arm", (0, 0, 0, 0), (1, 0, 360, 0, Ease.Linear)));

    public static TrackItem ReadSaw(YamlValue line, bool backward)
    {
        float range = line.Range(10);
        return Site.OnRoad(line, site =>
        {
            Sliders.AddRail(site, range + 2 * Radius + 1);
            // The site is the middle of the travel: a range of 6 starts at -3. A range of 0 gives
            // a saw that stands still.
            var motion = new Obstacle5_Saw_Horizontal_Movement { moving = range > 0, moveFromLeft = true, movementRange = range };
            AddBlade(site.Moving(motion, x: -range / 2, y: 1.1f));
        });
    }

    public static TrackItem ReadOrbit(YamlValue line, bool backward) => Site.OnRoad(line, site =>
    {
        site.Root.Showing(OrbitTrack).Add<Obstacle5_Saw_GoAround>();
        var animator = new Animator(GoingRound);
        // The animator is itself the motion, so a phase holds back the whole circling.
        var arm = site.Moving(animator);
        animator.Bind("Arm", arm).Play("Round");

        // It leans, or from afar it would be seen edge on.
        var post = arm.AddChild("Post", new Vector3(-OrbitRadius, 0, 0)).Showing(Spindle)
            .LethalBall(0.85f * Radius, Vector3.UnitY);
        var head = post.AddChild("Head", new Vector3(0, 1.4f, 0));
        head.LocalEuler = new Vector3(68, 0, 0);
        head.Twirling(spinAxis.z, 0.6f).Showing(Disc);
        site.Shade(post, 1.8f);
    });

    public static TrackItem ReadTrap(YamlValue line, bool backward) => TrapButtons.Before(line, backward, TrapLead, site =>
    {
        const float Travel = Obstacle5_Saw_ManualTrigger.Travel;
        Sliders.AddRail(site, Travel + 2 * Radius + 0.8f);
        var saw = new Obstacle5_Saw_ManualTrigger();
        // It waits at the end of the rail away from its kerb. The lethal box reaches 1.63 above
        // the saw's centre, so at -1.75 its top is just under the road.
        AddBlade(site.Moving(saw, x: Travel / 2, y: SunkHeight));
        return saw;
    });

    /// <summary>
    /// The box is smaller than the disc, 3.47 by 3.26 against 4.2 across, so the corners do not
    /// stick out far beyond the teeth.
    /// </summary>
    private static void AddBlade(Entity saw) =>
        saw.LethalBox(new(1.65f * Radius, 1.55f * Radius, 0.4f)).Twirling(spinAxis.z, 0.7f).Showing(Disc);
}
