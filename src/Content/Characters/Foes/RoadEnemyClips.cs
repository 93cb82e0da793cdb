/*
 * Holds the clips of two road enemies, made from two shared gaits plus an attack for the brute.
 * Resting picks the clip from "MoveAmount", and "Attack" has to be started by name. Signal times
 * are shares of a clip: in the brute's 0.5 s attack, 0.3 raises "ThrowBomb" at 0.15 s and 0.75
 * raises "KillTarget" at 0.375 s.
 */
using static Muster.Content.Joints;

namespace Muster.Content;

internal static class RoadEnemyClips
{
    public static readonly AnimationSet Keg = new(
        new AnimationClip("Idle", 1, ClipEnd.Loop)
            .Bounce(0.12f, 0.06f, 2)
            .Rock(Body, new(0, 10, 5), new(0, -10, -5))
            .Flap(ArmR, ArmL, new(0, 0, 25), new(0, 0, 50), 2),
        Scurry("Walk").Bounce(0.2f, 0.06f, 2),
        Scurry("Attack").Bounce(0.4f, 0.16f, 2))
    { Resting = Resting };

    // The brute blows up 0.4 s into its attack, so the bomb has to be on its way well before.
    public static readonly AnimationSet Brute = new(
        Shamble("Idle", 2).Bounce(0, 0.03f, 2),
        Shamble("Walk", 0.7f).Stride(36).Bounce(0.15f, 0.06f, 2),
        new AnimationClip("Attack", 0.5f, ClipEnd.Hold)
            .Turn(ArmR, (0, -160, 0, 20), (0.2f, -215, 0, 20), (0.45f, -55, 0, 5), (1, -20, 0, 10))
            .Turn(ArmL, (0, -50, 0, -15), (0.45f, 35, 0, -35))
            .Turn(Body, (0, 5, 0, 0), (0.2f, -16, 25, 0), (0.45f, 26, -22, 0), (1, 14, -8, 0))
            .Signal(0.3f, "ThrowBomb")
            .Signal(0.75f, "KillTarget"))
    { Resting = Resting };

    /// <summary>
    /// Returns clip names, so both sets need a "Walk" and an "Idle"; exactly 0 counts as standing.
    /// </summary>
    private static string Resting(Animator animator) => animator.GetFloat("MoveAmount") > 0 ? "Walk" : "Idle";

    /// <summary>
    /// One stride is two steps, so callers add two bounces: the legs are widest in the air, at 0
    /// and 0.5, and pass each other on the ground, at 0.25 and 0.75.
    /// </summary>
    private static AnimationClip Scurry(string name) => new AnimationClip(name, 0.32f, ClipEnd.Loop)
        .Stride(55)
        .Rock(Body, new(10, 0, 9), new(10, 0, -9))
        .Flap(ArmR, ArmL, new(0, 0, 100), new(0, 0, 150));

    private static AnimationClip Shamble(string name, float seconds) => new AnimationClip(name, seconds, ClipEnd.Loop)
        .Rock(Body, new(6, 8, 6), new(6, -8, -6))
        .Rock(ArmR, new(-150, 0, 22), new(-168, 0, 16))
        .Rock(ArmL, new(-45, 0, -16), new(-10, 0, -16));
}
