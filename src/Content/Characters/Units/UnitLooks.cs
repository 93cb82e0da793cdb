namespace Muster.Content;

/// <summary>The looks of every unit. Their meshes are built when first asked for, and then shared.</summary>
public static class UnitLooks
{
    public const int Levels = 11;

    private static readonly UnitLook[] AllyMelee = Dye(UnitDesigns.Melee, Livery.Ally);
    private static readonly UnitLook[] EnemyMelee = Dye(UnitDesigns.Melee, Livery.Enemy);
    private static readonly UnitLook[] AllyRanged = Dye(UnitDesigns.Ranged, Livery.Ally);
    private static readonly UnitLook[] EnemyRanged = Dye(UnitDesigns.Ranged, Livery.Enemy);
    private static readonly UnitLook[] SupportMelee = Dye(UnitDesigns.Melee, Livery.Support);

    public static UnitLook Melee(int level, bool enemy = false) => (enemy ? EnemyMelee : AllyMelee)[level - 1];

    public static UnitLook Ranged(int level, bool enemy = false) => (enemy ? EnemyRanged : AllyRanged)[level - 1];

    /// <summary>The melee unit of that level in turquoise and gold.</summary>
    public static UnitLook Support(int level) => SupportMelee[level - 1];

    private static UnitLook[] Dye(UnitDesign[] designs, Livery livery) =>
        [.. designs.Select(design => new UnitLook(design, livery))];
}
