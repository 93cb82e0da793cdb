using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// The primary button, one change a step. The window library only offers its present state, which loses a tap that begins and
/// ends within a frame, as a touchpad's can. So under X11 we also note each button event as it comes off the connection.
/// </summary>
internal static unsafe partial class PrimaryButton
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const int EventTypeBits = 0x7F;

    private static readonly Queue<bool> Changes = new();
    private static delegate* unmanaged[Cdecl]<nint, nint, byte*, int> _decode;

    public static void Listen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (var display and not 0))
            return;

        // One standard decoder serves both events.
        _decode = XESetWireToEvent(display, ButtonPress, &OnButton);
        XESetWireToEvent(display, ButtonRelease, &OnButton);
    }

    public static bool Read() => Changes.TryDequeue(out bool down) ? down : Raylib.IsMouseButtonDown(MouseButton.Left);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnButton(nint display, nint decoded, byte* wire)
    {
        if (wire[1] == LeftButton)
            Changes.Enqueue((wire[0] & EventTypeBits) == ButtonPress);
        return _decode(display, decoded, wire);
    }

    [LibraryImport(Display.OpenGL)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Display.X11)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged[Cdecl]<nint, nint, byte*, int> decode);
}
