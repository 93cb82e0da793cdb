/*
 * Builds the animation set of one design: its idles, moves and poses, and one attack clip for each
 * of its blows. The private builders each start a new clip, and For adds further tracks to what
 * Idle and Aim return. Resting then picks a clip by name from the animator's parameters. Jump,
 * Victory, Portrait and the attacks are never its answer and have to be played by name. UnitLook
 * keeps the set after the first request, so one design is not rebuilt for each unit.
 */
using static Muster.Content.Joints;

namespace Muster.Content;

/// <summary>Everything a unit does besides attacking, and the parameters that choose among it.</summary>
internal static class UnitClips
{
    /// <summary>
    /// The names given here must match the strings in Resting. Attack clips follow the number of
    /// blows, not of muzzles: a Bombardier has three muzzles but one attack clip.
    /// </summary>
    public static AnimationSet For(UnitDesign design)
    {
        var stance = design.Stance;
        AnimationClip[] clips =
        [
            Idle("Idle", 1.8f, stance).Rock(Head, new(-4, 0, 3), new(3, 0, -3)),
            Idle("LookAround", 3.6f, stance, breaths: 2).Turn(Head, (0, 0, 0, 0), (0.1f, -5, 40, 0), (0.3f, -5, 40, 0),
                (0.45f, -5, -40, 0), (0.65f, -5, -40, 0), (0.75f, 0, 0, 0)),
            Idle("Limber", 1.1f, stance).Bounce(0.1f, 0.05f, 2).Rock(Body, new(0, 8, 5), new(0, -8, -5)),
            Run(stance),
            Aim("Backpedal", 0.5f).Stride(36).Bounce(0.14f, 0.04f, 2).Rock(Body, new(-8, 0, 3), new(-8, 0, -3)),
            Aim("Aim", 0.8f).Flap(LegR, LegL, new(0, 0, 10), new(0, 0, 10)).Bounce(0, 0.03f),
            Dangle(),
            Jump(),
            Victory(),
            Portrait(stance),
            .. design.Blows.Select((_, step) => AttackClips.For(design, step)),
        ];
        return new AnimationSet(clips) { Resting = Resting };
    }

    /// <summary>
    /// The order of cases matters. Floating wins over any movement, and Aim is tested before the
    /// wider Backpedal: -2 gives Aim, -1 gives Backpedal. From -0.1 to 0.1 the unit stands, and
    /// CountIdle must be exactly 1 or 2 to get a special idle; any other value gives Idle.
    /// </summary>
    private static string Resting(Animator animator) => animator.GetFloat("MoveAmount") switch
    {
        _ when animator.GetBool("IsFloating") => "Dangle",
        > 0.1f => "Run",
        < -1.5f => "Aim",
        < -0.1f => "Backpedal",
        _ => animator.GetFloat("CountIdle") switch
        {
            1 => "LookAround",
            2 => "Limber",
            _ => "Idle",
        },
    };

    /// <summary>
    /// The breaths are spread over the whole clip, so a longer clip needs more of them to keep its
    /// pace: LookAround takes 2 in 3.6 seconds, the same 1.8 each as Idle. Chest, arms and loose
    /// parts share the count and so stay in step.
    /// </summary>
    private static AnimationClip Idle(string name, float seconds, Stance stance, int breaths = 1) =>
        new AnimationClip(name, seconds, ClipEnd.Loop)
            .Scale(Root, Cycles.Between(Cycles.Squashed(-0.015f), Cycles.Squashed(0.025f), breaths))
            .Rock(ArmR, stance.RestOf(ArmR), stance.RestOf(ArmR) + new Vector3(7, 0, 0), breaths)
            .Rock(ArmL, stance.RestOf(ArmL), stance.RestOf(ArmL) + new Vector3(5, 0, -5), breaths)
            .Flutter(4, breaths);

    private static AnimationClip Run(Stance stance)
    {
        // The swings are applied with opposite signs, so one arm is forward while the other is
        // back. For Blade the right arm goes between pitch -36 and -88, the left between -55 and
        // 55.
        var (right, left) = (new Vector3(stance.RightSwing, 0, 0), new Vector3(stance.LeftSwing, 0, 0));
        return new AnimationClip("Run", 0.46f, ClipEnd.Loop)
            .Stride(58)
            .Bounce(0.24f, 0.06f, 2)
            .Rock(Body, new(12, 10, 3), new(12, -10, -3))
            .Rock(Head, new(-8, -8, -5), new(-8, 8, 5))
            .Rock(ArmR, stance.RestOf(ArmR) + right, stance.RestOf(ArmR) - right)
            .Rock(ArmL, stance.RestOf(ArmL) - left, stance.RestOf(ArmL) + left)
            .Flutter(30);
    }

