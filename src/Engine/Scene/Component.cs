namespace Muster.Engine;

/// <summary>
/// A piece of behaviour on an <see cref="Engine.Entity"/>. It is live while it is enabled and its entity is shown, and only then
/// does it step. A fault in any of its hooks is logged and the step goes on.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public Entity Entity { get; internal set; } = null!;

    public bool IsLive { get; private set; }

    public bool IsDestroyed => Entity.IsDestroyed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>
    /// Runs a routine up to its first wait now, and the rest on later steps. It ends when the entity is hidden.
    /// </summary>
    public Job Run(IEnumerable<Wait> routine) => World.Current.Scheduler.Run(Entity, routine);

    /// <summary>
    /// Calls after some game time, on a later step. Hiding the entity does not cancel it; destroying or pooling does.
    /// </summary>
    public Job After(float seconds, Action action) => World.Current.Scheduler.Call(Entity, seconds, null, action);

    /// <inheritdoc cref="After"/>
    public Job Every(float interval, float firstAfter, Action action) =>
        World.Current.Scheduler.Call(Entity, firstAfter, interval, action);

    internal void Create()
    {
        if (_created || IsDestroyed)
            return;
        _created = true;
        Call(static component => component.OnCreate());
        Refresh();
    }

    internal void Start()
    {
        if (_started || !IsLive)
            return;
        _started = true;
        Call(static component => component.OnStart());
        World.Current.Enlist(this, IsLive);
    }

    internal void Refresh()
    {
        bool live = _created && _enabled && Entity.IsShown;
        if (live == IsLive)
            return;

        IsLive = live;
        Register(live);
        if (_started)
            World.Current.Enlist(this, live);
        else if (live)
            World.Current.QueueStart(this);
        Call(live ? static component => component.OnShow() : static component => component.OnHide());
    }

    internal void Destroy()
    {
        if (_created)
            Call(static component => component.OnDestroy());
    }

    internal void Call(Action<Component> hook) => Call(static (component, hook) => hook(component), hook);

    internal void Call<T>(Action<Component, T> hook, T argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, shown or not, when the whole template or scene that holds it has been built.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before its first step, when everything made with it has been created.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Each time it becomes live.</summary>
    protected internal virtual void OnShow() { }

    /// <summary>Each time it stops being live.</summary>
    protected internal virtual void OnHide() { }

    protected internal virtual void OnStep() { }

    /// <summary>After every step, routine, tween and contact of this step.</summary>
    protected internal virtual void OnLateStep() { }

    /// <summary>Another volume began to touch a volume of this entity.</summary>
    protected internal virtual void OnContact(Volume other) { }

    protected internal virtual void OnContactEnd(Volume other) { }

    /// <summary>The app went to the background, or came back.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Lets the engine's own components join and leave the rosters of their systems.</summary>
    private protected virtual void Register(bool live) { }
}
