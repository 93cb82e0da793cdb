namespace Muster.Content;

/// <summary>Bright toy guns of few triangles: every runner of a crowd carries one.</summary>
public static class GunLooks
{
    public static readonly GunLook Rifle = new(
        Mesh.Build(b =>
        {
            b.At(0, 0, -0.15f).Box(0.24f, 0.3f, 0.95f, Hues.Fire);
            b.At(0, -0.27f, 0.1f).Turned(-20, 0, 0).Box(0.14f, 0.4f, 0.2f, Hues.Iron);
            Barrel(b.At(0, 0.04f, 0.3f), 0.09f, 0.11f, 0.6f, Hues.Iron);
        }),
        Bullet(b => b.Turned(90, 0, 0).Glowing().Jewel(0.18f, 0.7f, Hues.Spark), Hues.Spark));

    public static readonly GunLook Crossbow = new(
        Mesh.Build(b =>
        {
            b.Box(0.2f, 0.22f, 1.3f, Hues.Wood);
            b.At(0, 0.05f, 0.5f).Turned(90, 0, 0).BothSides(limb =>
                limb.Tusk(Hues.Mint, 3, new(0, 0, 0.14f), new(0.38f, -0.08f, 0.12f), new(0.68f, -0.42f, 0)));
            b.At(0, 0.15f, 0.6f).Turned(90, 0, 0).Jewel(0.11f, 0.34f, Hues.Steel);
        }),
        Bullet(b => b.Glowing(0.7f).Dart(Hues.Mint), Hues.Mint));

    public static readonly GunLook Shotgun = new(
        Mesh.Build(b =>
        {
            b.At(0, -0.04f, -0.28f).Box(0.34f, 0.32f, 0.7f, Hues.Violet);
            b.BothSides(side => Barrel(side.At(0.12f, 0.04f, 0), 0.11f, 0.19f, 0.8f, Hues.Gold));
        }),
        Bullet(b => b.Glowing().Sphere(0.3f, Hues.Fire, 5, 3), Hues.Fire));

    private static void Barrel(MeshBuilder b, float radius, float mouth, float length, Rgba color) =>
        b.Turned(90, 0, 0).Lathe(color, 5, true, new(radius, 0), new(mouth, length)).At(0, length, 0).Disc(mouth, Hues.Ink, 5);

    private static ShotLook Bullet(Action<MeshBuilder> build, Rgba color) =>
        new(ShotKind.Simple, Mesh.Build(build), null, WeaponFx.Ping(color)) { Offset = GunLook.ToHands with { X = 0 } };
}
