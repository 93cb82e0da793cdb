namespace ZVK;

/// <summary>Links a volume to the chaser it belongs to.</summary>
public sealed class ChaserCollider : Component
{
    public required EnemyChaser enemyChaser;
}
