/*
 * Builds a spiked swatter and a totem of stacked heads, both hinged beside the road. Each is a
 * tall part bound by the name in Joint to an animator on its site's root, and Toppling makes the
 * clips that turn it about the hinge. The swatter's animator is handed to an Obstacle22, the
 * totem's to an Obs_Anim on a sensor that stands well before it.
 */
using static Muster.Content.HazardShapes;

namespace Muster.Content;

/// <summary>Things that stand on a kerb and fall across half of the road, once.</summary>
internal static class Topplers
{
    private const string Joint = "Body";
    private const string Fall = "Fall";
    /// <summary>
    /// The hinge is 1.2 outside the road's edge, so a fallen piece of length 8.4 covers the first
    /// 7.2 units of road.
    /// </summary>
    private const float HingeX = -Road.HalfWidth - 1.2f;
    private const float Length = 8.4f;
    private const float SwatterDepth = 5;
    /// <summary>
    /// This is how far the crowd walks at its standard speed while the paddle comes down, plus 2
    /// units. A change to either constant moves the swatter along.
    /// </summary>
    private const float SwatterLead = Obstacle22.CrashTime * Utilities.CROWDS_STANDARD_MOVING_SPEED + 2;
    private const float TotemLead = 28;
    private const float TotemWidth = 2.4f;
    private const int Heads = 3;

    private static readonly Mesh SwatterCase = Mesh.Build(b => b.Housing(1.2f, 3));
    private static readonly Mesh Swatter = Mesh.Build(b =>
    {
        const float Paddle = 6;
        b.Hub(0.9f, 3.4f).Rod(default, new(0, Length - Paddle, 0), 0.45f, Hues.Wood);
        var paddle = b.At(0, Length - Paddle / 2, 0);
        paddle.Loud().Box(0.8f, Paddle, SwatterDepth, Red, 0.25f);
        paddle.Turned(0, 0, 90).BothFaces(SwatterDepth, edge => edge.Band(Paddle, 1, 0.4f));
        for (int i = 0; i < 12; i++)
        {
            // Integer division makes four rows, at -2.175, -0.725, 0.725 and 2.175 along the
            // paddle, and the remainder makes three columns at -1.5, 0 and 1.5.
            var spot = paddle.At(0, (i / 3 - 1.5f) * 1.45f, (i % 3 - 1) * 1.5f);
            spot.BothSides(face => face.At(0.4f, 0, 0).Turned(0, 0, -90).Spike(1));
        }
    });

    // It is built from the edge of its foot over which it tips.
    private static readonly Mesh Totem = Mesh.Build(b =>
    {
        // Three heads of 2.8 have their middles at 1.4, 4.2 and 7, and so fill Length exactly, as
        // the lethal box does.
        const float Pitch = Length / Heads;
        for (int i = 0; i < Heads; i++)
        {
            var head = b.At(-TotemWidth / 2, (i + 0.5f) * Pitch, 0).Loud();
            head.Box(TotemWidth, Pitch, TotemWidth, i == 1 ? Yellow : Red, 0.35f)
                .BothFaces(TotemWidth, face => face.Glare(1.35f));
            head.BothSides(side => side.At(TotemWidth / 2, 0, 0).Turned(0, 0, -90).Thorn(0.5f, 0.9f, Dark));
        }
    });

    private static readonly Mesh Plinth = Mesh.Build(b => b.At(-1, 0, 0).Housing(0.5f, 3.2f));

    private static readonly AnimationSet Swatting = Toppling(Obstacle22.State, Obstacle22.CrashTime, windUp: 14, dropsAt: 0.4f);
    private static readonly AnimationSet Falling = Toppling(Fall, crashTime: 0.9f, windUp: 4, dropsAt: 0.15f);

    public static TrackItem ReadSwatter(YamlValue line, bool backward) => TrapButtons.Before(line, backward, SwatterLead, site =>
    {
        MarkZone(site, SwatterDepth + 1.4f).Showing(SwatterCase);
        // The part's origin is the hinge, so mesh and box both start at its foot and swing
        // together.
        var paddle = site.Part(HingeX, 1.1f).ShowingTall(Swatter)
            .LethalBox(new(1.6f, Length, SwatterDepth), new(0, Length / 2, 0));
        return site.Root.Add(new Obstacle22 { anim = site.Root.Add(new Animator(Swatting)).Bind(Joint, paddle) });
    });

    public static TrackItem ReadTotem(YamlValue line, bool backward)
    {
        var standing = Site.OnKerb(line, site =>
        {
            MarkZone(site, TotemWidth + 1.6f).Showing(Plinth);
            var totem = site.Part(HingeX, 0.5f).ShowingTall(Totem)
                .LethalBox(new(TotemWidth, Length, TotemWidth), new(-TotemWidth / 2, Length / 2, 0));
            site.Root.Add(new Animator(Falling)).Bind(Joint, totem);
        });
        return Site.Ahead(line, backward, TotemLead + TotemWidth, frame =>
        {
            // The totem must be built first, because the next line finds its animator among what
            // this adds. The sensor stays at the frame, 28 units before the totem, and starts the
            // clip by the same name that Falling was made with.
            standing.Build(frame.AddChild("Totem", new Vector3(0, 0, TotemLead)));
            frame.Sensing(2 * Road.OuterHalfWidth, 12, 1).Add(new Obs_Anim { anim = frame.Find<Animator>()!, name = Fall });
        });
    }

    /// <summary>It leans back, comes down, and bounces once.</summary>
    private static AnimationSet Toppling(string state, float crashTime, float windUp, float dropsAt)
    {
        // Key times are fractions of the clip, and the crash comes at 0.8 of it. Dividing by that
        // makes the piece land after exactly crashTime: the totem's clip lasts 0.9 / 0.8 = 1.125
        // s, it leans back until 0.17 s, lands at 0.9 s, and spends the rest on the bounce.
        const float Crash = 0.8f;
        return new(new AnimationClip(state, crashTime / Crash, ClipEnd.Hold).Turn(
            Joint,
            (0, 0, 0, 0),
            (dropsAt, 0, 0, windUp, Ease.OutQuad),
            (Crash, 0, 0, -90, Ease.InQuad),
            (0.9f, 0, 0, -84, Ease.OutQuad),
            (1, 0, 0, -90, Ease.InQuad)));
    }

    /// <summary>
    /// Paints the ground that the fallen piece will cover, from the road's edge to its tip; callers
    /// add a margin to the piece's own depth.
    /// </summary>
    private static Entity MarkZone(Site site, float depth) =>
        site.Root.Showing("ToppleZone", depth, b => b.ZoneBetween(-Road.HalfWidth, HingeX + Length, depth));
}
