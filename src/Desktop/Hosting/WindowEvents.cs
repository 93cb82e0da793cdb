using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Sleeps until the window has news or someone wakes it. The window library can wait for events itself, but nothing of ours
/// could then end the wait, and a signal to quit would go unheeded until the window next had news. So under X11 we wait on
/// the window's connection and on a wake-up counter of our own together.
/// </summary>
internal sealed unsafe partial class WindowEvents : IDisposable
{
    private const string C = "libc.so.6";
    private const short Readable = 1;
    private const int QueuedAfterFlush = 2;
    private const int CloseOnExec = 0x80000;
    private const int NonBlocking = 0x800;

    // Where there is no connection to wait on, a nap this long is as good as nothing, and still a prompt restore.
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(100);

    private readonly nint _display;
    private readonly int _wakeUps = -1;
    private readonly AutoResetEvent _napEnd = new(false);

    public WindowEvents()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (var display and not 0))
            return;
        _wakeUps = eventfd(0, CloseOnExec | NonBlocking);
        if (_wakeUps >= 0)
            _display = display;
    }

    /// <summary>
    /// Returns once the window has an event to take in, or <see cref="Wake"/> has been called since the last return.
    /// </summary>
    public void Await()
    {
        if (_display == 0)
        {
            _napEnd.WaitOne(Nap);
            return;
        }

        // Events already read off the connection would not make it readable again.
        if (XEventsQueued(_display, QueuedAfterFlush) > 0)
            return;
        var waits = stackalloc PollFd[] { new(XConnectionNumber(_display)), new(_wakeUps) };
        poll(waits, 2, -1);
        if (waits[1].Returned != 0)
        {
            ulong count;
            read(_wakeUps, &count, sizeof(ulong));
        }
    }

    /// <summary>Ends the wait in progress or the next one. Safe from any thread.</summary>
    public void Wake()
    {
        if (_display == 0)
        {
            _napEnd.Set();
            return;
        }

        ulong one = 1;
        write(_wakeUps, &one, sizeof(ulong));
    }

    public void Dispose()
    {
        if (_wakeUps >= 0)
            close(_wakeUps);
        _napEnd.Dispose();
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd(int file)
    {
        public int File = file;
        public short Wanted = Readable;
        public short Returned;
    }

    [LibraryImport(Display.OpenGL)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Display.X11)]
    private static partial int XConnectionNumber(nint display);

    [LibraryImport(Display.X11)]
    private static partial int XEventsQueued(nint display, int mode);

    [LibraryImport(C)]
    private static partial int eventfd(uint initial, int flags);

    [LibraryImport(C)]
    private static partial int poll(PollFd* files, nuint count, int milliseconds);

    [LibraryImport(C)]
    private static partial nint read(int file, void* buffer, nuint size);

    [LibraryImport(C)]
    private static partial nint write(int file, void* buffer, nuint size);

    [LibraryImport(C)]
    private static partial int close(int file);
}
