namespace Muster.Platform;

/// <summary>The app cannot start for a reason the player can mend. The message is one line, fit to show as it is.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
