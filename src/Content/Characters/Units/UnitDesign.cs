namespace Muster.Content;

/// <summary>A place on a joint or, without one, in the unit's own space.</summary>
internal readonly record struct Muzzle(string? Joint, Vector3 Offset)
{
    /// <summary>At a point of what the hand holds, in the frame of <see cref="Doll.RightHand"/>.</summary>
    public static Muzzle Held(float up, float ahead, string arm = Joints.ArmR) => new(arm, new(0, -Doll.ArmLength - ahead, up));

    public static Muzzle Ahead(float height, float distance) => new(null, new(0, height, distance));
}

/// <summary>One level of a unit, whichever side it is on.</summary>
internal sealed record UnitDesign(string Name, Action<Doll> Costume, WeaponKind Weapon, Stance Stance, params Blow[] Blows)
{
    /// <summary>Without any, each blow lands in front of the unit.</summary>
    public Muzzle[]? Muzzles { get; init; }

    public Func<Livery, ShotLook>? Shot { get; init; }

    public Func<Rgba, FxLook> Strike { get; init; } = WeaponFx.Slash;

    /// <summary>Is seen by the hundred, and so is cut from fewer triangles.</summary>
    public bool IsRunner { get; init; }
}
