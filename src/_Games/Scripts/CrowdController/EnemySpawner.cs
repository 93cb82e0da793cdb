namespace ZVK;

/// <summary>Puts one road enemy on the track.</summary>
public sealed class EnemySpawner : Component
{
    public required Template[] enemyOnRoads;
    public int enemyID;
    public bool isRandom;

    /// <summary>Marks the place until the enemy stands there.</summary>
    public Entity? Sphere;

    protected override void OnStart()
    {
        if (isRandom)
            enemyID = Dice.Play.Between(0, enemyOnRoads.Length);
        enemyOnRoads[enemyID].Build(Entity);
        Sphere?.Active = false;
    }
}
