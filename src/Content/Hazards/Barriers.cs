/*
 * Builds two kinds of spiked boom across the road. A barrier spins on a post in the middle, while
 * a tollgate has one or two booms hinged outside the kerbs that open when a button nearer the
 * crowd is pressed. Both go through Arm, which expects the hinge at the boom's origin and the beam
 * along x.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

/// <summary>Spiked booms that bar half of the road each.</summary>
internal static class Barriers
{
    private const float Height = 1.6f;
    private const float BarrierLength = 7.6f;
    private const float TollHinge = Road.HalfWidth + 1;
    /// <summary>
    /// Each boom ends 0.15 short of the middle, so a closed pair leaves a gap of 0.3 and the tips
    /// do not overlap.
    /// </summary>
    private const float TollLength = TollHinge - 0.15f;

    // A boom is clear of the runners' heads 1.2 s after the press.
    private const float TollLead = 26;

    private static readonly Mesh Post = Mesh.Build(b =>
        b.At(0, Height / 2, 0).BothFaces(1.4f, cheek => cheek.Box(1, Height + 0.6f, 0.4f, Hues.Iron, 0.1f)));

    private static readonly Mesh Strip = Mesh.Build(b => b.Zone(2 * Road.HalfWidth, 2.6f));
    private static readonly Mesh BarrierBoom = Mesh.Build(b => b.Boom(BarrierLength).Hub(0.7f, 2));
    private static readonly Mesh TollBoom = Mesh.Build(b => b.Boom(TollLength).Hub(1, 3));
    private static readonly Mesh TollCase = Mesh.Build(b => b.Housing(Height + 0.6f, 2.6f));

    /// <summary>
    /// The post is fixed to the middle, so a line that gives an x is rejected with an error rather
    /// than ignored.
    /// </summary>
    public static TrackItem ReadBarrier(YamlValue line, bool backward) => line.Find("x") is { } x
        ? throw x.Error("it stands in the middle of the road")
        : Site.OnRoad(line, site =>
        {
            // The box is centred at road level, so only its upper half counts and it ends at 1.6,
            // the height of the boom.
            site.Root.Showing(Strip).Showing(Post).LethalBox(new(1, 2 * Height, 1.8f));
            Arm(site.Moving(new Obstacle15_SpikeBarrier_Spin(), y: Height), BarrierBoom, BarrierLength);
        });

    public static TrackItem ReadTollgate(YamlValue line, bool backward)
    {
        float x = line.ButtonX();
        // Without a side, both halves of the road are barred; with one, a single boom is built and
        // the other half stays open.
        bool[] sides = line.Find("side") is { } side ? [Site.IsRight(side)] : [false, true];
        // The button stands at the line's x, so the booms are shifted by -x to hinge at the road's
        // edges.
        return Site.Ahead(line, backward, TollLead + 2, frame => TrapButtons.Add(
            frame, helpful: true, [.. sides.Select(right => AddTollBoom(Site.At(frame, new Vector3(-x, 0, TollLead), right)))]));
    }

    private static Obstacle15_SpikeBarrier_Open AddTollBoom(Site site)
    {
        site.Root.Showing(TollCase);
        var boom = new Obstacle15_SpikeBarrier_Open();
        Arm(site.Moving(boom, -TollHinge, Height), TollBoom, TollLength);
        return boom;
    }

    /// <summary>
    /// The volume's centre is moved half a length along x, because the part turns about its end:
    /// for 7.6 it is 3.8.
    /// </summary>
    private static void Arm(Entity boom, Mesh mesh, float length) =>
        boom.ShowingTall(mesh).LethalBox(new(length, 1.4f, 0.9f), new(length / 2, 0, 0));
}
