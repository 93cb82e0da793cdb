/*
 * Runs the life of a battle unit, from setup through fighting to death and return to the pool.
 * Initialize readies it, PrepareBattle ties it to a battle and restores its health, and Active
 * starts it stepping in the chase state. From then on OnStep drives the current state, and states
 * replace one another through SwitchState. Damage arrives in OnTakeDamage, which calls Die once
 * health runs out. Subclasses supply the opponents and the hooks that run before each state
 * update.
 */
using System.Globalization;

namespace ZVK;

/// <summary>A unit of the grid battle: it chases the nearest opponent and attacks it until one of them falls.</summary>
public abstract class AICharacter : Controller
{
    /// <summary>The level of a called-in support unit, which merges with nothing and is never saved.</summary>
    public const int SupportLevel = -1;

    /// <summary>
    /// GetClosestTarget ignores opponents at this distance or beyond.
    /// </summary>
    private const float Sight = 100;
    private const float DamageNumberHeight = 5;

    public required Entity holderAndroid;
    public Entity? holderIOS;
    public AnimatorHandle? animatorHandleIOS;
    public required SpriteBar spriteBar;
    public BattleController? battleController;
    public State? currentState;
    /// <summary>
    /// Both states are null until Initialize creates them, so Active must come later.
    /// </summary>
    public ChaseState chaseState = null!;
    public AttackState attackState = null!;
    public int level;
    public int index;
    public ChessType chessType;
    public AIAnimator? aiAnimator;
    public float durShake = 0.1f;
    public float StreShake = 0.1f;
    public bool hasInit;
    /// <summary>
    /// Set for a unit whose entity must not go to GamePools.Character when it dies.
    /// </summary>
    public bool doNotPool;

    /// <summary>In place of the usual one.</summary>
    public Template? deathEffect;

    protected abstract Rgba DamageColor { get; }

    public override void Initialize()
    {
        // A unit can be initialized again for another use; the flag keeps the wiring of the
        // animator and core to the first time.
        if (!hasInit)
        {
            hasInit = true;
            holderAndroid.Active = true;
            holderIOS?.Active = false;
            animatorHandle.Initialize(this);
            core.Initialize(this);
        }

        animatorHandle.Entity.Active = true;
        core.Active();
        spriteBar.Deactive();
        isActive = false;
        // The new states are only created here. A state left in currentState stays there until
        // PrepareBattle switches to none.
        chaseState = new ChaseState(this);
        attackState = new AttackState(this);
    }

    public virtual void PrepareBattle(BattleController controller)
    {
        battleController = controller;
        Entity.SetParent(controller.Entity);
        stats.ResetStats();
        isActive = false;
        // Null when the handle is of another kind, so users of aiAnimator must allow for that.
        aiAnimator = animatorHandle as AIAnimator;
        SwitchState(null);
    }

    public override void Active()
    {
        isActive = true;
        spriteBar.UpdateBar(1);
        SwitchState(chaseState);
    }

    /// <summary>
    /// The old state exits while it is still current, and the new one is current before it enters,
    /// so a switch made inside EnterState exits the right state. Passing the current state exits
    /// and enters it again; null leaves the unit without one.
    /// </summary>
    public void SwitchState(State? state)
    {
        currentState?.ExitState();
        currentState = state;
        state?.EnterState();
    }

    public override void OnTakeDamage(DamageInfo info)
    {
        // Die clears isActive, so further hits on a fallen unit neither show a number nor kill it
        // again.
        if (!isActive)
            return;

        // The cast drops the fraction for display only: a hit of 12.9 shows 12 but takes 12.9 off
        // the health.
        string number = ((int)info.damage).ToString(CultureInfo.InvariantCulture);
        DamageDisplayManager.Instance.Add(number, DamageColor, Entity.Position + Vector3.UnitY * DamageNumberHeight);
        AudioManager.Instance.PlayOneShot(info.impactSound, 1);
        stats.ModifyHealth(info.damage);
        spriteBar.UpdateBar(stats.GetNormalizeHealth());
        if (stats.currentHealth > 0)
            return;

        CameraController.Instance.ShakeCamera(durShake, StreShake, vib: 10, randness: 90, smooth: true);
        spriteBar.Deactive();
        Die(true);
    }

    /// <summary>
    /// The base call comes first because it clears isActive and with it the stepping, before the
    /// entity is handed to the pool.
    /// </summary>
    public override void Die(bool deactiveCharacter)
    {
        base.Die(deactiveCharacter);
        if (!doNotPool)
            GamePools.Character.Return(Entity);
        core.Deactive();
        DeathEffect.Play(Entity.Position, holderAndroid.Scale.X, deathEffect);
    }

    public abstract void UpdateLogic();

    public abstract void UpdatePhysic();

    /// <summary>The opponents still standing. Good until one of them dies.</summary>
    public abstract ReadOnlySpan<AICharacter> GetTargets();

    /// <summary>
    /// Starting from Sight makes one comparison serve for both range and nearness. With targets at
    /// 120, 40 and 40, the first is out of range, the second is taken, and the third loses the tie.
    /// Null means that nobody is in range.
    /// </summary>
    public virtual AICharacter? GetClosestTarget()
    {
        AICharacter? closest = null;
        float least = Sight;
        foreach (var target in GetTargets())
        {
            if (DistanceTo(target) is var distance && distance < least)
                (closest, least) = (target, distance);
        }

        return closest;
    }

    public virtual void Celebration() => core.Deactive();

    public float DistanceTo(Controller other) => Vector3.Distance(Entity.Position, other.Entity.Position);

    public void SetMoveAmount(float amount) => animatorHandle.SetFloat("MoveAmount", amount);

    /// <summary>Turns, staying level, a share of the way toward a direction; the snap value is that share per second.</summary>
    public void HandleLookTarget(Vector3 direction, float snapValue)
    {
        // A direction that flattens to zero gives no heading, so the rotation stays. Otherwise a
        // snap value of 5 with a delta of 0.02 turns a tenth of the remaining angle, and the clamp
        // stops a long step from overshooting.
        if (direction.Unit().Flat() is var way && way != default)
            Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Angles.Facing(way), Scalar.Clamp01(Clock.Delta * snapValue));
    }

    /// <summary>
    /// Taking the unit's own height for the point keeps it from tilting up or down.
    /// </summary>
    public void LookAt(Vector3 point) => Entity.Face(point with { Y = Entity.Position.Y });

    protected override void OnStep()
    {
        // Decisions wait for the FIGHT state, but the physics updates below run on every step
        // while the unit is enabled.
        if (GameManager.BattleState == BattleState.FIGHT)
        {
            UpdateLogic();
            currentState?.UpdateLogic();
        }

        UpdatePhysic();
        // The state is read afresh, so if the logic above switched states, the new one gets this
        // update.
        currentState?.UpdatePhysic();
    }
}
