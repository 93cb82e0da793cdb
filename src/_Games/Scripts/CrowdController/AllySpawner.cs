namespace ZVK;

/// <summary>Puts one neutral ally on the track.</summary>
public sealed class AllySpawner : Component
{
    /// <summary>The melee template, then the ranged one.</summary>
    public required Template[] aiCharacters;

    public bool isRandom;
    public bool isMelee;

    /// <summary>Marks the place until the ally stands there.</summary>
    public Entity? cubeTest;

    protected override void OnStart()
    {
        int index = isRandom ? Dice.Play.Between(0, 2) : isMelee ? 0 : 1;
        AllyRunner.Spawn(aiCharacters[index], Entity).dress(RunnerLook.Neutral);
        cubeTest?.Active = false;
    }
}
