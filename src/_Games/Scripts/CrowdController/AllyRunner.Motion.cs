namespace ZVK;

public sealed partial class AllyRunner
{
    /// <summary>A member further than this from the track's middle waits there instead of moving on to its slot.</summary>
    public const float TrackBand = 6.5f;

    private const float ChargeSpeed = 1.5f * Utilities.CROWDS_STANDARD_MOVING_SPEED;
    private const float StrikingDistance = 2;
    private const float ShortestJump = 0.6f;
    private const float LandingHeight = 0.1f;

    public required float startJumpingSpeed;
    public float formationSpeed = 3;
    public bool isJumping;
    public float jumpingTime;
    public bool hasSlot;
    public Vector3 slot;

    /// <summary>It runs at <see cref="target"/>, a road enemy.</summary>
    public bool moveAttack;

    public Entity? target;

    private bool _isFalling;

    /// <summary>Its place relative to the crowd's root, whose x is measured from the middle of the track.</summary>
    public Vector3 GetWorldPos() => Entity.LocalPosition + Entity.Parent!.LocalPosition;

    public void SetFormationPosition(Vector3 position) => (slot, hasSlot) = (position, true);

    public void GoAhead(Entity enemy)
    {
        DisableRunner();
        (target, moveAttack, hasSlot) = (enemy, true, false);
        Entity.SetParent(LevelController.Instance.Entity);
        DetachFromList();
    }

    public void Jump()
    {
        (jumpingTime, isJumping) = (0, true);
        TakeOff();
    }

    public void SwitchLane(bool jumpUp)
    {
        TakeOff();
        Entity.JumpLocalTo(Entity.LocalPosition with { Y = CrowdController.Instance.yPosCrowd }, height: 5, jumps: 1, seconds: 1)
            .Eased(jumpUp ? Ease.Linear : Ease.InCubic)
            .Then(Land);
    }

    protected override void OnStep()
    {
        if (moveAttack && target is not null)
            Charge(target.Position);
        if (!IsOnTheRoad)
            return;

        if (isJumping)
            ContinueJump();
        if (hasSlot && !moveAttack && MathF.Abs(GetWorldPos().X) <= TrackBand)
        {
            var place = slot with { Y = CrowdController.Instance.yPosCrowd };
            Entity.LocalPosition = Entity.LocalPosition.Approach(place, formationSpeed * Clock.Delta);
        }

        allyShooter.UpdateLogic();
    }

    private void Charge(Vector3 enemy)
    {
        var way = enemy - Entity.Position;
        if (way.Length() <= StrikingDistance)
        {
            moveAttack = false;
            SetMoveAmount(0);
            (animatorHandle as AIAnimator)?.PlayAttackAnimation();
            return;
        }

        Entity.Position += way.Unit().Flat() * ChargeSpeed * Clock.Delta;
        Entity.Rotation = Angles.Facing(way.Flat());
    }

    private void ContinueJump()
    {
        jumpingTime += Clock.Delta;
        float height = jumpingTime * (startJumpingSpeed - Utilities.JUMPTING_GRAVITY_MAGNITUDE * jumpingTime / 2);
        if (jumpingTime > ShortestJump && height < LandingHeight)
        {
            (height, isJumping) = (0, false);
            Land();
        }

        Entity.Position = Entity.Position with { Y = height };
    }

    /// <param name="end">Where it ends up.</param>
    /// <param name="keep">The axis of that point, which turns with the track, along which it stays where it is.</param>
    private void Fall(Entity end, Axis keep)
    {
        if (_isFalling)
            return;

        (_isFalling, hasSlot, isJumping) = (true, false, false);
        Entity.SetParent(LevelController.Instance.Entity);
        DetachFromList();
        TakeOff();

        var landing = end.ToWorld(Vector3.Zero.WithElement((int)keep, end.ToLocal(Entity.Position)[(int)keep]));
        Entity.JumpTo(landing, height: 2, jumps: 1, seconds: 1).Eased(Ease.Linear).Then(Die);
    }

    private void TakeOff()
    {
        animatorHandle.PlayAnimation("Jump", 0.1f, 1);

        // Runners only leave the road where it ends, so there is nothing to cast a shadow on.
        _shadow?.GroundHeight = float.MinValue;
    }

    private void Land() => _shadow?.GroundHeight = null;
}
