/*
 * Holds the attacks as plain data: for each, the angles of a few joints when wound up and when
 * struck, with how far the figure lunges and how high it leaps. The four helpers at the end only
 * bind a pair of angles to a joint, and a joint that a blow doesn't name gets no swing from it.
 * UnitDesigns strings blows together into combos, UnitClips has AttackClips make one clip of each,
 * and UnitLook reads LandsAt to place the effect of a design that lists no muzzles of its own.
 */
namespace Muster.Content;

/// <summary>A joint's Euler degrees when wound up and at the hit.</summary>
internal readonly record struct Swing(string Joint, Vector3 Wound, Vector3 Struck);

/// <summary>An attack, told by its two extremes. <see cref="AttackClips"/> gives it its timing.</summary>
internal sealed record Blow(float Seconds, params Swing[] Swings)
{
    /// <summary>How far the whole figure is carried forward by the hit; backward for a recoil.</summary>
    public float Lunge { get; init; }

    /// <summary>How high it springs while winding up.</summary>
    public float Leap { get; init; }

    public bool Spins { get; init; }

    /// <summary>The height of its effect.</summary>
    public float LandsAt { get; init; } = 1.4f;
}

internal static class Blows
{
    /// <summary>
    /// Negative pitch brings a hanging arm forward and up, so -175 holds it almost overhead and -20
    /// leaves it low in front. The head yaws against the body, -20 to its 28, which keeps the face
    /// nearer the target.
    /// </summary>
    public static readonly Blow Chop = new(
        0.55f,
        Right(new(-175, 10, 30), new(-20, -12, 0)),
        Body(new(-14, 28, 0), new(22, -24, 0)),
        Head(new(-6, -20, 0), new(-12, 18, 0)))
    { Lunge = 0.5f, Leap = 0.2f };

    /// <summary>
    /// Chop mirrored by hand: the arm changes sides, pitch stays, and yaw and roll change sign, so
    /// (-175, 10, 30) becomes (-175, -10, -30). A change to Chop has to be repeated here to keep
    /// the two alike.
    /// </summary>
    public static readonly Blow LeftChop = new(
        0.55f,
        Left(new(-175, -10, -30), new(-20, 12, 0)),
        Body(new(-14, -28, 0), new(22, 24, 0)),
        Head(new(-6, 20, 0), new(-12, -18, 0)))
    { Lunge = 0.5f, Leap = 0.2f };

    public static readonly Blow Sweep = new(
        0.55f,
        Right(new(-20, 50, 80), new(10, -75, 75)),
        Body(new(-5, 50, 0), new(12, -48, 0)),
        Head(new(0, -38, 0), new(-6, 34, 0)))
    { Lunge = 0.4f };

    public static readonly Blow Thrust = new(
        0.6f,
        Right(new(10, -35, 25), new(-18, 28, 12)),
        Body(new(-12, 40, 0), new(16, -30, 0)),
        Head(new(6, -34, 0), new(-14, 26, 0)))
    { Lunge = 0.9f };

    /// <summary>
    /// Sets Spins and swings only the arms, which open outward to a roll of 85 and -85.
    /// </summary>
    public static readonly Blow Whirl = new(
        0.7f,
        Right(new(-40, 60, 40), new(0, 20, 85)),
        Left(new(-40, -60, -40), new(0, -20, -85)))
    { Spins = true, Leap = 0.35f, Lunge = 0.3f };

    /// <summary>
    /// With LandsAt at 0, a design without muzzles gets its effect on the ground, at (0, 0, 1.5),
    /// not at the default height of 1.4.
    /// </summary>
    public static readonly Blow Smash = new(
        0.8f,
        Right(new(-185, 0, 30), new(-42, -14, 0)),
        Left(new(-185, 0, -30), new(-42, 14, 0)),
        Body(new(-22, 0, 0), new(32, 0, 0)))
    { Lunge = 0.4f, Leap = 0.8f, LandsAt = 0 };

    /// <summary>
    /// Leaves the arms out, since its user, Slugger, punches with the separate SpringArm pair that
    /// UnitLook adds for LongHand.
    /// </summary>
    public static readonly Blow Stretch = new(
        1,
        Body(new(10, 0, 0), new(14, 0, 0)),
        Head(new(-8, 0, 0), new(-14, 0, 0)));

    public static readonly Blow Bite = new(
        1.4f,
        Body(new(22, 0, 0), new(30, 0, 0)),
        Right(new(40, 0, 40), new(55, 0, 30)),
        Left(new(40, 0, -40), new(55, 0, -30)))
    { LandsAt = 0 };

    public static readonly Blow Loose = new(
        0.6f,
        Right(new(-92, 38, 0), new(-98, 36, 0)),
        Left(new(-90, 62, 0), new(-60, -50, 0)),
        Body(new(-8, -40, 0), new(2, -34, 0)),
        Head(new(4, 38, 0), new(0, 32, 0)))
    { Lunge = -0.15f };

    public static readonly Blow Fire = new(
        0.6f,
        Right(new(-96, 12, 0), new(-88, 12, 0)),
        Left(new(-80, 45, 0), new(-40, -20, -40)),
        Body(new(8, -14, 0), new(-14, -12, 0)))
    { Lunge = -0.35f };

    public static readonly Blow Barrage = new(
        0.7f,
        Right(new(-100, 0, 0), new(-80, 0, 0)),
        Left(new(-100, 0, 0), new(-80, 0, 0)),
        Body(new(10, 0, 0), new(-10, 0, 0)))
    { Lunge = -0.25f };

    /// <summary>
    /// Rocketeer and Bombardier have this as their single blow, so UnitLook repeats its name once
    /// for each muzzle.
    /// </summary>
    public static readonly Blow Volley = new(
        0.7f,
        Right(new(20, 0, 35), new(-40, 0, 65)),
        Left(new(20, 0, -35), new(-40, 0, -65)),
        Body(new(20, 0, 0), new(-12, 0, 0)))
    { Lunge = -0.3f };

    public static readonly Blow Cast = new(
        0.75f,
        Right(new(-130, 60, 0), new(-48, 22, 0)),
        Left(new(-30, 0, -60), new(30, 0, -45)),
        Body(new(-14, 22, 0), new(14, -20, 0)))
    { Lunge = 0.25f, Leap = 0.25f };

    public static readonly Blow Invoke = new(
        0.8f,
        Right(new(-55, 40, 0), new(-118, 75, 0)),
        Left(new(-40, 20, 0), new(0, 0, -125)),
        Head(new(16, 0, 0), new(-22, 0, 0)))
    { Leap = 0.4f };

    private static Swing Right(Vector3 wound, Vector3 struck) => new(Joints.ArmR, wound, struck);

    /// <summary>
    /// Takes the angles as they are. A pose mirrored from the right arm must already have its yaw
    /// and roll negated, unlike Stance.Left, which RestOf mirrors.
    /// </summary>
    private static Swing Left(Vector3 wound, Vector3 struck) => new(Joints.ArmL, wound, struck);

    private static Swing Body(Vector3 wound, Vector3 struck) => new(Joints.Body, wound, struck);

    private static Swing Head(Vector3 wound, Vector3 struck) => new(Joints.Head, wound, struck);
}
