/*
 * Describes how a unit holds its arms between attacks. UnitClips asks RestOf for each arm's angles
 * and rocks the arms around them, adding and subtracting the two swings when running.
 */
namespace Muster.Content;

/// <summary>How the arms are carried, in Euler degrees of a right arm, and how far each swings in a run.</summary>
internal sealed record Stance(Vector3 Right, Vector3 Left, float RightSwing, float LeftSwing)
{
    /// <summary>
    /// These two must stay above the stances: static fields are initialised in textual order, and a
    /// stance placed earlier would copy zeros.
    /// </summary>
    private static readonly Vector3 Hanging = new(0, 0, 20);
    private static readonly Vector3 Ready = new(-62, 42, 8);

    /// <summary>
    /// Arms that hang free swing 45 to 55 degrees, while those raised to hold something swing 26 at
    /// most, which keeps the weapon steady.
    /// </summary>
    public static readonly Stance Blade = new(Ready, Hanging, 26, 55);
    public static readonly Stance Shield = new(Ready, new(-62, 25, 8), 26, 16);
    public static readonly Stance Twin = new(Ready, Ready, 26, 26);
    public static readonly Stance Fists = new(new(-72, 18, 0), new(-58, 18, 0), 26, 26);
    public static readonly Stance Heavy = new(new(-14, 0, 20), new(-14, 0, 20), 42, 42);
    public static readonly Stance Bow = new(new(-66, 50, 0), Hanging, 20, 55);
    public static readonly Stance Gun = new(new(-80, 18, 0), Hanging, 10, 50);
    public static readonly Stance Staff = new(new(-80, 55, 0), Hanging, 12, 45);
    public static readonly Stance Cannons = new(new(-55, 10, 0), new(-55, 10, 0), 16, 16);

    /// <summary>
    /// Left is written as if for a right arm, so yaw and roll are negated here: Hanging (0, 0, 20)
    /// becomes (0, 0, -20). Joints other than the arms rest at zero.
    /// </summary>
    public Vector3 RestOf(string joint) => joint switch
    {
        Joints.ArmR => Right,
        Joints.ArmL => Left * new Vector3(1, -1, -1),
        _ => default,
    };
}
