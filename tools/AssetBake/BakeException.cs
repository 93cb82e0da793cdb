namespace Muster.AssetBake;

/// <summary>A fault that the author can mend, such as a bad source or a missing tool: shown as one line.</summary>
internal sealed class BakeException(string message) : Exception(message);
