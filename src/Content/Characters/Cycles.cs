namespace Muster.Content;

/// <summary>Shorthand for looping tracks that swing between two values.</summary>
internal static class Cycles
{
    private static readonly Vector3 Mirror = new(1, -1, -1);

    /// <summary>From one value to the other and back, so many times in a clip.</summary>
    public static Key[] Between(Vector3 first, Vector3 second, int times = 1) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(i => new Key(i / (2f * times), i % 2 == 0 ? first : second))];

    public static AnimationClip Rock(this AnimationClip clip, string joint, Vector3 first, Vector3 second, int times = 1) =>
        clip.Turn(joint, Between(first, second, times));

    /// <summary>Rocks a right joint, and its left twin as in a mirror.</summary>
    public static AnimationClip Flap(
        this AnimationClip clip, string right, string left, Vector3 first, Vector3 second, int times = 1) =>
        clip.Rock(right, first, second, times).Rock(left, first * Mirror, second * Mirror, times);

    /// <summary>Swings the legs against each other, the right one starting in front.</summary>
    public static AnimationClip Stride(this AnimationClip clip, float degrees, int times = 1) => clip
        .Rock(Joints.LegR, new(-degrees, 0, 0), new(degrees, 0, 0), times)
        .Rock(Joints.LegL, new(degrees, 0, 0), new(-degrees, 0, 0), times);

    /// <summary>Bounces the whole figure: squashed on the ground, stretched in the air.</summary>
    public static AnimationClip Bounce(this AnimationClip clip, float height, float squash, int times = 1) => clip
        .Move(Joints.Root, [.. Between(new(0, height, 0), default, times)
            .Select(key => key with { Ease = key.Value.Y > 0 ? Ease.OutQuad : Ease.InQuad })])
        .Scale(Joints.Root, Between(Squashed(-squash / 2), Squashed(squash), times));

    public static Vector3 Squashed(float share) => new(1 + share, 1 - share, 1 + share);
}
