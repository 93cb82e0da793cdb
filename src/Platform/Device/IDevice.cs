namespace Muster.Platform;

public interface IDevice
{
    string UniqueId { get; }

    bool IsOnline { get; }

    int MemoryMegabytes { get; }

    /// <summary>Whether a user is signed in to the platform's games service.</summary>
    bool IsPlayerSignedIn { get; }

    /// <summary>Opens a web link or a store link outside the app. Anything else is refused and logged.</summary>
    void OpenLink(string url);
}
