/*
 * Draws clothing for the shoulders and back, and the builder it goes into decides what moves it.
 * Pauldrons, robe, ruff and backpack belong to the body; cloak and ribbons go into the cape, and
 * wings into the wing builder, which Doll.ToRig gives joints of their own if they hold triangles.
 * The doll is returned for chaining, except by Backpack and Feathers, which return a frame and so
 * end a chain of doll calls.
 */
namespace Muster.Content;

/// <summary>What is worn on the shoulders and the back, the side that the camera sees.</summary>
internal static class Garments
{
    public static Doll Pauldrons(this Doll d, Rgba color, float radius = 0.27f, Rgba? spike = null)
    {
        // On the body rather than the arms, so the plates stay put when an arm swings.
        d.Body.BothSides(side =>
        {
            var plate = side.At(0.44f, 0.68f, 0).Turned(0, 0, -35).Glowing(0.15f).Shell(radius, color, 0, 115, 7, 3);
            // The spike starts at 0.85 of the radius, inside the plate, so that no gap shows at
            // its root.
            if (spike is { } tip)
                plate.At(0, radius * 0.85f, 0).Turned(0, 0, -18).Thorn(radius * 0.4f, radius, tip, 4);
        });
        return d;
    }

    public static Doll Cloak(this Doll d, Rgba cloth, Rgba hem, float length = 1.15f, float width = 0.66f)
    {
        const int Folds = 4;
        for (int i = 0; i < Folds; i++)
        {
            d.Cape.Sheet(cloth, At(i, 0), At(i + 1, 0), At(i + 1, 0.86f), At(i, 0.86f));
            // The hem reuses the cloth's lower points at 0.86, so the two strips meet without a
            // gap.
            d.Cape.Glowing(0.3f).Sheet(hem, At(i, 0.86f), At(i + 1, 0.86f), At(i + 1, 1), At(i, 1));
        }

        return d;

        Vector3 At(int fold, float down)
        {
            float across = 2f * fold / Folds - 1;
            // The square brings the edges forward round the body, and odd columns hang further
            // back to make pleats. At the bottom, column 0 is at 0.16 - 0.1 - 0.2 = -0.14, column
            // 1 at -0.36 and column 2 at -0.3.
            float depth = across * across * 0.16f - 0.1f - down * (fold % 2 == 0 ? 0.2f : 0.3f);
            return new Vector3(across * float.Lerp(0.36f, width, down), -length * down, depth);
        }
    }

    /// <summary>A skirt down to the boots.</summary>
    public static Doll Robe(this Doll d, Rgba cloth, Rgba hem)
    {
        d.Body.Lathe(cloth, 8, true, new(0.56f, -0.28f), new(0.42f, 0.18f));
        // Starts where the cloth ends. The skirt hangs from the body, so the legs move beneath it.
        d.Body.Glowing(0.25f).Lathe(hem, 8, true, new(0.61f, -0.42f), new(0.56f, -0.28f));
        return d;
    }

    public static Doll Ruff(this Doll d, Rgba color)
    {
        d.Body.At(0, 0.84f, 0).Glowing(0.2f).Lathe(color, 8, true, new(0.38f, -0.18f), new(0.56f, -0.02f), new(0.35f, 0.14f));
        return d;
    }

    /// <summary>Two ribbons that stream from the nape.</summary>
    public static Doll Ribbons(this Doll d, Rgba color, float length)
    {
        d.Cape.BothSides(side => side.At(0.05f, 0, -0.2f).Turned(24, 0, 18).Scaled(1, length, 0.4f).Glowing(0.25f)
            .Tusk(color, 4, new(0, 0, 0.08f), new(0.04f, -0.7f, 0.2f), new(0.16f, -1, 0)));
        return d;
    }

    /// <summary>A fan of long feathers, swept up and back so that they stay above the unit's own tile.</summary>
    public static MeshBuilder Feathers(this MeshBuilder b, float length, params ReadOnlySpan<Rgba> colors)
    {
        for (int i = 0; i < colors.Length; i++)
        {
            // One feather for each color, each leaning 27 degrees further out and 0.14 shorter:
            // 24, 51 and 78 degrees at 1, 0.86 and 0.72 of the length. The factor is still above 0
            // for the eighth and below it for a ninth.
            b.Turned(0, 0, -24 - 27 * i).Scaled(length * (1 - 0.14f * i)).Scaled(1, 1, 0.4f).Turned(0, 45, 0).Glowing(0.45f)
                .Lathe(colors[i], 4, false, new(0, 0), new(0.17f, 0.64f), new(0, 1));
        }

        return b;
    }

    public static Doll Wings(this Doll d, float length, params ReadOnlySpan<Rgba> colors)
    {
        // Only one wing is drawn; ToRig mirrors its mesh for the other side.
        d.Wing.Turned(-24, 12, -8).Feathers(length, colors);
        return d;
    }

    /// <returns>The frame of its middle.</returns>
    public static MeshBuilder Backpack(this Doll d, Rgba color) =>
        d.Body.At(0, 0.45f, -0.5f).Box(0.74f, 0.72f, 0.42f, color, 0.1f);
}
