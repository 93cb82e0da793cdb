namespace ZVK;

/// <summary>The aircraft that circles with a strong unit after repeated defeats, and drops it on the grid for a video.</summary>
public sealed class AirSupport : Component
{
    private const float LapSeconds = 20;
    private const float DropHeight = 12;
    private const float ExitAt = 35;

    public required Entity[] point;
    public float speed = 10;
    public required ParticleEmitter fx;
    public Tween tween;
    public AICharacter character = null!;
    public Entity p = null!;
    public Vector3 pos;
    public bool complete;
    public BattleController battleController = null!;
    public bool isActive;

    public void Partrol(AICharacter unit, BattleController controller)
    {
        (character, battleController, p) = (unit, controller, Entity.Parent!);
        (isActive, complete) = (true, false);
        Entity.Active = true;
        Entity.Position = point[0].Position;
        Attach(unit.Entity, Entity, new Vector3(0, -2, 0));
        Attach(fx.Entity, unit.Entity, default);
        fx.Stop();

        // The lap is closed, so that starting it again is no jump.
        Vector3[] lap = [.. point.Skip(1).Append(point[0]).Select(waypoint => waypoint.Position)];
        Entity.Face(lap[0]);
        tween = Entity.FollowPath(lap, PathShape.Linear, LapSeconds, TurnToNext).Eased(Ease.Linear).Looped();

        void TurnToNext(int reached) => Entity.TurnToward(lap[(reached + 1) % lap.Length], 1);
    }

    public void SendSupport(Vector3 position)
    {
        Entity.StopTweens();
        pos = position;
        var above = position with { Y = DropHeight };
        Entity.TurnToward(above, 0.5f);

        // Across the arena, which after a turn of the track is not along the world's x.
        float across = MathF.Abs(p.ToLocal(above).X - Entity.LocalPosition.X);
        tween = Entity.MoveTo(above, across / speed).Eased(Ease.Linear).Then(DropDown);
    }

    public void DropDown()
    {
        character.animatorHandle.SetBool("IsFloating", true);
        Release();
        character.Entity.MoveTo(pos, 1).Eased(Ease.InCubic).Then(() =>
        {
            Land();
            fx.Play();
        });
        Leave();
    }

    /// <summary>Stands the unit on its tile at once, if it is still on its way.</summary>
    public void Complete()
    {
        if (complete)
            return;
        character.Entity.StopTweens();
        Release();
        character.Entity.Position = pos;
        Land();
        Entity.Active = false;
    }

    public void MoveOut()
    {
        isActive = false;
        Leave();
    }

    protected override void OnStep()
    {
        if (isActive && Touch.BeganOn(Entity) && battleController.GetEmptySlot() is not null)
            battleController.CallSuport();
    }

    private static void Attach(Entity child, Entity parent, Vector3 position)
    {
        child.SetParent(parent, keepWorldPose: false);
        (child.LocalPosition, child.LocalRotation) = (position, Quaternion.Identity);
    }

    private void Release()
    {
        character.Entity.SetParent(p);
        character.Entity.LocalRotation = Quaternion.Identity;
    }

    private void Land()
    {
        complete = true;
        character.animatorHandle.SetBool("IsFloating", false);
    }

    private void Leave()
    {
        Entity.StopTweens();
        Entity.TurnToward(Entity.Parent!.ToWorld(Entity.LocalPosition with { Z = ExitAt }), 1);
        tween = Entity.MoveLocalTo(Axis.X, ExitAt, 2);
    }
}
