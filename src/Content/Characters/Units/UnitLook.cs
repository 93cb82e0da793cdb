namespace Muster.Content;

/// <summary>
/// All that is seen of one level of a unit on one side. It faces along z and is about 2.8 tall before it is scaled.
/// </summary>
public sealed class UnitLook
{
    private readonly UnitDesign _design;
    private readonly Livery _livery;
    private readonly Muzzle[] _muzzles;

    internal UnitLook(UnitDesign design, Livery livery)
    {
        (_design, _livery) = (design, livery);
        _muzzles = design.Muzzles ?? [.. design.Blows.Select(blow => Muzzle.Ahead(blow.LandsAt, 1.5f))];
        int moves = Weapon is WeaponKind.WideRange or WeaponKind.HightRange ? _muzzles.Length : design.Blows.Length;
        Attacks = [.. Enumerable.Range(0, moves).Select(move => AttackClips.NameOf(move % design.Blows.Length))];
    }

    public string Name => _design.Name;

    public WeaponKind Weapon => _design.Weapon;

    /// <summary>The layer-1 state of each move set: one for each step of a combo, or for each rocket of a volley.</summary>
    public IReadOnlyList<string> Attacks { get; }

    /// <summary>The colour of its beams.</summary>
    public Rgba Glow => _livery.Glow;

    public Rig Rig => field ??= Sew(_livery);

    /// <summary>In grey, for a runner that waits by the road.</summary>
    public Rig NeutralRig => field ??= Sew(Livery.Neutral);

    /// <summary>With empty hands, for a runner that carries a gun.</summary>
    public Rig UnarmedRig => field ??= Sew(_livery, armed: false);

    /// <summary>Cut as finely as the higher levels, even where the rig for the road is not.</summary>
    public Rig PortraitRig => field ??= Sew(_livery, fine: true);

    public AnimationSet Animations => field ??= UnitClips.For(_design);

    /// <summary>What a weapon that fires projectiles fires.</summary>
    public ShotLook? Shot => field ??= _design.Shot?.Invoke(_livery);

    /// <summary>The effect of a melee blow or of magic, to be played at a muzzle.</summary>
    public FxLook Strike => field ??= _design.Strike(_livery.Glow);

    /// <summary>Makes an entity the unit's animated model.</summary>
    public UnitBody Dress(Entity model)
    {
        var animator = model.Add(new Animator(Animations));
        var figure = model.Add(new Figure(Rig, animator));
        Entity[] muzzles =
            [.. _muzzles.Select(at => (at.Joint is null ? model : figure.AddSocket(at.Joint)).AddChild("Muzzle", at.Offset))];
        return new UnitBody(
            animator,
            figure,
            muzzles,
            Weapon == WeaponKind.LongHand ? SpringArm.AddPair(model) : [],
            Weapon == WeaponKind.LongNeck ? BeadNeck.AddHead(figure, _livery) : null);
    }

    private Rig Sew(Livery livery, bool armed = true, bool fine = false)
    {
        var doll = new Doll(livery, _design.IsRunner && !fine, armed);
        _design.Costume(doll);
        return doll.ToRig();
    }
}
