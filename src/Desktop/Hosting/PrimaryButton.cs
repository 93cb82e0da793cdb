using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// The primary button, one change a step. Polling alone loses a tap that begins and ends within a frame, as a touchpad's
/// does, so where the window library lets us we listen to its events too.
/// </summary>
internal static unsafe partial class PrimaryButton
{
    private static readonly Queue<bool> Changes = new();
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _next;

    public static void Listen()
    {
        try
        {
            _next = glfwSetMouseButtonCallback(glfwGetCurrentContext(), &OnButton);
        }
        catch (EntryPointNotFoundException)
        {
            Log.Info("Mouse events are not exposed by this build of the window library; polling instead.");
        }
    }

    public static bool Read() => Changes.TryDequeue(out bool down) ? down : Raylib.IsMouseButtonDown(MouseButton.Left);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (button == (int)MouseButton.Left)
            Changes.Enqueue(action != 0);
        _next(window, button, action, modifiers);
    }

    [LibraryImport(Raylib.NativeLibName)]
    private static partial nint glfwGetCurrentContext();

    [LibraryImport(Raylib.NativeLibName)]
    private static partial delegate* unmanaged[Cdecl]<nint, int, int, int, void> glfwSetMouseButtonCallback(
        nint window, delegate* unmanaged[Cdecl]<nint, int, int, int, void> callback);
}
