/*
 * Dresses a Doll as one of the melee units. A costume usually lays down the body with the Anatomy
 * chain, adds Garments and Headgear, and ends with what the hands hold; it returns nothing,
 * because the shapes stay in the doll's builders for Doll.ToRig. What goes through RightHand,
 * LeftHand or BothHands vanishes on an unarmed doll, while shapes on the arms or body remain.
 * Snapper leaves the doll's head empty and SnapperHead builds that mesh apart. Titan is made of
 * boxes instead of a hood and trunk.
 */
namespace Muster.Content;

/// <summary>Melee units are broad: helmets, shoulders and something heavy in the hand.</summary>
internal static class MeleeCostumes
{
    public static void Recruit(Doll d)
    {
        var c = d.Livery;
        // A cheap doll goes without the belt, which saves the triangles of both hoop and buckle.
        d.Hooded(c.Main).Trunk(c.Metal, d.IsCheap ? null : c.Deep).Arms(c.Main).Legs(c.Deep);
        var plume = c == Livery.Neutral ? c.Light : Hues.Gold;
        // The turn sends the drawing's x to the back of the head, so the plume sweeps backward.
        d.Head.Turned(0, 90, 0).Glowing(0.45f)
            .Tusk(plume, d.IsCheap ? 4 : 7, new(-0.2f, 0.5f, 0.1f), new(0.05f, 0.8f, 0.22f), new(0.7f, 0.72f, 0));
        d.RightHand.Sword(1.15f, 0.17f, Hues.Steel, c.Deep);
    }

