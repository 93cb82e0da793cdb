/*
 * Builds two pairs of roadside decorations, the finish flags and the barricade, and adds them to
 * the caller's frame. Each public method describes one side, with x growing outward from the
 * middle of the road, and AddPair has it built for both sides through Road's mesh cache.
 */
namespace Muster.Content;

public static class Landmarks
{
    /// <summary>Two chequered flags before the arena's line. No arch: the battle's camera flies over here.</summary>
    public static void AddFinish(Entity frame) => AddPair(frame, "Finish", (side, palette) =>
    {
        var pole = AddPole(side.At(Road.OuterHalfWidth - 0.5f, 0, 0), 9, palette);
        for (int i = 0; i < 12; i++)
        {
            // Square 6 is row 1, column 2: it hangs 2.2 inward and 1.7 below the pole's tip, and
            // its odd sum makes it dark.
            var (row, column) = Math.DivRem(i, 4);
            pole.Glowing(0.3f).At(-0.6f - column * 0.8f, -0.9f - row * 0.8f, 0).Box(0.8f, 0.8f, 0.12f, Chequer(row + column));
        }
    });

    /// <summary>Two walls of sandbags under our colours, with a gap between them.</summary>
    public static void AddBarricade(Entity frame) => AddPair(frame, "Barricade", (side, palette) =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Bags 0 to 2 form the bottom layer; 3 and 4 lie on top, shifted by 0.85, half the
            // spacing, to cover the joints. The turns run from -8 to 7 degrees.
            var (layer, place) = Math.DivRem(i, 3);
            side.At(7.1f - place * 1.7f - layer * 0.85f, 0.4f + layer * 0.72f, 0).Turned(0, i * 37 % 16 - 8, 0)
                .Box(1.75f, 0.8f, 1.3f, Hues.Wood.Lighter(0.1f + i % 2 * 0.2f), 0.28f);
        }

        AddPole(side.At(Road.OuterHalfWidth - 0.5f, 0, 0), 6, palette).Glowing(0.3f)
            .Prism(Livery.Ally.Main, 0.12f, new(0, -0.5f), new(-3.2f, -1.5f), new(0, -2.5f));
    });

    /// <summary>
    /// The name is the cache key beside the palette, so it must be unique, and buildSide may depend
    /// on nothing else that varies.
    /// </summary>
    private static void AddPair(Entity frame, string name, Action<MeshBuilder, RoadPalette> buildSide) =>
        frame.Add(new Model(Road.Themed(name, (b, palette) => b.BothSides(side => buildSide(side, palette)))));

    private static Rgba Chequer(int square) => square % 2 == 0 ? Rgba.White : Hues.Ink;

    /// <returns>The frame of its tip.</returns>
    private static MeshBuilder AddPole(MeshBuilder b, float height, RoadPalette palette)
    {
        b.At(0, 0.8f, 0).Box(1.5f, 1.6f, 1.5f, palette.Kerb[0], 0.25f);
        b.Rod(Vector3.Zero, new Vector3(0, height, 0), 0.22f, Hues.Cream);
        return b.At(0, height, 0).Sphere(0.5f, Hues.Gold, 8, 4);
    }
}
