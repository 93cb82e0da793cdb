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

    /// <summary>What the window needs and how to get it, where it cannot have it.</summary>
    public const string Install = "The window needs X11 and OpenGL: on Debian or Ubuntu, "
        + "sudo apt-get install libgl1 libglx-mesa0 libgl1-mesa-dri.";

    private static bool _checked;

    /// <summary>Opening a window without a display, or without OpenGL, takes the process down, so ask first.</summary>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux() || _checked)
            return;
        if (!NativeLibrary.TryLoad(X11, out _))
            throw new StartupException($"{X11} is missing. {Install}");
        nint display = XOpenDisplay(0);
        if (display == 0)
            throw new StartupException("There is no display to open a window on. Start the game from a desktop, or set DISPLAY.");
        if (!NativeLibrary.TryLoad(OpenGL, out _))
            throw new StartupException($"{OpenGL} is missing. {Install}");
        if (!ContextProbe.CanCreate(display))
            throw new StartupException($"The display gives no OpenGL 3.3. {Install}");

        // The connection stays open: a server resets when its last client leaves, and would refuse the window meanwhile.
        _checked = true;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
