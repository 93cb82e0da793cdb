/*
 * Draws the plain body of a unit into the builders that a Doll hands out; the shapes stay there
 * until Doll.ToRig turns them into meshes. Hooded, Trunk, Arms and Legs return the doll, so a
 * costume can chain them and then add to the same parts. Hooded closes a ball from two shells and
 * has Features put the face on it. RobotHead is the boxy alternative and takes and returns a head
 * frame instead. A cheap doll gets fewer sides and fewer pieces.
 */
namespace Muster.Content;

/// <summary>The head, trunk and limbs that all costumes start from.</summary>
internal static class Anatomy
{
    private const float Radius = Doll.HeadRadius;

    // The hood's opening looks forward and down, and is this many degrees from its middle to its edge.
    private const float OpeningTilt = 112;
    private const float Opening = 56;

    /// <summary>A round hood with the face looking out of it.</summary>
    public static Doll Hooded(this Doll d, Rgba hood, Rgba? rim = null)
    {
        var (sides, axis) = (d.IsCheap ? 8 : 12, d.Head.Turned(OpeningTilt, 0, 0));
        // The hood covers 56 to 180 degrees from the tilted axis and the face below covers 0 to
        // 56. Both need the same radius, tilt and side count, or the seam opens. The axis points
        // 112 - 90 = 22 degrees below level, so the opening reaches 34 degrees above level.
        d.Head.Toned(hood.Lighter(0.55f), Rgba.Lerp(hood, d.Livery.Deep, 0.9f), b =>
            b.Turned(OpeningTilt, 0, 0).Shell(Radius, hood, Opening, 180, sides, d.IsCheap ? 4 : 6));
        axis.Glowing(0.4f).Shell(Radius, d.Livery.Skin, 0, Opening, sides, d.IsCheap ? 2 : 3);
        if (rim is { } color)
            axis.Lathe(color, sides, true, new(0.56f, 0.24f), new(0.58f, 0.37f), new(0.48f, 0.39f));
        d.Head.Features(d.Livery, d.IsCheap);
        return d;
    }

    public static Doll Trunk(this Doll d, Rgba tunic, Rgba? belt = null, float girth = 1)
    {
        // Girth leaves the height alone and keeps the trunk shallower than it is wide: 1.25 gives
        // 1.25 across and 1.1 deep.
        var body = d.Body.Scaled(girth, 1, girth * 0.88f);
        if (d.IsCheap)
            body.Lathe(tunic, 6, true, new(0.44f, -0.12f), new(0.45f, 0.45f), new(0.2f, 1));
        else
            body.Lathe(tunic, 8, true, new(0, -0.14f), new(0.48f, -0.12f), new(0.43f, 0.25f), new(0.45f, 0.65f),
                new(0.22f, 0.98f));
        if (belt is { } color)
        {
            body.At(0, 0.2f, 0).Hoop(0.465f, 0.16f, color, 8);
            // A gold belt takes a buckle in the livery's glow, since a gold one would not show on
            // it.
            body.At(0, 0.2f, 0.44f).Glowing(0.3f).Spot(0.3f, 0.3f, color == Hues.Gold ? d.Livery.Glow : Hues.Gold, 4);
        }

        return d;
    }

    public static Doll Arms(this Doll d, Rgba sleeve, Rgba? glove = null)
    {
        d.BothArms(arm =>
        {
            // The fist sits at ArmLength, where Doll.Grip also puts the hand frame, so held things
            // meet it.
            var (fist, hand) = (arm.At(0, -Doll.ArmLength, 0).Glowing(0.2f), glove ?? d.Livery.Skin);
            if (d.IsCheap)
            {
                arm.Lathe(sleeve, 4, true, new(0.17f, -0.52f), new(0.17f, 0.06f));
                fist.Sphere(0.22f, hand, 4, 2);
            }
            else
            {
                arm.Lathe(sleeve, 6, true, new(0.14f, -0.5f), new(0.17f, 0), new(0, 0.14f));
                fist.Sphere(0.2f, hand, 6, 3);
            }
        });
        return d;
    }

    public static Doll Legs(this Doll d, Rgba boots, float girth = 1)
    {
        // Drawn once: ToRig hangs this same mesh, unmirrored, on both hips.
        var leg = d.Leg.Scaled(girth, 1, girth);
        if (d.IsCheap)
        {
            leg.Lathe(boots, 4, true, new(0, -0.72f), new(0.25f, -0.66f), new(0.18f, 0.05f));
            return d;
        }

        leg.Lathe(d.Livery.Deep, 5, true, new(0.16f, -0.45f), new(0.19f, 0.05f));
        // The boot rises to -0.7 + 0.4 = -0.3 and so overlaps the trouser leg, which ends at
        // -0.45.
        leg.At(0, -0.7f, 0.06f).Scaled(1, 1, 1.3f)
            .Lathe(boots, 6, true, new(0, 0), new(0.22f, 0), new(0.2f, 0.24f), new(0, 0.4f));
        return d;
    }

    public static MeshBuilder RobotHead(this MeshBuilder head, Livery livery)
    {
        // The head's front is at 0.54, the screen's at 0.5 + 0.08 = 0.58 and the eyes at 0.59, so
        // each layer shows in front of the last.
        var screen = head.Box(1.2f, 1, 1.08f, livery.Main, 0.24f).At(0, -0.02f, 0.5f).Box(0.88f, 0.56f, 0.16f, Hues.Ink, 0.07f);
        screen.At(0, 0, 0.09f).Glowing().BothSides(side => side
            .At(0.2f, 0, 0).Turned(0, 0, livery.Scowls ? -62 : 0).Spot(0.17f, 0.3f, livery.Glow));
        head.At(0, 0, -0.545f).Turned(0, 180, 0).Glowing().Spot(0.7f, 0.16f, livery.Glow, 4);
        return head;
    }

    private static void Features(this MeshBuilder head, Livery livery, bool cheap)
    {
        var face = head.Glowing(0.7f);
        face.BothSides(side =>
        {
            var eye = side.OnBall(Radius, 20, -6);
            eye.Spot(0.17f, 0.26f, Hues.Ink, cheap ? 6 : 10);
            eye.At(0.015f, 0.05f, 0.01f).Spot(0.075f, 0.085f, Rgba.White, cheap ? 3 : 6);
            if (livery.Scowls)
                eye.At(0, 0.14f, 0.02f).Turned(0, 0, 24).Spot(0.38f, 0.11f, Hues.Ink, 4);
            else if (!cheap)
                side.OnBall(Radius, 35, -22).Spot(0.16f, 0.1f, Hues.Pink, 6);
        });
        // The half turn makes a frown of the smile, which then extends up from its origin instead
        // of down. Its height of 0.08 is about 7 degrees on this ball, so starting 8 degrees lower
        // keeps it in nearly the same place.
        var mouth = face.OnBall(Radius, 0, livery.Scowls ? -33 : -25).Turned(0, 0, livery.Scowls ? 180 : 0);
        mouth.Face(Hues.Ink, new(0.11f, 0, 0), new(-0.11f, 0, 0), new(-0.055f, -0.08f, 0), new(0.055f, -0.08f, 0));
    }
}
