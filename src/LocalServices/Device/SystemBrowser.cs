/*
 * Opens a web address with the system's own launcher: rundll32 on Windows, open on macOS and
 * xdg-open elsewhere.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Muster.LocalServices;

internal static class SystemBrowser
{
    /// <summary>The address travels as one argument; no command interpreter ever reads it.</summary>
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            // Disposing frees only our handle; the launched program goes on running.
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            // Thrown when the launcher is missing or cannot start. A link that fails to open must
            // not stop the game.
            Log.Warning($"No browser could be started for {address.AbsoluteUri}: {exception.Message}");
        }
    }
}
