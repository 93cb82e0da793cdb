/*
 * Builds the five landmarks of the neon city's fairground as props for NeonCity.Build, borrowing
 * that class's colours and its Glow. Two of them pair a fixed trestle with a Rotor, a separate
 * mesh that turns about a hub at the trestle's top. The standing parts start from a pool of light
 * on the ground and stack their shapes on it.
 */
using static Muster.Content.NeonCity;

namespace Muster.Content;

internal static class FairSights
{
    private static readonly Rgba[] Lights = [Cyan, Magenta, Lemon];

    /// <summary>
    /// The height given to Trestle must equal the y of its Rotor, 13 or 15, or the hub parts from
    /// its stand. The speeds differ in sign, so wheel and star turn opposite ways.
    /// </summary>
    public static Prop[] Build() =>
    [
        new(b => Trestle(b, 13), new Rotor(Mesh.Build(BigWheel), new Vector3(0, 13, 0), 0.3f)),
        new(Pyramid),
        new(b => Trestle(b, 15), new Rotor(Mesh.Build(StarSign), new Vector3(0, 15, 0), -0.8f)),
        new(Needle),
        new(BigTop),
    ];

    private static void Trestle(MeshBuilder b, float height) => Glow(b, 8, Magenta).BothSides(side =>
        side.Rod(new(4.5f, 0, 1.2f), new(0, height, 0.9f), 0.55f, Wall.Lighter(0.25f), 4));

    private static void BigWheel(MeshBuilder b)
    {
        // Keep this a multiple of three, or the cycle through Lights breaks where the ring closes:
        // with 10, cars 9 and 0 would both be Cyan.
        const int Cars = 9;
        const float Radius = 8.5f;
        var lit = b.Glowing(0.9f);
        lit.Turned(90, 0, 0).Torus(Radius, 0.35f, Cyan, 18, 3).Cylinder(1.2f, 1, Lemon);
        for (int i = 0; i < Cars; i++)
            lit.Turned(0, 0, 360f * i / Cars).Post(0.2f, Radius, Magenta, 3, 1)
                .At(0, Radius, 0).Sphere(1.25f, Lights[i % 3], 6, 3);
    }

    private static void StarSign(MeshBuilder b) =>
        b.Glowing(0.7f).StarBadge(4.4f, Lemon).Glowing().Turned(90, 0, 0).Torus(5.4f, 0.4f, Magenta, 16, 3);

    private static void Pyramid(MeshBuilder b)
    {
        // Half a side. Post wants the distance to a corner, hence the factor of root two, about
        // 9.9.
        const float Half = 7;
        const float Height = 17;
        Glow(b, 11, Cyan).Post(Half * MathF.Sqrt(2), Height, Wall, 4, 0);
        b.Glowing().At(0, Height + 2.6f, 0).Jewel(1.5f, 2, Lemon);
        // A share is measured down from the tip: at 0.25 the wall is 3.5 wide at height 12.75, and
        // the band stands 0.2 in front of it.
        b.Glowing().AllRound(4, side =>
        {
            side.Rod(new(Half, 0, Half), new(0, Height, 0), 0.3f, Cyan, 3);
            foreach (float share in (float[])[0.25f, 0.5f, 0.75f])
                side.At(0, Height * (1 - share), -Half * share - 0.2f).Pane(2 * Half * share, 0.45f, Magenta);
        });
    }

    private static void Needle(MeshBuilder b)
    {
        var steel = Wall.Lighter(0.25f);
        Glow(b, 7, Cyan).Mound(8, 0, 0, new(3.4f, 0), new(1.1f, 8, steel), new(0.9f, 16, steel), new(5, 18, Wall));
        b.Glowing().Mound(8, 0, 0, new(5, 18), new(5, 19.2f, Cyan), new(1, 21, steel), new(0, 27, Magenta));
        for (int i = 0; i < 3; i++)
            b.At(0, 8 + i * 2.6f, 0).Glowing().Torus(2 + i * 0.4f, 0.25f, Lights[(i + 1) % 3], 8, 3);
    }

    private static void BigTop(MeshBuilder b)
    {
        // Must be even, or two gores of one colour meet where the ring closes.
        const int Gores = 12;
        var canvas = Glow(b, 10, Lemon).Glowing(0.6f);
        Vector2[] profile = [new(7, 0), new(7, 6), new(8, 6), new(3, 10), new(0, 15)];
        for (int i = 0; i < Gores; i++)
        {
            // Starts at 1 because each row is joined to the one below it. The last has radius 0,
            // so its quads narrow to triangles.
            for (int row = 1; row < profile.Length; row++)
                canvas.Face(i % 2 == 0 ? Magenta : Hues.Cream, Seam(row - 1, i), Seam(row - 1, i + 1),
                    Seam(row, i + 1), Seam(row, i));
        }

        canvas.At(0, 2.2f, -7.1f).Pane(3, 4.4f, Night);
        canvas.At(0, 16, 0).StarBadge(1.7f, Lemon);

        Vector3 Seam(int row, int gore) =>
            new Vector3(0, profile[row].Y, profile[row].X).RotatedBy(Angles.Yaw(360f * gore / Gores));
    }
}
