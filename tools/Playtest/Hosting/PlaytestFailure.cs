namespace Muster.Playtest;

/// <summary>The game logged an exception, or stopped making progress.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
