using System.Runtime.InteropServices;

namespace Muster.Desktop.Tests;

/// <summary>
/// Does to a window what a window manager does when the player minimises, restores or closes it, as the virtual screen has
/// no window manager.
/// </summary>
internal sealed partial class WindowManagerStandIn : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int Normal = 1;
    private const int Iconic = 3;
    private const int Replace = 0;
    private const int ClientMessage = 33;

    private readonly nint _display = XOpenDisplay(0);
    private readonly nint _window;

    public WindowManagerStandIn(string windowName)
    {
        Assert.NotEqual(0, _display);
        _window = nint.Parse(Launched.Xdotool($"search --sync --onlyvisible --name {windowName}").Trim());
    }

    public void Minimise() => SetState(Iconic);

    public void Restore() => SetState(Normal);

    /// <summary>Asks the window to close, as its close button does.</summary>
    public void Close()
    {
        var request = new ClientMessageEvent
        {
            Type = ClientMessage,
            Window = _window,
            MessageType = Atom("WM_PROTOCOLS"),
            Format = 32,
            Protocol = Atom("WM_DELETE_WINDOW"),
        };
        Assert.NotEqual(0, XSendEvent(_display, _window, 0, 0, ref request));
        XFlush(_display);
    }

    public void Dispose() => XCloseDisplay(_display);

    // The window learns that it is minimised or restored from the state that the window manager gives it.
    private void SetState(int state)
    {
        nint wmState = Atom("WM_STATE");
        nint[] value = [state, 0];
        XChangeProperty(_display, _window, wmState, wmState, 32, Replace, value, value.Length);
        XFlush(_display);
    }

    private nint Atom(string name) => XInternAtom(_display, name, 0);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nint Protocol;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint[] data, int count);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint eventMask, ref ClientMessageEvent sent);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
