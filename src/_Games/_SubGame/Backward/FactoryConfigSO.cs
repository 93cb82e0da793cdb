namespace ZVK;

public sealed class FactoryConfigSO
{
    /// <summary>The chaser templates, level 1 first.</summary>
    public required Template<EnemyChaser>[] enemyContainer;
}
