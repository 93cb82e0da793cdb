namespace Muster.Engine;

public sealed partial class Entity
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first on this entity or, depth first, below it.</summary>
    public T? Find<T>(bool shownOnly = false)
        where T : class
    {
        if (shownOnly && !IsShown)
            return null;
        var found = Get<T>();
        for (int i = 0; found is null && i < Children.Length; i++)
            found = Children[i].Find<T>(shownOnly);
        return found;
    }

    /// <summary>All on this entity and below it, in tree order.</summary>
    public List<T> FindAll<T>(bool shownOnly = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, shownOnly);
        return found;
    }

    /// <summary>The first on this entity or on an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first descendant of that name, depth first.</summary>
    public Entity? FindNamed(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindNamed(name)) is { } found)
                return found;
        }

        return null;
    }

    private void Collect<T>(List<T> found, bool shownOnly)
    {
        if (shownOnly && !IsShown)
            return;
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Children)
            child.Collect(found, shownOnly);
    }
}
