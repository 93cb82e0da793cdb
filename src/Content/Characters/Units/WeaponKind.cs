namespace Muster.Content;

/// <summary>How a unit fights, as far as its looks are made for it.</summary>
public enum WeaponKind
{
    Melee,
    Range,
    WideRange,
    HightRange,
    Laser,
    Laser2,
    Magic,

    /// <summary>Punches with <see cref="UnitBody.Arms"/>; its "Attack" raises no signal.</summary>
    LongHand,

    /// <summary>
    /// Raises "ActiveNeck" to throw <see cref="UnitBody.Head"/>, and strikes as a melee weapon when that lands.
    /// </summary>
    LongNeck,
}