    /// <summary>
    /// Takes no stance: both arms are held by a single key, so every design aims in the same pose,
    /// whether standing or backing away.
    /// </summary>
    private static AnimationClip Aim(string name, float seconds) =>
        new AnimationClip(name, seconds, ClipEnd.Loop).Turn(ArmR, (0, -112, 22, 0)).Turn(ArmL, (0, -95, 50, 0));

    private static AnimationClip Dangle() => new AnimationClip("Dangle", 0.9f, ClipEnd.Loop)
        .Stride(34, 2)
        .Rock(Root, new(8, 0, 6), new(8, 0, -6))
        .Scale(Root, (0, 0.95f, 1.07f, 0.95f))
        .Turn(Head, (0, 12, 0, 0))
        .Flap(ArmR, ArmL, new(-25, 0, 70), new(-25, 0, 115), 2)
        .Flutter(24, 2);

    /// <summary>
    /// Squashed at take-off, stretched a fifth of the way in, back to its own shape at 0.55, then
    /// stretched again and squashed at the end for the landing.
    /// </summary>
    private static AnimationClip Jump() => new AnimationClip("Jump", 0.8f, ClipEnd.Release)
        .Scale(Root, (0, 1.15f, 0.8f, 1.15f), (0.2f, 0.88f, 1.18f, 0.88f), (0.55f, 1, 1, 1), (0.85f, 0.95f, 1.08f, 0.95f),
            (1, 1.12f, 0.86f, 1.12f))
        .Turn(Body, (0, 15, 0, 0), (0.3f, -14, 0, 0), (1, 16, 0, 0))
        .Flap(ArmR, ArmL, new(10, 0, 40), new(-40, 0, 130))
        .Rock(LegR, new(-20, 0, 0), new(-70, 0, 10))
        .Rock(LegL, new(10, 0, 0), new(55, 0, -10));

    /// <summary>
    /// Hops, arms and legs all go twice per clip, once every 0.6 seconds, while body and head sway
    /// once.
    /// </summary>
    private static AnimationClip Victory() => new AnimationClip("Victory", 1.2f, ClipEnd.Loop)
        .Bounce(0.7f, 0.14f, 2)
        .Rock(Body, new(-8, 14, 6), new(-8, -14, -6))
        .Rock(Head, new(-16, 0, 8), new(-16, 0, -8))
        .Flap(ArmR, ArmL, new(-135, 70, 10), new(-70, 55, 10), 2)
        .Flap(LegR, LegL, new(15, 0, 26), default, 2);

    /// <summary>
    /// One key per joint makes this a still pose. The arm offsets are added after RestOf has
    /// mirrored the left arm, so the left one needs a negative roll to move outward: -20 and -14
    /// make -34 for a hanging arm.
    /// </summary>
    private static AnimationClip Portrait(Stance stance) => new AnimationClip("Portrait", 1, ClipEnd.Hold)
        .Turn(Body, (0, -3, 4, 0))
        .Turn(Head, (0, -4, 8, 4))
        .Turn(ArmR, new Key(0, stance.RestOf(ArmR) + new Vector3(-12, 14, 8)))
        .Turn(ArmL, new Key(0, stance.RestOf(ArmL) + new Vector3(-8, -6, -14)))
        .Turn(LegR, (0, -10, 15, 10))
        .Turn(LegL, (0, 8, -15, -10))
        .Turn(Cape, (0, 14, 0, 0));

    /// <summary>Moves what hangs loose, lifted by so many degrees of wind.</summary>
    private static AnimationClip Flutter(this AnimationClip clip, float lift, int times = 1) => clip
        .Rock(Cape, new(lift, 0, 3), new(lift * 1.3f + 5, 0, -3), times)
        .Flap(WingR, WingL, new(0, lift / 2, 4), new(0, lift / 2 + 16, -3), times)
        .Move(Halo, Cycles.Between(default, new(0, 0.1f, 0), times));
}
