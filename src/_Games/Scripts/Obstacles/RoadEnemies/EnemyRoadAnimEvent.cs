/// <summary>Answers the signals of a road enemy's animations. It is all for show: the enemy does its own killing.</summary>
public sealed class EnemyRoadAnimEvent : Component
{
    public required EnemyRoad enemyRoad;
    public required Entity bomb;

    public void ThrowBomb()
    {
        if (enemyRoad.target is not { } target)
            return;

        bomb.SetParent(null);
        bomb.Children[0].Require<ParticleEmitter>().Play();
        bomb.JumpTo(target.Entity.Position + Vector3.UnitY, height: 2, jumps: 1, seconds: 0.5f).Then(bomb.Destroy);
    }

    public void KillTarget() { }

    protected override void OnCreate() => enemyRoad.animator.Signaled += signal =>
    {
        if (signal == nameof(ThrowBomb))
            ThrowBomb();
        else if (signal == nameof(KillTarget))
            KillTarget();
    };
}
