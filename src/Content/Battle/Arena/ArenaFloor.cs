using static Muster.Content.ArenaPlan;

namespace Muster.Content;

/// <summary>The two chequered fields and the sand between them.</summary>
internal static class ArenaFloor
{
    private const float Layer = 0.015f;

    private static readonly Rgba Marking = Rgba.Hex(0xFFF8E4);

    public static Mesh Mesh => Road.Themed("Arena", (b, palette) =>
    {
        // Sunk a little, so that the paint on it stays below the units' shadows.
        var sand = b.At(0, -4 * Layer, 0);
        sand.At(0, 0, Length / 2).Floor(2 * HalfWidth, Length, palette.Arena);
        var paint = sand.At(0, 2 * Layer, 0);
        Field(paint.At(0, 0, AllyRow), Rgba.Hex(0x4E9BEA), Rgba.Hex(0xB4DDFF), Rgba.Hex(0x9CCEFB));
        Field(paint.At(0, 0, EnemyRow), Rgba.Hex(0xE8606A), Rgba.Hex(0xFFD2C4), Rgba.Hex(0xFCBCB0));
        Emblem(paint.At(0, 0, Midfield), palette.Arena);
    });

    private static void Field(MeshBuilder b, Rgba frame, Rgba light, Rgba dark)
    {
        const float margin = 0.9f;
        const float joint = 0.14f;
        b.At(0, 0, (Rows - 1) * TileSize / 2f).Floor(Columns * TileSize + margin, Rows * TileSize + margin, frame);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                b.At((column - (Columns - 1) / 2f) * TileSize, 2 * Layer, row * TileSize)
                    .Floor(TileSize - joint, TileSize - joint, (row + column) % 2 == 0 ? light : dark);
            }
        }
    }

    private static void Emblem(MeshBuilder b, Rgba sand)
    {
        b.BothSides(side =>
        {
            for (float x = 3.6f; x < HalfWidth - 1; x += 1.8f)
                side.At(x, 0, 0).Floor(1.1f, 0.3f, Marking);
        });
        b.Disc(2.2f, Marking, 24).At(0, Layer, 0).Disc(1.9f, sand.Darker(0.07f), 24);
        b.At(0, 2 * Layer, 0).Scaled(1, 0.01f, 1).Turned(90, 0, 0).Prism(Marking, 1, ArenaWalls.Star(1.6f));
    }
}
