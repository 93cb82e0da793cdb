namespace ZVK;

/// <summary>Homes on its target, and hits when it is over it.</summary>
public class SimpleProjectile : BattleProjectile
{
    protected override void Fly(Controller victim)
    {
        var goal = victim.Entity.Position;
        Entity.Face(goal with { Y = Entity.Position.Y });
        MoveToward(goal, speed);
        if ((goal - Entity.Position).Flat().Length() <= ArrivalDistance)
            Collision();
    }
}
