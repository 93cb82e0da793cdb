using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Whether the display gives the OpenGL context that the window library asks for. Where it cannot, the library takes the
/// process down while opening the window, so we ask first, with a context of our own that is made and thrown away.
/// </summary>
internal static unsafe partial class ContextProbe
{
    private const int None = 0;
    private const int DrawableType = 0x8010;
    private const int WindowBit = 1;
    private const int RenderType = 0x8011;
    private const int RgbaBit = 1;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfileBit = 1;

    private static readonly int[] WindowConfig = [DrawableType, WindowBit, RenderType, RgbaBit, None];
    private static readonly int[] Version33Core = [MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfileBit, None];

    public static bool CanCreate(nint display)
    {
        var create = (delegate* unmanaged[Cdecl]<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB(
            "glXCreateContextAttribsARB"u8);
        if (create == null)
            return false;

        // A refusal comes as an X error, which would otherwise end the process.
        var previous = XSetErrorHandler(&Ignore);
        nint context = 0;
        nint* configs = glXChooseFBConfig(display, XDefaultScreen(display), WindowConfig, out int count);
        if (configs != null)
        {
            if (count > 0)
            {
                fixed (int* version = Version33Core)
                    context = create(display, configs[0], 0, 1, version);
            }

            XFree(configs);
        }

        XSync(display, 0);
        if (context != 0)
            glXDestroyContext(display, context);
        XSync(display, 0);
        XSetErrorHandler(previous);
        return context != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(Display.OpenGL)]
    private static partial nint glXGetProcAddressARB(ReadOnlySpan<byte> name);

    [LibraryImport(Display.OpenGL)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int[] attributes, out int count);

    [LibraryImport(Display.OpenGL)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(Display.X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Display.X11)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Display.X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Display.X11)]
    private static partial int XFree(void* data);
}
