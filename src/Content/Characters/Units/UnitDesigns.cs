/*
 * Lists the eleven melee and eleven ranged designs, pairing each costume with a weapon, a stance
 * and its blows. UnitLooks makes one UnitLook per entry and livery and finds it by level - 1, so
 * position in the array is the level, and both arrays must keep as many entries as
 * UnitLooks.Levels. Blows and costumes come in through static imports, so a name may exist in only
 * one of those classes, or its use here becomes ambiguous.
 */
using static Muster.Content.Blows;
using static Muster.Content.MeleeCostumes;
using static Muster.Content.RangedCostumes;

namespace Muster.Content;

/// <summary>Who wears and wields what, from level 1 up.</summary>
internal static class UnitDesigns
{
    /// <summary>
    /// Blows are listed in the order of the combo: Whirlwind has three moves, Chop, LeftChop and
    /// Whirl. No entry sets Muzzles, so UnitLook makes one per blow, 1.5 ahead and at the height of
    /// its LandsAt.
    /// </summary>
    public static readonly UnitDesign[] Melee =
    [
        new("Recruit", Recruit, WeaponKind.Melee, Stance.Blade, Chop) { IsRunner = true },
        new("Squire", Squire, WeaponKind.Melee, Stance.Shield, Chop, Sweep),
        new("Raider", Raider, WeaponKind.Melee, Stance.Shield, Sweep, Chop),
        new("Lancer", Lancer, WeaponKind.Melee, Stance.Shield, Thrust),
        new("Slugger", Slugger, WeaponKind.LongHand, Stance.Fists, Stretch),
        new("Crusher", Crusher, WeaponKind.Melee, Stance.Blade, Smash) { Strike = WeaponFx.Slam },
        new("Snapper", Snapper, WeaponKind.LongNeck, Stance.Fists, Bite) { Strike = WeaponFx.Slam },
        new("Whirlwind", Whirlwind, WeaponKind.Melee, Stance.Twin, Chop, LeftChop, Whirl),
        new("Paladin", Paladin, WeaponKind.Melee, Stance.Shield, Sweep, Chop),
        new("Titan", Titan, WeaponKind.Magic, Stance.Heavy, Smash) { Strike = WeaponFx.Quake },
        new("Sovereign", Sovereign, WeaponKind.Melee, Stance.Blade, Sweep, Chop, Whirl),
    ];

    /// <summary>
    /// Each entry sets its own muzzles, because a shot must leave from the weapon and not from the
    /// default point in front. Shot takes the livery so that each side gets its own colours; the
    /// laser and magic designs leave it null.
    /// </summary>
    public static readonly UnitDesign[] Ranged =
    [
        new("Scout", Scout, WeaponKind.Range, Stance.Bow, Loose)
        {
            // Makes the doll for the ordinary rigs a coarse one; UnitLook.PortraitRig overrides
            // this.
            IsRunner = true,
            Muzzles = [Muzzle.Held(0, 0.3f)],
            Shot = livery => ShotLooks.Arrow(livery, 1.4f),
        },
        new("Archer", Archer, WeaponKind.Range, Stance.Bow, Loose)
        {
            Muzzles = [Muzzle.Held(0, 0.3f)],
            Shot = livery => ShotLooks.Arrow(livery, 1.8f),
        },
        new("Gunner", Gunner, WeaponKind.Range, Stance.Gun, Fire)
        {
            Muzzles = [Muzzle.Held(0.2f, 1.1f)],
            Shot = ShotLooks.Cannonball,
        },
        new("Wizard", Wizard, WeaponKind.Range, Stance.Staff, Cast)
        {
            Muzzles = [Muzzle.Held(1.4f, 0)],
            Shot = livery => ShotLooks.Orb(livery.Glow, 1.1f),
        },
        new("Rocketeer", Rocketeer, WeaponKind.WideRange, Stance.Heavy, Volley)
        {
            Muzzles = [OnBack(-0.88f, 1.4f, 0.3f), OnBack(0.88f, 1.4f, 0.3f)],
            Shot = livery => ShotLooks.Rocket(livery, 1.2f),
        },
        new("Stormcaller", Stormcaller, WeaponKind.Range, Stance.Staff, Invoke)
        {
            Muzzles = [Muzzle.Held(1.4f, 0)],
            Shot = ShotLooks.Thunder,
        },
        new("Starfarer", Starfarer, WeaponKind.Laser, Stance.Gun, Fire) { Muzzles = [Muzzle.Held(0.2f, 1.2f)] },
        new("Bombardier", Bombardier, WeaponKind.HightRange, Stance.Heavy, Volley)
        {
            Muzzles = [OnBack(-0.8f, 2.05f, -0.7f), OnBack(0, 2.3f, -0.9f), OnBack(0.8f, 2.05f, -0.7f)],
            Shot = livery => ShotLooks.Rocket(livery, 1.5f),
        },
        new("Frostweaver", Frostweaver, WeaponKind.Magic, Stance.Staff, Cast)
        {
            Muzzles = [Muzzle.Ahead(1.6f, 1.2f)],
            Strike = WeaponFx.Blizzard,
        },
        new("Sentinel", Sentinel, WeaponKind.Laser2, Stance.Cannons, Barrage)
        {
            Muzzles = [Muzzle.Held(0, 0.8f, Joints.ArmL), Muzzle.Held(0, 0.8f)],
        },
        new("Sunlord", Sunlord, WeaponKind.Range, Stance.Staff, Cast)
        {
            Muzzles = [Muzzle.Held(1.5f, 0)],
            Shot = _ => ShotLooks.Orb(Hues.Fire, 1.9f),
        },
    ];

    /// <summary>
    /// Bound to the body joint, so the launch points follow the torso as Volley pitches it from 20
    /// to -12. Negative z is behind the unit, which faces along z.
    /// </summary>
    private static Muzzle OnBack(float x, float y, float z) => new(Joints.Body, new(x, y, z));
}
