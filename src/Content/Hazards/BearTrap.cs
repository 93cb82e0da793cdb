/*
 * Builds a trap whose two jaws snap shut over a runner who steps on its pan. The pan's sensor
 * carries Obstacle31_BearTrap, whose State names the clip in Snapping. That clip moves whatever is
 * bound as "Jaw" and "Bite", so the names in Read must match those in the tracks.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

internal static class BearTrap
{
    private const float Radius = 2.2f;
    private const float Shut = 84;

    private static readonly Mesh Plate = Mesh.Build(b =>
    {
        b.StripedRing(Radius + 0.7f).At(0, Road.PaintHeight, 0).Disc(Radius + 0.2f, Dark, 20);
        b.At(0, 0.12f, 0).Box(0.6f, 0.24f, 2 * Radius + 0.8f, Blade).Loud().Cylinder(0.85f, 0.4f, Red, 10);
    });

    /// <summary>The right one; its hinge is the z axis.</summary>
    private static readonly Mesh Jaw = Mesh.Build(b =>
    {
        const int Teeth = 6;
        for (int i = 0; i < Teeth; i++)
        {
            // Teeth stand at 15, 45 and so on to 165 degrees, a half ring on the positive x side
            // that stops short of the hinge at both ends.
            var piece = b.Turned(0, 180 * (i + 0.5f) / Teeth, 0).At(0, 0, Radius - 0.1f).Loud();
            piece.Box(1.25f, 0.45f, 0.45f, Red).At(0, 0.2f, 0).Thorn(0.46f, 1.1f, Yellow, 4);
        }
    });

    // The bite waits under the road, takes whoever is between the jaws, and stays as thin as they are when shut.
    private static readonly AnimationSet Snapping = new(new AnimationClip(Obstacle31_BearTrap.State, 0.3f, ClipEnd.Hold)
        .Turn("Jaw", (0, 0, 0, 0), (0.5f, 0, 0, Shut, Ease.InQuad), (0.75f, 0, 0, Shut - 12), (1, 0, 0, Shut))
        .Move("Bite", (0.1f, 0, 0, 0), (0.3f, 0, 2.5f, 0))
        .Scale("Bite", (0.4f, 1, 1, 1), (0.6f, 0.35f, 1, 1)));

    public static TrackItem Read(YamlValue line, bool backward) => new(frame =>
    {
        var animator = frame.Showing(Plate).Add(new Animator(Snapping));
        // Both jaws take the same name, and the second stands in a half-turned site, so one track
        // closes them towards each other.
        foreach (bool turned in (bool[])[false, true])
            animator.Bind("Jaw", Site.At(frame, default, turned).Part(y: 0.3f).Showing(Jaw));
        // The box is 2 high, so at -1.5 its top is 0.5 below the road; raised by 2.5, it spans 0
        // to 2.
        var bite = frame.AddChild("Bite", new Vector3(0, -1.5f, 0));
        animator.Bind("Bite", bite.LethalBox(new(1.5f * Radius, 2, 1.8f * Radius)));
        frame.AddChild("Pan").Sensing(1.4f * Radius, 0.5f, Radius).Add<Obstacle31_BearTrap>();
    });
}
