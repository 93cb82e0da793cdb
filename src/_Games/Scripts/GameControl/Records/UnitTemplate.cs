namespace ZVK;

/// <summary>The template of a battle unit, with what a card shows of it before any copy is made.</summary>
public sealed class UnitTemplate(string name, int level, CharacterStats stats, Func<Entity, AICharacter> build)
    : Template<AICharacter>(name, build)
{
    public int Level => level;

    public CharacterStats Stats => stats;
}
