namespace Muster.Engine;

/// <summary>The plain queue onto the main thread: any thread posts, and the next step runs.</summary>
public static class MainThread
{
    private static readonly Lock Gate = new();
    private static List<Action> _waiting = [];
    private static List<Action> _running = [];

    static MainThread() => Statics.OnReset(() => Take().Clear());

    public static void Post(Action action)
    {
        lock (Gate)
            _waiting.Add(action);
    }

    /// <summary>Starts a routine that lasts as long as the app.</summary>
    public static void Post(IEnumerable<Wait> routine) => Post(() => World.Current.Scheduler.Run(World.Current.Root, routine));

    internal static void Drain()
    {
        var actions = Take();
        foreach (var action in actions)
            Log.Guard(action);
        actions.Clear();
    }

    private static List<Action> Take()
    {
        lock (Gate)
            (_waiting, _running) = (_running, _waiting);
        return _running;
    }
}
