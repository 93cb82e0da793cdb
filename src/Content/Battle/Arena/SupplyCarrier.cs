/*
 * Models the airship that carries coins over the arena and wires it up. Ship, propeller and sack
 * are separate meshes because they move separately. Build hangs them under the carrier, binds the
 * propeller to the ship's animator, and gives sack and animator to a SupplyCoin.
 */
using ZVK;

namespace Muster.Content;

/// <summary>A small striped airship with a sack of coins on a rope.</summary>
internal static class SupplyCarrier
{
    /// <summary>
    /// Ties the clip's turning track to the entity given to Bind. The entity's own name plays no
    /// part.
    /// </summary>
    private const string Propeller = "propeller";

    private static readonly Mesh Ship = Mesh.Build(b =>
    {
        Vector2[] profile =
            [new(0, -2.9f), new(0.8f, -2.2f), new(1.35f, -1), new(1.5f, 0.2f), new(1.3f, 1.4f), new(0.8f, 2.2f), new(0, 2.6f)];
        // Lays the lathe's axis along z, so the profile's second number is the distance along the
        // hull.
        var envelope = b.At(0, 1.2f, 0).Turned(90, 0, 0);
        // Seven points make six bands in alternating colours. Neighbours share a point, so the
        // hull stays closed.
        for (int i = 0; i + 1 < profile.Length; i++)
            envelope.Lathe(i % 2 == 0 ? Hues.Violet : Hues.Cream, 12, false, profile[i], profile[i + 1]);
        envelope.AllRound(4, fin =>
            fin.Prism(Hues.Gold, 0.12f, new(0.9f, -1.5f), new(1.7f, -2.5f), new(1.6f, -3), new(0.3f, -2.6f)));
        b.At(0, -0.45f, 0).Box(1.1f, 0.7f, 1.9f, Hues.Wood, 0.18f);
    });

    private static readonly Mesh Blades = Mesh.Build(b => b.Box(0.3f, 1.7f, 0.08f, Rgba.White).Sphere(0.2f, Hues.Gold, 5, 3));

    private static readonly Mesh Sack = Mesh.Build(b =>
    {
        // The sack hangs at -4.2, so the rope's upper end comes out at the carrier's origin, by
        // the gondola.
        b.Rod(new(0, 1, 0), new(0, 4.2f, 0), 0.06f, Hues.Leather, 4);
        b.Lathe(Hues.Leather, 10, true,
            new(0, -1.1f), new(1, -0.9f), new(1.3f, -0.1f), new(0.9f, 0.7f), new(0.35f, 1.1f), new(0.65f, 1.5f));
        b.At(0, 1.1f, 0).Torus(0.38f, 0.13f, Hues.Gold, 8);
        var coin = b.Glowing(0.5f).At(0, 0.25f, -1.15f).Turned(30, 0, 0);
        coin.Turned(90, 0, 0).Cylinder(0.85f, 0.25f, Hues.Gold, 14);
        // Thicker than the coin's 0.25, so that the star shows on its faces.
        coin.Prism(Hues.Cream, 0.35f, ArenaWalls.Star(0.55f));
    });

    /// <summary>
    /// Fly is one even turn per loop. It ends at 360 degrees, which looks like 0, so the loop has
    /// no jerk.
    /// </summary>
    private static readonly AnimationSet Flight = new(
        new AnimationClip("Moored", 1, ClipEnd.Loop),
        new AnimationClip("Fly", 0.35f, ClipEnd.Loop).Turn(Propeller, (0, 0, 0, 0), (1, 0, 0, 360, Ease.Linear)))
    {
        // The propeller turns only while MoveAmount is above zero.
        Resting = animator => animator.GetFloat("MoveAmount") > 0 ? "Fly" : "Moored",
    };

    public static SupplyCoin Build(Entity carrier)
    {
        carrier.Add(new BoxVolume { Size = new Vector3(7, 8, 4), Center = new Vector3(0, -1, 0) });
        var ship = carrier.AddChild("Ship");
        ship.Add(new Model(Ship));
        var propeller = ship.AddChild("Propeller", new Vector3(0, 1.2f, -3.1f));
        propeller.Add(new Model(Blades));

        // A child of the carrier, not of the ship, so it can move without it.
        var sack = carrier.AddChild("Sack", new Vector3(0, -4.2f, 0));
        sack.Add(new Model(Sack));
        var animator = ship.Add(new Animator(Flight)).Bind(Propeller, propeller);
        return carrier.Add(new SupplyCoin { hand = sack, targetRotate = animator });
    }
}
