/*
 * Draws a neck afresh on each call to Draw, between the socket it sits on and a head that others
 * may move. AddHead sets up both and returns the head for the caller to steer.
 */
using System.Collections.Concurrent;

namespace Muster.Content;

/// <summary>A string of beads that arches from the shoulders to wherever the head has gone.</summary>
internal sealed class BeadNeck(Entity head, Livery livery) : Visual
{
    private const int FewestBeads = 3;
    private const int MostBeads = 24;
    private const float Spacing = 0.3f;
    private const float Arch = 0.9f;

    private static readonly Mesh Bead = Mesh.Build(b => b.Sphere(0.3f, Rgba.White, 7, 4));
    /// <summary>
    /// Liveries with equal colours share one head mesh.
    /// </summary>
    private static readonly ConcurrentDictionary<Livery, Mesh> Heads = new();

    public static Entity AddHead(Figure figure, Livery livery)
    {
        var socket = figure.AddSocket(Joints.Head);
        var head = socket.AddChild("Head", new(0, 0.55f, 0.1f));
        head.Add(new Model(Heads.GetOrAdd(livery, MeleeCostumes.SnapperHead)));
        socket.Add(new BeadNeck(head, livery));
        return head;
    }

    public override void Draw(IPainter painter)
    {
        var (from, to, size) = (Entity.Position, head.Position, Entity.Matrix.Y.Length());
        // A gap of 1.6 at size 1 gives 5 + 1 = 6 beads. At least 3 keeps the division below from
        // being by zero; past 24 the gaps widen instead.
        int beads = Math.Clamp((int)(Vector3.Distance(from, to) / (size * Spacing)) + 1, FewestBeads, MostBeads);
        for (int i = 0; i < beads; i++)
        {
            float share = i / (beads - 1f);
            // The arch is 0 at both ends and highest halfway, at 0.9 * 0.25 = 0.225 of the flat
            // distance.
            var place = Vector3.Lerp(from, to, share) + Vector3.UnitY * (to - from).Flat().Length() * Arch * share * (1 - share);
            painter.Mesh(
                Bead, Matrices.Compose(place, Entity.Rotation, new(size)), (i % 2 == 0 ? livery.Main : livery.Light) * Paint);
        }
    }
}
