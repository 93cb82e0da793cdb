/*
 * Builds the five landmarks of the snowy mountains for Peaks.Build. Snow, Ice, Shade and Fir come
 * from Peaks through the static import, so a change there alters these sights as well. Each method
 * draws one prop around the origin, with its front toward negative z, and places repeated parts
 * such as Penguin and Spire by moving the frame.
 */
using static Muster.Content.Peaks;

namespace Muster.Content;

internal static class WinterSights
{
    private static readonly Rgba Berry = Rgba.Hex(0xE8559A);

    public static Prop[] Build() => [new(Snowman), new(Lodge), new(FrozenLake), new(FestiveFir), new(IceKeep)];

    private static void Snowman(MeshBuilder b)
    {
        var body = b.Patch(5.6f, Shade).Glowing(0.25f);
        // Centred 3.6 up with a radius of 4.6, so the ball sinks 1 into the ground and sits flat.
        // The balls above overlap in the same way.
        body.At(0, 3.6f, 0).Sphere(4.6f, Snow, 9, 5);
        body.At(0, 9.6f, 0).Sphere(3.4f, Snow, 9, 5);
        // Scarf, nose and hat are measured from the centre of the head, so they follow it when it
        // moves.
        var head = body.At(0, 14.2f, 0).Sphere(2.6f, Snow, 9, 5);
        head.At(0, -1.9f, 0).Torus(2.2f, 0.65f, Berry, 8, 3).At(1.3f, -1.6f, -3).Box(1.1f, 3.2f, 0.5f, Berry);
        head.Rod(new(0, 0, -2.2f), new(0, -0.2f, -5), 0.5f, Hues.Fire, 5, 0);
        head.Mound(8, 0, 0, new(3, 1.7f), new(1.8f, 2, Hues.Ink), new(1.8f, 2.8f, Berry),
            new(2, 5, Hues.Ink), new(0, 5, Hues.Ink));
        // Rod hands back the frame it was called on, so the eye is placed from the ground at 15,
        // not from the end of the arm. Arms, eyes and buttons are drawn on b and stay out of the
        // body's glow.
        b.BothSides(side => side.Rod(new(2.8f, 10.4f, 0), new(6.6f, 13.4f, 0), 0.28f, Hues.Leather, 4)
            .At(0.9f, 15, -2.25f).Box(0.55f, 0.7f, 0.5f, Hues.Ink));
        for (int i = 0; i < 2; i++)
            b.At(0, 8.8f + i * 1.5f, -3.25f).Box(0.7f, 0.7f, 0.5f, Hues.Ink);
    }

    private static void Lodge(MeshBuilder b)
    {
        b.Patch(9.5f, Shade);
        b.At(-2.6f, 0, 1).House(new Vector3(8.5f, 8, 8), Rgba.Hex(0xB8693A), Snow, Hues.Spark);
        b.At(4.8f, 0, -1.5f).Scaled(0.7f).House(new Vector3(8, 7, 8), Hues.Wood, Snow, Hues.Spark);
    }

    private static void FrozenLake(MeshBuilder b)
    {
        b.Patch(10, Shade, 1, 10).Patch(9, Ice, 2, 10).At(-2, 0, -2).Patch(4.5f, Ice.Lighter(0.4f), 3, 6);
        var igloo = b.At(3, 0, 4);
        igloo.Mound(9, 0, 0.04f, new(5, 0), new(4.6f, 2.2f, Snow), new(3.4f, 4.2f, Shade.Lighter(0.5f)), new(0, 5.6f, Snow));
        // The tunnel's front lies at z -6.1 and the dark doorway at -6.2, just clear of it.
        igloo.At(0, 1.3f, -4.6f).Box(3.4f, 3.2f, 3, Snow, 0.7f).At(0, -0.2f, -1.6f).Pane(1.7f, 2, Hues.Ink);
        Penguin(b.At(-4.5f, 0, -1).Scaled(1.4f));
        Penguin(b.At(-1.5f, 0, -5).Turned(0, 30, 0));
    }

    private static void Penguin(MeshBuilder b)
    {
        b.Lathe(Hues.Ink, 6, smooth: true, new(0.9f, 0), new(1.25f, 1.2f), new(0.85f, 3), new(0, 3.6f));
        b.At(0, 1.4f, -0.6f).Scaled(1, 1.4f, 0.9f).Glowing(0.4f).Sphere(0.85f, Rgba.White, 6, 3);
        b.Rod(new(0, 2.8f, -0.6f), new(0, 2.7f, -1.6f), 0.3f, Hues.Fire, 4, 0);
    }

    private static void FestiveFir(MeshBuilder b)
    {
        Rgba[] colors = [Berry, Hues.Gold, Hues.Violet];
        Fir(b.Scaled(1.45f), Rgba.Hex(0x1FA35E));
        b.At(0, 23, 0).Glowing(0.7f).StarBadge(2, Hues.Gold);
        // Five jewels on each of three tiers; i / 5 is an integer division that gives the tier.
        // For i = 7 that is tier 1: 504 + 36 = 540 degrees, height 9.9, distance 4.1, gold. The 36
        // sets each tier's jewels between those of the last, and the 5.3 follows the fir's own
        // step of 3.7 times 1.45.
        for (int i = 0; i < 15; i++)
            b.Turned(0, i * 72 + i / 5 * 36, 0).At(0, 4.6f + i / 5 * 5.3f, 5.3f - i / 5 * 1.2f)
                .Glowing(0.7f).Jewel(0.8f, 0.8f, colors[i % 3]);
        // Both boxes share a centre, and the gold one is 0.2 larger in height and depth, so it
        // shows as a ribbon.
        b.AllRound(3, spot => spot.At(3, 1.1f, -5.5f).Box(2.2f, 2.2f, 2.2f, Berry).Box(0.6f, 2.4f, 2.4f, Hues.Gold));
    }

    private static void IceKeep(MeshBuilder b)
    {
        var ice = b.Patch(8.5f, Shade).Glowing(0.25f);
        // The gate spans 0 to 4.8 in height and stands 0.1 in front of the wall.
        ice.At(0, 4, 0).Box(10, 8, 4, Ice).At(0, -1.6f, -2.1f).Pane(3, 4.8f, Hues.Iron);
        Spire(ice.At(0, 0, 1.5f).Scaled(1.35f));
        ice.BothSides(side => Spire(side.At(5.4f, 0, -1)));

        static void Spire(MeshBuilder at) =>
            at.Mound(6, 0, 0, new(2.3f, 0), new(1.9f, 11, Ice.Lighter(0.4f)), new(2.7f, 11.6f, Snow), new(0, 17.5f, Hues.Violet));
    }
}
