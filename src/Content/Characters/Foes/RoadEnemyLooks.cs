namespace Muster.Content;

/// <summary>What <see cref="RoadEnemyLooks"/> put under an enemy.</summary>
/// <param name="Animator">Walks while "MoveAmount" is above 0, and has the state "Attack".</param>
/// <param name="Figure">Is on the animator's entity.</param>
/// <param name="Bomb">What the brute holds; its first child has the fuse's effect, not yet playing.</param>
public sealed record RoadEnemyBody(Animator Animator, Figure Figure, Entity? Bomb);

/// <summary>
/// The two that wait on the road. They look along -z, because a road enemy's forward axis points away from its prey.
/// </summary>
public static class RoadEnemyLooks
{
    private static readonly Rig Keg = BuildKeg();
    private static readonly Rig Brute = BuildBrute();

    private static readonly Mesh Bomb = Mesh.Build(b =>
    {
        b.Sphere(0.46f, Hues.Ink.Lighter(0.1f)).Hoop(0.47f, 0.2f, Hues.Gold, 8);
        b.Rod(default, new(0, 0.7f, 0), 0.09f, Hues.Cream, 4);
    });

    /// <summary>A powder keg on legs, pale enough to show a red tint.</summary>
    public static RoadEnemyBody AddWalkingBomb(Entity enemy)
    {
        var body = Add(enemy, Keg, RoadEnemyClips.Keg);
        Fx.Fuse.AddUnder(body.Figure.AddSocket(Joints.Body), new(0.4f, 2.6f, 0), playOnShow: true);
        return body;
    }

    /// <summary>Its "Attack" raises "ThrowBomb" and then "KillTarget".</summary>
    public static RoadEnemyBody AddBrute(Entity enemy)
    {
        var body = Add(enemy, Brute, RoadEnemyClips.Brute);
        var bomb = body.Figure.AddSocket(Joints.ArmR).AddChild("Bomb", new(0, -1.85f, 0.1f));
        bomb.LocalEuler = new(150, 0, 0);
        bomb.Add(new Model(Bomb));
        Fx.Fuse.AddUnder(bomb, new(0, 0.75f, 0));
        return body with { Bomb = bomb };
    }

    private static RoadEnemyBody Add(Entity enemy, Rig rig, AnimationSet animations)
    {
        var model = enemy.AddChild("Model");
        model.LocalRotation = Angles.Yaw(180);
        var animator = model.Add(new Animator(animations));
        return new RoadEnemyBody(animator, model.Add(new Figure(rig, animator)), null);
    }

    private static Rig BuildKeg()
    {
        var keg = new Critter(0.65f, 0.42f, new(0.92f, 0.9f, 0));
        var barrel = keg.Body.At(0, 0.9f, 0).Glowing(0.5f);
        barrel.Lathe(
            Hues.Gold, 10, true, new(0, -0.95f), new(0.76f, -0.95f), new(0.96f, -0.35f), new(0.96f, 0.35f), new(0.76f, 0.95f));
        barrel.At(0, 0.93f, 0).Disc(0.78f, Hues.Wood, 10).Cylinder(0.24f, 0.36f, Hues.Iron, 6);
        foreach (float end in (float[])[-1, 1])
            barrel.Scaled(1, end, 1).Lathe(Livery.Enemy.Main, 10, true, new(0.92f, 0.66f), new(0.83f, 0.98f), new(0.68f, 0.98f));

        barrel.Scaled(0.98f).Snarl(Rgba.White);
        barrel.At(0, 1, 0).Tusk(Hues.Cream, 4, new(0, 0, 0.09f), new(0.05f, 0.45f, 0.09f), new(0.4f, 0.7f, 0.07f));
        keg.Arm.Rod(default, new(0, -0.5f, 0), 0.09f, Hues.Iron, 4).At(0, -0.6f, 0).Sphere(0.2f, Hues.Iron, 6, 3);
        keg.Leg.Rod(default, new(0, -0.5f, 0), 0.11f, Hues.Iron, 4).At(0, -0.5f, 0.1f)
            .Box(0.44f, 0.3f, 0.65f, Livery.Enemy.Main, 0.1f);
        return keg.ToRig();
    }

    private static Rig BuildBrute()
    {
        var (hide, red) = (Rgba.Hex(0xA98BD6), Livery.Enemy);
        var brute = new Critter(0.8f, 0.48f, new(1.02f, 1.4f, 0));
        brute.Body.Scaled(1, 1, 0.8f).Glowing(0.3f)
            .Lathe(red.Main, 10, true, new(0, -0.2f), new(0.8f, -0.1f), new(1.02f, 0.7f), new(1, 1.45f), new(0, 1.95f))
            .At(0, 0.2f, 0).Hoop(0.94f, 0.28f, Hues.Ink);
        brute.Body.At(0, 0.22f, 0.74f).Box(0.42f, 0.36f, 0.1f, Hues.Gold);
        var head = brute.Body.At(0, 2.05f, 0.42f).Scaled(0.78f, 0.72f, 0.72f);
        head.Glowing(0.25f).Sphere(1, hide, 10, 6).Snarl(Hues.Spark);
        head.Turned(-24, 0, 0).Shell(1.1f, red.Deep, 0, 68, 10, 3).At(0, 1, 0).Thorn(0.25f, 0.6f, Hues.Gold);
        head.BothSides(side => side.At(0.85f, 0, 0).Turned(0, 0, -70).Thorn(0.3f, 0.65f, hide));
        brute.Arm.Lathe(hide, 6, true, new(0.3f, -1.1f), new(0.27f, 0)).Sphere(0.42f, Hues.Iron, 7, 4).At(0, -1.25f, 0)
            .Sphere(0.42f, hide, 7, 4);
        brute.Arm.Turned(0, 0, -45).At(0, 0.32f, 0).Thorn(0.17f, 0.42f, Hues.Cream);
        brute.Leg.Lathe(red.Deep, 6, true, new(0.27f, -0.6f), new(0.34f, 0.1f)).At(0, -0.63f, 0.12f)
            .Box(0.6f, 0.34f, 0.8f, Hues.Iron, 0.1f);
        return brute.ToRig();
    }
}
