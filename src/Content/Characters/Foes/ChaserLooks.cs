/*
 * Builds four foes when the class is first used, each from a radius, a hide colour and a function
 * that adorns its head. Imp sizes a Critter's body, arm and leg by that radius, then ChaserLook
 * makes rigs of it and measures it. Adornments are placed on a ball of radius 1, so they grow with
 * the foe.
 */
namespace Muster.Content;

/// <summary>The imps that hunt the crowd, each level bigger and better armoured than the last.</summary>
public static class ChaserLooks
{
    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and Imp would find null
    /// here.
    /// </summary>
    private static readonly Livery Red = Livery.Enemy;

    /// <summary>From level 1 up.</summary>
    public static IReadOnlyList<ChaserLook> All { get; } =
    [
        Imp("Imp", 0.72f, Red.Main, head => Horns(head, Rgba.White, 0.9f)),
        Imp("Bristler", 0.88f, Rgba.Hex(0xFF5E30), Bristles),
        Imp("Ironhead", 1.1f, Rgba.Hex(0xE62E4D), head => Horns(Helmet(head, Hues.Iron), Hues.Cream, 1.1f)),
        Imp("Overlord", 1.45f, Rgba.Hex(0xC21F45),
            head => Bristles(Horns(Helmet(head, Hues.Ink.Lighter(0.1f)), Hues.Cream, 1.35f))),
    ];

    private static ChaserLook Imp(string name, float radius, Rgba hide, Func<MeshBuilder, MeshBuilder> adorn)
    {
        var imp = new Critter(radius * 0.85f, radius * 0.42f, new Vector3(0.9f, 0.75f, 0) * radius);
        var ball = imp.Body.Scaled(radius, radius * 1.12f, radius).At(0, 0.8f, 0);
        ball.Glowing(0.3f).Sphere(1, hide, 8, 5).Snarl(Hues.Spark);
        // Has to precede the ChaserLook, whose constructor makes the meshes and takes its width
        // and height from them.
        adorn(ball);
        imp.Arm.Scaled(radius).Lathe(hide, 4, true, new(0, -1), new(0.3f, -0.72f), new(0.15f, 0.1f));
        // The profile reaches 0.86 down from a hip 0.85 up, so the feet just touch the ground.
        imp.Leg.Scaled(radius).Lathe(Red.Deep, 4, true, new(0, -0.86f), new(0.36f, -0.8f), new(0.2f, 0.15f));
        return new ChaserLook(name, radius, imp);
    }

    private static MeshBuilder Horns(MeshBuilder ball, Rgba color, float size) => ball.BothSides(side =>
        side.At(0.5f, 0.68f, 0).Scaled(size).Glowing(0.5f)
            .Tusk(color, 4, new(0, 0, 0.26f), new(0.32f, 0.36f, 0.19f), new(0.26f, 0.9f, 0)));

    private static MeshBuilder Helmet(MeshBuilder ball, Rgba color)
    {
        ball.Turned(-22, 0, 0).Shell(1.13f, color, 0, 76, 8, 3).At(0, 0.3f, 0).Hoop(1.14f, 0.2f, Hues.Gold, 8);
        // Hands back the ball, not the tilted shell, so horns nested around this call stand
        // upright.
        return ball;
    }

    private static MeshBuilder Bristles(MeshBuilder ball)
    {
        for (int i = 0; i < 4; i++)
            ball.Turned(25 - 32 * i, 0, 0).At(0, 0.88f, 0).Glowing(0.3f).Thorn(0.3f, 0.8f, Hues.Gold, 4);
        return ball;
    }
}
