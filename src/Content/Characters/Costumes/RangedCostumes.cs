/*
 * Dresses a Doll as one of the ranged units, drawing into its builders for Doll.ToRig to collect.
 * A costume lays down the body, then builds a hat from the Brow frame or sets pieces straight on
 * the head, and adds its weapon. Weapons in the hands are dropped for an unarmed doll, but
 * Rocketeer and Bombardier carry theirs on the body and keep them. Sentinel has a robot head and a
 * box for a trunk. Lightning and Corona are shapes shared by or split off from the costumes, and
 * draw round the frame they are given.
 */
namespace Muster.Content;

/// <summary>Ranged units are slim and pointed: hats, robes and things that stick up from the back.</summary>
internal static class RangedCostumes
{
    public static void Scout(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Light).Trunk(c.Main, d.IsCheap ? null : Hues.Leather).Arms(Rgba.White).Legs(c.Deep);
        // Cone and bobble share this leaning frame, so the bobble at 1.16 stays on the cone's tip
        // at 1.2.
        var peak = d.Head.Turned(-8, 0, -14);
        peak.Glowing(0.3f).Lathe(Rgba.Lerp(c.Main, c.Deep, 0.45f), d.IsCheap ? 8 : 12, true, new(0.64f, 0.24f), new(0, 1.2f));
        peak.At(0, 1.16f, 0).Glowing(0.6f).Sphere(0.22f, Rgba.White, d.IsCheap ? 4 : 8, d.IsCheap ? 2 : 5);
        d.RightHand.Bow(0.72f, Hues.Wood, d.IsCheap);
    }

    public static void Archer(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Deep).Trunk(c.Main, Hues.Leather).Arms(c.Light).Legs(Hues.Leather);
        // Lathe hands back the stretched frame, so the brim drawn from it is longer from front to
        // back as well.
        var cap = d.Head.Brow().Scaled(1, 1, 1.18f).Lathe(c.Main, 8, true, new(0.62f, 0), new(0.4f, 0.44f), new(0, 0.95f));
        cap.Lathe(c.Light, 8, false, new(0.5f, -0.1f), new(0.72f, 0.12f), new(0.5f, 0.04f));
        d.Head.At(-0.4f, 0.42f, -0.1f).Turned(-25, 0, 42).Feathers(1.25f, Hues.Gold);
        var quiver = d.Body.At(0.14f, 0.05f, -0.52f).Turned(-8, 0, 34).Tube(0.17f, 0.8f, Hues.Leather, Hues.Gold, 6);
        // Measured from the quiver's base, which Tube returns: 0.95 is beyond the mouth at 0.8, so
        // the arrows stick out.
        quiver.AllRound(3, arrow => arrow.At(0, 0.95f, 0.1f).Glowing(0.5f).Jewel(0.1f, 0.24f, Rgba.White));
        d.RightHand.Bow(0.95f, Hues.Gold, d.IsCheap);
    }

    public static void Gunner(Doll d)
    {
        var c = d.Livery;
        d.Hooded(Hues.Cream).Trunk(c.Main, Hues.Cream).Arms(c.Main).Legs(Hues.Iron).Pauldrons(Hues.Gold, 0.2f);
        var hat = d.Head.Brow().Lathe(c.Main, 10, false, new(0.6f, -0.05f), new(0.56f, 0.3f), new(0.62f, 0.72f));
        // The gold ring narrows to 0.5 and the disc of the same radius closes it, which gives the
        // hat a lid.
        hat.At(0, 0.72f, 0).Lathe(Hues.Gold, 10, false, new(0.62f, 0), new(0.5f, 0.04f)).At(0, 0.04f, 0).Disc(0.5f, c.Deep, 10);
        hat.At(0, 0.06f, 0).Glowing(0.3f).Hoop(0.63f, 0.18f, Hues.Gold);
        // A whole brim, moved forward so that only its front shows. It reaches 0.22 + 0.9 * 0.66 =
        // 0.81 ahead, but just 0.37 behind and 0.56 to the sides, inside the hat.
        hat.At(0, -0.06f, 0.22f).Scaled(0.85f, 1, 0.9f).Brim(0.66f, Hues.Ink, 8);
        hat.At(0, 0.88f, 0.45f).Scaled(1, 1.5f, 1).Glowing(0.4f).Sphere(0.16f, Rgba.White, 6, 4);
        hat.At(0, 0.42f, 0.58f).Glowing(0.5f).StarBadge(0.2f, Hues.Gold);
        d.Body.At(0, 0.42f, -0.52f).Turned(0, 0, 90).Cylinder(0.24f, 0.75f, Hues.Leather, 7).Hoop(0.26f, 0.16f, Hues.Gold, 7);
        // Barrels point along the hand's z but are drawn along y, and this turn maps one to the
        // other.
        var gun = d.RightHand.At(0, 0.2f, 0).Turned(90, 0, 0).Glowing(0.25f);
        gun.At(0, -0.15f, 0.05f).Box(0.2f, 0.7f, 0.28f, Hues.Leather);
        gun.Lathe(Hues.Gold, 8, true, new(0.13f, 0), new(0.15f, 0.7f), new(0.34f, 1.08f)).At(0, 1.08f, 0)
            .Disc(0.34f, Hues.Ink, 8, Hues.Leather);
    }

    public static void Wizard(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Light).Trunk(c.Main, Hues.Violet).Arms(c.Main).Legs(Hues.Leather).Robe(c.Main, Hues.Gold);
        // Brim and Steeple return the brow frame, so the band and the star are measured from the
        // brow and not from the cone's tip.
        var hat = d.Head.Brow().Brim(0.92f, c.Deep).Steeple(c.Main);
        hat.Glowing(0.25f).Lathe(Hues.Gold, 8, true, new(0.64f, 0.06f), new(0.54f, 0.26f));
        // Sits on the flopped tip. Steeple's last point is 0.66 out and 1.08 up, and its turn of
        // 60 degrees takes that to (0.33, 1.08, -0.57). A change to Steeple has to move the star.
        hat.At(0.36f, 1.08f, -0.6f).Glowing(0.7f).StarBadge(0.22f, Hues.Spark);
        var tip = d.RightHand.Staff(Hues.Leather);
        tip.Glowing(0.85f).Sphere(0.27f, c.Glow);
        // A cup from 0.4 to 0.14 below the tip; the orb reaches down to 0.27 and so rests in it.
        tip.At(0, -0.4f, 0).Lathe(Hues.Gold, 6, false, new(0.06f, 0), new(0.24f, 0.26f), new(0, 0.26f));
    }

    public static void Rocketeer(Doll d)
    {
        var c = d.Livery;
        // Backpack returns its own frame and not the doll, so it has to come last in the chain.
        d.Hooded(c.Main).Trunk(c.Main, Hues.Iron).Arms(c.Light, Hues.Leather).Legs(Hues.Leather).Backpack(Hues.Iron);
        d.Head.Goggles(c.Glow).Brow().Hoop(0.61f, 0.15f, Hues.Leather, 12);
        // The launchers hang on the body, so the hands stay free and swinging arms do not move
        // them.
        d.Body.BothSides(side =>
        {
            side.Rod(new(0.3f, 0.6f, -0.55f), new(0.78f, 1.2f, -0.3f), 0.08f, Hues.Iron, 4);
            side.At(0.88f, 1.3f, -0.25f).Turned(55, 0, 0).Scaled(0.95f).Glowing(0.2f).Missile(Hues.Fire)
                .Hoop(0.28f, 0.2f, c.Deep, 6);
        });
    }

    public static void Stormcaller(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Deep, Hues.Spark).Trunk(c.Main, Hues.Gold).Arms(c.Deep).Legs(Hues.Iron).Cloak(c.Main, Hues.Spark);
        d.Head.BothSides(side => Lightning(side.At(0.6f, 0.42f, 0).Turned(0, 0, -22), 0.5f));
        // Drawn on the halo, so the cloud floats apart from the head; its puffs are placed from
        // the middle of the large ball.
        var cloud = d.Halo.At(0, 0.95f, -0.15f).Glowing(0.55f).Sphere(0.33f, Rgba.White, 7, 4);
        cloud.BothSides(side => side.At(0.33f, -0.07f, 0).Sphere(0.23f, c.Light, 6, 3));
        // The bolt's middle is at 1.45 and it reaches 0.6 down to 0.85, past the end of the shaft
        // at 1.0, so the two overlap.
        Lightning(d.RightHand.Staff(Hues.Iron, 1.2f).At(0, 0.25f, 0).Turned(0, -60, 0), 0.6f);
    }

    public static void Starfarer(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Main, c.Glow).Trunk(Rgba.White, c.Deep).Arms(Rgba.White, c.Main).Legs(c.Main, 1.15f);
        d.Head.Earpieces(Rgba.White).Comb(Rgba.White, 0.1f);
        d.Head.BothSides(side => side
            .Rod(new(0.66f, 0.1f, 0), new(0.72f, 0.85f, -0.1f), 0.035f, Hues.Iron, 3).At(0.72f, 0.9f, -0.1f).Glowing()
                .Jewel(0.12f, 0.14f, c.Glow));
        d.Body.BothSides(side =>
        {
            var jet = side.At(0.24f, 0.4f, -0.58f);
            jet.Lathe(Rgba.White, 6, true, new(0.14f, -0.38f), new(0.23f, -0.2f), new(0.22f, 0.25f), new(0, 0.45f));
            // Begins just below the nozzle, whose open end is at -0.38.
            jet.At(0, -0.4f, 0).Glowing().Jewel(0.16f, 0.36f, c.Glow);
        });
        var gun = d.RightHand.At(0, 0.2f, 0).Turned(90, 0, 0).Glowing(0.2f);
        gun.Lathe(c.Deep, 6, true, new(0, -0.35f), new(0.25f, -0.05f), new(0.2f, 0.35f), new(0.05f, 1.1f));
        // Rings at 0.45, 0.69 and 0.93 with radii 0.29, 0.23 and 0.17. They shrink with the
        // tapering barrel, so they stand out from it by roughly the same amount.
        for (int i = 0; i < 3; i++)
            gun.At(0, 0.45f + 0.24f * i, 0).Glowing()
                .Lathe(c.Glow, 6, false, new(0, -0.09f), new(0.29f - 0.06f * i, 0), new(0, 0.09f));
    }

    public static void Bombardier(Doll d)
    {
        var c = d.Livery;
        d.Hooded(Hues.Iron).Trunk(c.Main, Hues.Gold, 1.2f).Arms(c.Deep, Hues.Iron).Legs(Hues.Iron, 1.25f).Backpack(c.Deep);
        d.Head.Skullcap(c.Main).Brow().At(0, -0.04f, 0).Brim(0.78f, c.Deep).At(0, 0.26f, 0.56f).Glowing(0.5f)
            .StarBadge(0.2f, Hues.Gold);
        // Here side is a number and not a mirrored frame: -1 and 1 lean outward by 17 degrees, and
        // 0 is the middle tube, upright across, longer and further back.
        for (int side = -1; side <= 1; side++)
        {
            d.Body.At(0.3f * side, 0.6f, side == 0 ? -0.95f : -0.78f).Turned(2, 0, -17 * side).Glowing(0.15f)
                .Tube(0.22f, side == 0 ? 2 : 1.8f, c.Metal, Hues.Gold);
        }
    }

    public static void Frostweaver(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Main, Rgba.White).Trunk(c.Deep, Hues.Ice).Arms(c.Main, Rgba.White).Legs(c.Deep).Robe(c.Deep, Rgba.White);
        d.Ruff(Rgba.White).Cloak(c.Main, Rgba.White, 1.35f, 0.75f);
        for (int i = -2; i <= 2; i++)
        {
            // The spikes are 0.32, 0.41, 0.5, 0.41 and 0.32 high. Raising each by half its height
            // sets the middle one's center at 0.75 and the outermost at 0.66.
            float height = 0.5f - 0.09f * Math.Abs(i);
            d.Head.Turned(0, 0, 27 * i).At(0, 0.5f + height / 2, 0.05f).Glowing(0.5f).Jewel(0.17f, height, Hues.Ice);
        }

        d.Halo.BothSides(side => side.At(0.85f, -0.2f, -0.5f).Glowing(0.6f).Jewel(0.16f, 0.36f, Hues.Ice));
        // Staff returns the frame of its tip. Turning it by 90 degrees stands the ring of rays
        // upright instead of laying it flat round the shaft.
        var flake = d.RightHand.Staff(Rgba.White).Turned(90, -60, 0).Glowing(0.7f).Sphere(0.16f, c.Glow, 5, 3);
        // AllRound leaves z pointing outward, and this turn lays each crystal's length along it.
        flake.AllRound(6, ray => ray.At(0, 0, 0.27f).Turned(90, 0, 0).Jewel(0.1f, 0.24f, Hues.Ice));
    }

    public static void Sentinel(Doll d)
    {
        var c = d.Livery;
        d.Legs(c.Metal, 1.3f).Pauldrons(Hues.Gold, 0.34f).Wings(1.3f, c.Glow, c.Metal, c.Deep);
        // Rod returns the head's frame, so the ball at 1 is measured from the middle of the head
        // and caps the mast, which ends at 0.95.
        var dish = d.Head.RobotHead(c).Earpieces(Hues.Gold).Rod(new(0, 0.5f, 0), new(0, 0.95f, 0), 0.05f, Hues.Iron, 4);
        dish.At(0, 1, 0).Glowing().Sphere(0.16f, c.Glow, 6, 4);
        d.Body.At(0, 0.4f, 0).Box(0.92f, 1, 0.8f, c.Metal, 0.2f).At(0, 0, 0.39f).Turned(90, 0, 0).Glowing()
            .Jewel(0.22f, 0.12f, c.Glow);
        d.BothHands(hand =>
        {
            // The hand's z runs along the arm, so the cannon starts 0.4 back toward the shoulder,
            // at 0.58 - 0.4 = 0.18 from it, and takes the place of a sleeve and fist.
            var cannon = hand.At(0.08f, 0, -0.4f).Turned(90, 0, 0).Tube(0.23f, 1.15f, c.Deep, Hues.Gold);
            // The disc is placed from the hoop, at 0.55 + 0.62 = 1.17, just beyond the mouth at
            // 1.15. It is smaller than the mouth, so a dark ring stays visible round the glow.
            cannon.At(0, 0.55f, 0).Glowing().Hoop(0.25f, 0.14f, c.Glow, 7).At(0, 0.62f, 0).Disc(0.19f, c.Glow, 7);
        });
    }

    public static void Sunlord(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Main, Hues.Gold).Trunk(Rgba.White, Hues.Gold).Arms(c.Main, Hues.Gold).Legs(Hues.Gold).Robe(c.Main, Hues.Gold);
        d.Wings(1.45f, c.Main, Hues.Gold, Hues.Fire);
        d.Head.At(0, 0.55f, 0.34f).Turned(30, 0, 0).Glowing(0.6f).Jewel(0.15f, 0.32f, Hues.Gold);
        // Tilted by 75 degrees, the flat ring stands almost upright behind the head.
        Corona(d.Halo.At(0, 0.18f, -0.3f).Turned(75, 0, 0), 0.78f, 12);
        d.RightHand.Staff(Hues.Gold, 1.5f).Glowing(0.9f).Sphere(0.24f, Hues.Spark, 6, 4).Turned(90, -60, 0).AllRound(8, ray =>
            ray.At(0, 0, 0.18f).Turned(90, 0, 0).Thorn(0.13f, 0.3f, Hues.Fire, 3));
    }

    /// <summary>
    /// The count of rays also sets the ring's segments, so the two stay matched. The radius places
    /// both the ring and the roots of the rays.
    /// </summary>
    private static void Corona(MeshBuilder b, float radius, int rays) => b
        .Glowing(0.8f)
        .Torus(radius, 0.07f, Hues.Gold, rays, 3)
        .AllRound(rays, ray => ray.At(0, 0, radius).Turned(90, 0, 0).Thorn(0.14f, 0.34f, Hues.Spark, 3));

    /// <summary>
    /// The outline runs from -1 to 1 in y round the frame's middle, so size is half the bolt's
    /// height.
    /// </summary>
    private static void Lightning(MeshBuilder b, float size) => b.Scaled(size).Glowing(0.8f).Prism(
        Hues.Spark, 0.25f, new(-0.2f, -1), new(0.55f, 0.22f), new(0.08f, 0.16f), new(0.3f, 1), new(-0.5f, -0.2f),
            new(-0.06f, -0.14f));
}
