/*
 * Makes three guns, each with a plain mesh to hold, a trimmed one to show and a bullet. Gun runs
 * the same build method twice, and its flag decides whether the method stops after the basic shape
 * or goes on to the stock and details. Shapes are laid out with z forward, and Barrel and Stock
 * are shared between the guns.
 */
namespace Muster.Content;

/// <summary>
/// Bright toy guns. Every runner of a crowd carries one, so only the one that lies on the road has its trimmings.
/// </summary>
public static class GunLooks
{
    /// <summary>
    /// Applies to both gun meshes but not to bullets. The pick-up is scaled by 1.8 on top, which
    /// makes 2.25.
    /// </summary>
    private const float Size = 1.25f;

    public static readonly GunLook Rifle = Gun(
        BuildRifle, b => b.Turned(90, 0, 0).Glowing(0.8f).Jewel(0.32f, 1, Hues.Fire), Hues.Gold);

    public static readonly GunLook Crossbow =
        Gun(BuildCrossbow, b => b.Scaled(2, 2, 1.5f).Glowing(0.5f).Dart(Livery.Ally.Main), Hues.Spark);

    public static readonly GunLook Shotgun =
        Gun(BuildShotgun, b => b.Glowing(0.6f).Sphere(0.36f, Rgba.Hex(0xFF5FD2), 5, 3), Hues.Pink);

    /// <summary>
    /// The offset lowers bullets from the gun's entity to the height of the hands, but with X at 0
    /// they start in the middle, not at the runner's side.
    /// </summary>
    private static GunLook Gun(Action<MeshBuilder, bool> gun, Action<MeshBuilder> bullet, Rgba sparks) => new(
        Mesh.Build(b => gun(b.Scaled(Size).Glowing(0.2f), false)),
        Mesh.Build(b => gun(b.Scaled(Size).Glowing(0.35f), true)),
        new ShotLook(ShotKind.Simple, Mesh.Build(bullet), null, WeaponFx.Ping(sparks))
        {
            Offset = GunLook.ToHands with { X = 0 },
        });

    private static void BuildRifle(MeshBuilder b, bool trimmed)
    {
        b.At(0, 0, -0.05f).Box(0.26f, 0.32f, 0.8f, Hues.Fire, trimmed ? 0.07f : 0);
        Barrel(b.At(0, 0.03f, 0.3f), 0.09f, 0.12f, 0.6f, Hues.Iron);
        if (!trimmed)
            return;

        Stock(b, Hues.Fire);
        b.At(0, -0.26f, 0.16f).Turned(0, 0, 90).Cylinder(0.2f, 0.2f, Hues.Gold, 10).Cylinder(0.08f, 0.26f, Hues.Iron, 6);
        b.At(0, 0.25f, -0.22f).Turned(90, 0, 0).Tube(0.075f, 0.42f, Rgba.White, Hues.Iron);
        b.At(0, 0.03f, 0.76f).Turned(90, 0, 0).Tube(0.125f, 0.18f, Hues.Gold, Hues.Gold);
    }

    private static void BuildCrossbow(MeshBuilder b, bool trimmed)
    {
        b.At(0, 0, 0.1f).Box(0.2f, 0.22f, 1.1f, Hues.Wood, trimmed ? 0.05f : 0);
        // The quarter turn makes y run forward, so the limbs sweep back: the tip at (0.68, -0.42)
        // ends up at x 0.68, z 0.08.
        b.At(0, 0.05f, 0.5f).Turned(90, 0, 0).BothSides(limb =>
            limb.Tusk(Hues.Mint, trimmed ? 6 : 3, new(0, 0, 0.14f), new(0.38f, -0.08f, 0.12f), new(0.68f, -0.42f, 0)));
        if (!trimmed)
            return;

        Stock(b, Hues.Leather);
        b.At(0, 0.2f, 0.42f).Scaled(0.7f).Dart(Hues.Ember);
        // Each half starts near a limb's tip and ends at x 0, where it meets its mirror image to
        // form a drawn string.
        b.BothSides(side => side.Rod(new(0.64f, 0.05f, 0.12f), new(0, 0.14f, -0.2f), 0.025f, Rgba.White, 4));
    }

    private static void BuildShotgun(MeshBuilder b, bool trimmed)
    {
        b.At(0, -0.02f, -0.2f).Box(0.38f, 0.34f, 0.55f, Hues.Violet, trimmed ? 0.08f : 0);
        // At 0.12 from the middle the barrels are just apart at the back, where their radius is
        // 0.11, and merge at the mouths, where it is 0.19.
        b.BothSides(side => Barrel(side.At(0.12f, 0.04f, 0), 0.11f, 0.19f, 0.8f, Hues.Gold));
        if (!trimmed)
            return;

        Stock(b, Hues.Violet);
        b.At(0, -0.15f, 0.34f).Box(0.36f, 0.18f, 0.4f, Hues.Leather, 0.05f);
        // The body is 0.19 wide to each side, so at 0.2 the badges clear it.
        b.BothSides(side => side.At(0.2f, -0.02f, -0.2f).Turned(0, 90, 0).StarBadge(0.13f, Rgba.White));
    }

    private static void Stock(MeshBuilder b, Rgba color)
    {
        b.At(0, -0.28f, -0.25f).Turned(18, 0, 0).Box(0.16f, 0.38f, 0.18f, Hues.Iron, 0.04f);
        var butt = b.At(0, -0.08f, -0.62f).Turned(-14, 0, 0).Box(0.18f, 0.26f, 0.46f, color, 0.05f);
        // Placed from the butt rather than from the gun, so that it shares the tilt.
        butt.At(0, -0.02f, -0.24f).Box(0.22f, 0.38f, 0.1f, Rgba.White, 0.03f);
    }

    /// <summary>
    /// Lathe builds along y, which the turn lays along z. The dark disc has the same 5 sides as the
    /// barrel, so it fills the mouth edge to edge.
    /// </summary>
    private static void Barrel(MeshBuilder b, float radius, float mouth, float length, Rgba color) =>
        b.Turned(90, 0, 0).Lathe(color, 5, true, new(radius, 0), new(mouth, length)).At(0, length, 0).Disc(mouth, Hues.Ink, 5);
}
