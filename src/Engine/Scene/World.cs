/*
 * Owns the entity tree and the systems around it, and advances them by one fixed step at a time in
 * a set order. Components added while a builder runs are parked by Create and created together
 * when the outermost Assemble ends. QueueStart holds components until StartNewcomers, and Enlist
 * puts them in the rosters that Step walks. Entities and timed calls reach the running world
 * through the static Current, so a world must exist before a named entity is made.
 */
using System.Reflection;

namespace Muster.Engine;

/// <summary>The running app's entities and the systems that move them. One exists in a process at a time.</summary>
public sealed class World
{
    private static readonly Dictionary<Type, (bool Steps, bool LateSteps)> Overrides = [];

    private readonly Roster<Component> _stepping = new();
    private readonly Roster<Component> _lateStepping = new();
    private readonly Queue<Component> _unstarted = new();
    private readonly List<Component> _uncreated = [];
    private int _assembling;

    /// <summary>Replaces the process's world, and with it all static state.</summary>
    public World(TimeProvider wallClock, int seed)
    {
        // Field and property initializers have already run by now, with Current still null or the
        // earlier world, so none of them may rely on it.
        Statics.Reset();
        Clock.Start(wallClock);
        Dice.Seed(seed);
        Current = this;
        Scenes = new SceneLoader(this);
    }

    public static World Current { get; private set; } = null!;

    public Entity Root { get; } = new();

    public SceneLoader Scenes { get; }

    public Physics Physics { get; } = new();

    public Stage Stage { get; } = new();

    public UiSystem Ui { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>Running tweens, routines and timed calls: a figure to watch for leaks.</summary>
    public int PendingWork => Scheduler.Count + Tweens.Count;

    internal Scheduler Scheduler { get; } = new();

    internal TweenSystem Tweens { get; } = new();

    internal Roster<Agent> Agents { get; } = new();

    /// <summary>Advances everything by <see cref="Clock.Step"/>.</summary>
    public void Step(InputState input)
    {
        Clock.Advance();
        // Read once, so that pointer and keyboard agree for the whole step even if the interface
        // changes its state further down.
        bool modal = Ui.IsModal;
        Pointer.Advance(input, modal);
        Keyboard.Letters = modal ? 0 : input.Letters;

        Scenes.Step();
        StartNewcomers();
        MainThread.Drain();
        Ui.Step(input);
        foreach (var component in _stepping)
            component.Call(static component => component.OnStep());
        Scheduler.Step();
        Tweens.Step();
        Physics.Step();
        // Starts what the hooks, jobs and tweens above have queued, before the late hooks run.
        // What a late hook queues waits for the next step.
        StartNewcomers();
        foreach (var component in _lateStepping)
            component.Call(static component => component.OnLateStep());

        _stepping.Compact();
        _lateStepping.Compact();
        Agents.Compact();
        Stage.Visuals.Compact();
    }

    public void NotifyPause(bool paused) => Broadcast(component => component.OnAppPause(paused));

    public void NotifyQuit() => Broadcast(component => component.OnAppQuit());

    /// <summary>Runs a builder and only then creates the components it added, so that each finds the others in place.</summary>
    public void Assemble<T>(T subject, Action<T> build)
    {
        _assembling++;
        try
        {
            build(subject);
        }
        finally
        {
            // Must happen even when the builder throws, or later components would stay parked for
            // good.
            _assembling--;
        }

        // A template built inside a scene's builder takes the count from 1 to 2 and back to 1, so
        // its components wait for the scene.
        if (_assembling > 0)
            return;
        // Copied and cleared first, because creating a component may add or assemble others, which
        // would change the list during the walk.
        Component[] built = [.. _uncreated];
        _uncreated.Clear();
        foreach (var component in built)
            component.Create();
    }

    internal void Create(Component component)
    {
        if (_assembling > 0)
            _uncreated.Add(component);
        else
            component.Create();
    }

    internal void QueueStart(Component component) => _unstarted.Enqueue(component);

    internal void StartNewcomers()
    {
        // Also reaches components that are queued by a Start in this same loop.
        while (_unstarted.TryDequeue(out var component))
            component.Start();
    }

    internal void Enlist(Component component, bool live)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue(type, out var hooks))
            Overrides[type] = hooks = (Has(type, nameof(Component.OnStep)), Has(type, nameof(Component.OnLateStep)));
        if (hooks.Steps)
            _stepping.Set(component, live);
        if (hooks.LateSteps)
            _lateStepping.Set(component, live);

        // An override inherited from a class between counts too, since only Component's own
        // declaration means there is no hook to call.
        static bool Has(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }

    private void Broadcast(Action<Component> hook)
    {
        foreach (var component in Root.FindAll<Component>(shownOnly: true))
            component.Call(hook);
    }
}
