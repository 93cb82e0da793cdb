namespace Muster.Engine;

/// <summary>A recipe for an entity tree. Its components are created together, once the whole tree stands.</summary>
public class Template(string name, Action<Entity> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy under a parent, at a local position and rotation.</summary>
    public Entity Build(Entity? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var entity = new Entity(Name, parent) { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity };
        try
        {
            World.Current.Assemble(entity, build);
            return entity;
        }
        catch
        {
            // Half a tree would come to life with the next template, and trip over its missing links at every step.
            entity.Destroy();
            throw;
        }
    }
}

/// <summary>A template known by the component at its root.</summary>
public class Template<T>(string name, Func<Entity, T> build) : Template(name, entity => build(entity))
    where T : Component
{
    /// <inheritdoc cref="Template.Build"/>
    public T Create(Entity? parent = null, Vector3 position = default, Quaternion? rotation = null) =>
        Build(parent, position, rotation).Require<T>();
}
