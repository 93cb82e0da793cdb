/*
 * Gives every ranged level the costume of MeleeCostumes.Recruit by passing the doll straight on.
 * The separate methods let UnitDesigns name one per level, so a level can be given its own look
 * here without touching the design table.
 */
namespace Muster.Content;

internal static class RangedCostumes
{
    public static void Scout(Doll d) => MeleeCostumes.Recruit(d);
    public static void Archer(Doll d) => MeleeCostumes.Recruit(d);
    public static void Gunner(Doll d) => MeleeCostumes.Recruit(d);
    public static void Wizard(Doll d) => MeleeCostumes.Recruit(d);
    public static void Rocketeer(Doll d) => MeleeCostumes.Recruit(d);
    public static void Stormcaller(Doll d) => MeleeCostumes.Recruit(d);
    public static void Starfarer(Doll d) => MeleeCostumes.Recruit(d);
    public static void Bombardier(Doll d) => MeleeCostumes.Recruit(d);
    public static void Frostweaver(Doll d) => MeleeCostumes.Recruit(d);
    public static void Sentinel(Doll d) => MeleeCostumes.Recruit(d);
    public static void Sunlord(Doll d) => MeleeCostumes.Recruit(d);
}
