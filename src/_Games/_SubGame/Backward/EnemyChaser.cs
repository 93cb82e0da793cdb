/*
 * Holds a pooled chaser's life from spawn to return. Initialize readies it on each use, with the
 * one-time work first because the reset reads what that sets. OnStep then grows it, ends its hit
 * flash and, in INGAME, lets it chase. It leaves through Die, which tells the factory and the last
 * stand, or through AutoKill, which tells neither.
 */
namespace ZVK;

/// <summary>Pursues the crowd of a backward level, until it is shot down or trades itself for a runner.</summary>
public sealed partial class EnemyChaser : Component, IDamage
{
    private const float GrowthPerSecond = 5;
    private const float FlashSeconds = 0.1f;
    private const float DeadBodyForce = 5;
    private const float DeadBodySeconds = 2;

    public required Animator animator;
    public required TriggerKill triggerKill;
    public required float healthPoint;
    public Animator? lowEndAnimator;
    public Template<DeadBody>? deadFX;

    public EnemyFactory factory = null!;
    public CrowdController crowdController = null!;
    public EndingDefend? endingDefend;
    public List<Visual> skinnedMeshes = [];
    public float currentHealthPoint;
    public float damageTimer;
    public bool hasInit;
    public bool isActive;
    public bool invincible;

    /// <summary>How far it has come on its way into the last stand.</summary>
    public int endingState;

    public void Initialize(EnemyFactory owner, CrowdController crowd)
    {
        if (!hasInit)
            InitializeOnce(owner, crowd);

        SetIntensity(1);
        (currentHealthPoint, damageTimer, endingState, endingDefend) = (healthPoint, 0, 0, null);
        (isActive, invincible) = (true, false);
        // Starts at nothing and grows by 5 a second in OnStep, so it is full size after about 0.2
        // seconds.
        Entity.LocalScale = Vector3.Zero;
        animator.SetFloat("MoveAmount", 1);
        BeginChase();
    }

    public void TakeDamage(DamageInfo damageInfo)
    {
        if (!isActive || invincible)
            return;

        currentHealthPoint -= damageInfo.damage;
        SetIntensity(2);
        damageTimer = FlashSeconds;
        if (currentHealthPoint > 0)
            return;

        FallApart();
        Die();
    }

    public void Die()
    {
        // Bullets and touches both lead here, and a second call must not return it to the pool or
        // count it again.
        if (!isActive)
            return;

        // Leaves the shared list before the stand counts: with 10 defenders and 9 chasers, this
        // death makes it 8, a lead of 2, and an armed finish then makes the rest invincible.
        factory.OnEnemyDie(this);
        Retire();
        endingDefend?.OnUnitDie();
    }

    /// <summary>Shot down by the last stand's script, which keeps its own count.</summary>
    public void AutoKill()
    {
        // Does not go through factory.OnEnemyDie, because the stand calls this while it enumerates
        // that same list, and clears it afterwards.
        FallApart();
        Retire();
    }

    protected override void OnStep()
    {
        // Stands before the state check, since the last chasers are spawned when the game is
        // already in ENDGAME and still have to grow.
        if (Entity.LocalScale.X < 1)
            Entity.LocalScale = new Vector3(MathF.Min(1, Entity.LocalScale.X + GrowthPerSecond * Clock.Delta));
        if (damageTimer > 0 && (damageTimer -= Clock.Delta) <= 0)
            SetIntensity(1);
        if (!isActive || GameManager.GameState != GameState.INGAME)
            return;

        Chase();
        TurnAtMarker();
    }

    private void InitializeOnce(EnemyFactory owner, CrowdController crowd)
    {
        (hasInit, factory, crowdController, triggerKill.chaser, _looseSpeed) = (true, owner, crowd, this, speed);
        if (lowEndAnimator is not null)
        {
            (lowEndAnimator.Entity.Active, animator.Entity.Active) = (GameManager.IsLowEndDevice, !GameManager.IsLowEndDevice);
            animator = GameManager.IsLowEndDevice ? lowEndAnimator : animator;
        }

        // Read after the animator is chosen, so that the flash reaches the meshes of the model in
        // use.
        skinnedMeshes = animator.Entity.FindAll<Visual>();
    }

    private void SetIntensity(float intensity)
    {
        foreach (var mesh in skinnedMeshes)
            mesh.Intensity = intensity;
    }

    private void FallApart()
    {
        AudioManager.Instance.PlayOneShot("impact", 0.5f);
        if (deadFX is null)
            return;

        var body = GamePools.FX.Take(deadFX, null, Entity.Position, Entity.Rotation);
        body.Active(DeadBodyForce, currentDirection);
        GamePools.FX.ReturnAfter(body.Entity, DeadBodySeconds);
    }

    private void Retire()
    {
        isActive = false;
        GamePools.Character.Return(Entity);
    }
}
