/*
 * Gives a part of a unit its link back to the Core that initializes it.
 */
namespace ZVK;

public abstract class CoreComponent : Component
{
    public Core core = null!;

    public virtual void Initialize(Core owner) => core = owner;
}
