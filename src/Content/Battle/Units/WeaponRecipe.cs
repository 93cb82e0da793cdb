/*
 * Makes the weapon for each copy of one unit and the animator handle that wields it. Arm has Forge
 * choose the weapon by look.Weapon, joins it to the body in a handle, and adds what a long neck or
 * magic needs besides. Move sets and projectile templates belong to the recipe and are shared by
 * the copies, while weapons, beams and handles are made anew on each call.
 */
using ZVK;
using Range = ZVK.Range;

namespace Muster.Content;

/// <summary>Gives the copies of one unit the weapon that its look is made for.</summary>
internal sealed class WeaponRecipe(UnitRow row, UnitLook look)
{
    private const float MagicSeconds = 0.6f;

    private readonly MoveSetInfo[] _moves = [.. look.Attacks.Select(state => new MoveSetInfo(state, row.Sound, row.Impact))];

    /// <summary>
    /// Made on first use and then kept, so a look without a shot causes no trouble as long as its
    /// weapon fires none.
    /// </summary>
    private Template<SimpleProjectile> Shot => field ??= new("Shot", entity => Loaded(entity, look.Shot!.Kind switch
    {
        ShotKind.Thunder => new Thunder { display = look.Shot.AddDisplay(entity) },
        ShotKind.MagicBall => new MagicBall { display = look.Shot.AddDisplay(entity) },
        _ => new SimpleProjectile { display = look.Shot.AddDisplay(entity) },
    }));

    /// <summary>
    /// Used for both WideRange and HightRange. A recipe has only one look, so checkPosY is the same
    /// for all rockets from this template.
    /// </summary>
    private Template<RocketProjectile> Rocket => field ??= new("Rocket", entity => Loaded(entity, new RocketProjectile
    {
        display = look.Shot!.AddDisplay(entity),
        checkPosY = look.Weapon == WeaponKind.HightRange,
        ChangeRoute = true,
        numWaypoints = 1,
        flightSpeed = 30,
    }));

    /// <param name="model">The dressed entity.</param>
    /// <param name="body">What it was dressed in.</param>
    /// <param name="size">Its scale in a fight, which its blows and beams are made to match.</param>
    public AIAnimator Arm(Entity model, UnitBody body, float size)
    {
        // The weapon has to exist before the handle, which takes it as currentWeapon.
        var weapon = model.Add(Forge(model, body.Muzzles, size));
        var handle = model.Add(look.Weapon == WeaponKind.LongHand
            ? new LongHand { animator = body.Animator, currentWeapon = weapon, hand = body.Arms, activeSound = row.Sound }
            : new AIAnimator { animator = body.Animator, currentWeapon = weapon });
        if (body.Head is { } head)
            model.Add(new LongNeck { aiAnimator = handle, head = head });

        // Unlike the other weapons, magic plays no sound itself.
        if (look.Weapon == WeaponKind.Magic)
            body.Animator.Signaled += _ => AudioManager.Instance.PlayOneShot(row.Sound);
        return handle;
    }

    /// <summary>
    /// Weapons with a single origin take the first muzzle, so the body must have at least one.
    /// LongHand has no case here and gets the melee Combo, like any other kind that is not listed;
    /// its difference lies in the handle that Arm picks.
    /// </summary>
    private Weapon Forge(Entity model, Entity[] muzzles, float size) => look.Weapon switch
    {
        WeaponKind.Range => new Range { moveSets = _moves, projectile = Shot, spawnPos = muzzles[0] },
        WeaponKind.WideRange => new WideRange { moveSets = _moves, projectile = Rocket, spawnPos = muzzles },
        WeaponKind.HightRange => new HightRange { moveSets = _moves, projectile = Rocket, spawnPos = muzzles },
        WeaponKind.Laser => new Laser { moveSets = _moves, lineRenderer = AddBeam(model, size), startPoint = muzzles[0] },
        WeaponKind.Laser2 =>
            new Laser2 { moveSets = _moves, lineRenderer = [AddBeam(model, size), AddBeam(model, size)], startPoint = muzzles },
        WeaponKind.Magic => new Magic { moveSets = _moves, fxSkill = look.Strike.AddTo(muzzles[0]), timeLife = MagicSeconds },
        _ => Combo(muzzles, size),
    };

    /// <summary>
    /// Here the muzzles are the places where blows land. They are scaled so that the strikes match
    /// the unit, and the same effect is repeated to give each landing its own entry: three landings
    /// make three.
    /// </summary>
    private Melee Combo(Entity[] landings, float size)
    {
        foreach (var landing in landings)
            landing.LocalScale = new Vector3(size);
        Template[] effects = [.. Enumerable.Repeat(look.Strike.Template, landings.Length)];
        return new Melee { moveSets = _moves, fxSkills = effects, tfSpawns = landings };
    }

    /// <summary>
    /// Starts disabled, so no beam shows until it is switched on. The width follows the unit: 0.42
    /// at a size of 1.2.
    /// </summary>
    private Beam AddBeam(Entity model, float size) =>
        model.AddChild("Beam").Add(new Beam { Tint = look.Glow, Width = 0.35f * size, Enabled = false });

    /// <summary>
    /// Finishes a projectile before it joins its entity. A row without a shot speed leaves the
    /// value the projectile was created with, and Thunder is the one kind that gets no impact
    /// effect.
    /// </summary>
    private T Loaded<T>(Entity entity, T projectile)
        where T : BattleProjectile
    {
        projectile.speed = row.ShotSpeed ?? projectile.speed;
        projectile.impact = projectile is Thunder ? null : look.Shot!.AddImpact(entity);
        return entity.Add(projectile);
    }
}
