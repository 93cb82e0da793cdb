namespace ZVK;

/// <summary>Carries the waves of a backward level's module.</summary>
public sealed class BackwardLevel : Component
{
    public required Wave[] waves;
}

public sealed class Wave
{
    /// <summary>How many groups come.</summary>
    public int spawnCount = 5;

    /// <summary>Seconds between two groups.</summary>
    public float spawnTime = 1;

    /// <summary>What each group is made of.</summary>
    public EnemyInWave[] waveInfos = [];
}

public readonly record struct EnemyInWave(int num, int enemyLevel);
