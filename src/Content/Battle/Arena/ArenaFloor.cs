/*
 * Builds the arena's floor as a single mesh in the colours of the road's theme. Striped ground
 * comes first, then a framed, chequered field for each side, and an emblem between them. The parts
 * lie flat on one another, kept apart by small steps in height.
 */
using static Muster.Content.ArenaPlan;

namespace Muster.Content;

/// <summary>The two fields and the ground round them. Their tiles are sandy, so that both blue and red stand out.</summary>
internal static class ArenaFloor
{
    /// <summary>
    /// The height step that stops flat layers from flickering through each other: ground at -0.06,
    /// frames and markings at -0.03, tiles and star at 0.
    /// </summary>
    private const float Layer = 0.015f;
    private const int Stripes = 31;

    private static readonly Rgba Marking = Rgba.Hex(0xFFF8E4);
    private static readonly Rgba[] Tiles = [Rgba.Hex(0xF0DCAC), Rgba.Hex(0xE2C894)];

    public static Mesh Mesh => Road.Themed("Arena", (b, palette) =>
    {
        // Sunk a little, so that the paint on it stays below the units' shadows.
        var ground = b.At(0, -4 * Layer, 0);
        // 31 stripes over a length of 46.5 are 1.5 deep each, every second one a little darker.
        for (int stripe = 0; stripe < Stripes; stripe++)
        {
            ground.At(0, 0, (stripe + 0.5f) * Length / Stripes)
                .Floor(2 * HalfWidth, Length / Stripes, palette.Arena.Darker(stripe % 2 * 0.06f));
        }

        var paint = ground.At(0, 2 * Layer, 0);
        Field(paint.At(0, 0, AllyRow), Livery.Ally.Main);
        Field(paint.At(0, 0, EnemyRow), Livery.Enemy.Main);
        Emblem(paint.At(0, 0, Midfield), palette.Arena);
    });

    private static void Field(MeshBuilder b, Rgba frame)
    {
        const float margin = 1.2f;
        // The origin is the middle of the nearest row, so the field's centre lies 6 further on.
        // The margin leaves 0.6 of frame on each side.
        b.At(0, 0, (Rows - 1) * TileSize / 2f).Floor(Columns * TileSize + margin, Rows * TileSize + margin, frame);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // Centres five columns on x = -8, -4, 0, 4 and 8.
                b.At((column - (Columns - 1) / 2f) * TileSize, 2 * Layer, row * TileSize)
                    .Floor(TileSize, TileSize, Tiles[(row + column) % 2]);
            }
        }
    }

    private static void Emblem(MeshBuilder b, Rgba ground)
    {
        b.BothSides(side =>
        {
            // Draws four dashes a side, at 3.6, 5.4, 7.2 and 9.
            for (float x = 3.6f; x < HalfWidth - 1; x += 1.8f)
                side.At(x, 0, 0).Floor(1.1f, 0.3f, Marking);
        });
        b.Disc(2.2f, Marking, 24).At(0, Layer, 0).Disc(1.9f, ground.Darker(0.07f), 24);
        // The star is laid flat, and its thickness of 1 squashed to 0.01.
        b.At(0, 2 * Layer, 0).Scaled(1, 0.01f, 1).Turned(90, 0, 0).Prism(Marking, 1, ArenaWalls.Star(1.6f));
    }
}
