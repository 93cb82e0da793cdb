namespace Muster.Engine;

/// <summary>A named store of hidden entities, kept to be handed out again instead of built anew.</summary>
public sealed class Pool
{
    private static readonly Dictionary<string, Pool> Pools = [];

    private readonly Dictionary<Template, Stack<Entity>> _spare = [];

    static Pool() => Statics.OnReset(Pools.Clear);

    private Pool(string name) => Entity = new Entity($"Pool {name}") { Persistent = true };

    /// <summary>The parent of what waits here, and of what is taken without a parent.</summary>
    public Entity Entity { get; }

    public static Pool Named(string name) => Pools.TryGetValue(name, out var pool) ? pool : Pools[name] = new Pool(name);

    /// <summary>A shown copy of the template at a local position and rotation, at the scale it was built with.</summary>
    public T Take<T>(Template<T> template, Entity? parent = null, Vector3 position = default, Quaternion? rotation = null)
        where T : Component => Take((Template)template, parent, position, rotation).Require<T>();

    /// <inheritdoc cref="Take{T}"/>
    public Entity Take(Template template, Entity? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        if (!_spare.TryGetValue(template, out var spare))
            _spare[template] = spare = new Stack<Entity>();

        while (spare.TryPop(out var entity))
        {
            if (entity.IsDestroyed)
                continue;
            var ticket = entity.Require<Ticket>();
            ticket.IsOut = true;
            entity.StopAll();
            entity.SetParent(parent ?? Entity, keepWorldPose: false);
            (entity.LocalPosition, entity.LocalRotation, entity.LocalScale) =
                (position, rotation ?? Quaternion.Identity, ticket.Scale);
            entity.Active = true;
            return entity;
        }

        var fresh = template.Build(parent ?? Entity, position, rotation);
        fresh.Add(new Ticket(spare, fresh.LocalScale));
        fresh.Active = true;
        return fresh;
    }

    /// <summary>
    /// Hides it where it stands and stops its own tweens, routines and timed calls, though not those of its descendants.
    /// Returning it twice does no harm; an entity that came from no pool is destroyed.
    /// </summary>
    public void Return(Entity entity)
    {
        if (entity.Get<Ticket>() is not { } ticket)
        {
            entity.Destroy();
            return;
        }

        if (!ticket.IsOut || entity.IsDestroyed)
            return;
        ticket.IsOut = false;
        entity.Active = false;
        entity.StopAll();
        entity.SetParent(Entity);
        ticket.Home.Push(entity);
    }

    public void ReturnAfter(Entity entity, float seconds) =>
        entity.Countdown(seconds).Then(entity.Require<Ticket>().ReturnTo(this));

    private sealed class Ticket(Stack<Entity> home, Vector3 scale) : Component
    {
        private Action? _return;

        public Stack<Entity> Home => home;

        public Vector3 Scale => scale;

        public bool IsOut { get; set; } = true;

        public Action ReturnTo(Pool pool) => _return ??= Bind(pool);

        private Action Bind(Pool pool) => () => pool.Return(Entity);
    }
}
