/*
 * Draws weapons and shields into a hand frame, normally the one that Doll.RightHand or
 * Doll.LeftHand places at the fist. Buckler and Kite first pass through Strapped, which shifts and
 * turns them on the arm. Staff and Tube return a frame, so that the caller can add an orb, arrows
 * or a glow. An unarmed doll supplies a frame of a builder that is dropped, so nothing here has to
 * ask whether the doll is armed.
 */
namespace Muster.Content;

/// <summary>What hands hold, built round the grip: blades and staves along y, barrels along z.</summary>
internal static class Armoury
{
    public static void Sword(this MeshBuilder hand, float length, float width, Rgba blade, Rgba guard, float glow = 0.3f)
    {
        // The last transform acts first: the four-sided blade is turned about its length, then
        // flattened to half its depth. It is widest at length - 1.4 * width, 1.134 for a blade of
        // 1.4 by 0.19, and that must stay above the 0.2 where it starts.
        hand.Scaled(1, 1, 0.5f).Turned(0, 45, 0).Glowing(glow)
            .Lathe(blade, 4, false, new(width * 0.75f, 0.2f), new(width, length - width * 1.4f), new(0, length));
        hand.At(0, 0.22f, 0).Turned(0, 0, 90).Glowing(0.3f).Jewel(0.15f, width + 0.24f, guard);
    }

    public static void Axe(this MeshBuilder hand, Rgba metal)
    {
        hand.Rod(new(0, -0.35f, 0), new(0, 1.35f, 0), 0.08f, Hues.Leather, 5);
        // The outline covers one side only and starts and ends at the shaft; BothSides makes the
        // second bit.
        hand.At(0, 0.95f, 0).Glowing(0.3f).BothSides(bit => bit.Prism(
            metal, 0.1f, new(0, 0.14f), new(0.42f, 0.4f), new(0.56f, 0.15f), new(0.56f, -0.15f), new(0.42f, -0.4f),
                new(0, -0.14f)));
    }

    /// <summary>Leans forward, so that a thrust from a low arm levels it.</summary>
    public static void Lance(this MeshBuilder hand, Livery livery)
    {
        var shaft = hand.Turned(-6, 0, 0).Glowing(0.25f);
        shaft.Lathe(Hues.Gold, 6, true, new(0, -0.4f), new(0.09f, 0.14f), new(0.34f, 0.16f), new(0.2f, 0.42f));
        for (int i = 0; i < 4; i++)
        {
            // Each band starts with the radius and height at which the last one ended. The first
            // runs from (0.2, 0.42), the end of the gold guard, to (0.15, 0.84); the fourth ends
            // at radius 0 and height 2.1, which is the point.
            var (low, high) = (new Vector2(0.2f - 0.05f * i, 0.42f + 0.42f * i), new Vector2(0.05f * (3 - i), 0.84f + 0.42f * i));
            shaft.Lathe(i % 2 == 0 ? Rgba.White : livery.Main, 6, true, low, high);
        }
    }

    public static void Hammer(this MeshBuilder hand, Livery livery)
    {
        hand.Rod(new(0, -0.3f, 0), new(0, 1, 0), 0.09f, Hues.Leather, 5);
        var head = hand.At(0, 1.1f, 0).Turned(90, 60, 0).Glowing(0.2f).Cylinder(0.38f, 1.1f, livery.Metal);
        head.Hoop(0.41f, 0.5f, livery.Main, 8);
        // The second hoop is placed from the first, so 0.27 - 0.54 puts it at -0.27, on the other
        // side of the middle.
        head.At(0, 0.27f, 0).Hoop(0.42f, 0.1f, Hues.Gold, 8).At(0, -0.54f, 0).Hoop(0.42f, 0.1f, Hues.Gold, 8);
    }

    public static void Buckler(this MeshBuilder hand, float radius, Rgba face, Rgba rim)
    {
        // Turns y to face out of the shield, and scales profiles that are drawn for a radius of 1.
        var boss = Strapped(hand).Turned(90, 0, 0).Scaled(radius).Glowing(0.25f);
        boss.Lathe(rim, 8, false, new(0, -0.08f), new(1, 0), new(0.78f, 0.16f));
        boss.Lathe(face, 8, true, new(0.78f, 0.16f), new(0, 0.3f)).At(0, 0.22f, 0).Thorn(0.3f, 0.3f, Hues.Gold, 6);
    }

    public static void Kite(this MeshBuilder hand, float size, Rgba face, Rgba rim)
    {
        Vector2[] outline =
            [new(0, 0.95f), new(0.75f, 0.75f), new(0.68f, -0.3f), new(0, -1.1f), new(-0.68f, -0.3f), new(-0.75f, 0.75f)];
        var shield = Strapped(hand).Scaled(size).Glowing(0.3f).Prism(rim, 0.14f, outline);
        // The same outline, smaller but thicker, so the face stands out from the rim all round.
        shield.Scaled(0.78f, 0.8f, 1).Prism(face, 0.22f, outline).At(0, 0.05f, 0.12f).StarBadge(0.6f, Hues.Gold);
    }

    public static void Bow(this MeshBuilder hand, float reach, Rgba wood, bool cheap)
    {
        var bow = hand.Turned(0, -90, 0).Scaled(reach).Glowing(0.25f);
        // The lower limb is the upper one mirrored in y, so the two stay alike.
        foreach (var limb in (MeshBuilder[])[bow, bow.Scaled(1, -1, 1)])
        {
            if (cheap)
                limb.Tusk(wood, 3, new(0.12f, 0, 0.17f), new(0.02f, 0.55f, 0.15f), new(-0.42f, 1.05f, 0));
            else
                limb.Tusk(wood, 4, new(0.1f, 0, 0.1f), new(0.05f, 0.45f, 0.11f), new(-0.32f, 0.88f, 0.07f),
                    new(-0.24f, 1.15f, 0));
        }

        // The string ends at 0.92, where both versions of the limb pass close to x = -0.31. A
        // change to the limbs' points has to move it too.
        bow.Sheet(Rgba.White, new(-0.35f, -0.92f, 0), new(-0.31f, -0.92f, 0), new(-0.31f, 0.92f, 0), new(-0.35f, 0.92f, 0));
    }

    /// <returns>The frame of its tip.</returns>
    public static MeshBuilder Staff(this MeshBuilder hand, Rgba shaft, float height = 1.4f) =>
        hand.Rod(new(0, -1, 0), new(0, height - 0.2f, 0), 0.06f, shaft, 4, 0.09f).At(0, height, 0);

    /// <summary>A hollow barrel along y, with a band round its mouth.</summary>
    public static MeshBuilder Tube(this MeshBuilder b, float radius, float length, Rgba color, Rgba band, int sides = 7)
    {
        b.Lathe(color, sides, true, new(0, -radius / 2), new(radius, 0), new(radius, length * 0.8f));
        // Overlaps the barrel from 0.76 to 0.8 of the length, so no gap shows where the band
        // begins to flare.
        b.Lathe(band, sides, true, new(radius, length * 0.76f), new(radius * 1.25f, length));
        b.At(0, length, 0).Disc(radius * 1.25f, Hues.Ink, sides, rim: band.Darker(0.45f));
        // This is the frame of the base, not of the mouth, so callers measure along the whole
        // barrel.
        return b;
    }

    // Undoes the droop of the arm that carries it.
    private static MeshBuilder Strapped(MeshBuilder hand) => hand.At(0.08f, 0, 0.2f).Turned(-28, 0, 0).Turned(0, -32, 0);
}
