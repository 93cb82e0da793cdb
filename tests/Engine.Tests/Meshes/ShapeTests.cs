/*
 * Builds solids by name and checks from their triangles that the surface is closed and that
 * winding and normals both face outward.
 */
namespace Muster.Engine.Tests;

public sealed class ShapeTests
{
    private static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = b => b.Box(1, 2, 3, Rgba.White),
        ["bevelled box"] = b => b.Box(2, 2, 2, Rgba.White, bevel: 0.5f),
        ["mirrored cone"] = b => b.Scaled(-1, 1, 1).Cone(1, 3, Rgba.White, sides: 4),
        ["sphere"] = b => b.Sphere(1, Rgba.White, sides: 48, rings: 48),
        ["concave prism"] = b => b.Prism(Rgba.White, 1, new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)),
    };

    // A hole, a doubled face or one turned inside out would each change the signed volume.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled box", 17f / 3)]
    [InlineData("mirrored cone", 2)]
    [InlineData("sphere", 4.17f)]
    [InlineData("concave prism", 3)]
    public void SolidsAreClosedAndFaceOutward(string solid, float volume)
    {
        // A face whose plane passes through the origin adds nothing to the sum below, so moving
        // the solid away keeps a missing one from going unnoticed.
        var mesh = Mesh.Build(b => Solids[solid](b.At(3, 4, 5)));
        var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToList();

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
        // this product.
        float enclosed = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
        Assert.Equal(volume, enclosed, 0.02f);
        Assert.All(triangles, t => Assert.True(
            Vector3.Dot(t[0].Normal, Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) > 0));
    }
}
