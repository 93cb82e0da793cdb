using System.Runtime.InteropServices;
using Muster.Platform;

namespace Muster.Desktop;

internal static partial class Display
{
    public const string X11 = "libX11.so.6";
    public const string OpenGL = "libGL.so.1";

    /// <summary>
    /// A guess, as the answer is needed before there is a context to ask: Linux without a graphics device draws in
    /// software.
    /// </summary>
    public static bool HasGraphicsHardware => !OperatingSystem.IsLinux()
        || (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null or "0"
            && (Directory.Exists("/dev/dri") || File.Exists("/dev/nvidia0")));

    /// <summary>Opening a window without a display takes the process down, so ask first.</summary>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;
        nint display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            throw new StartupException("There is no display to open a window on. Start the game from a desktop, or set DISPLAY.");
        if (!NativeLibrary.TryLoad(OpenGL, out _))
            throw new StartupException($"OpenGL is not installed ({OpenGL}), so the window cannot be drawn.");

        // The connection stays open: a server resets when its last client leaves, and would refuse the window meanwhile.
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
