/*
 * Assembles a unit under a given root from one table row and one look. Build makes the model, its
 * weapon, the parts that move it and the health bar, and then the character component that refers
 * to them. A recipe serves all the copies of its unit, so whatever belongs to a single copy has to
 * be made inside Build.
 */
using ZVK;

namespace Muster.Content;

internal enum UnitSide
{
    Ally,
    Enemy,
    Support,
}

/// <summary>Builds the copies of one unit. Until one fights, nothing of it steps but its animator.</summary>
internal sealed class UnitRecipe(UnitSide side, ChessType type, UnitRow row, UnitLook look)
{
    private const float WalkingSpeed = 7;
    private const float Radius = 0.75f;
    private const float BarHeight = 3.5f;

    private readonly WeaponRecipe _weapon = new(row, look);

    // The largest still fits its tile.
    private float Size => row.Level > 1 ? 1.06f + 0.07f * row.Level : 1;

    public AICharacter Build(Entity root)
    {
        // Only the player's units grow as a whole when they take a tile; both sides must look as large in the end.
        float growth = side == UnitSide.Enemy ? 1 : AllyCharacter.SizeAt(row.Level);
        var model = root.AddChild("Model");
        // The root's later growth cancels the division: level 3 has a Size of 1.06 + 0.21 = 1.27
        // and shows at that size once the root is scaled.
        model.LocalScale = new Vector3(Size / growth);
        var body = look.Dress(model);
        var handle = _weapon.Arm(model, body, Size);
        model.Add(new BlobShadow(0.85f) { GroundHeight = row.Level > 1 ? 0 : null });

        var core = root.AddChild("Core").Add<Core>();
        core.Entity.Add<Movement>();
        root.Add(new Agent { Speed = WalkingSpeed, Radius = Radius * Size, Enabled = false });
        root.Add<Mover>();

        // The bar hangs on the root, not on the model, so it needs the same division by growth.
        // The square root lets it widen more slowly than the unit: a Size of 1.44 gives a bar of
        // 1.2.
        var bar = BattleReadouts.AddHealthBar(root, BarHeight * Size / growth, MathF.Sqrt(Size) / growth, side == UnitSide.Enemy);
        bar.Entity.Add(new HitFlash(bar, body.Figure));
        // A copy for this unit alone, so that a change to its stats reaches neither the row nor
        // its siblings.
        var stats = row.Stats with { };
        AICharacter unit = side == UnitSide.Enemy
            ? new EnemyCharacter { core = core, animatorHandle = handle, stats = stats, holderAndroid = model, spriteBar = bar }
            : new AllyCharacter
            {
                core = core,
                animatorHandle = handle,
                stats = stats,
                holderAndroid = model,
                spriteBar = bar,
                mergeEffects = [Dormant(Fx.MergeHint, root), Dormant(Fx.MergeBurst, root), Dormant(Fx.SummonBurst, root)],
            };
        (unit.level, unit.chessType, unit.doNotPool) = (row.Level, type, side == UnitSide.Support);
        unit.deathEffect = side == UnitSide.Enemy ? Fx.EnemyDeath.Template : null;
        root.Add(unit);

        // These are the units that BattleUnits.Runner hands out for the crowd.
        if (side == UnitSide.Ally && row.Level == 1)
            RunnerParts.AddTo(unit, look, body.Figure);
        return unit;
    }

    private static ParticleEmitter Dormant(FxLook effect, Entity entity)
    {
        var emitter = effect.AddTo(entity);
        emitter.Enabled = false;
        return emitter;
    }
}
