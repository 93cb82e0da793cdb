/*
 * Dresses a Doll for each melee level, as the Costume that a UnitDesign holds. UnitLook calls the
 * costume once for every rig it sews and then turns the doll into that rig. Colours are read from
 * the doll's own livery, so one method serves both sides as well as the neutral grey.
 */
namespace Muster.Content;

internal static class MeleeCostumes
{
    /// <summary>
    /// Also worn by the ranged levels, through RangedCostumes, so a change here reaches them too.
    /// </summary>
    public static void Recruit(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Squire(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Raider(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Lancer(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Slugger(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Crusher(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Snapper(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Whirlwind(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Paladin(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Titan(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    public static void Sovereign(Doll d) => d.Hooded(d.Livery.Main).Trunk(d.Livery.Main).Arms(d.Livery.Main).Legs(d.Livery.Deep);
    /// <summary>
    /// Builds a new mesh on each call, because its colour depends on the livery; a caller that
    /// needs it often should keep the result.
    /// </summary>
    public static Mesh SnapperHead(Livery livery) => Mesh.Build(b => b.Sphere(0.6f, livery.Main));
}
