namespace Muster.Engine;

/// <summary>What a routine yields: when it wants to go on. Never sooner than the next step.</summary>
public readonly struct Wait
{
    public static Wait NextStep => default;

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
