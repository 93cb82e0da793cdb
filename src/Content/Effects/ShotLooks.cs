/*
 * Pairs each kind of projectile with its mesh, its trail and its impact effect. The returned
 * ShotLook later hangs the mesh and trail on a display child and the impact on a hidden one.
 * Meshes must point along z, so shapes modelled along y, such as Missile and the parts of Dart,
 * are turned 90 degrees about x first.
 */
namespace Muster.Content;

/// <summary>
/// The projectiles of the battle, sized for the world, since they are not scaled with the unit that fires them.
/// </summary>
internal static class ShotLooks
{
    /// <summary>
    /// The size scales only the dart; the hit keeps its default size of 1.
    /// </summary>
    public static ShotLook Arrow(Livery livery, float size) =>
        new(ShotKind.Simple, Mesh.Build(b => b.Scaled(size).Glowing(0.4f).Dart(livery.Main)), null, WeaponFx.Hit(livery.Glow));

    /// <summary>
    /// At size 1.5 the hit throws (int)7.5 = 7 sparks at a top speed of 16.5.
    /// </summary>
    public static ShotLook Cannonball(Livery livery) => new(
        ShotKind.Simple,
        Mesh.Build(b => b.Sphere(0.42f, Hues.Iron)),
        WeaponFx.RocketTrail(0.6f),
        WeaponFx.Hit(livery.Glow, 1.5f));

    public static ShotLook Orb(Rgba color, float size) => new(
        ShotKind.MagicBall,
        Mesh.Build(b => b.Scaled(size).Toned(Rgba.White, color.Darker(0.3f), orb => orb.Glowing().Sphere(0.55f, color, 10, 6))),
        WeaponFx.Glitter(color, size),
        WeaponFx.Burst(color, size * 0.8f));

    /// <summary>
    /// With a null mesh, AddDisplay adds no model and the trail alone draws the bolt.
    /// </summary>
    public static ShotLook Thunder(Livery livery) =>
        new(ShotKind.Thunder, null, WeaponFx.Thunder(livery.Glow), WeaponFx.Hit(livery.Glow));

    public static ShotLook Rocket(Livery livery, float size) => new(
        ShotKind.Rocket,
        Mesh.Build(b => b.Scaled(size).Turned(90, 0, 0).Missile(livery.Main)),
        WeaponFx.RocketTrail(size * 0.7f),
        WeaponFx.Blast(size * 0.6f));

    /// <summary>An arrow along z.</summary>
    public static MeshBuilder Dart(this MeshBuilder b, Rgba feathers)
    {
        // The turn takes y to z, so the heights below become distances along the flight: the shaft
        // runs from -0.7 to 0.4 and the head sits just beyond, at 0.45.
        var along = b.Turned(90, 0, 0);
        along.Lathe(Hues.Leather, 3, false, new(0.07f, -0.7f), new(0.07f, 0.4f));
        along.At(0, 0.45f, 0).Jewel(0.18f, 0.35f, feathers.Lighter(0.4f));
        return along.Fins(feathers, 0.28f, -0.85f, -0.25f);
    }

    /// <summary>A rocket along y.</summary>
    public static MeshBuilder Missile(this MeshBuilder b, Rgba color) => b
        .Lathe(Rgba.White, 6, true, new(0, -0.55f), new(0.22f, -0.5f), new(0.27f, 0.25f))
        .Lathe(color, 6, true, new(0.27f, 0.25f), new(0.2f, 0.52f), new(0, 0.75f))
        .Fins(color, 0.5f, -0.7f, -0.05f);

    /// <summary>
    /// Two triangles crossed at right angles about the y axis, each 2 * span wide at the tail and
    /// narrowing to a point at the tip, so the fins show from above as well as from the side.
    /// </summary>
    private static MeshBuilder Fins(this MeshBuilder b, Rgba color, float span, float tail, float tip) => b
        .Sheet(color, new(-span, tail, 0), new(span, tail, 0), new(0, tip, 0))
        .Sheet(color, new(0, tail, -span), new(0, tail, span), new(0, tip, 0));
}
