using System.Runtime.InteropServices;

namespace Muster.Engine;

/// <summary>An object of the scene: a place in the tree, a pose, and the components that give it behaviour.</summary>
public sealed partial class Entity
{
    private List<Entity>? _children;
    private Component[] _components = [];
    private bool _active = true;

    /// <summary>Makes an empty entity under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Attach(parent ?? World.Current.Root);
        (IsShown, IsDestroyed) = (Parent!.IsShown, Parent.IsDestroyed);
    }

    internal Entity() => (Name, IsShown) = ("World", true);

    public string Name { get; set; }

    public Entity? Parent { get; private set; }

    public ReadOnlySpan<Entity> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>An entity at the top of the tree that is marked so outlives scene changes.</summary>
    public bool Persistent { get; set; }

    /// <summary>Its own switch. It is only shown when all its ancestors are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshShown();
        }
    }

    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Entity AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    public T Add<T>(T component)
        where T : Component
    {
        component.Entity = this;
        _components = [.. _components, component];
        World.Current.Create(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes it another parent's last child, or moves it to the top of the scene. A destroyed parent ends it.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        parent ??= World.Current.Root;
        if (IsDestroyed || parent == Parent)
            return;
        if (parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Attach(parent);
        Get<UiBox>()?.Arrange();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshShown();
    }

    /// <summary>Places it among its siblings; the interface draws later ones on top.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!._children!;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// Ends it and its descendants with their tweens, routines and timed calls, and takes it out of the tree.
    /// Its fields and its last pose stay readable.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshShown();
        DestroyChildren();
        foreach (var component in _components)
            component.Destroy();
        Detach();
    }

    public void DestroyAfter(float seconds) => World.Current.Scheduler.Call(this, seconds, null, Destroy);

    /// <summary>Destroys every child, the last first.</summary>
    public void DestroyChildren()
    {
        for (int i = Children.Length - 1; i >= 0; i = Math.Min(i, Children.Length) - 1)
            Children[i].Destroy();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    private void Attach(Entity parent)
    {
        Parent = parent;
        (parent._children ??= []).Add(this);
        InvalidatePose();
    }

    // Searched from the end, where pools and the clearing of a level take their children from.
    private void Detach()
    {
        if (Parent?._children!.LastIndexOf(this) is int index and >= 0)
            Parent._children.RemoveAt(index);
    }

    private void RefreshShown()
    {
        bool shown = _active && !IsDestroyed && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;

        IsShown = shown;
        if (!shown)
            _showing++;
        foreach (var component in _components)
            component.Refresh();

        // A hook may take a child away; then its successor has moved into its place.
        for (int i = 0; i < Children.Length; i++)
        {
            var child = Children[i];
            child.RefreshShown();
            if (i < Children.Length && Children[i] != child)
                i--;
        }
    }
}
