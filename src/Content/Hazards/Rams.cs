/*
 * Builds the spring, the spike wall and the boxing glove, which reach over the road from its side.
 * All are laid out for the left kerb and thrust along +x; a right-hand site is turned round, so
 * the readers need not tell the sides apart. The glove alone waits for a button: it plays the
 * Punching clip, whose target names must match those bound in ReadGlove.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

/// <summary>Things that thrust in from a kerb.</summary>
internal static class Rams
{
    private const float Height = 1.7f;
    private const float Kerb = -Road.HalfWidth - 0.2f;
    private const float SpringLength = 4.6f;
    private const float WallTip = -3.4f;
    private const float WallLength = 9;
    private const float GloveLead = 9;
    private const float GloveRadius = 1.6f;
    private const float GloveRest = Kerb - 0.9f;
    private const float Punch = 7.2f;
    private const float GloveSpring = 1.2f;

    private static readonly Mesh Case = Mesh.Build(b => b.Housing(2 * Height + 0.6f, 3.8f));

    private static readonly Mesh Spring = Mesh.Build(b =>
    {
        const float Head = SpringLength - 1.2f;
        Coil(b, Head, turns: 4);
        var plate = b.At(Head + 0.2f, 0, 0).Turned(0, 0, -90);
        plate.Loud().Cylinder(1.6f, 0.6f, Red, 12).At(0, 0.3f, 0).Spike(0.9f)
            .AllRound(6, spot => spot.At(0, 0, 1.1f).Spike(0.75f));
    });

    private static readonly Mesh WallCase = Mesh.Build(b => b.Housing(4.2f, WallLength + 1));
    /// <summary>
    /// Built backwards from its origin, which is about where the spikes end, so the part's x tells
    /// how far the wall reaches.
    /// </summary>
    private static readonly Mesh Wall = Mesh.Build(b =>
    {
        b.At(-2.1f, Height, 0).Loud().Box(1.4f, 3.2f, WallLength, Red, 0.25f);
        b.At(-3.05f, Height, 0).Turned(0, 0, 90).Band(3, 0.6f, WallLength - 0.4f);
        b.At(-4.3f, Height, 0).BothFaces(WallLength - 3, ram => ram.Turned(0, 0, 90).Cylinder(0.6f, 2.2f, Blade, 6));
        // Three rows of five: i % 3 picks the height and i / 3 the place along the wall, so i = 7
        // is the spike in the middle.
        for (int i = 0; i < 15; i++)
            b.At(-1.4f, Height + (i % 3 - 1) * 1.05f, (i / 3 - 2) * 1.85f).Turned(0, 0, -90).Scaled(0.8f, 1, 0.8f).Spike(1.5f);
    });

    private static readonly Mesh GloveCase = Mesh.Build(b => b.Housing(0.3f, 4).At(-2.8f, 0, 0).Housing(2 * Height + 0.6f, 4));
    private static readonly Mesh GloveCoil = Mesh.Build(b => Coil(b, GloveSpring, turns: 5));
    private static readonly Mesh Glove = Mesh.Build(b =>
    {
        b.Loud().Scaled(1.05f, 0.95f, 1).Sphere(GloveRadius, Red, 12, 7);
        b.At(-0.1f, 1.25f, 0).Turned(0, 0, 20).Loud().Scaled(1.5f, 1, 1.1f).Sphere(0.68f, Red.Lighter(0.1f));
        b.At(-1.6f, 0, 0).Turned(0, 0, 90).Loud().Cylinder(1.15f, 0.8f, Rgba.White, 10).Hoop(1.18f, 0.25f, Yellow);
    });

    /// <summary>
    /// Both tracks go through Jab, so they keep time. The spring's scale grows from 1 to 1 + 7.2 /
    /// 1.2 = 7, which makes it 8.4 long: its own 1.2 and the punch of 7.2. Its front thus stays at
    /// the back of the glove.
    /// </summary>
    private static readonly AnimationSet Punching = new(new AnimationClip(Obstacle_Boxing.State, 1.5f, ClipEnd.Hold)
        .Move("Glove", Jab(Vector3.Zero, Punch))
        .Scale("Spring", Jab(Vector3.One, Punch / GloveSpring)));

    public static TrackItem ReadSpring(YamlValue line, bool backward) => Site.OnKerb(line, site =>
    {
        MarkZone(site, tip: -1, depth: 4).Showing(Case);
        site.Moving(new Obstacle4_Springs_Bounce(), Kerb, Height)
            .Showing(Spring)
            .LethalBox(new(SpringLength - 0.3f, 2.6f, 2.6f), new(SpringLength / 2 - 0.15f, 0, 0));
    });

    public static TrackItem ReadSpikeWall(YamlValue line, bool backward) => Site.OnKerb(line, site =>
    {
        const float Thickness = 5;
        MarkZone(site, WallTip, WallLength + 1).Showing(WallCase);
        // The left side is right for either kerb, since the site itself is turned.
        site.Moving(new Obstacle11_SpikeWall_Stab { leftSide = true }, WallTip)
            .Showing(Wall)
            .LethalBox(new(Thickness, 3.2f, WallLength), new(-Thickness / 2 - 0.3f, Height, 0));
    });

    public static TrackItem ReadGlove(YamlValue line, bool backward) => TrapButtons.Before(line, backward, GloveLead, site =>
    {
        MarkZone(site, GloveRest + Punch + GloveRadius, depth: 4).Showing(GloveCase);
        var glove = site.Part(GloveRest, Height + 0.1f).Showing(Glove).LethalBall(GloveRadius - 0.1f);
        // The coil and its box begin at the part's origin, so scaling along x holds the rear still
        // and pushes the front out.
        var spring = site.Part(GloveRest - GloveRadius - GloveSpring, Height + 0.1f)
            .Showing(GloveCoil)
            .LethalBox(new(GloveSpring, 1.8f, 1.8f), new(GloveSpring / 2, 0, 0));
        site.Root.Add(new Animator(Punching)).Bind("Glove", glove).Bind("Spring", spring);
        site.Root.Add(new Obstacle30_BoxingStuff { boxings = [glove] });
        return site.Root.Add(new Obstacle_Boxing { springs = spring });
    });

    private static Entity MarkZone(Site site, float tip, float depth) =>
        site.Root.Showing("RamZone", (tip, depth), b => b.ZoneBetween(-Road.HalfWidth, tip, depth));

    private static Key[] Jab(Vector3 rest, float by)
    {
        // Key times are shares of the clip. Of 1.5 seconds it rests for 0.3, is out at 0.57, stays
        // there until 0.9 and is back at the end. OutBack overshoots a little before it settles.
        var stretched = rest + by * Vector3.UnitX;
        return [new(0, rest), new(0.2f, rest), new(0.38f, stretched, Ease.OutBack), new(0.6f, stretched), new(1, rest)];
    }

    /// <summary>A ribbon wound along x from the origin, which stretches better than a wire would.</summary>
    private static void Coil(MeshBuilder b, float length, int turns)
    {
        const int Sides = 10;
        int pieces = turns * Sides;
        // Less than half the pitch, so gaps show between the windings: a length of 3.4 in 4 turns
        // has a pitch of 0.85 and a ribbon 0.38 wide.
        var width = new Vector3(0.45f * length / turns, 0, 0);
        for (int i = 0; i < pieces; i++)
        {
            var (from, to) = (On(i), On(i + 1));
            // The same strip twice with its corners in opposite order, so that it shows from
            // outside and from inside.
            b.Loud().Face(Yellow, from, to, to + width, from + width).Face(Dark, from + width, to + width, to, from);
        }

        Vector3 On(int piece) =>
            new(length * piece / pieces, float.CosPi(2f * piece / Sides), float.SinPi(2f * piece / Sides));
    }
}
