namespace Muster.Content;

/// <summary>What a host decides about a run of the app.</summary>
public sealed record AppOptions(string DataFolder, TimeProvider Clock, int Seed)
{
    /// <summary>No window waits on this run: work that would go to other threads keeps a fixed order instead.</summary>
    public bool Repeatable { get; init; }

    /// <summary>The splash hands over to the treasure hunt instead of the game.</summary>
    public bool TreasureHunt { get; init; }

    public bool DebugPanels { get; init; }

    /// <summary>Hears the log from the first line on.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
