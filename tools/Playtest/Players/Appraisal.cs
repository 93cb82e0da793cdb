namespace Muster.Playtest;

/// <summary>What a player who knows the game makes of the things on the track.</summary>
internal static class Appraisal
{
    private const float BoulderRadius = 2.2f;

    public static bool IsLethal(Entity thing) =>
        thing.Get<ObstacleCollider>() is not null || thing.Get<TriggerDeath>() is not null
            || thing.Get<TriggerEdge>() is not null;

    /// <summary>The runners that touching it wins, or loses, for a crowd of a size.</summary>
    public static float Worth(Entity thing, int size) => thing.Components.ToArray().Sum(component => component switch
    {
        GateItem { disableGate: true } => 0,
        GateItem { typeGate: MathType.Add } gate => gate.amount,
        GateItem { typeGate: MathType.Mul } gate => size * (gate.amount - 1),
        GateItem gate => gate.amount < size ? -gate.amount : -3 * size,
        AllyGatherer => 1,
        ItemGift or GroundWeapon => 2,
        JumperTrigger or TriggerBridge => 4 * size,
        TriggerButton { buttonEnabled: true, trapElements: [Obstacle15_SpikeBarrier_Open, ..] } => 4 * size,
        TriggerButton { buttonEnabled: true, trapElements: [Obstacle22] } => -0.5f,
        TriggerButton { buttonEnabled: true } or Obstacle31_BearTrap => -size / 2f,
        Creeper { active: false } => -2,
        Zombie { active: false } => -1,
        _ => 0,
    });

    /// <summary>Where the markings on the road say that something is about to come down.</summary>
    public static IEnumerable<Solid> MarkedGround(Entity thing)
    {
        if (thing.Get<Obstacle_RollingBall>() is { tranPaths: [var start, _, var end, ..] })
            return [Between(start.Position, end.Position, BoulderRadius)];
        if (thing.Get<TrapTNT>() is { } tnt)
            return tnt.colliderAttack.Select(blast => Solid.Capsule(blast.Entity.Parent!.Position, default, blast.Solid.Reach.X));

        var toppler = thing.Get<Obs_Anim>()?.anim
            ?? (thing.Get<TriggerButton>() is { buttonEnabled: false, trapElements: [Obstacle22 swatter] } ? swatter.anim : null);
        return toppler is null ? [] : [HalfOfRoad(toppler.Entity)];
    }

    private static Solid Between(Vector3 one, Vector3 other, float radius) =>
        Solid.Capsule((one + other) / 2, (other - one) / 2, radius);

    /// <summary>The half on which a thing stands: all are built on their own left, and turned about for the right.</summary>
    private static Solid HalfOfRoad(Entity site) =>
        Between(site.ToWorld(new Vector3(-2.5f, 1, 0)), site.ToWorld(new Vector3(-8, 1, 0)), radius: 2);
}