    public static void Squire(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Main).Trunk(c.Main, Hues.Leather).Arms(c.Light).Legs(Hues.Leather);
        // Circlet and Comb draw in frames of their own but return the plain head, so every piece
        // here is placed from the middle of the head.
        d.Head.Circlet(c.Metal).Earpieces(c.Metal).Comb(Hues.Gold, 0.19f, 5);
        d.RightHand.Sword(1.4f, 0.19f, Hues.Steel, Hues.Gold);
        d.LeftHand.Buckler(0.48f, c.Main, c.Metal);
    }

    public static void Raider(Doll d)
    {
        var c = d.Livery;
        // Sleeves in the skin color make the arms look bare, down to the fists, which default to
        // the same color.
        d.Hooded(c.Deep).Trunk(c.Main, Hues.Leather, 1.1f).Arms(c.Skin).Legs(Hues.Leather).Ruff(Hues.Cream);
        // The cap ends at a height of 0.67 * cos 74 = 0.18, behind the circlet, which spans 0.135
        // to 0.305 and is slightly wider there, so the band hides the cap's edge.
        d.Head.Skullcap(c.Main).Circlet(Hues.Wood).Horns(Hues.Cream);
        d.RightHand.Axe(Hues.Steel);
        d.LeftHand.Buckler(0.52f, Hues.Wood, c.Deep);
    }

    public static void Lancer(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Main, c.Metal).Trunk(c.Metal, c.Deep).Arms(c.Main, c.Metal).Legs(c.Metal).Pauldrons(c.Main);
        d.Cloak(c.Deep, Rgba.White, 0.95f);
        d.Head.Earpieces(c.Metal).Plume(Rgba.White);
        d.RightHand.Lance(c);
        d.LeftHand.Kite(0.55f, c.Main, c.Metal);
    }

    public static void Slugger(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Main, c.Deep).Trunk(c.Main, Hues.Gold, 1.15f).Arms(c.Skin).Legs(Rgba.White, 1.1f);
        // Circlet returns the head, not the band's frame, so Brow is needed again to set the star
        // level with the band. At 0.66 it lies just in front of it.
        d.Head.Circlet(Rgba.White, 0.2f).Brow().At(0, 0.04f, 0.66f).Glowing(0.5f).StarBadge(0.22f, Hues.Gold);
        // One color makes one feather, so each side gets a single loose end of the headband.
        d.Head.At(0, 0.05f, -0.66f).BothSides(knot => knot.Turned(20, 0, -95).Glowing(0.3f).Feathers(0.7f, Rgba.White));
        d.Body.At(0, 0.55f, -0.46f).Glowing(0.4f).StarBadge(0.25f, Hues.Gold);
        // The hand's z runs on along the arm, so this turn points the mitt's y away from the
        // shoulder. The mitts count as held, and an unarmed doll has plain fists.
        d.BothHands(hand => SpringArm.Mitt(hand.At(0, 0, 0.1f).Turned(90, 0, 0)));
    }

    public static void Crusher(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Deep).Trunk(c.Main, Hues.Iron, 1.25f).Arms(c.Deep, Hues.Iron).Legs(Hues.Iron, 1.2f);
        d.Pauldrons(c.Metal, 0.36f, Hues.Gold);
        d.Head.Skullcap(c.Main).Circlet(c.Metal);
        // Thorns at 24, -8, -40 and -72 degrees run from front to back. They start at 0.6, inside
        // the cap's 0.67, so their roots are hidden.
        for (int i = 0; i < 4; i++)
            d.Head.Turned(24 - 32 * i, 0, 0).At(0, 0.6f, 0).Glowing(0.3f).Thorn(0.17f, 0.45f, Hues.Gold);
        d.RightHand.Hammer(c);
    }

    /// <summary>Has no head of its own: see <see cref="SnapperHead"/>.</summary>
    public static void Snapper(Doll d)
    {
        var c = d.Livery;
        d.Arms(c.Main, c.Light).Legs(c.Main, 1.35f);
        // The ball stands in for the trunk, and the frame at its middle places the belly and the
        // back plates.
        var belly = d.Body.At(0, 0.36f, -0.04f).Sphere(0.62f, c.Main, 10, 6);
        // Lies 0.015 outside the ball, enough for the cream to show over the green of the body's
        // own surface.
        belly.Turned(98, 0, 0).Glowing(0.35f).Shell(0.635f, Hues.Cream, 0, 42, 10, 2);
        // The turn sends x backward, so the points trace a tail that thins to 0 and curls up at
        // its tip.
        d.Body.Turned(0, 90, 0)
            .Tusk(c.Main, 6, new(0.3f, 0.1f, 0.38f), new(0.8f, -0.12f, 0.26f), new(1.12f, 0, 0.15f), new(1.25f, 0.42f, 0));
        // Turns of -42, -72 and -102 degrees walk down the back; 0.55 is inside the ball's 0.62,
        // so the plates are rooted.
        for (int i = 0; i < 3; i++)
            Plate(belly.Turned(-42 - 30 * i, 0, 0).At(0, 0.55f, 0));
        Plate(d.Body.At(0, 0.05f, -0.9f).Scaled(0.7f));
    }

    /// <summary>
    /// Builds a mesh directly, without a Doll, so the doll's own head scale does not apply and the
    /// 1.18 here sets the size.
    /// </summary>
    public static Mesh SnapperHead(Livery livery) => Mesh.Build(b =>
    {
        var head = b.Scaled(1.18f).At(0, 0.3f, 0).Sphere(0.56f, livery.Main, 10, 6);
        head.At(0, -0.1f, 0.48f).Scaled(1, 0.62f, 1).Glowing(0.15f).Sphere(0.48f, livery.Main, 8, 4);
        head.At(0, -0.36f, 0.36f).Turned(16, 0, 0).Scaled(1, 0.42f, 1.15f).Glowing(0.35f).Sphere(0.42f, Hues.Cream, 8, 3);
        head.BothSides(side =>
        {
            // OnBall takes the eyeball's own radius, so the pupil lies on the white and not on the
            // head.
            var eye = side.At(0.27f, 0.3f, 0.34f).Glowing(0.8f).Sphere(0.21f, Rgba.White, 7, 4).OnBall(0.21f, 6, 4);
            eye.Spot(0.17f, 0.22f, Hues.Ink).At(0.02f, 0.04f, 0.01f).Spot(0.07f, 0.07f, Rgba.White, 5);
            if (livery.Scowls)
                eye.At(0, 0.13f, 0.01f).Turned(0, 0, 24).Spot(0.52f, 0.14f, Hues.Ink, 4);
            side.At(0.15f, 0.04f, 0.87f).Turned(-40, 15, 0).Spot(0.1f, 0.09f, livery.Deep, 5);
            // The half turn makes the fangs point down.
            side.At(0.17f, -0.18f, 0.83f).Turned(180, 0, 0).Glowing().Thorn(0.08f, 0.22f, Rgba.White, 3);
            side.At(0.36f, -0.18f, 0.64f).Turned(180, 0, 0).Glowing().Thorn(0.08f, 0.2f, Rgba.White, 3);
        });
        for (int i = 0; i < 3; i++)
            Plate(head.Turned(-36 * i, 0, 0).At(0, 0.5f, 0));
    });

    public static void Whirlwind(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Deep).Trunk(c.Deep, Hues.Gold).Arms(c.Main, Hues.Ink).Legs(Hues.Ink).Pauldrons(c.Main, 0.3f);
        d.Ruff(Rgba.White).Ribbons(Rgba.White, 1.2f);
        var hat = d.Head.Brow();
        hat.Lathe(c.Main, 10, false, new(0.4f, 0.05f), new(0.84f, -0.04f), new(0.45f, 0.36f), new(0, 0.55f));
        // Spans radii 0.78 to 0.87 and so wraps the edge of the straw at 0.84.
        hat.Glowing(0.3f).Lathe(Hues.Gold, 10, false, new(0.8f, -0.06f), new(0.87f, -0.06f), new(0.78f, 0.04f));
        hat.At(0, 0.42f, 0.3f).Glowing(0.5f).BothSides(side =>
            side.Tusk(Hues.Gold, 4, new(0, 0, 0.13f), new(0.34f, 0.16f, 0.12f), new(0.42f, 0.68f, 0)));
        // Runs once for each hand, so a change to the sword changes both.
        d.BothHands(hand => hand.Sword(1.45f, 0.14f, c.Glow.Lighter(0.3f), Hues.Gold, 0.85f));
    }

    public static void Paladin(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Main, Hues.Gold).Trunk(c.Metal, Hues.Gold, 1.15f).Arms(c.Metal, Hues.Gold).Legs(Hues.Gold, 1.1f);
        d.Pauldrons(Hues.Gold, 0.33f).Cloak(c.Main, Hues.Gold, 1.3f, 0.75f);
        d.Head.Comb(Hues.Gold, 0.13f)
            .BothSides(side => side.At(0.5f, 0.1f, 0).Turned(-12, 20, 16).Feathers(1, Rgba.White, Rgba.White, c.Light));
        // The halo is a joint of its own, not a part of the head. ToRig puts it at 1.4, which is
        // where the head's middle rests: 0.76 + 0.56 * 1.15.
        d.Halo.At(0, 0.98f, -0.1f).Turned(-14, 0, 0).Glowing().Torus(0.38f, 0.06f, Hues.Spark, 10, 3);
        d.RightHand.Sword(1.75f, 0.24f, Rgba.White, Hues.Gold, 0.5f);
        d.LeftHand.Kite(0.66f, c.Deep, Hues.Gold);
    }

    public static void Titan(Doll d)
    {
        var c = d.Livery;
        d.Legs(Hues.Iron, 1.45f);
        var head = d.Head.RobotHead(c);
        // Larger than the head by 0.03 on each side, so the band shows all round it.
        head.At(0, 0.33f, 0).Box(1.26f, 0.16f, 1.14f, Hues.Gold, 0.06f);
        // Three crystals at -28, 0 and 28 degrees, the middle one taller.
        for (int i = -1; i <= 1; i++)
            head.Turned(0, 0, 28 * i).At(0, 0.72f, 0).Glowing(0.6f).Jewel(0.24f, i == 0 ? 0.62f : 0.44f, c.Glow);
        d.Body.At(0, 0.4f, 0).Box(1.1f, 1, 0.9f, c.Deep, 0.2f).At(0, 0, 0.44f).Turned(90, 0, 0).Glowing()
            .Jewel(0.26f, 0.14f, c.Glow);
        d.Body.BothSides(side =>
        {
            side.At(0.62f, 0.8f, 0).Turned(0, 0, -22).Box(0.56f, 0.4f, 0.72f, Hues.Gold, 0.12f);
            side.At(0.25f, 0.4f, -0.4f).Turned(-42, 0, -18).At(0, 0.35f, 0).Glowing(0.75f).Jewel(0.2f, 0.6f, c.Glow);
        });
        // The fists are drawn on the arms, not in the hands, so Titan looks the same armed or
        // unarmed.
        d.BothArms(arm =>
        {
            // Rod leaves the frame at the shoulder, so the box is placed from there and not from
            // the end of the rod.
            var fist = arm.Rod(default, new(0.1f, -0.5f, 0), 0.18f, Hues.Iron).At(0.14f, -0.72f, 0)
                .Box(0.56f, 0.62f, 0.62f, c.Main, 0.13f);
            fist.At(0, 0.1f, 0).Glowing().Box(0.58f, 0.1f, 0.64f, c.Glow);
        });
    }

    public static void Sovereign(Doll d)
    {
        var c = d.Livery;
        d.Hooded(c.Main).Trunk(c.Deep, Hues.Gold, 1.15f).Arms(c.Main, Hues.Gold).Legs(Hues.Gold, 1.1f);
        d.Pauldrons(Hues.Gold, 0.34f, Rgba.White).Cloak(c.Deep, Rgba.White, 1.35f, 0.7f);
        // Four feathers to a wing, from 1.85 for the first down to 1.85 * 0.58 = 1.07 for the
        // last.
        d.Wings(1.85f, Rgba.White, c.Light, c.Main, c.Deep);
        // The points must stand in the band's frame, and Circlet gives back the head, hence the
        // second Brow. The jewel below uses that frame too.
        var crown = d.Head.Circlet(Hues.Gold, 0.26f).Brow().Points(7, 0.72f, Hues.Gold);
        crown.At(0, 0.12f, 0.66f).Glowing(0.8f).Jewel(0.14f, 0.2f, c.Glow);
        d.Halo.At(0, 1, -0.25f).Glowing(0.8f).Jewel(0.18f, 0.28f, c.Glow);
        d.RightHand.Sword(2, 0.27f, c.Glow.Lighter(0.25f), Hues.Gold, 0.8f);
    }

    /// <summary>
    /// Squeezed in x to a thin fin along the spine. The caller must first turn the frame so that y
    /// points out of the body.
    /// </summary>
    private static void Plate(MeshBuilder b) => b.Scaled(0.55f, 1, 1).Glowing(0.35f).Thorn(0.26f, 0.42f, Hues.Gold, 4);
}
