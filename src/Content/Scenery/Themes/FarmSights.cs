/*
 * Builds the five landmarks of the meadow, which Meadow.Build takes as the last part of its theme.
 * They borrow Meadow's greens, so a change to those shows in both. Only the windmill has a moving
 * part: its sails are a separate mesh hung on a Rotor, while the rest is drawn straight into the
 * prop's MeshBuilder. Turret, Sheep and Haystack draw around the origin of the builder they get,
 * so their callers place them by moving its frame.
 */
namespace Muster.Content;

internal static class FarmSights
{
    private static readonly Rgba Tiles = Rgba.Hex(0xF2793B);
    private static readonly Rgba Glass = Rgba.Hex(0x6CC4F5);
    private static readonly Rgba Straw = Rgba.Hex(0xFFD34D);

    public static Prop[] Build() =>
    [
        new(Windmill, new Rotor(Mesh.Build(Sails), new Vector3(0, 16, -3.6f), 0.7f)),
        new(Farmstead),
        new(Pond),
        new(Watchtower),
        new(Pasture),
    ];

    private static void Windmill(MeshBuilder b)
    {
        // The roof starts at 15.8, just under the wall's top at 16, and is 0.8 wider, which makes
        // the eaves overhang.
        b.Patch(6, Meadow.Shade).Mound(
            8, 0, 0, new(4.6f, 0), new(4.2f, 3, Hues.Smoke), new(2.8f, 16, Hues.Cream),
            new(3.6f, 15.8f, Tiles), new(0, 21, Tiles));
        b.At(0, 1.8f, -4.2f).Box(2, 3.6f, 0.6f, Hues.Leather);
        b.At(0, 9, -3.3f).Box(1.3f, 1.8f, 0.4f, Glass);
        // The axle runs on to z -4.1, past the sails' hub at -3.6, so the turning mesh has
        // something to sit on.
        b.Rod(new(0, 16, 0), new(0, 16, -4.1f), 0.6f, Hues.Leather);
    }

    private static void Sails(MeshBuilder b)
    {
        for (int i = 0; i < 4; i++)
        {
            // Each arm has its own quarter turn, and its cloth hangs on one side only, x 0.15 to
            // 2.25, as on a pinwheel. The tips reach 7.6 from a hub at 16 and so pass 8.4 above
            // the ground.
            var arm = b.Turned(0, 0, 90 * i);
            arm.At(0, 3.8f, 0).Box(0.45f, 7.6f, 0.4f, Hues.Leather);
            arm.At(1.2f, 4.7f, 0).Glowing(0.4f).Box(2.1f, 5.4f, 0.15f, Rgba.White);
        }
    }

    private static void Farmstead(MeshBuilder b)
    {
        b.Patch(9.5f, Rgba.Hex(0xE8CE8B), sides: 10);
        b.At(-2.4f, 0, 0).House(new Vector3(8.5f, 7.5f, 9), Hues.Cream, Tiles, Glass);
        b.At(5.8f, 0, 1).Mound(
            8, 0, 0, new(2.6f, 0), new(2.6f, 12, Hues.Steel), new(2.9f, 12, Tiles), new(2, 14, Tiles), new(0, 15, Tiles));
        Haystack(b.At(5, 0, -5.4f));
    }

    private static void Pond(MeshBuilder b)
    {
        // Flat patches that overlap take rising layer numbers, 1 for the sand up to 5 for the
        // blossoms, so that each lies over the one before.
        b.Patch(10, Rgba.Hex(0xF3E2A4), 1, 11).Patch(9, Rgba.Hex(0x62D4F7), 2, 11).Patch(6.4f, Rgba.Hex(0x3DB9F2), 3, 9);
        b.AllRound(4, spot => spot.At(2, 0, 6.5f).Patch(1, Meadow.Leaf, 4, 6).Patch(0.4f, Meadow.Blossom, 5, 5));
        var boat = b.At(0, 0, -1).Turned(0, 20, 0);
        // Squeezing z to 0.45 turns a round bowl into a hull. The deck's middle, at 1.3, lies
        // below the rim at 1.5.
        boat.Scaled(1, 1, 0.45f).Mound(6, 0, 0, new(2.4f, 0), new(3.6f, 1.5f, Tiles), new(0, 1.3f, Hues.Wood));
        boat.Post(0.18f, 9, Hues.Leather, 4).Glowing(0.5f)
            .Prism(Rgba.White, 0.1f, new(0.3f, 2.2f), new(3.6f, 2.2f), new(0.3f, 8.8f));
        boat.Glowing(0.5f).Prism(Straw, 0.1f, new(-0.3f, 2.2f), new(-2.6f, 2.2f), new(-0.3f, 7));
    }

    private static void Watchtower(MeshBuilder b)
    {
        b.Patch(7.5f, Meadow.Shade);
        Turret(b.At(-1.5f, 0, 1));
        // At 0.68 the second turret's roof ends at about 16.3 instead of 24.
        Turret(b.At(3.4f, 0, -1.5f).Scaled(0.68f));

        static void Turret(MeshBuilder at)
        {
            var (stone, slate) = (Rgba.Hex(0xF1ECF8), Rgba.Hex(0x9B6BF2));
            at.Mound(8, 0, 0, new(3.8f, 0), new(3.1f, 13, stone), new(3.9f, 14, Hues.Smoke),
                new(3.9f, 16, stone), new(4.6f, 16, slate),
                new(1.8f, 19.5f, slate), new(0, 24, slate));
            at.At(0, 10, -2.95f).Box(1.1f, 2.2f, 0.4f, Hues.Ink);
            at.At(0, 24.4f, 0).Prism(Hues.Gold, 0.15f, new(0, -0.9f), new(0, 0.9f), new(2.8f, 0));
        }
    }

    private static void Pasture(MeshBuilder b)
    {
        b.Patch(9, Meadow.Grass.Lighter(0.18f), sides: 9);
        // Nine panels at a distance of 8.3 need about 6.04 each to close the ring, so a change of
        // count or distance needs a new length. Each panel brings one post, at its end, and the
        // -1.4 takes that post back down to the ground.
        b.AllRound(9, panel =>
            panel.At(0, 1.4f, 8.3f).Box(6, 0.45f, 0.25f, Rgba.White).At(3, -1.4f, 0).Post(0.4f, 2.3f, Rgba.White, 4));
        b.AllRound(3, spot => Sheep(spot.At(0.5f, 0, 4.6f).Turned(0, 70, 0)));
        Haystack(b);
    }

    private static void Sheep(MeshBuilder b)
    {
        b.At(0, 1.5f, 0).Scaled(1, 1, 1.3f).Crown(1.4f, Rgba.White);
        b.At(0, 2, -1.9f).Box(1, 1.1f, 1.2f, Hues.Iron);
        b.At(0, 0.3f, 0).Box(1, 0.6f, 1.6f, Hues.Iron);
    }

    private static void Haystack(MeshBuilder b) =>
        b.Mound(6, 2, 0.08f, new(2.2f, 0), new(1.8f, 2.4f, Straw), new(0, 4.2f, Straw));
}
