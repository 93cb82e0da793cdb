using static Muster.Content.HazardShapes;

namespace Muster.Content;

/// <summary>Paint and plates on the road that show where a hazard strikes.</summary>
internal static class Markings
{
    private const float Border = 0.5f;

    private static readonly Rgba Wash = Red with { A = 0.3f };

    /// <summary>A washed rectangle in a striped border. It is see-through, so it needs a mesh of its own.</summary>
    public static MeshBuilder Zone(this MeshBuilder b, float width, float depth) => b.Bordered(width, depth, Wash);

    /// <inheritdoc cref="Zone"/>
    public static MeshBuilder ZoneBetween(this MeshBuilder b, float left, float right, float depth) =>
        b.At((left + right) / 2, 0, 0).Zone(right - left, depth);

    /// <summary>A dark rectangle in a striped border, from which something rises or along which it runs.</summary>
    public static MeshBuilder Slot(this MeshBuilder b, float width, float depth) => b.Bordered(width, depth, Dark);

    /// <inheritdoc cref="Zone"/>
    public static MeshBuilder Target(this MeshBuilder b, float radius)
    {
        b.At(0, Road.PaintHeight, 0).Glowing().Disc(radius - Border, Wash, 20);
        return b.StripedRing(radius);
    }

    public static MeshBuilder StripedRing(this MeshBuilder b, float radius)
    {
        const int Pieces = 20;
        for (int i = 0; i < Pieces; i++)
            b.Loud().Face(RoadPalette.Warning[i % 2], On(i, Border), On(i, 0), On(i + 1, 0), On(i + 1, Border));
        return b;

        Vector3 On(int piece, float inset) =>
            new Vector3(0, Road.PaintHeight, radius - inset).RotatedBy(Angles.Yaw(360 * (piece + 0.5f) / Pieces));
    }

    /// <summary>Red arrowheads, from the origin so far ahead, that point back at the crowd.</summary>
    public static MeshBuilder Arrows(this MeshBuilder b, float width, float length)
    {
        const float Pitch = 4;
        for (float z = 0; z < length - 2; z += Pitch)
        {
            b.At(0, Road.PaintHeight, z).Glowing(0.6f).BothSides(side =>
                side.Face(Red, new(0, 0, 0), new(0, 0, 1.2f), new(width / 2, 0, 2.6f), new(width / 2, 0, 1.4f)));
        }

        return b;
    }

    private static MeshBuilder Bordered(this MeshBuilder b, float width, float depth, Rgba fill)
    {
        var paint = b.At(0, Road.PaintHeight, 0);
        paint.Glowing().Floor(width - 2 * Border, depth - 2 * Border, fill);
        paint.BothFaces(depth - Border, edge => edge.Turned(-90, 0, 0).Stripes(width, Border));
        paint.Turned(0, 90, 0).BothFaces(width - Border, edge => edge.Turned(-90, 0, 0).Stripes(depth - 2 * Border, Border));
        return b;
    }
}
