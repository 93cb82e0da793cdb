/*
 * Handles the pooled life of a runner, while the other half of the class moves it. Spawn takes a
 * unit and initializes its Controller, then the runner, whose parts are wired up once and whose
 * state is reset each time. OnCollect adds it to CrowdController and DetachFromList takes it out;
 * collected must agree with that membership, since detaching and gathering both rely on it.
 * Contacts on the road lead to death, a fall or a trigger, and Die gives the entity back to the
 * pool.
 */
namespace ZVK;

public enum RunnerLook
{
    Ours,
    Neutral,
    CarryingGun,
}

/// <summary>Makes a unit a runner: neutral until collected, then a member of the crowd until it falls, charges or dies.</summary>
public sealed partial class AllyRunner : Component
{
    private const int IdleVariants = 3;

    public required AllyGatherer gatherer;
    public required AllyShooter allyShooter;
    public required AnimatorHandle animatorHandle;
    public required Action<RunnerLook> dress;
    public required Template joinEffect;
    public Volume characterController = null!;
    public EndingDefend? endingDefend;
    public bool hasInit;
    public bool isDead;

    /// <summary>It is a member of the crowd.</summary>
    public bool collected;

    /// <summary>How far it has come on its way to its place in the last stand.</summary>
    public int endState;

    private BlobShadow? _shadow;
    /// <summary>
    /// The amount last passed to SetMoveAmount, kept to tell whether a new one is a change.
    /// </summary>
    private float _moveAmount;

    /// <summary>
    /// Any battle state makes this false, which stops contacts, jumps and slot keeping even while
    /// the game state is INGAME.
    /// </summary>
    private static bool IsOnTheRoad => GameManager.GameState == GameState.INGAME && GameManager.BattleState == BattleState.NONE;

    /// <summary>Takes a unit from the pool and makes it a neutral runner.</summary>
    public static AllyRunner Spawn(Template unit, Entity parent, Vector3 localPosition = default)
    {
        var entity = GamePools.Character.Take(unit, parent, localPosition);
        entity.Require<Controller>().Initialize();
        var runner = entity.Require<AllyRunner>();
        runner.Initialize();
        return runner;
    }

    public void Initialize()
    {
        // A pooled unit comes through here at every spawn, but its parts need to be found and
        // linked only once.
        if (!hasInit)
        {
            hasInit = true;
            gatherer.Initialize(this);
            characterController = Entity.Require<Volume>();
            _shadow = Entity.Find<BlobShadow>();
            animatorHandle.Initialize(Entity.Require<Controller>());
            allyShooter.Initialize(this);
        }

        ResetCharacter();
    }

    public void ResetCharacter()
    {
        // A tween left from an earlier life, such as a fall that ends in Die, would otherwise act
        // on the new runner.
        Entity.StopTweens();
        Entity.LocalScale = Vector3.One;
        (endState, endingDefend, target) = (0, null, null);
        hasSlot = isDead = collected = isJumping = moveAttack = _isFalling = false;
        // This dresses the runner as Ours, so a neutral look has to be put on after the reset, as
        // AllySpawner does.
        allyShooter.Deactive();
        animatorHandle.ResetAnimator();
        // Goes with the animator's reset: a leftover 1 would make SetMoveAmount(1) look like no
        // change, and the animator would not be told.
        _moveAmount = 0;
        animatorHandle.SetFloat("CountIdle", Dice.Cosmetic.Between(0, IdleVariants));
        gatherer.ResetScript();
        characterController.Enabled = true;
        Land();
    }

    public void OnCollect(bool playSound)
    {
        collected = true;
        dress(RunnerLook.Ours);
        if (playSound)
        {
            AudioManager.Instance.PlayOneShot("ConnectAllies");
            GamePools.PlayEffect(joinEffect, Entity.Position);
        }

        if (GameManager.IsBackward)
            allyShooter.Active();
        // A member needs no reach of its own; ResetCharacter switches it on again for the next
        // life.
        gatherer.Entity.Active = false;
        CrowdController.Instance.AddAlly(this);
    }

    public void DetachFromList()
    {
        // A runner that falls is detached at once and comes here again from Die, so the second
        // call must do nothing.
        if (!collected)
            return;

        CrowdController.Instance.RemoveAlly(this);
        collected = false;
    }

    public void Die()
    {
        if (isDead)
            return;

        // Set before anything else, so that another contact or the end of a fall cannot return the
        // same entity to the pool twice.
        isDead = true;
        AudioManager.Instance.PlayOneShot("death");
        DetachFromList();
        DeathEffect.Play(Entity.Position);
        GamePools.Character.Return(Entity);
        // Still set after the return, because this class clears it only in ResetCharacter, at the
        // next spawn.
        endingDefend?.OnUnitDie();
    }

    public void DisableRunner() => characterController.Enabled = false;

    public void StartDefend(EndingDefend defence) => endingDefend = defence;

    /// <summary>Steering sets this on every member in every step, so only a change is passed on to the animation.</summary>
    public void SetMoveAmount(float amount)
    {
        if (amount != _moveAmount)
            animatorHandle.SetFloat("MoveAmount", amount);
        _moveAmount = amount;
    }

    /// <summary>
    /// Without this, a runner shown again would head for its old slot before it is given a new one.
    /// </summary>
    protected override void OnHide() => hasSlot = false;

    protected override void OnContact(Volume other)
    {
        if (!IsOnTheRoad)
            return;

        var thing = other.Entity;
        // The first match wins, so an obstacle kills even if it also carries a trigger.
        if (thing.Get<ObstacleCollider>() is not null)
            Die();
        else if (thing.Get<TriggerBridge>() is { } bridge)
            bridge.StartBridge();
        else if (thing.Get<TriggerDeath>() is { } pit)
            Fall(pit.PosEnd, keep: Axis.X);
        else if (thing.Get<TriggerEdge>() is { } edge)
            Fall(edge.PosEnd, keep: Axis.Z);
        else
            thing.Get<TrapTNT>()?.StartTNT();
    }
}
