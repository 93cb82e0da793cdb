namespace Muster.Engine;

/// <summary>
/// The one place where static state is reset, so that a process can start many apps. A class that keeps such state
/// registers from its static constructor: <c>static Foo() => Statics.OnReset(() => Instance = null);</c>
/// </summary>
public static class Statics
{
    private static readonly Lock Gate = new();
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Gate)
            Resets.Add(reset);
    }

    public static void Reset()
    {
        Action[] resets;
        lock (Gate)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
