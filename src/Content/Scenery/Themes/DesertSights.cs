/*
 * Models the landmarks of the desert theme, each a recipe that Prop runs once to make its mesh.
 * Canyon.Build puts the array into the theme, and the planter picks from it by index.
 */
using static Muster.Content.Canyon;

namespace Muster.Content;

internal static class DesertSights
{
    private static readonly Rgba Turquoise = Rgba.Hex(0x2AD0CE);
    private static readonly Rgba Frond = Rgba.Hex(0x45C455);

    /// <summary>
    /// The order decides which tile gets which sight, as tiles ask for 0 to 4. Larger indices wrap,
    /// so 7 gives 2, the arch.
    /// </summary>
    public static Prop[] Build() => [new(Oasis), new(Pyramid), new(Arch), new(WaterTower), new(Skeleton)];

    private static void Oasis(MeshBuilder b)
    {
        b.Patch(9.5f, Rgba.Hex(0x9CD457), 1, 10).Patch(7, Chalk, 2, 9).Patch(6.2f, Turquoise, 3, 9);
        // All three palms stand 6.7 to 6.8 from the centre, on the chalk ring between the
        // turquoise at 6.2 and the edge at 7.
        b.At(-6, 0, 3).Palm(14, Hues.Leather, Frond);
        b.At(5.5f, 0, 4).Turned(0, 140, 0).Palm(16, Hues.Leather, Frond);
        b.At(5, 0, -4.5f).Turned(0, 260, 0).Palm(11, Hues.Leather, Frond);
    }

    private static void Pyramid(MeshBuilder b)
    {
        const int Steps = 5;
        const float Rise = 2.8f;
        // Step i is centred at (i + 0.5) * 2.8, so step 0 fills 0 to 2.8 and the stack ends at 14,
        // where the gold tip begins and the ramp stops.
        for (int i = 0; i < Steps; i++)
            b.At(0, (i + 0.5f) * Rise, 0)
                .Cylinder(11 - i * 1.75f, Rise, i % 2 == 0 ? Chalk : Chalk.Darker(0.07f), 4, 10.4f - i * 1.75f);
        b.At(0, Steps * Rise, 0).Glowing(0.4f).Post(3.2f, 4.2f, Hues.Gold, 4, 0);
        b.Turned(0, 90, 0).Prism(Turquoise, 2.6f, new(0, 0), new(9, 0), new(2.6f, Steps * Rise), new(0, Steps * Rise));
    }

    /// <summary>
    /// Each half is drawn from x = 0 outward, so the two meet in the middle. The pillar's top at 15
    /// is buried in the span, whose underside there lies at 12 to 13.
    /// </summary>
    private static void Arch(MeshBuilder b) => b.BothSides(side =>
    {
        side.At(6.3f, 0, 0).Patch(3.8f, Shade).Mound(
            6, 4, 0.12f, new(3.4f, 0), new(2.5f, 6, Rust), new(2.5f, 8, Chalk), new(2.4f, 13, Clay), new(0, 15, Clay));
        side.Prism(Rust, 3.6f, new(0, 15.5f), new(2.6f, 14.6f), new(4.6f, 12), new(8.2f, 13), new(6, 17.6f), new(0, 19));
        side.Prism(Chalk, 4, new(0, 18.4f), new(6.2f, 17), new(5.4f, 18.6f), new(0, 19.8f));
    });

    private static void WaterTower(MeshBuilder b)
    {
        b.Patch(9, Shade);
        b.At(3.4f, 0, 0).House(new Vector3(7, 6, 7), Hues.Cream, Turquoise, Hues.Iron);
        var tower = b.At(-4.8f, 0, 1);
        // The brace runs from one leg at height 2 to its neighbour at 9, where the legs have
        // leaned in to about 1.9; if their slant changes, both ends must move.
        tower.AllRound(4, leg => leg.Rod(new(2.6f, 0, 2.6f), new(1.7f, 11, 1.7f), 0.4f, Hues.Leather, 4)
            .Rod(new(2.5f, 2, 2.5f), new(-1.9f, 9, 1.9f), 0.22f, Hues.Leather, 3));
        tower.Mound(8, 0, 0, new(0, 11), new(3.3f, 11, Hues.Leather), new(3.3f, 13, Hues.Wood), new(3.3f, 13.6f, Hues.Iron),
            new(3.3f, 16, Hues.Wood), new(3.9f, 16, Turquoise), new(0, 19, Turquoise));
    }

    private static void Skeleton(MeshBuilder b)
    {
        b.Scaled(0.7f, 1, 1).Patch(9.5f, Shade);
        for (int i = 0; i < 4; i++)
        {
            // Moving before scaling keeps the ribs 2.8 apart while they shrink to 0.64, from 12.5
            // high to 8.
            b.At(0, 0, i * 2.8f - 1.5f).Scaled(1 - i * 0.12f).Glowing(0.3f).BothSides(rib =>
                rib.Tusk(Hues.Cream, 4, new(4, 0, 0.8f), new(5.4f, 5, 0.8f), new(4, 10, 0.6f), new(0.8f, 12.5f, 0)));
        }

        var skull = b.At(0, 2.2f, -5.5f).Glowing(0.3f);
        skull.Box(4.4f, 4, 4, Hues.Cream, 0.8f).At(0, -1, -2.6f).Box(2.6f, 2, 2.6f, Hues.Cream);
        // The eyes lie at z = -2.1, just in front of the skull's face at -2, which would otherwise
        // hide them.
        skull.BothSides(side => side.Tusk(Rgba.White, 4, new(1.8f, 1, 0.7f), new(3.8f, 1.8f, 0.55f), new(4, 4.4f, 0))
            .At(0.85f, 0.55f, -2.1f).Pane(0.9f, 1, Hues.Ink));
    }
}
